/*
 * Tests the two kerning sources separately, and a font with neither passes. For 'GPOS' the path
 * runs from the lookup list to each pair adjustment lookup, then to its subtables, where
 * CheckPairs measures the coverage, pair sets or class tables. Each offset is relative to the
 * structure that holds it, so the start of that structure is passed down and added. Versions,
 * formats and lookup types outside those handled here are passed over without an error.
 */
using static SeasonTiles.Engine.MonoGame.Text.FontTables;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// The kerning the font system looks up between two letters: the old 'kern' table's pairs, and the pair
/// adjustments of 'GPOS' (coverage, pair sets and class tables), each inside its table.
/// </summary>
internal static class FontKerningCheck
{
    private const int PairAdjustment = 2;

    public static void Check(FontTables tables)
    {
        if (tables.Has("kern"))
        {
            CheckKern(tables.Table("kern"));
        }
        if (tables.Has("GPOS"))
        {
            CheckPositioning(tables.Table("GPOS"));
        }
    }

    private static void CheckKern(ReadOnlySpan<byte> kern)
    {
        // Only the first subtable is looked at, and only when its coverage word is exactly 1,
        // meaning plain horizontal pairs in format 0.
        if (U16(kern, 2, "kern") < 1 || U16(kern, 8, "kern") != 1)
        {
            return;
        }
        // Pairs start at 18, after a 4-byte table header and a 14-byte subtable header, and take 6
        // bytes each: two glyphs and a value.
        Slice(kern, 18, 6L * U16(kern, 10, "kern"), "kern");
    }

    private static void CheckPositioning(ReadOnlySpan<byte> gpos)
    {
        if (U16(gpos, 0, "GPOS") != 1 || U16(gpos, 2, "GPOS") != 0)
        {
            return;
        }
        long lookups = U16(gpos, 8, "GPOS");
        int lookupCount = U16(gpos, lookups, "GPOS");
        for (int i = 0; i < lookupCount; i++)
        {
            long lookup = lookups + U16(gpos, lookups + 2 + (2L * i), "GPOS");
            if (U16(gpos, lookup, "GPOS") != PairAdjustment)
            {
                continue;
            }
            int subtables = U16(gpos, lookup + 4, "GPOS");
            for (int s = 0; s < subtables; s++)
            {
                CheckPairs(gpos, lookup + U16(gpos, lookup + 6 + (2L * s), "GPOS"));
            }
        }
    }

    private static void CheckPairs(ReadOnlySpan<byte> gpos, long table)
    {
        int format = U16(gpos, table, "GPOS");
        // This runs before the value formats are tested, so the coverage table must be readable
        // even in a subtable that is then skipped.
        int largestCovered = Coverage(gpos, table + U16(gpos, table + 2, "GPOS"));
        // The font system reads only pairs that adjust the first letter's advance.
        if (U16(gpos, table + 4, "GPOS") != 4 || U16(gpos, table + 6, "GPOS") != 0)
        {
            return;
        }
        if (format == 1)
        {
            int sets = U16(gpos, table + 8, "GPOS");
            // The font system reads a covered letter's pair set before it checks there is one.
            for (int i = 0; i < Math.Max(sets, largestCovered + 1); i++)
            {
                // With 3 sets and a largest index of 4 the loop runs 5 times: the last two turns
                // only require that the offset and the pair count it leads to can be read, as
                // there is no real set to measure.
                long set = table + U16(gpos, table + 10 + (2L * i), "GPOS");
                int pairs = U16(gpos, set, "GPOS");
                if (i < sets)
                {
                    Slice(gpos, set + 2, 4L * pairs, "GPOS");
                }
            }
        }
        else if (format == 2)
        {
            ClassDefinition(gpos, table + U16(gpos, table + 8, "GPOS"));
            ClassDefinition(gpos, table + U16(gpos, table + 10, "GPOS"));
            // One 2-byte value for each pairing of a first and a second class: 10 by 20 classes
            // take 400 bytes. The long factor comes first, so the product cannot overflow an int.
            Slice(gpos, table + 16, 2L * U16(gpos, table + 12, "GPOS") * U16(gpos, table + 14, "GPOS"), "GPOS");
        }
    }

    /// <returns>The largest coverage index the table gives.</returns>
    private static int Coverage(ReadOnlySpan<byte> gpos, long coverage)
    {
        int format = U16(gpos, coverage, "GPOS");
        int count = U16(gpos, coverage + 2, "GPOS");
        if (format == 1)
        {
            Slice(gpos, coverage + 4, 2L * count, "GPOS");
            // A glyph's index is its place in the list; an empty list gives -1, which adds no
            // turns to the caller's loop.
            return count - 1;
        }
        if (format != 2)
        {
            return -1;
        }
        Slice(gpos, coverage + 4, 6L * count, "GPOS");
        int largest = -1;
        for (int i = 0; i < count; i++)
        {
            long range = coverage + 4 + (6L * i);
            int first = U16(gpos, range, "GPOS");
            int last = U16(gpos, range + 2, "GPOS");
            // Indexes run on through a range from its starting index: glyphs 10 to 14 starting at
            // 3 reach 7. A reversed range counts as its starting index alone.
            largest = Math.Max(largest, U16(gpos, range + 4, "GPOS") + Math.Max(0, last - first));
        }
        return largest;
    }

    private static void ClassDefinition(ReadOnlySpan<byte> gpos, long classes)
    {
        // Format 1 lists a 2-byte class per glyph after a 6-byte header; format 2 lists 6-byte
        // ranges after a 4-byte one.
        int format = U16(gpos, classes, "GPOS");
        if (format == 1)
        {
            Slice(gpos, classes + 6, 2L * U16(gpos, classes + 4, "GPOS"), "GPOS");
        }
        else if (format == 2)
        {
            Slice(gpos, classes + 4, 6L * U16(gpos, classes + 2, "GPOS"), "GPOS");
        }
    }
}
