/*
 * Puts together the enemy helicopter from physics bodies, colliders, behaviours and the meshes of
 * HelicopterModels. Build makes a complete ship around one ES_AI_Heli_Controller, which the
 * rotors, guns and missile launcher refer to and which collects the wheels. Patrol calls Build and
 * then sets the result flying round a ring of nodes. The static templates describe what appears
 * later, in flight: sparks, blasts, bullets and the wreck. Positions of gun, missiles and wheels
 * come from the model's own constants, so that mesh and behaviour stay in line.
 */
namespace Ashfront.Content;

/// <summary>The helicopter that flies on real physics, with its guns, missiles and wreck.</summary>
public static class Gunship
{
    /// <summary>
    /// Shared by the object that AddPainter creates and by the bullets' _name, so the two have to
    /// stay equal.
    /// </summary>
    public const string PainterName = "ImpactPainter";

    /// <summary>
    /// The last colour has an alpha of 0, so particles fade away instead of vanishing at the end of
    /// their life. Static fields are set in the order written, which is why the colours stand above
    /// the templates that read them.
    /// </summary>
    private static readonly Color[] Flame = [Color.Hex(0xFFF2C0), Color.Hex(0xFF8A20), Color.Hex(0x802000, 0f)];
    private static readonly Color[] Exhaust = [Color.Hex(0xE8E2D8, 0.6f), Color.Hex(0xB0ACA8, 0f)];

    /// <summary>
    /// The wait of 1 s outlasts the sparks' 0.3 s, so none is cut off when the object goes.
    /// </summary>
    private static readonly Template Sparks = new("GunshipSparks", root => root.With(
        new ParticleEmitter(ParticleMaterials.Glow)
        {
            Burst = 6,
            Cone = 180f,
            Speed = (2f, 6f),
            Life = 0.3f,
            Stretch = 0.05f,
            Colors = Flame,
        },
        new waitAndDestroy { waitTime = 1f }));

    private static readonly Template Burst = new("GunshipBurst", root => root.Tagged(Tags.ExplodeEffect).With(
        new ParticleEmitter(ParticleMaterials.Glow)
        {
            Burst = 14,
            Cone = 180f,
            Speed = (2f, 7f),
            Drag = 3f,
            Life = (0.4f, 0.8f),
            Size = (1.5f, 3f),
            Growth = 2f,
            Colors = Flame,
        },
        new SphereCollider { Radius = 2f, IsTrigger = true },
        new Rigidbody { IsKinematic = true },
        new ESExplosionForce { ExplosionRadius = 8f, AIFreindly = true }));

    /// <summary>
    /// Kinematic, so ESBulletMover carries it and neither gravity nor a collision does. As a
    /// trigger it reports what it meets without pushing it.
    /// </summary>
    private static readonly Template Bullet = new("GunshipBullet", root => root.With(
        new ParticleEmitter(ParticleMaterials.Glow) { Rate = 60f, Speed = 20f, Cone = 0f, Life = 0.05f, Stretch = 0.1f, Colors = Flame },
        new SphereCollider { Radius = 0.5f, IsTrigger = true },
        new Rigidbody { IsKinematic = true },
        new ESBulletMover { ImpactTemplate = Sparks, _name = PainterName },
        new ESExplosionForce { ExplosionRadius = 2f },
        new ESDestroyBullet()));

    /// <summary>
    /// The solid box is the same size as the flying ship's, but the pieces are separate parts,
    /// listed as junks, so that they can come apart.
    /// </summary>
    private static readonly Template Wreck = new("GunshipWreck", root => root.Tagged(Tags.ExplodedObject).With(
        new ESDestroyObject { junks = [root.Part("Hull", HelicopterModels.Hull.Value), root.Part("Tail", HelicopterModels.Tail.Value)] },
        new BoxCollider { Size = new Vector3(1.8f, 1.8f, 6f) },
        new Rigidbody { Mass = 200f }));

    /// <summary>One that circles over a map as scenery: on a path it never opens fire, and no shot or body can touch it.</summary>
    public static void Patrol(SceneObject parent, float radius, float height)
    {
        // Sixteen nodes lie 22.5 degrees apart. Counting from 1 puts the first node ahead of the
        // ship, and the last, at 360 degrees, above the place where it starts.
        const int nodes = 16;
        var route = parent.Child("PatrolRoute");
        for (var node = 1; node <= nodes; node++)
        {
            route.Child("Node", Rotations.Yaw(360f * node / nodes).Turn(new Vector3(0f, height, radius)));
        }

        var pilot = Build(parent, new Vector3(0f, height - 1f, radius), sprungWheels: false);
        // The ship starts at +z of the circle, where the route leads off towards +x, so a yaw of
        // 90 degrees points the nose along it. Its engine is already on and its torque at the
        // maximum of 110, so it has lift from the start.
        pilot.Object.OnLayer(Layers.Debris).LocalEuler = new Vector3(0f, 90f, 0f);
        (pilot.path, pilot.MaxHeight, pilot.Iginition, pilot.ElevateTorque) = (route, height, true, pilot.MaxElevateTorque);
    }

