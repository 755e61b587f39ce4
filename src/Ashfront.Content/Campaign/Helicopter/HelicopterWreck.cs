namespace Ashfront.Content;

/// <summary>The gunship's end: it spins down in flames, sheds its tail and rotor, and crashes on the quay or into the harbour.</summary>
internal static class HelicopterWreck
{
    /// <summary>The upward speed that its last lift gives it, and how far short of the player it comes down.</summary>
    private const float Lift = 5f, Shortfall = 17f;

    private static readonly Template Splash = new("Crash splash", root => root.Heard(ImpactSounds.Explosions, 160f).With(new waitAndDestroy { waitTime = 4f })
        .Burst(2.5f).Bits(EffectKit.Smoke, Color.Hex(0xF4F0F4), 30, 15f, 4f, life: 2.2f).Bits(EffectKit.Drop, Color.White, 40, 19f, 0.35f, 0.05f, 2f));

    /// <summary>Returns the wreck, switched off, and its fire.</summary>
    public static (SceneObject Wreck, SceneObject Fire) Build(SceneObject stage, Attitude flying, SceneObject player)
    {
        var wreck = stage.Child("Helicopter wreck").Off();
        wreck.LocalScale = new Vector3(HelicopterFight.Scale);
        var fire = wreck.Child("Fire", Vector3.UnitY * 0.8f).Burning(2.4f).Smoking(2f, rate: 8f);
        var whole = wreck.Child("Whole");
        Burnt(whole, HelicopterModels.Body, default);
        Burnt(whole, HelicopterModels.Rotor, HelicopterModels.RotorHub).Add(new rotation { rotationSpeed = 500f });

        var parts = wreck.Child("Parts").Off().With(new BlowsUpWhen(static () => true));
        Burnt(parts, HelicopterModels.Hull, default);
        Burnt(parts, HelicopterModels.Tail, default).Add(new Tumbles { Velocity = new(6f, 1f, -3f), Spin = new(60f, 170f, 120f), Floor = Floor });
        Burnt(parts, HelicopterModels.Rotor, HelicopterModels.RotorHub)
            .Add(new Tumbles { Velocity = new(-8f, 6f, 4f), Spin = new(25f, 620f, 0f), Floor = Floor });

        var fall = new Tumbles { Spin = new(14f, 230f, 22f), Clearance = HelicopterFight.Scale, Floor = Floor, Landed = Crash };
        wreck.Add(new CustomEvents()).WhenEnabledEvent.AddListener(() =>
        {
            wreck.SetPose(flying.Object.Parent!.Position, flying.Pose);
            fall.Velocity = Dive(player.Position - wreck.Position);
        });
        var embers = wreck.Child("Embers").Off().Sparks(40, 16f, 4f);
        return (wreck.With(fall, new triger { particles = embers, heliparts = parts, helidestroy = whole }), fire);

        void Crash(Vector3 place)
        {
            var sunk = place.Y < Harbour.WaterLevel;
            if (sunk) fire.GetAll<ParticleEmitter>().ToList().ForEach(emitter => emitter.Stop());
            (sunk ? Splash : Explosions.Wreck).Create(sunk ? place with { Y = Harbour.WaterLevel } : place, Quaternion.Identity);
        }
    }

    /// <summary>Carries it over the rooftops to crash in front of the player, and not somewhere behind them.</summary>
    private static Vector3 Dive(Vector3 toPlayer)
    {
        var gravity = -Physics.Gravity.Y;
        var seconds = (Lift + MathF.Sqrt(Lift * Lift + 2f * gravity * MathF.Max(0f, -toPlayer.Y))) / gravity;
        var way = toPlayer.Flat();
        return way.Normalized() * (MathF.Max(0f, way.Length() - Shortfall) / seconds) + Vector3.UnitY * Lift;
    }

    private static float Floor(Vector3 place) => place.Z > GameMaps.Quay.Area.North ? Harbour.WaterLevel - 1.4f : 0f;

    private static SceneObject Burnt(SceneObject parent, Lazy<Model> model, Vector3 position) =>
        parent.Child("Piece", position).With(new MeshRenderer(model.Value) { Tint = SetKit.Charred });
}

/// <summary>Sets off a harmless explosion at its object, once.</summary>
public sealed class BlowsUpWhen(Func<bool> condition) : Component
{
    protected override void OnLateFrame()
    {
        if (!condition()) return;
        Explosions.Wreck.CreateAt(Object);
        Enabled = false;
    }
}
