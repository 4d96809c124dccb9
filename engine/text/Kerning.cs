/*
 * Turns a font's pair adjustments into spacing in ems. The constructor walks the table's lookups
 * once and keeps the positions of the pair subtables whose layout the searches below can read.
 * Between then tries those in table order: coverage tells whether a subtable handles the first
 * glyph, and a listed pair or a class grid gives the position of the value. Positions are absolute
 * indexes into the one byte array, and -1 means not found. A font without the table leaves the
 * list empty, so each pair gets 0.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Gildmoor.Engine;

/// <summary>
/// Reads how much closer a pair of glyphs sits from the pair adjustments in a font's OpenType positioning table.
/// </summary>
internal sealed class Kerning
{
    private const uint PositioningTag = 0x47504F53; // "GPOS"
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table = [];
    private readonly List<int> _subtables = [];
    private readonly float _unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        _unitsPerEm = typeface.UnitsPerEm;
        if (typeface.TryGetTableData(PositioningTag, out var table))
        {
            _table = table;
            FindPairSubtables(lookupList: Word(8));
        }
    }

    /// <summary>The change to the first glyph's advance, in ems.</summary>
    public float Between(ushort first, ushort second)
    {
        foreach (var subtable in _subtables)
        {
            var covered = CoverageIndex(subtable + Word(subtable + 2), first);
            if (covered < 0)
            {
                continue;
            }

            // This is the position of the adjustment, not the adjustment. A class grid has a cell
            // for every pair, so a covering one ends the search even where its value is 0; a list
            // without the pair lets the next subtable try.
            var value = Word(subtable) == 1 ? FindListedPair(subtable, covered, second) : FindClassPair(subtable, first, second);
            if (value >= 0)
            {
                // The cast restores the sign: 0xFFCE is -50, or -0.05 em at 1000 units per em.
                return (short)Word(value) / _unitsPerEm;
            }
        }

        return 0;
    }

    private void FindPairSubtables(int lookupList)
    {
        for (var i = 0; i < Word(lookupList); i++)
        {
            var lookup = lookupList + Word(lookupList + 2 + i * 2);
            for (var j = 0; j < Word(lookup + 4); j++)
            {
                var (type, subtable) = (Word(lookup), lookup + Word(lookup + 6 + j * 2));
                // An extension only wraps another subtable: it holds the real type and a 32-bit
                // offset counted from its own start.
                if (type == ExtensionLookup)
                {
                    (type, subtable) = (Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
                }

                // With just the first glyph's advance stored, a value is one word. The record size
                // of 4 and the two-byte grid cells below depend on this.
                if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                {
                    _subtables.Add(subtable);
                }
            }
        }
    }

    private int FindListedPair(int subtable, int covered, ushort second)
    {
        var pairs = subtable + Word(subtable + 10 + covered * 2);
        var record = FindRecord(pairs, recordSize: 4, second, isRange: false);
        return record < 0 ? -1 : record + 2;
    }

    private int FindClassPair(int subtable, ushort first, ushort second)
    {
        var row = ClassOf(subtable + Word(subtable + 8), first);
        var column = ClassOf(subtable + Word(subtable + 10), second);
        // Rows have one cell per second class: with 5 of them, row 2 and column 3 give cell 13, at
        // subtable + 42.
        return subtable + 16 + (row * Word(subtable + 14) + column) * 2;
    }

    private int CoverageIndex(int coverage, ushort glyph)
    {
        var isRange = Word(coverage) == 2;
        var record = FindRecord(coverage + 2, recordSize: isRange ? 6 : 2, glyph, isRange);
        if (record < 0)
        {
            return -1;
        }

        // In a range 40 to 50 whose first index is 7, glyph 43 gets 10.
        return isRange ? Word(record + 4) + glyph - Word(record) : (record - coverage - 4) / 2;
    }

    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 1)
        {
            var index = glyph - Word(classes + 2);
            // Glyphs outside the array belong to class 0.
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
        }

        var record = FindRecord(classes + 2, recordSize: 6, glyph, isRange: true);
        return record < 0 ? 0 : Word(record + 4);
    }

    /// <summary>
    /// Searches a counted, sorted list of records that start with a glyph, or with the first and last of a range.
    /// </summary>
    private int FindRecord(int list, int recordSize, ushort glyph, bool isRange)
    {
        // An empty list makes high -1, which skips the loop.
        var (low, high) = (0, Word(list) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * recordSize;
            if (glyph < Word(record))
            {
                high = middle - 1;
            }
            else if (glyph > Word(isRange ? record + 2 : record))
            {
                low = middle + 1;
            }
            else
            {
                return record;
            }
        }

        return -1;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
