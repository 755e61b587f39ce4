using System.Runtime.InteropServices;
using System.Text;

namespace Ashfront.Desktop;

/// <summary>Breaks a text into lines at the largest size, up to its own, that fits its box. One instance serves text after text.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.28f;

    private const float ShrinkStep = 0.95f, SmallestShare = 0.2f;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _tracking;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The em, in UI units.</summary>
    public float Size { get; private set; }

    /// <summary>From the top of the first line's capitals to the last baseline, in ems.</summary>
    public float Height => (_lines.Count - 1) * LineHeight + Typeface.CapHeight;

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public void Arrange(Text text, Vector2 box)
    {
        Shape(text);
        box = new Vector2(box.X > 0f ? box.X : float.MaxValue, box.Y > 0f ? box.Y : float.MaxValue);
        for (Size = text.Size; ; Size *= ShrinkStep)
        {
            var widest = Break(text.Wraps ? box.X / Size : float.MaxValue);
            var fitting = MathF.Min(box.X / MathF.Max(widest, 0.01f), box.Y / Height);
            if (fitting >= Size) return;
            if (text.Wraps && Size > text.Size * SmallestShare) continue;
            Size = fitting;
            return;
        }
    }

    private void Shape(Text text)
    {
        var face = Typeface.Of(text.Weight);
        _tracking = text.Tracking;
        _letters.Clear();
        var pen = 0f;
        foreach (var rune in text.Value.EnumerateRunes())
        {
            var isBreak = rune.Value == '\n';
            if (Rune.IsControl(rune) && !isBreak) continue;
            var (glyph, advance) = face.Find(isBreak ? ' ' : rune.Value);
            if (_letters.Count > 0) pen += face.Kerning(_letters[^1].Glyph, glyph);
            _letters.Add(new Letter(glyph, pen, pen += advance + _tracking, rune.Value == ' ', isBreak));
        }
    }

    /// <summary>Returns the width of the widest line.</summary>
    private float Break(float limit)
    {
        _lines.Clear();
        var widest = 0f;
        for (int i = 0, start = 0, space = -1; i <= _letters.Count; i++)
        {
            var ends = i == _letters.Count || _letters[i].IsBreak;
            if (!ends && _letters[i].IsSpace) space = i;
            if (!ends && (space <= start || WidthOf(start, i + 1) <= limit)) continue;

            var end = ends ? i : space;
            _lines.Add(new Line(start, end, WidthOf(start, end)));
            widest = MathF.Max(widest, _lines[^1].Width);
            start = end + 1;
        }

        return widest;
    }

    private float WidthOf(int start, int end) => end > start ? _letters[end - 1].Right - _letters[start].Left - _tracking : 0f;

    /// <summary>Its place is in ems along the unbroken text.</summary>
    public readonly record struct Letter(ushort Glyph, float Left, float Right, bool IsSpace, bool IsBreak);

    public readonly record struct Line(int Start, int End, float Width);
}
