/*
 * Walks a font's tables in the order they depend on each other and throws FontFaultException at
 * the first value that does not fit. 'head' gives the entry format of 'loca', 'maxp' the glyph
 * count, and that count sizes both 'hmtx' and 'loca'. The offsets in 'loca' cut 'glyf' into
 * outlines: simple ones are measured to their last coordinate byte, composite ones yield the
 * glyphs they are made of. Nesting is judged last, once the parts of all composites are known. No
 * state is kept between calls.
 */
using static SeasonTiles.Engine.MonoGame.Text.FontTables;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>The glyphs of a TrueType font as the font system draws them: header, metrics, index and every outline.</summary>
internal static class FontOutlineCheck
{
    // Deeper than any real font nests its composite glyphs; the font system follows them by recursion.
    private const int DeepestComposite = 16;

    /// <returns>The number of glyphs.</returns>
    public static int Check(FontTables tables)
    {
        ReadOnlySpan<byte> head = tables.Table("head");
        if (U16(head, 18, "head") == 0)
        {
            throw new FontFaultException("its 'head' table gives no units per em");
        }
        int locaFormat = S16(head, 50, "head");
        if (locaFormat is not (0 or 1))
        {
            throw new FontFaultException($"its 'head' table gives an unknown glyph index format {locaFormat}");
        }
        int glyphs = U16(tables.Table("maxp"), 4, "maxp");
        if (glyphs == 0)
        {
            throw new FontFaultException("it holds no glyphs");
        }
        ReadOnlySpan<byte> hhea = tables.Table("hhea");
        int longMetrics = U16(hhea, 34, "hhea");
        if (longMetrics == 0)
        {
            throw new FontFaultException("its 'hhea' table gives no glyph metrics");
        }
        // A long entry takes 4 bytes; glyphs beyond the long ones take 2 each and share the last
        // long entry's width, which is why zero long entries are refused above. With 5 glyphs and
        // 3 long entries this is 12 + 4 = 16 bytes.
        int metricsLength = (4 * Math.Min(longMetrics, glyphs)) + (2 * Math.Max(0, glyphs - longMetrics));
        Slice(tables.Table("hmtx"), 0, metricsLength, "hmtx");
        if (tables.Has("OS/2"))
        {
            Slice(tables.Table("OS/2"), 0, 78, "OS/2");
        }
        if (!tables.Has("glyf"))
        {
            throw new FontFaultException("it has no TrueType outlines ('glyf' table)");
        }
        CheckOutlines(tables.Table("loca"), tables.Table("glyf"), locaFormat, glyphs);
        return glyphs;
    }

    private static void CheckOutlines(ReadOnlySpan<byte> loca, ReadOnlySpan<byte> glyf, int locaFormat, int glyphs)
    {
        // One entry more than there are glyphs, since a glyph ends where the next one starts. They
        // are long because a 32-bit offset can exceed int.
        var starts = new long[glyphs + 1];
        for (int i = 0; i <= glyphs; i++)
        {
            // The short format stores half the offset, so a stored 50 means byte 100.
            starts[i] = locaFormat == 0 ? U16(loca, i * 2L, "loca") * 2L : U32(loca, i * 4L, "loca");
        }
        var composites = new Dictionary<int, List<int>>();
        for (int glyph = 0; glyph < glyphs; glyph++)
        {
            // Start <= end <= table length must hold before the slice below, whose casts to int
            // rely on it.
            if (starts[glyph] > starts[glyph + 1] || starts[glyph + 1] > glyf.Length)
            {
                throw new FontFaultException($"its glyph index ('loca') puts glyph {glyph} outside the outlines");
            }
            // Equal offsets mean a glyph without an outline, such as a space.
            if (starts[glyph] == starts[glyph + 1])
            {
                continue;
            }
            ReadOnlySpan<byte> outline = glyf[(int)starts[glyph]..(int)starts[glyph + 1]];
            Slice(outline, 0, 10, "glyf");
            int contours = S16(outline, 0, "glyf");
            if (contours >= 0)
            {
                CheckSimple(outline, contours, glyph);
            }
            else if (contours == -1)
            {
                // Only collected here, because a composite may refer to glyphs that come later in
                // the index.
                composites[glyph] = Components(outline, glyphs, glyph);
            }
            else
            {
                throw new FontFaultException($"its glyph {glyph} is of an unknown kind ({contours} contours)");
            }
        }
        CheckNesting(composites);
    }

