/*
 * Builds the gun shop's scene: a room baked into one mesh, lights, a turntable with the guns and a
 * camera. Room is made once, on first use, by the helpers that draw into a shared MeshBuilder;
 * Prepare can force that early, and Build places the result and gives the menu's controllers the
 * objects they need. MeshBuilder keeps the last surface set by Use, so the order of calls within a
 * helper decides what each box is made of. The podium stands at the origin, and the camera looks
 * past it to the back wall at WallZ.
 */
namespace Ashfront.Content;

/// <summary>The room in which the gun shop shows its wares: a lit podium before racks, lockers and crates.</summary>
internal static class GunRoom
{
    /// <summary>
    /// WallZ is the wall's front face, and the furniture is set off from it. GunHeight leaves 0.42
    /// above the podium, while Showpiece limits a gun's height to 0.56, or 0.28 either side of its
    /// middle before the slight tilt.
    /// </summary>
    private const float WallZ = 3.4f, PodiumTop = 0.88f, GunHeight = 1.3f;

    private static readonly Color Steel = Color.Hex(0x4C5868), DarkSteel = Color.Hex(0x20252C);
    private static readonly Color Olive = Color.Hex(0x4C5638), Cold = Color.Hex(0x9FD8F0);

    private static readonly Sky Gloom = new()
    {
        Zenith = Color.Hex(0x59677C),
        Horizon = Color.Hex(0x0E1218),
        SunDirection = new Vector3(-0.25f, 0.8f, -0.55f),
        SunColor = Color.Hex(0xFFEBD0),
        SunStrength = 0.95f,
        SkyLight = Color.Hex(0x8496B4),
        BounceLight = Color.Hex(0x8A6A48),
        FogStart = 4f,
        FogEnd = 22f,
    };

    /// <summary>
    /// Order matters: Bake shades by distance from the podium, from 1 at the centre through 0.8 at
    /// 2.75 to 0.6 at 5.5, and has to follow the shell, racks, lockers and crates that it darkens.
    /// </summary>
    private static readonly Lazy<Model> Room = MeshBuilder.Lazy(m =>
    {
        Shell(m);
        Rack(m, -1.9f, [GunIds.BattleRifle, GunIds.AssaultRifle, GunIds.PumpShotgun, GunIds.SubMachineGun, GunIds.DrumShotgun]);
        Rack(m, 2.1f, [GunIds.BeltGun, GunIds.AssaultRifle, GunIds.BattleRifle, GunIds.PumpShotgun, GunIds.AssaultRifle]);
        for (var i = 0; i < 4; i++)
        {
            // Lockers are 0.53 wide and 0.56 apart, which leaves a gap of 0.03.
            Locker(m, -3.55f - i * 0.56f);
            Locker(m, 3.75f + i * 0.56f);
        }

        Crate(m, new Vector3(-1.75f, 0f, 1.5f), 18f);
        // A crate is 0.42 high with its lid, so this one rests on the crate before it.
        Crate(m, new Vector3(-1.8f, 0.42f, 1.55f), 6f);
        Crate(m, new Vector3(-2.75f, 0f, 1.9f), -24f);
        Crate(m, new Vector3(2.1f, 0f, 1.7f), -14f);
        Crate(m, new Vector3(3.1f, 0f, 2.1f), 10f);
        Crate(m, new Vector3(3.05f, 0.42f, 2.1f), -4f);

        // The room sinks into the dark away from the podium.
        m.Bake((at, _) => Color.Grey(Maths.Lerp(1f, 0.6f, at.Flat().Length() / 5.5f)));
        // Added after the bake, so the lamps and the podium keep their full brightness.
        Lamps(m);
        Podium(m);
    });

    /// <summary>
    /// Select is lazy, so without ToArray no gun's model would be read here. The values are thrown
    /// away; only the work of getting them counts.
    /// </summary>
    public static void Prepare() => _ = (Room.Value, GunCatalog.All.Select(gun => gun.Model).ToArray());

