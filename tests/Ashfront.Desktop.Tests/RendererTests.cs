using Ashfront.Content;

namespace Ashfront.Desktop.Tests;

/// <summary>Draws small scenes with the real driver and looks at single pixels.</summary>
public class RendererTests
{
    private static readonly Color Clay = Color.Hex(0xB08060), Blue = Color.Hex(0x2040E0);

    /// <summary>One test, because an OpenGL context belongs to one thread and a process has one window.</summary>
    [WindowFact]
    public void DrawsTheWorldAndItsUi()
    {
        using var screen = VirtualScreen.StartIfNeeded();
        using var window = Window.OpenHidden();
        var renderer = new Renderer();
        AShadowFollowsItsCasterAndLeavesNoTrace(renderer);
        ALaterCameraDrawsOverNearerThingsAndKeepsClearOfTheBanner(renderer);
        CullingFixedSceneryLeavesThePictureAlone(renderer);
        NoStartLooksAlongAnEdgeInTheGround(renderer);
        OnlyWhatOpaqueBarsHideIsLeftOutAtEveryQuality(renderer);
        BarsFillAndLongTextShrinks(renderer);
        TheLongestNameReadsOnEveryBadge(renderer);
        AScopeAtTheEyeShowsTheWorldAndItsReticleAlone(renderer);
        AFarTextureShowsTheMeanOfItsTexels(renderer);
        AFarMeshIsDrawnWithItsCoarseCopy(renderer);
        ASceneLoadedAgainHoldsOnlyItsOwnMeshes(renderer, window);
        ThePictureStaysAFrameAheadWhileBarsCloseIn(renderer, window);
        EveryShaderBuilds(renderer, window);
    }

    /// <summary>
    /// A restart builds the level's meshes anew: all of them are drawn, and the copies of the last ones go before the first
    /// frame, not seconds later.
    /// </summary>
    private static void ASceneLoadedAgainHoldsOnlyItsOwnMeshes(Renderer renderer, Window window)
    {
        const int Slabs = 30;
        using var sim = Sim.Of(stage =>
        {
            for (var i = 0; i < Slabs; i++) stage.Part($"Slab {i}", Slab(Clay, 0.5f), new Vector3(i * 0.6f - 9f, 0f, 4f));
            stage.Child("Camera", new Vector3(0f, 1f, -8f)).Add(new Camera());
        });
        renderer.DrawToWindow(window);
        var once = Renderer.GpuObjects;
        for (var load = 0; load < 3; load++)
        {
            sim.World.Start(Scene.Name);
            renderer.DrawToWindow(window);
            Assert.InRange(Renderer.GpuObjects, once - 2, once + 2);
        }
    }