    /// <summary>A whole gunship with its engine off, still to be given a path or a target.</summary>
    public static ES_AI_Heli_Controller Build(SceneObject parent, Vector3 position, bool sprungWheels)
    {
        var ship = parent.Child("Gunship", position);
        var body = ship.Add(new Rigidbody { Mass = 100f, AngularDrag = 5f, Continuous = false });
        // Added before the rotors, gear and weapons, because they are all handed this controller.
        // The height of 40 is a starting value that Patrol replaces.
        var pilot = ship.Add(new ES_AI_Heli_Controller
        {
            MaxElevateTorque = 110f,
            MaxHeight = 40f,
            MaxSpeed = 50f,
            SmoothTargetSpeed = 40f,
            SmoothTargetSpeedModifier = 8f,
            RotateSpeed = 0.025f,
            FowardLerpSpeed = 0.004f,
            SideLerpSpeed = 0.006f,
            MaxSideAngle = 14f,
            distanceapart = 16f,
            TargetDistance = 100f,
            UseWheels = true,
        });

        var (_, rotor, tailRotor) = HelicopterModels.Assemble(ship);
        // The axes have to agree with how the models are drawn: the main rotor turns about y and
        // the tail rotor about x.
        rotor.Add(new ES_Rotor { AI_Heli_controller = pilot, Axis = Vector3.UnitY * 0.05f });
        tailRotor.Add(new ES_Rotor { AI_Heli_controller = pilot, Axis = Vector3.UnitX * 0.07f });

        // On an object of its own, or it would hear each blast again through the solid hull.
        ship.Child("Health").With(
            new BoxCollider { Size = new Vector3(2f, 2f, 6.4f), IsTrigger = true },
            new ESBodyExplosion { rigibody = body, BlastEffect = Burst, ExplodedObject = [Wreck] });
        // The solid hull is 0.1 smaller than the Health trigger on its sides and 0.2 at its ends,
        // so whatever comes from outside reaches the trigger first.
        ship.With(
            new BoxCollider { Size = new Vector3(1.8f, 1.8f, 6f) },
            new ES_Heli_Audio_System
            {
                Heli_Sound_Source = ship.Speaker(range: 110f, loop: true, volume: 0.5f),
                MidPitch = WorldSounds.RotorLoop,
                HighPitch = WorldSounds.RotorLoop,
                StartPitchValue = 1f,
            });
        AddGear(pilot, body, sprungWheels);
        AddWeapons(pilot);
        // Goes under the parent and not the ship, so it does not move with the helicopter.
        AddPainter(parent);
        return pilot;
    }

    private static void AddGear(ES_AI_Heli_Controller pilot, Rigidbody body, bool sprung)
    {
        const float wheel = 0.4f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.05f, -1.5f), (1.05f, -1.5f), (-1.05f, 1.5f), (1.05f, 1.5f)])
        {
            // The leg sits at 0.4 - 1.55 = -1.15, one wheel size above the bottom of the skids.
            // The x of 1.05 is that of the skids as drawn.
            var leg = pilot.Object.Child("Gear", new Vector3(x, wheel - HelicopterModels.SkidDepth, z));
            pilot.Wheels.Add(leg.Add(new ESChopperWheelCollider
            {
                ConnectedRigibody = body,
                UseInbuiltWheelColliders = sprung,
                WheelSize = wheel,
                WheelLength = wheel * 1.5f,
            }));
        }
    }

    private static void AddWeapons(ES_AI_Heli_Controller pilot)
    {
        var ship = pilot.Object;
        var muzzle = ship.Child("Muzzle", HelicopterModels.ChinGun);
        // The flash starts switched off and is handed to ESGunAI as a gun particle. Add returns
        // the emitter, so flash is the component and not its object.
        var flash = muzzle.Child("Flash").Off()
            .Add(new ParticleEmitter(ParticleMaterials.Glow) { Rate = 40f, Life = 0.05f, Size = 0.8f, Colors = Flame });
        ship.With(
            new ESGunAI { AI_heli = pilot, BulletTemplate = Bullet, spawnpoints = [muzzle], _GunParticles = [flash], DelayTime = 1f },
            new ESMissileLaucherAI { heliAI = pilot, TargetDelay = 0.6f });

        foreach (var pylon in HelicopterModels.Pylons)
        {
            // The launcher above receives only the controller; the missiles are not passed to it
            // but hang under the same ship, one to a pylon.
            var missile = ship.Part("Missile", HelicopterModels.Missile.Value, pylon).With(
                new SphereCollider { Radius = 0.5f, IsTrigger = true },
                new Rigidbody { IsKinematic = true },
                new ESMissileMover { _MissileType = MissileType.None, ForceAxis = Vector3.UnitZ, Speed = 45f, BlastEffect = Burst },
                new ESExplosionForce { ExplosionRadius = 8f });
            // The missile's mesh ends 0.8 behind its origin, so the trail starts 0.2 behind the
            // tail.
            missile.Child("Trail", -Vector3.UnitZ)
                .Add(new ParticleEmitter(ParticleMaterials.Haze) { Speed = 0.3f, Size = 0.5f, Growth = 3f, Colors = Exhaust });
        }
    }

    private static void AddPainter(SceneObject parent)
    {
        var painter = parent.Child(PainterName, localEuler: new Vector3(-90f, 0f, 0f));
        // The emitter is added while the argument is worked out, so it is on the object before
        // ESOptimizeEffect, which holds it as a trail.
        painter.Add(new ESOptimizeEffect
        {
            Trails = [painter.Add(new ParticleEmitter(ParticleMaterials.Haze) { Size = 0.6f, Growth = 2f, Life = 0.6f, Colors = Exhaust })],
        });
    }
}