    /// <summary>Returns the model of each gun, switched off.</summary>
    public static SceneObject[] Build(SceneObject stage, MenuKit menu)
    {
        var place = stage.Child("Armoury");
        var room = menu.Controller.podium3D = place.Part("Podium", Room.Value);
        room.Child("KeyLight", new Vector3(0.3f, 1.9f, -1f)).Add(new Light { Color = Color.Hex(0xFFF2E0), Range = 3.2f, Strength = 0.9f });
        room.Child("Underglow", new Vector3(0f, PodiumTop + 0.12f, -0.1f))
            .Add(new Light { Color = Theme.Amber, Range = 0.9f, Strength = 0.45f });
        room.Child("WallWash", new Vector3(0.1f, 1.4f, WallZ - 0.9f))
            .Add(new Light { Color = Color.Hex(0x7FC0E8), Range = 2.6f, Strength = 2f });
        room.Child("RackLight", new Vector3(-1.9f, 1f, WallZ - 1f))
            .Add(new Light { Color = Color.Hex(0xFFC070), Range = 2.4f, Strength = 0.7f });

        // The guns hang from their own branch rather than from the podium, so podium3D and guns
        // can be switched separately.
        var spot = menu.Buttons.GunSpawnPoint = place.Child("GunSpawnPoint", new Vector3(0f, GunHeight, 0f));
        var turntable = menu.Controller.guns = spot.Child("Guns", default, new Vector3(0f, 70f, 0f)).With(new gunrotation());
        // Models come in catalogue order, so a place in the returned array is also a place in
        // GunCatalog.All.
        SceneObject[] models = [.. GunCatalog.All.Select(gun => Showpiece(turntable, gun))];

        // Position and target share x 0.38, so the view runs straight at the wall and the podium
        // stands off centre. The camera starts switched off.
        menu.Controller.gunsCam = place.Child("GunCamera").With(
            new Camera { Mask = LayerMask.Of(Layers.Showcase), Backdrop = Backdrop.Color, BackdropColor = Gloom.Horizon, Far = 30f },
            new StageCamera(new Vector3(0.38f, 1.55f, -2.9f), new Vector3(0.38f, 1.12f, 0f), 33f, new Vector3(0.1f, 0.02f, 0f), Gloom),
            new PostEffect { Contrast = 1.08f, Vignette = 0.55f, Shadows = Color.Hex(0xDCE8FF) }).Off();
        // Comes after all the parts are in place, because the camera's mask takes in only the
        // Showcase layer.
        place.OnLayer(Layers.Showcase);
        return models;
    }

    /// <summary>Small arms are shown larger than life, and none so large that it meets the podium.</summary>
    private static SceneObject Showpiece(SceneObject turntable, GunEntry gun)
    {
        // The smallest of three limits wins: length 1.5, height 0.56 and threefold scale. A gun 1
        // long and 0.28 high gets min(1.5, 2, 3) = 1.5; one 0.2 long and 0.14 high would get 4 by
        // height, so it stops at 3. A size of zero divides to infinity and leaves the choice to
        // the other limits.
        var size = gun.Model.Mesh.Bounds.Size;
        var model = turntable.Part(gun.Name, gun.Model, default, new Vector3(-6f, 0f, 0f)).Off();
        model.LocalScale = new Vector3(MathF.Min(MathF.Min(1.5f / size.Z, 0.56f / size.Y), 3f));
        return model;
    }

    private static void Shell(MeshBuilder m)
    {
        // Slabs rather than one sheet, which gives the baked shade corners to work on.
        for (var x = -7; x < 7; x++)
        {
            for (var z = -2; z < 4; z++)
            {
                // The sum is negative for part of the floor, where % yields 0 or -1; testing for 0
                // keeps the chequer regular there. Slabs are 0.99 wide on a grid of 1, and their
                // tops lie at y 0.
                m.Use(Surfaces.Asphalt, Color.Hex((x + z) % 2 == 0 ? 0x4A5058u : 0x434950u))
                    .Box(new(x + 0.5f, -0.05f, z + 0.5f), new(0.99f, 0.1f, 0.99f));
            }

            m.Use(Surfaces.RibbedMetal, Steel).Box(new(x + 0.5f, 2.5f, WallZ + 0.1f), new(1f, 5f, 0.2f));
            m.Use(Surfaces.Matte, DarkSteel).Box(new(x + 0.5f, 0.14f, WallZ - 0.02f), new(1f, 0.28f, 0.08f));
        }

        m.Use(Surfaces.Metal, DarkSteel);
        // The posts fall in the gaps between door, racks and lockers, so moving any of those means
        // moving these too.
        foreach (var x in (ReadOnlySpan<float>)[-5.7f, -3.1f, -0.72f, 0.92f, 3.3f, 5.9f])
        {
            m.Box(new(x, 2.5f, WallZ - 0.08f), new(0.16f, 5f, 0.2f), 0.02f);
        }
        m.Cylinder(new(-7f, 2.5f, WallZ - 0.25f), new(7f, 2.5f, WallZ - 0.25f), 0.05f)
            .Cylinder(new(-7f, 2.66f, WallZ - 0.25f), new(7f, 2.66f, WallZ - 0.25f), 0.035f);

        // The blast door between the racks.
        m.Use(Surfaces.Metal, Color.Hex(0x56626F)).Box(new(0.1f, 1.1f, WallZ - 0.03f), new(1.4f, 2.2f, 0.1f), 0.03f);
        m.Use(Surfaces.Metal, Steel).Box(new(0.1f, 1.1f, WallZ - 0.08f), new(0.02f, 2.2f, 0.02f));
        foreach (var y in (ReadOnlySpan<float>)[0.3f, 1.8f]) m.Box(new(0.1f, y, WallZ - 0.09f), new(1.4f, 0.12f, 0.04f), 0.012f);
    }

