/*
 * Lays a text out, then places each letter's atlas picture on the window, first as a shadow if the
 * text has one and then in its own colour. Positions start in ems, y up from the box's centre, and
 * one matrix per line takes them to window pixels. A Find that restarts the atlas spoils quads
 * already added, so UiRenderer watches Generation and adds the draws again.
 */
namespace Ashfront.Desktop;

/// <summary>Turns a text into a quad for each glyph.</summary>
internal sealed class TextPainter(UiBatch batch, GlyphAtlas atlas)
{
    private const float ShadowDrop = 0.06f, ShadowOpacity = 0.7f;

    /// <summary>Between the box's top and the capitals of a text that starts there, in ems.</summary>
    private const float Headroom = 0.2f;

    private readonly TextLayout _layout = new();

    /// <summary>Returns the share of its size that the text kept.</summary>
    public float Add(Text text, in UiDraw draw)
    {
        var color = (text.Color * draw.Tint).Premultiplied();
        // An empty text with a caret goes on, since the layout gives it one empty line to put the
        // caret on.
        if (color.W == 0f || text.Size <= 0f || (text.Value.Length == 0 && !text.ShowsCaret)) return 1f;
        _layout.Arrange(text, draw.Placement.Size);

        var pixels = _layout.Size * draw.Placement.ToWindow.Y.Length();
        var drop = MathF.Max(1f, MathF.Round(pixels * ShadowDrop));
        if (text.Shadow) AddLines(text, draw.Placement, pixels, new Vector4(0f, 0f, 0f, color.W * ShadowOpacity), new Vector2(drop * 0.6f, drop));
        AddLines(text, draw.Placement, pixels, color, Vector2.Zero);
        return _layout.Size / text.Size;
    }

    private void AddLines(Text text, in UiPlacement placement, float pixels, Vector4 color, Vector2 shift)
    {
        var (face, rung, half) = (Typeface.Of(text.Weight), GlyphAtlas.RungFor(pixels), placement.Size * 0.5f / _layout.Size);
        // A text too tall to hang from the top is centred instead, and in a box without height it
        // starts Headroom below the placement's centre.
        var top = text.FromTop ? MathF.Max(half.Y - Headroom, half.Y > 0f ? _layout.Height * 0.5f : -Headroom) : _layout.Height * 0.5f;
        for (var row = 0; row < _layout.Lines.Length; row++)
        {
            var (start, end, width) = _layout.Lines[row];
            var left = text.Align switch { TextAlign.Left => -half.X, TextAlign.Right => half.X - width, _ => width * -0.5f };
            var baseline = top - Typeface.CapHeight - row * TextLayout.LineHeight;
            var toWindow = Matrix3x2.CreateTranslation(left, baseline) * Matrix3x2.CreateScale(_layout.Size) * placement.ToWindow;
            // Baselines that are not tilted land on whole pixels. The shift comes after, as it is
            // in window pixels and must not be scaled.
            if (toWindow.M12 == 0f) toWindow.M32 = MathF.Round(toWindow.M32);
            toWindow.Translation += shift;

            foreach (var letter in _layout.Letters[start..end])
            {
                // Left runs along the unbroken text, so the place of the line's first letter is
                // taken off.
                AddGlyph(atlas.Find(face, letter.Glyph, rung), letter.Left - _layout.Letters[start].Left, toWindow, color, placement.Clip);
            }

            if (text.ShowsCaret && row == _layout.Lines.Length - 1)
            {
                AddGlyph(atlas.Find(face, face.Find('|').Glyph, rung), width - 0.08f, toWindow, color, placement.Clip);
            }
        }
    }

    private void AddGlyph(in GlyphImage glyph, float pen, in Matrix3x2 toWindow, Vector4 color, Vector4 clip)
    {
        // A glyph without an outline, such as a space, takes no quad.
        if (glyph.Box == Vector4.Zero) return;
        var corners = batch.Add(UiStyle.Glyph, atlas.Texture, clip);
        for (var i = 0; i < 4; i++)
        {
            int x = i < 2 ? 0 : 2, y = i is 0 or 3 ? 1 : 3;
            corners[i] = new UiVertex(Vector2.Transform(new Vector2(pen + glyph.Box[x], glyph.Box[y]), toWindow), new Vector2(glyph.Uv[x], glyph.Uv[y]), color);
        }
    }
}
