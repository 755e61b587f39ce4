namespace Ashfront.Desktop;

/// <summary>Draws the UI's draw list.</summary>
internal sealed class UiRenderer
{
    private readonly UiBatch _batch = new();
    private readonly GlyphAtlas _atlas = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;

    public UiRenderer(SpriteCache sprites) => (_images, _texts) = (new ImagePainter(_batch, sprites), new TextPainter(_batch, _atlas));

    public List<(Text Text, float Share)> Shrunk { get; } = [];

    /// <summary>An opaque panel covers the game's whole picture, so nothing under it need be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Makes the quads, and whatever pictures they need. That can draw off screen, so it comes before anything else of the frame.</summary>
    public void Build(IReadOnlyList<UiDraw> draws, Display display)
    {
        var first = draws.Count - 1;
        while (first >= 0 && !Coverage.Covers(draws[first], display.GameSize)) first--;
        HidesScene = first >= 0;

        // What lies under a panel over the game can still show beside it, in the banner's strip.
        if (!HidesScene || !Coverage.Covers(draws[first], display.Size)) first = 0;
        var generation = _atlas.Generation;
        AddFrom(first, draws, Display.ScaleFor(display.GameSize));
        if (generation != _atlas.Generation) AddFrom(first, draws, Display.ScaleFor(display.GameSize));
    }

    /// <summary>Adds an image just outside the window.</summary>
    public void Rehearse(Image image)
    {
        var outside = new UiPlacement(Matrix3x2.CreateTranslation(-9f, -9f), new Vector2(3f), new Vector4(0f, 0f, 1f, 1f));
        _images.Add(image, new UiDraw(image, outside, Color.White), canvasScale: 1f);
    }

    public void Draw(Vector2 window) => _batch.Draw(window);

    private void AddFrom(int first, IReadOnlyList<UiDraw> draws, float canvasScale)
    {
        _batch.Clear();
        Shrunk.Clear();
        for (var i = first; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (IsOutOfSight(draw.Placement)) continue;
            if (draw.Graphic is Image image) _images.Add(image, draw, canvasScale);
            else if (draw.Graphic is Text text && _texts.Add(text, draw) is < 1f and var share) Shrunk.Add((text, share));
        }
    }

    private static bool IsOutOfSight(in UiPlacement placement)
    {
        // Glows and descenders reach a little beyond their box.
        const float Spill = 64f;
        Vector4 box = placement.Box, clip = placement.Clip;
        return clip.Z <= clip.X || clip.W <= clip.Y || box.X > clip.Z + Spill || box.Y > clip.W + Spill || box.Z < clip.X - Spill || box.W < clip.Y - Spill;
    }
}
