/*
 * Walks the 'cmap' directory and reads through each Unicode map it points to, given the glyph
 * count that FontFileCheck.Fault takes from the outline check. Check picks the maps, CheckMap
 * branches on the map's format, and each path ends in Glyph, which compares a glyph number with
 * that count. No state is kept and nothing is returned: a fault leaves as a FontFaultException,
 * whose message Fault hands back. Offsets are held as long, so sums of 32-bit values from the file
 * do not overflow.
 */
using static SeasonTiles.Engine.MonoGame.Text.FontTables;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// The character maps the font system may pick (every Unicode one), each read whole: every lookup stays in
/// the table and leads to a glyph the font holds, since the font system reads the glyph's metrics unchecked.
/// </summary>
internal static class FontCharacterMapCheck
{
    public static void Check(FontTables tables, int glyphs)
    {
        ReadOnlySpan<byte> cmap = tables.Table("cmap");
        int count = U16(cmap, 2, "cmap");
        bool unicode = false;
        for (int i = 0; i < count; i++)
        {
            long record = 4 + (8L * i);
            int platform = U16(cmap, record, "cmap");
            int encoding = U16(cmap, record + 2, "cmap");
            // Platform 0 counts with any encoding, platform 3 only with 1 or 10; a font whose maps
            // are all of other kinds is refused after the loop.
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                unicode = true;
                CheckMap(cmap, U32(cmap, record + 4, "cmap"), glyphs);
            }
        }
        if (!unicode)
        {
            throw new FontFaultException("it has no Unicode character map");
        }
    }

    private static void CheckMap(ReadOnlySpan<byte> cmap, long map, int glyphs)
    {
        int format = U16(cmap, map, "cmap");
        switch (format)
        {
            case 0:
                foreach (byte glyph in Slice(cmap, map + 6, 256, "cmap"))
                {
                    Glyph(glyph, glyphs);
                }
                break;
            case 4:
                CheckSegments(cmap, map, glyphs);
                break;
            case 6:
                int entries = U16(cmap, map + 8, "cmap");
                for (int i = 0; i < entries; i++)
                {
                    Glyph(U16(cmap, map + 10 + (2L * i), "cmap"), glyphs);
                }
                break;
            case 12 or 13:
                long groups = U32(cmap, map + 12, "cmap");
                // The result is dropped; the call covers the whole group array before the loop
                // trusts a 32-bit count from the file.
                Slice(cmap, map + 16, groups * 12, "cmap");
                for (long i = 0; i < groups; i++)
                {
                    long group = map + 16 + (12 * i);
                    long first = U32(cmap, group, "cmap");
                    long last = U32(cmap, group + 4, "cmap");
                    long glyph = U32(cmap, group + 8, "cmap");
                    if (last < first)
                    {
                        throw new FontFaultException("its character map has a range that ends before it starts");
                    }
                    // In format 12 glyphs rise with the characters, so the range's last one is the
                    // largest and stands for all: characters 65 to 90 from glyph 36 reach 61. In
                    // format 13 the whole range shares one glyph.
                    Glyph(format == 12 ? glyph + (last - first) : glyph, glyphs);
                }
                break;
            default:
                throw new FontFaultException($"its character map is of format {format}, which the text library does not read");
        }
    }

    // The font system finds a character by a binary search steered by the map's own header, so the header must be the one its segments call for.
    private static void CheckSegments(ReadOnlySpan<byte> cmap, long map, int glyphs)
    {
        int segments = U16(cmap, map + 6, "cmap") / 2;
        int searchRange = U16(cmap, map + 8, "cmap");
        int selector = U16(cmap, map + 10, "cmap");
        int rangeShift = U16(cmap, map + 12, "cmap");
        int power = segments == 0 ? 0 : (int)Math.Log2(segments);
        // For 39 segments the power is 5, so the header must hold 64, 5 and 78 - 64 = 14. Zero
        // segments are refused here too, as they have no logarithm.
        if (segments == 0 || searchRange != 2 << power || selector != power || rangeShift != (2 * segments) - searchRange)
        {
            throw new FontFaultException("its character map's search header does not fit its segments");
        }
        long ends = map + 14;
        // The extra 2 steps over the padding word between the end codes and the start codes; with
        // the 14-byte header it makes the 16 in the slice below.
        long starts = ends + (2L * segments) + 2;
        long deltas = starts + (2L * segments);
        long offsets = deltas + (2L * segments);
        Slice(cmap, map, 16 + (8L * segments), "cmap");
        for (int i = 0; i < segments; i++)
        {
            int end = U16(cmap, ends + (2L * i), "cmap");
            int start = U16(cmap, starts + (2L * i), "cmap");
            int delta = U16(cmap, deltas + (2L * i), "cmap");
            int offset = U16(cmap, offsets + (2L * i), "cmap");
            if (end < start)
            {
                continue;
            }
            // The counter is an int, so a segment ending at 0xFFFF still ends the loop.
            for (int c = start; c <= end; c++)
            {
                if (offset == 0)
                {
                    // The delta is read unsigned and the sum wraps at 16 bits, which is how a
                    // negative delta works: 65 + 65507 = 65572 becomes glyph 36.
                    Glyph((c + delta) & 0xFFFF, glyphs);
                    continue;
                }
                // Read as the font system reads it, without the delta.
                Glyph(U16(cmap, offsets + (2L * i) + offset + (2L * (c - start)), "cmap"), glyphs);
            }
        }
    }

    private static void Glyph(long glyph, int glyphs)
    {
        // Glyphs are numbered from 0, so a number equal to the count is already one too far.
        if (glyph >= glyphs)
        {
            throw new FontFaultException($"its character map leads to glyph {glyph}, which the font does not hold");
        }
    }
}
