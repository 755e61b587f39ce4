/*
 * Supplies glyph numbers, advances, kerning and outlines for one font weight. Of builds a weight
 * on first demand, from a font file cut out of a bundle that is read once for all of them.
 * TextLayout measures with Find and Kerning, and GlyphAtlas draws with Outline, from the same
 * unhinted font, so widths and shapes scale together. The lookups fill plain dictionaries without
 * a lock, so callers must not use them from two threads at once.
 */
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Ashfront.Desktop;

/// <summary>One weight of the game's typeface. Lengths are in ems.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.727f;

    private const int MeasuringSize = 1024;
    private const int MissingMark = '□';

    private static readonly Lazy<byte[]> Bundle = new(ReadBundle);
    /// <summary>
    /// Of indexes this by the enum's number, so the weights must count up from 0 without gaps.
    /// </summary>
    private static readonly Lazy<Typeface>[] Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Typeface>(() => new Typeface(weight)))];

    private readonly Dictionary<int, (ushort Glyph, float Advance)> _characters = [];
    private readonly Dictionary<int, float> _pairs = [];
    private readonly KerningTable _kerning;
    private readonly SKFont _font;
    private readonly float _unit;

    private Typeface(FontWeight weight)
    {
        var face = SKTypeface.FromData(SKData.CreateCopy(Unpack($"Inter-{weight}.ttf")));
        _font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        _kerning = new KerningTable(face.GetTableData(KerningTable.Tag));
        _unit = 1f / face.UnitsPerEm;
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight].Value;

    public (ushort Glyph, float Advance) Find(int character)
    {
        if (_characters.TryGetValue(character, out var found)) return found;
        // Glyph 0 means that the font lacks the character, which then shows as MissingMark.
        var glyph = _font.GetGlyph(character) is > 0 and var known ? known : _font.GetGlyph(MissingMark);
        return _characters[character] = (glyph, _font.GetGlyphWidths([glyph])[0] / MeasuringSize);
    }

    public float Kerning(ushort left, ushort right)
    {
        // Two 16-bit glyph numbers fill one int, so no two pairs share a key: 1 and 2 give 65538.
        var pair = left << 16 | right;
        return _pairs.TryGetValue(pair, out var shift) ? shift : _pairs[pair] = _kerning.Between(left, right) * _unit;
    }

    /// <summary>In pixels from the pen, y down.</summary>
    public SKPath Outline(ushort glyph, float size)
    {
        var path = _font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    private static byte[] ReadBundle()
    {
        var package = Assembly.Load(ReadAll(typeof(Typeface).Assembly, "Typeface"));
        // Exactly one resource name must begin with '!', or Single throws.
        return ReadAll(package, package.GetManifestResourceNames().Single(name => name.StartsWith('!')));

        static byte[] ReadAll(Assembly assembly, string name)
        {
            using var reader = new BinaryReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadBytes((int)reader.BaseStream.Length);
        }
    }

    /// <summary>The bundle is an index (its length, a version, a count, then each file's path, offset and size) and the files after it.</summary>
    private static ReadOnlySpan<byte> Unpack(string file)
    {
        using var index = new BinaryReader(new MemoryStream(Bundle.Value), Encoding.UTF8);
        // The index length leaves out its own four bytes: at 100, the files start at byte 104, and
        // their offsets count from there.
        var start = sizeof(int) + index.ReadInt32();
        index.ReadInt32();
        for (var left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path.EndsWith(file, StringComparison.Ordinal)) return Bundle.Value.AsSpan(start + offset, size);
        }

        throw new FileNotFoundException("The typeface lacks a weight.", file);
    }
}
