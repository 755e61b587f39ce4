/*
 * Finds how far two neighbouring glyphs should move together or apart, straight from the table's
 * raw bytes. The constructor walks the lookups once and keeps the offset of each subtable that
 * Between can read; Between then tries them in table order and gives the first answer. Numbers are
 * big-endian 16-bit words, and offsets count from the structure that holds them.
 */
using System.Buffers.Binary;

namespace Ashfront.Desktop;

/// <summary>Reads the pair adjustments of a font's glyph positioning table, which the rasteriser leaves to a text shaper.</summary>
internal sealed class KerningTable
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2, ExtensionLookup = 9, AdvanceField = 4;

    private readonly byte[] _table;
    private readonly List<int> _subtables = [];

    public KerningTable(byte[] table)
    {
        _table = table;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + i * 2);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (kind, subtable) = (Word(lookup), lookup + Word(lookup + 6 + j * 2));
                // An extension subtable only wraps another: its second word is the real kind, and
                // the next two form a 32-bit offset from the wrapper itself, so words 1 and 16
                // mean 65552 bytes on.
                if (kind == ExtensionLookup) (kind, subtable) = (Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
                // Between steps four bytes per listed pair and two per class cell, which holds
                // only where the left glyph gets an advance and the right one nothing.
                if (kind == PairLookup && Word(subtable + 4) == AdvanceField && Word(subtable + 6) == 0) _subtables.Add(subtable);
            }
        }
    }

    /// <summary>In the font's own units.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in _subtables)
        {
            var covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0) continue;
            if (Word(subtable) == 2)
            {
                int row = ClassOf(subtable + Word(subtable + 8), left), column = ClassOf(subtable + Word(subtable + 10), right);
                // With 10 columns, row 2 and column 3 is cell 23, at byte 62. Even a 0 found here
                // ends the search.
                return (short)Word(subtable + 16 + (row * Word(subtable + 14) + column) * 2);
            }

            // A list that lacks the right glyph lets the search go on to the next subtable.
            var pairs = subtable + Word(subtable + 10 + covered * 2);
            for (var i = 0; i < Word(pairs); i++)
            {
                if (Word(pairs + 2 + i * 4) == right) return (short)Word(pairs + 4 + i * 4);
            }
        }

        return 0;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));

    private int CoverageIndex(int coverage, int glyph)
    {
        // A range stores its first glyph's index: 40 to 50 with value 7 puts glyph 43 at 10.
        if (Word(coverage) == 2) return RangeOf(coverage, glyph) is > 0 and var range ? Word(range + 4) + glyph - Word(range) : -1;
        for (var i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + i * 2) == glyph) return i;
        }

        return -1;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2) return RangeOf(classes, glyph) is > 0 and var range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
    }

    /// <summary>The offset of the record (first glyph, last glyph, value) that holds the glyph, or 0.</summary>
    private int RangeOf(int list, int glyph)
    {
        for (int left = Word(list + 2), range = list + 4; left > 0; left--, range += 6)
        {
            if (glyph >= Word(range) && glyph <= Word(range + 2)) return range;
        }

        return 0;
    }
}
