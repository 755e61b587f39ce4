using SkiaSharp;

namespace Ashfront.Tools;

/// <summary>
/// Photographs the running world for one shot set. Pictures whose file name does not start with <paramref name="wanted"/> are skipped.
/// </summary>
public sealed class Studio(Renderer renderer, string folder, string prefix, string wanted)
{
    private const float SmallestTextShare = 0.7f;
    private const int SheetWidth = 1920;

    /// <summary>Whether that picture was asked for: a set can skip the work of reaching one that was not.</summary>
    public bool Wants(string name) => $"{prefix}-{name}".StartsWith(wanted, StringComparison.Ordinal);

    /// <summary>Renders the current world to <c>PREFIX-name.png</c>.</summary>
    public void Save(string name)
    {
        if (!Wants(name)) return;
        Write(name, renderer.Capture().ToPng());
        foreach (var fault in LayoutFaults()) Console.WriteLine($"  warning: {fault}");
    }

    /// <summary>A contact sheet of motion, read row by row. The run goes on between its frames.</summary>
    public void Strip(string name, Sim sim, int frames, float secondsBetween)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(frames));
        var width = SheetWidth / columns;
        var height = (int)(width * Display.Current.Size.Y / Display.Current.Size.X);
        using var sheet = new SKBitmap(width * columns, height * ((frames + columns - 1) / columns));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            if (i > 0) sim.Run(MathF.Max(secondsBetween, sim.FrameTime));
            if (!Wants(name)) continue;
            using var frame = renderer.Capture().ToImage();
            var cell = SKRect.Create(i % columns * width + 1, i / columns * height + 1, width - 2, height - 2);
            canvas.DrawImage(frame, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        if (!Wants(name)) return;
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        Write(name, png.ToArray());
    }

    /// <summary>Photographs whatever is built on a neutral floor at height 0, after one frame. It ends any run in progress.</summary>
    public void Stage(string name, Action<SceneObject> build, Vector3 eye, Vector3 target, float fov = 40f, Sky? sky = null)
    {
        if (!Wants(name)) return;
        using var sim = Sim.Of(stage =>
        {
            Floor(stage, eye, target, fov);
            build(stage);
        });
        if (sky is not null) Scene.Sky = sky;
        sim.Step();
        Save(name);
    }

    /// <summary>The floor and camera of <see cref="Stage"/>, for a run of one's own.</summary>
    public static void Floor(SceneObject stage, Vector3 eye, Vector3 target, float fov = 40f)
    {
        const int Cells = 24;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var i = 0; i < (Cells + 1) * (Cells + 1); i++)
        {
            // Cells grow with distance, since fog is worked out at their corners.
            var place = new Vector3(i % (Cells + 1), 0f, i / (Cells + 1)) - new Vector3(Cells / 2, 0f, Cells / 2);
            vertices.Add(new Vertex(place * Vector3.Abs(place) * 2.5f, Vector3.UnitY, default, uint.MaxValue));
            if (place.X < Cells / 2 && place.Z < Cells / 2) indices.AddRange(i, i + Cells + 1, i + Cells + 2, i, i + Cells + 2, i + 1);
        }

        var floor = new Model(
            new Mesh([.. vertices], [.. indices], [new MeshPart(0, indices.Count)]),
            [new Material { Color = Color.Hex(0x96938C) }]);
        stage.Child("Floor").Add(new MeshRenderer(floor) { CastsShadows = false });
        var camera = stage.Child("Camera", eye);
        camera.Tag = Camera.MainTag;
        camera.LookAt(target);
        camera.Add(new Camera { FieldOfView = fov, Near = 0.05f });
    }

    private IEnumerable<string> LayoutFaults()
    {
        foreach (var (text, share) in renderer.ShrunkTexts.Where(entry => entry.Share < SmallestTextShare))
        {
            yield return $"\"{text.Value.ReplaceLineEndings(" ")}\" shrank to {share:P0} in {text.Object.Path}";
        }

        var size = Display.Current.Size;
        foreach (var widget in World.Current.Ui.Reachable.Where(widget => widget.Object.Parent?.GetInParents<ScrollList>() is null))
        {
            var box = widget.Placement.Box;
            if (box.X < -1f || box.Y < -1f || box.Z > size.X + 1f || box.W > size.Y + 1f)
            {
                yield return $"{widget.Object.Path} is off screen";
            }
        }
    }

    private void Write(string name, byte[] png)
    {
        var path = Path.Combine(folder, $"{prefix}-{name}.png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }
}