    /// <summary>
    /// The window shows the picture that the frame before drew, whose pixels are filled while the next frame is made. A kill's
    /// letterbox closes in over several frames, and each keeps that rhythm, since the last picture holds every row still shown.
    /// Bars that open show rows that it left out, so that frame draws its own picture before showing it.
    /// </summary>
    private static void ThePictureStaysAFrameAheadWhileBarsCloseIn(Renderer renderer, Window window)
    {
        SceneObject wall = null!;
        UiRect top = new() { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1f) };
        UiRect bottom = new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, Pivot = new Vector2(0.5f, 0f) };
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Camera").Add(new Camera());
            wall = stage.Part("Wall", Slab(Color.Red, 9f, Surfaces.Glow), new Vector3(0f, 0f, 1f), new Vector3(90f, 0f, 0f));
            var canvas = stage.Child("Canvas").With(new Canvas());
            canvas.Child("Top").With(new Image { Color = Color.Black }).Rect = top;
            canvas.Child("Bottom").With(new Image { Color = Color.Black }).Rect = bottom;
        });

        // The wall comes and goes each frame, so the middle of the window tells which frame's picture it shows.
        (bool Wall, float Bars, bool WallShown)[] frames =
            [(true, 40f, true), (false, 40f, true), (true, 60f, false), (false, 90f, true), (true, 30f, true)];
        foreach (var (frame, (hasWall, bars, wallShown)) in frames.Index())
        {
            wall.SetActive(hasWall);
            top.Size = bottom.Size = new Vector2(0f, bars);
            sim.Step();
            renderer.DrawToWindow(window);
            Assert.True(WindowMiddleIsRed() == wallShown, $"Frame {frame}, bars of {bars} px: the wall was {(wallShown ? "not " : "")}shown.");
        }
    }

    /// <summary>Reads the window's frame as drawn so far, before it is shown.</summary>
    private static bool WindowMiddleIsRed()
    {
        Raylib_cs.Rlgl.DisableFramebuffer();
        var screen = Raylib_cs.Raylib.LoadImageFromScreen();
        try
        {
            var middle = Raylib_cs.Raylib.GetImageColor(screen, screen.Width / 2, screen.Height / 2);
            return middle is { R: > 240, G: < 16, B: < 16 };
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(screen);
        }
    }

    private static void AShadowFollowsItsCasterAndLeavesNoTrace(Renderer renderer)
    {
        SceneObject roof = null!;
        using var sim = Sim.Of(stage =>
        {
            stage.Part("Ground", Slab(Clay, 60f)).IsStatic = true;
            roof = stage.Part("Roof", Slab(Clay, 2f), new Vector3(3f, 4f, 0f));
            stage.Child("Camera", new Vector3(0f, 2f, -8f)).Add(new Camera());
        });
        Scene.Sky = new Sky { SunDirection = Vector3.UnitY };
        Vector3 left = new(-3f, 0f, 0f), right = new(3f, 0f, 0f);

        var before = renderer.Capture();
        roof.Position = left with { Y = 4f };
        var after = renderer.Capture();

        Assert.Equal(Clay.G, At(before, left).G, 0.1f);
        Assert.InRange(At(before, right).G / At(before, left).G, 0.45f, 0.75f);
        Assert.Equal(At(before, left).G, At(after, right).G, 0.01f);
        Assert.Equal(At(before, right).G, At(after, left).G, 0.01f);
    }

    /// <summary>
    /// The coarse copy here is painted another colour, to tell which was drawn. It stands in once a pixel spans 5 cm, which is
    /// 31 m away in a view 60 degrees high on 720 rows, and later for a narrower view.
    /// </summary>
    private static void AFarMeshIsDrawnWithItsCoarseCopy(Renderer renderer)
    {
        var (whole, coarse) = (Slab(Color.Red, 12f, Surfaces.Glow), Slab(Blue, 12f, Surfaces.Glow));
        var mesh = new Mesh(whole.Mesh.Vertices, whole.Mesh.Indices, whole.Mesh.Parts) { Coarse = coarse.Mesh };
        SceneObject wall = null!;
        Camera camera = null!;
        using var sim = Sim.Of(stage =>
        {
            camera = stage.Child("Camera").Add(new Camera { Far = 200f });
            wall = stage.Part("Wall", whole with { Mesh = mesh }, default, new Vector3(90f, 0f, 0f));
        });

        (float Distance, float FieldOfView, bool Coarse)[] cases =
            [(29f, 60f, false), (34f, 60f, true), (34f, 30f, false), (70f, 30f, true)];
        foreach (var (distance, fieldOfView, drawnCoarse) in cases)
        {
            (wall.Position, camera.FieldOfView) = (new Vector3(0f, 0f, distance), fieldOfView);
            var shown = At(renderer.Capture(), wall.Position);
            Assert.True(drawnCoarse ? shown.B > 2f * shown.R : shown.R > 2f * shown.B,
                $"At {distance} m in a view {fieldOfView} degrees high: {shown}.");
        }
    }

    private static void ALaterCameraDrawsOverNearerThingsAndKeepsClearOfTheBanner(Renderer renderer)
    {
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Gun camera").Add(new Camera { Order = 1, Backdrop = Backdrop.Keep, Mask = LayerMask.Of(1) });
            stage.Child("Camera").Add(new Camera { Mask = LayerMask.Of(0) });
            stage.Part("Wall", Slab(Color.Red, 9f, Surfaces.Glow), new Vector3(0f, 0f, 1f), new Vector3(90f, 0f, 0f));
            stage.Part("Gun", Slab(Blue, 2f, Surfaces.Glow), new Vector3(2f, 0f, 5f), new Vector3(90f, 0f, 0f)).Layer = 1;
        });
        Display.Current.BannerInset = 60f;
        var picture = renderer.Capture();

        Assert.Equal(
            [Color.Red.Pack(), Blue.Pack(), Color.Black.Pack()],
            [Pixel(picture, 400, 330), Pixel(picture, 880, 330), Pixel(picture, 640, 690)]);
    }

    private static void CullingFixedSceneryLeavesThePictureAlone(Renderer renderer)
    {
        var rng = new Rng(5);
        var blocks = MeshBuilder.Make(pen =>
        {
            for (var i = 0; i < 400; i++)
            {
                var place = new Vector3(i % 20 - 9.5f, rng.Range(-0.5f, 0.5f), i / 20 - 9.5f) * 4f;
                pen.Use(Surfaces.Glow, new Color(rng.Value, rng.Value, rng.Value))
                    .Box(place, new Vector3(rng.Range(0.3f, 2.6f)), euler: new Vector3(0f, rng.Range(0f, 90f), 0f));
            }
        });
        SceneObject town = null!, camera = null!;
        using var sim = Sim.Of(stage => (town, camera) = (stage.Part("Town", blocks), stage.Child("Camera").With(new Camera())));
        foreach (var yaw in (float[])[0f, 50f, 200f])
        {
            camera.Euler = new Vector3(5f, yaw, 0f);
            town.IsStatic = false;
            var whole = renderer.Capture();
            town.IsStatic = true;

            // Triangles that meet at one depth may be drawn in another order.
            Assert.InRange(whole.Pixels.Zip(renderer.Capture().Pixels).Count(pair => pair.First != pair.Second), 0, 100);
        }
    }

    /// <summary>
    /// An edge in the ground that runs out from under the player's feet is upright on the screen, and stays put as the player walks
    /// along it or tilts the view, so it reads as a seam in the picture. A slanting edge or a thing that stands on the ground
    /// crosses a column for only some of the rows of the lower third; such an edge crosses every one.
    /// </summary>
    private static void NoStartLooksAlongAnEdgeInTheGround(Renderer renderer)
    {
        const float Step = 0.05f, Share = 0.9f;
        foreach (var map in GameMaps.All)
        {
            SceneObject camera = null!;
            using var sim = Sim.Of(root =>
            {
                map.Populate(root.Child("Map"));
                camera = root.Child("Camera").With(new Camera { FieldOfView = PlayerRig.FieldOfView });
            });
            Scene.Sky = map.Sky;
            foreach (var start in map.Sites.PlayerStarts.Concat(map.Sites.Routes.Select(route => route.Start)))
            {
                camera.SetPose(start.Position with { Y = PlayerRig.EyeHeight }, Rotations.Euler(start.Euler));
                var picture = renderer.Capture();
                var rows = Enumerable.Range(picture.Height * 2 / 3, picture.Height / 3).ToList();
                var seams = Enumerable.Range(2, picture.Width - 4)
                    .Where(x => rows.Count(y => MathF.Abs(Brightness(picture, x + 2, y) - Brightness(picture, x - 2, y)) > Step) > rows.Count * Share);
                Assert.True(!seams.Any(), $"{map.Name}, the start at {start.Position}: an edge in the ground at x {string.Join(", ", seams)}");
            }
        }

        static float Brightness(Picture picture, int x, int y)
        {
            var color = Color.Unpack(Pixel(picture, x, y));
            return color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        }
    }

    private static void OnlyWhatOpaqueBarsHideIsLeftOutAtEveryQuality(Renderer renderer)
    {
        Image lower = new() { Color = Blue };
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Camera").Add(new Camera());
            stage.Part("Wall", Slab(Color.Red, 9f, Surfaces.Glow), new Vector3(0f, 0f, 1f), new Vector3(90f, 0f, 0f));
            var canvas = stage.Child("Canvas").With(new Canvas());
            canvas.Child("Upper", new Vector3(0f, 310f, 0f)).With(new Image { Color = Blue }).Rect = new UiRect { Size = new Vector2(1280f, 100f) };
            canvas.Child("Lower", new Vector3(0f, -330f, 0f)).With(lower).Rect = new UiRect { Size = new Vector2(1280f, 60f) };
        });
        sim.Step();
        for (var level = 0; level < Display.QualityLevels; level++)
        {
            (Display.Current.QualityLevel, lower.Color) = (level, Blue);
            var picture = renderer.Capture();
            Assert.Equal([Blue.Pack(), Color.Red.Pack(), Color.Red.Pack(), Blue.Pack()], ((int[])[99, 100, 659, 660]).Select(y => Pixel(picture, 640, y)));

            lower.Color = Blue.WithAlpha(0.1f);
            Assert.InRange(Color.Unpack(Pixel(renderer.Capture(), 640, 700)).R, 0.85f, 0.95f);
        }
    }

    private static void BarsFillAndLongTextShrinks(Renderer renderer)
    {
        using var sim = Sim.Of(stage =>
        {
            var canvas = stage.Child("Canvas").With(new Canvas());
            canvas.Child("Bar").With(new Image { Color = Blue, FillAmount = 0.25f }).Rect = new UiRect { Size = new Vector2(400f, 20f) };
            var label = canvas.Child("Label", new Vector3(0f, 200f, 0f)).With(new Text("Far too long for its box 漢") { Size = 40f });
            label.Rect = new UiRect { Size = new Vector2(200f, 60f) };
        });
        sim.Step();
        var picture = renderer.Capture();
        var inked = Enumerable.Range(0, picture.Width).Where(x => Pixel(picture, x, 160) != Color.Black.Pack()).ToArray();

        Assert.Equal([Blue.Pack(), Color.Black.Pack()], [Pixel(picture, 538, 360), Pixel(picture, 542, 360)]);
        Assert.InRange(inked[0], 538, 548);
        Assert.InRange(inked[^1], 730, 742);
        Assert.InRange(Assert.Single(renderer.ShrunkTexts).Share, 0.3f, 0.6f);
    }

    /// <summary>The field takes no more of the widest letter than the badges show without shrinking it past readability.</summary>
    private static void TheLongestNameReadsOnEveryBadge(Renderer renderer)
    {
        const float Readable = 0.7f;
        using var game = GameSim.AtMenu();
        MenuRoutes.Press(game, "Profile");
        var widest = new string('W', Scene.Find<Avatar>()!.InputField.MaxLength + 2);
        MenuRoutes.Rename(game, widest);
        game.Tap(Key.Enter);
        var name = Settings.GetString(Keys.Name);
        Assert.True(name.Length < widest.Length && widest.StartsWith(name, StringComparison.Ordinal));

        MenuRoutes.Home(game);
        ExpectReadable(badges: 1);
        MenuRoutes.ChooseMode(game, Modes.DeathMatch);
        game.Run(0.5f);
        ExpectReadable(badges: 2);

        void ExpectReadable(int badges)
        {
            renderer.Capture();
            Assert.Equal(badges, Scene.FindAll<Text>().Count(text => text.Value == name));
            Assert.DoesNotContain(renderer.ShrunkTexts, entry => entry.Text.Value == name && entry.Share < Readable);
        }
    }

    /// <summary>
    /// Within the lens and off the reticle's lines, where the tube showed the gun's rail, barrel and hand, the picture is the one
    /// that the world's camera draws alone; the reticle still shows.
    /// </summary>
    private static void AScopeAtTheEyeShowsTheWorldAndItsReticleAlone(Renderer renderer)
    {
        const int Radius = 150, Line = 8, Step = 4;
        var offsets = Enumerable.Range(-Radius / Step, Radius * 2 / Step + 1).Select(step => step * Step).ToList();
        var lens = offsets.SelectMany(_ => offsets, (y, x) => (x, y))
            .Where(at => at.x * at.x + at.y * at.y < Radius * Radius && Math.Abs(at.x) > Line && Math.Abs(at.y) > Line)
            .Select(at => (X: 640 + at.x, Y: 360 + at.y)).ToList();
        foreach (var gun in (int[])[GunIds.BattleRifle, GunIds.Crossbow])
        {
            using var game = ShootingRange.Quiet(gun);
            game.Hold(Key.MouseRight);
            game.Run(2f);
            var aimed = renderer.Capture();
            var gunCamera = Scene.Active<Camera>().MaxBy(camera => camera.Order)!;
            gunCamera.Enabled = false;
            var world = renderer.Capture();
            gunCamera.Enabled = true;

            // Drawn within a narrower range of depth, the world may settle a stray pixel where two of its surfaces meet the
            // other way; a part of the gun would show at many.
            var unlike = lens.Where(point => Distance(aimed, world, point.X, point.Y) > 0.06f).ToList();
            Assert.True(unlike.Count <= lens.Count / 200,
                $"Within the lens {unlike.Count} of {lens.Count} points differ, as at {unlike.FirstOrDefault()}.");
            Assert.InRange(Distance(aimed, world, 640, 500), 0.2f, 2f);
        }

        static float Distance(Picture one, Picture other, int x, int y)
        {
            Color a = Color.Unpack(Pixel(one, x, y)), b = Color.Unpack(Pixel(other, x, y));
            return new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
        }
    }

    /// <summary>Texels far smaller than a pixel: a fine check, and stripes one texel high, whose smaller copies narrow on one side only.</summary>
    private static void AFarTextureShowsTheMeanOfItsTexels(Renderer renderer)
    {
        var (red, blue) = (Color.Red.Pack(), new Color(0f, 0f, 1f).Pack());
        var check = new Texture(64, 64, () => [.. Enumerable.Range(0, 64 * 64).Select(i => (i % 64 + i / 64) % 2 == 0 ? red : blue)]);
        var stripes = new Texture(64, 1, () => [.. Enumerable.Range(0, 64).Select(i => i % 2 == 0 ? red : blue)]);
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Camera").Add(new Camera());
            foreach (var (texture, side) in (ReadOnlySpan<(Texture, float)>)[(check, -2.5f), (stripes, 2.5f)])
            {
                var surface = new Surface(new Material { Texture = texture, Unlit = true }, 0.01f);
                stage.Part("Wall", Slab(Color.White, 4.5f, surface), new Vector3(side, 0f, 3f), new Vector3(90f, 0f, 0f));
            }
        });

        var picture = renderer.Capture();
        foreach (var x in (int[])[320, 960])
        {
            var seen = Color.Unpack(Pixel(picture, x, 360));
            Assert.InRange(seen.R, 0.42f, 0.58f);
            Assert.InRange(seen.B, 0.42f, 0.58f);
        }
    }

    private static void EveryShaderBuilds(Renderer renderer, Window window)
    {
        using var sim = Sim.Of(_ => { });
        for (var frame = 0; frame < 300 && renderer.IsWarmingUp; frame++) renderer.DrawToWindow(window);
        Assert.False(renderer.IsWarmingUp);
    }

    private static Model Slab(Color color, float width, Surface? surface = null) =>
        MeshBuilder.Make(pen => pen.Use(surface ?? new Surface(new Material()), color).Box(Vector3.Zero, new Vector3(width, 0.02f, width)));

    private static uint Pixel(Picture picture, int x, int y) => picture.Pixels[y * picture.Width + x];

    private static Color At(Picture picture, Vector3 point)
    {
        var place = Scene.Find<Camera>()!.ToViewport(point);
        return Color.Unpack(Pixel(picture, (int)(place.X * picture.Width), (int)((1f - place.Y) * picture.Height)));
    }
}