    /// <summary>
    /// Numbers in guns are places in GunCatalog.All. The offset (index - 2) centres exactly five
    /// guns, from -0.76 to 0.76 around x.
    /// </summary>
    private static void Rack(MeshBuilder m, float x, int[] guns)
    {
        m.Use(Surfaces.Planks, Color.Hex(0x7C644A)).Box(new(x, 1.35f, WallZ - 0.05f), new(2f, 1.5f, 0.06f));
        m.Use(Surfaces.Metal, DarkSteel).Box(new(x, 0.66f, WallZ - 0.18f), new(2.1f, 0.07f, 0.34f), 0.015f)
            .Box(new(x, 2.14f, WallZ - 0.16f), new(2.1f, 0.08f, 0.3f), 0.015f);
        foreach (var (index, gun) in guns.Index())
        {
            var model = GunCatalog.All[gun].Model;
            // Guns stand on end at 1.1 times their size, so half the length is 0.55 × Z. One of
            // length 1, centred on its origin, has its middle at 1.25 and its lower end at 0.7,
            // just over the shelf's top at 0.695.
            var middle = new Vector3(x + (index - 2) * 0.38f, 0.7f + model.Mesh.Bounds.Size.Z * 0.55f, WallZ - 0.18f);
            using (m.At(middle, new(-90f, 90f, 0f), new Vector3(1.1f))) m.Add(model);
        }
    }

    private static void Locker(MeshBuilder m, float x)
    {
        // The chain ends by choosing dark steel for the slits and the handle below.
        m.Use(Surfaces.Metal, Color.Hex(0x3F5A5C)).Box(new(x, 1f, WallZ - 0.25f), new(0.53f, 2f, 0.5f), 0.02f)
            .Use(Surfaces.Metal, DarkSteel);
        for (var slit = 0; slit < 4; slit++) m.Box(new(x, 1.6f + slit * 0.06f, WallZ - 0.5f), new(0.3f, 0.02f, 0.01f));
        m.Box(new(x + 0.18f, 1.05f, WallZ - 0.51f), new(0.03f, 0.18f, 0.03f));
    }

    private static void Crate(MeshBuilder m, Vector3 foot, float heading)
    {
        // Until the method ends, coordinates are relative to foot, the middle of the crate's
        // underside, and turned by heading.
        using var pen = m.At(foot, new(0f, heading, 0f));
        m.Use(Surfaces.Planks, Olive).Box(new(0f, 0.18f, 0f), new(0.9f, 0.36f, 0.5f), 0.015f)
            .Box(new(0f, 0.385f, 0f), new(0.93f, 0.07f, 0.53f), 0.015f);
        m.Use(Surfaces.Metal, DarkSteel).Mirrored(() => m.Box(new(0.32f, 0.21f, 0f), new(0.05f, 0.43f, 0.545f), 0.008f));
        // The markings start at the crate's face, z -0.25, and stand out by 0.004, so they do not
        // share a plane with the planks.
        m.Use(Surfaces.Matte, Color.Hex(0xD8C488)).Box(new(0f, 0.22f, -0.252f), new(0.3f, 0.04f, 0.004f))
            .Box(new(-0.05f, 0.14f, -0.252f), new(0.2f, 0.025f, 0.004f));
    }

    /// <summary>
    /// The strips repeat the x of the two racks and of the posts beside the door, and sit on their
    /// front faces; they have to move together.
    /// </summary>
    private static void Lamps(MeshBuilder m)
    {
        m.Use(Surfaces.Glow, Theme.Amber).Box(new(-1.9f, 0.66f, WallZ - 0.36f), new(1.9f, 0.035f, 0.02f))
            .Box(new(2.1f, 0.66f, WallZ - 0.36f), new(1.9f, 0.035f, 0.02f));
        m.Use(Surfaces.Glow, Cold).Box(new(-0.72f, 1.1f, WallZ - 0.19f), new(0.045f, 1.4f, 0.02f))
            .Box(new(0.92f, 1.1f, WallZ - 0.19f), new(0.045f, 1.4f, 0.02f));
    }

    private static void Podium(MeshBuilder m)
    {
        // Each pair is a radius and a height, from the foot up to the rim at PodiumTop.
        m.Use(Surfaces.Metal, Steel.Shade(0.7f)).Lathe(default, Vector3.UnitY, 48,
            (0.6f, 0f), (0.6f, 0.06f), (0.36f, 0.14f), (0.3f, 0.62f), (0.56f, 0.76f), (0.56f, PodiumTop - 0.02f), (0.54f, PodiumTop));

        // Each disc lies a hair above the last, which leaves a ring of light between them.
        m.Use(Surfaces.Glow, Theme.Amber);
        Disc(0.48f, 0.001f);
        m.Use(Surfaces.Metal, Steel);
        Disc(0.42f, 0.002f);

        // Uses whichever surface was set last. The glowing disc is 0.06 wider than the steel one
        // above it, and that is the ring that shows.
        void Disc(float radius, float height) =>
            m.Cylinder(new(0f, PodiumTop - 0.01f, 0f), new(0f, PodiumTop + height, 0f), radius, sides: 48);
    }
}