    private static void CheckSimple(ReadOnlySpan<byte> outline, int contours, int glyph)
    {
        if (contours == 0)
        {
            return;
        }
        // Starts below zero so that a first contour ending at point 0 passes.
        int previousEnd = -1;
        for (int i = 0; i < contours; i++)
        {
            int end = U16(outline, 10 + (2L * i), "glyf");
            if (end <= previousEnd)
            {
                throw new FontFaultException($"its glyph {glyph} has contours out of order");
            }
            previousEnd = end;
        }
        int points = previousEnd + 1;
        long at = 10 + (2L * contours);
        // Skips the instructions and their 2-byte length. With 2 contours and 5 instruction bytes,
        // the flags start at 14 + 2 + 5 = 21.
        at += 2 + U16(outline, at, "glyf");
        long xBytes = 0;
        long yBytes = 0;
        for (int point = 0; point < points;)
        {
            byte flags = Slice(outline, at++, 1, "glyf")[0];
            int repeat = 1;
            if ((flags & 8) != 0)
            {
                repeat += Slice(outline, at++, 1, "glyf")[0];
            }
            // A repeat count may run past the last point; only the points still missing are
            // counted.
            int taken = Math.Min(repeat, points - point);
            // A short coordinate takes 1 byte, one equal to the previous takes none, others take
            // 2. Flags 0x22 on 5 points add 5 x bytes and no y bytes.
            xBytes += taken * ((flags & 2) != 0 ? 1 : (flags & 16) != 0 ? 0 : 2);
            yBytes += taken * ((flags & 4) != 0 ? 1 : (flags & 32) != 0 ? 0 : 2);
            point += taken;
        }
        if (at + xBytes + yBytes > outline.Length)
        {
            throw new FontFaultException($"its glyph {glyph} is cut short");
        }
    }

    private static List<int> Components(ReadOnlySpan<byte> outline, int glyphs, int glyph)
    {
        var parts = new List<int>();
        long at = 10;
        int flags;
        do
        {
            flags = U16(outline, at, "glyf");
            int part = U16(outline, at + 2, "glyf");
            if (part >= glyphs)
            {
                throw new FontFaultException($"its glyph {glyph} is made of glyph {part}, which the font does not hold");
            }
            parts.Add(part);
            at += 4 + ((flags & 1) != 0 ? 4 : 2);
            at += (flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0;
            // The slice is dropped; it only proves that this component ends inside the outline,
            // which also bounds the loop.
            Slice(outline, 0, at, "glyf");
        }
        while ((flags & 0x20) != 0);
        return parts;
    }

    // A composite made of itself, directly or through others, would never end.
    private static void CheckNesting(Dictionary<int, List<int>> composites)
    {
        // Holds finished composites only; one made of simple glyphs alone has depth 1.
        var depth = new Dictionary<int, int>();
        foreach (int glyph in composites.Keys)
        {
            var path = new Stack<(int Glyph, int Next)>();
            path.Push((glyph, 0));
            while (path.TryPop(out var step))
            {
                if (depth.ContainsKey(step.Glyph))
                {
                    continue;
                }
                List<int> parts = composites[step.Glyph];
                // After the pop, the stack holds just the composites that led here, so meeting the
                // same glyph again is a cycle.
                if (path.Count + 1 > DeepestComposite || path.Any(on => on.Glyph == step.Glyph))
                {
                    throw new FontFaultException($"its glyph {glyph} is nested in itself or deeper than {DeepestComposite} composites");
                }
                int next = step.Next;
                while (next < parts.Count && (!composites.ContainsKey(parts[next]) || depth.ContainsKey(parts[next])))
                {
                    next++;
                }
                if (next == parts.Count)
                {
                    depth[step.Glyph] = 1 + parts.Where(composites.ContainsKey).Select(part => depth[part]).DefaultIfEmpty(0).Max();
                    // The stack test misses depth behind parts finished earlier: a glyph built on
                    // a finished part of depth 16 reaches 17 with a short stack.
                    if (depth[step.Glyph] > DeepestComposite)
                    {
                        throw new FontFaultException($"its glyph {glyph} is nested in itself or deeper than {DeepestComposite} composites");
                    }
                    continue;
                }
                // The glyph goes back under its part, so it resumes only when that part's depth is
                // known.
                path.Push((step.Glyph, next + 1));
                path.Push((parts[next], 0));
            }
        }
    }
}
