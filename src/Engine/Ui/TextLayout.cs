/*
 * Lays styled spans out as positioned runs inside a box whose origin is its bottom left corner,
 * with y growing upwards. Lay repeats the whole layout at smaller sizes until one fits or the
 * minimum is reached. Each LayAtSize pass splits spans into word and space tokens, fills lines
 * with them, trims the lines, then aligns them and joins neighbouring tokens of one style into
 * runs. The list of lines and the list of their widths run in parallel and must change together.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>Breaks spans into lines that fit a box, aligns them, and shrinks the size when asked until they fit.</summary>
public static class TextLayout
{
    /// <summary>
    /// The result may still have Fits false when even minSize is too large for the box. TextBlock
    /// passes 40 % of the font size as minSize when shrinking, or the size itself, which makes this
    /// a single pass.
    /// </summary>
    public static TextLayoutResult Lay(
        IReadOnlyList<TextSpan> spans,
        ITextMeasurer measurer,
        FontFace face,
        float size,
        float minSize,
        float boxWidth,
        float boxHeight,
        TextAlignment alignment,
        bool wrap,
        Color defaultColor)
    {
        float current = size;
        while (true)
        {
            TextLayoutResult result = LayAtSize(spans, measurer, face, current, boxWidth, boxHeight, alignment, wrap, defaultColor);
            if (result.Fits || current <= minSize)
            {
                return result;
            }
            // Clamping makes the last attempt land exactly on minSize, which ends the loop. From
            // 48 the sizes run 48, 44.16, about 40.63 and so on.
            current = MathF.Max(minSize, current * 0.92f);
        }
    }

    private static TextLayoutResult LayAtSize(
        IReadOnlyList<TextSpan> spans,
        ITextMeasurer measurer,
        FontFace face,
        float size,
        float boxWidth,
        float boxHeight,
        TextAlignment alignment,
        bool wrap,
        Color defaultColor)
    {
        float lineHeight = measurer.LineHeight(face, size);
        var lines = new List<List<Token>> { new() };
        var lineWidths = new List<float> { 0 };
        foreach (TextSpan span in spans)
        {
            Color color = span.Color ?? defaultColor;
            foreach (string word in SplitKeepingSpaces(span.Text))
            {
                float w = measurer.MeasureWidth(word, face, size);
                int last = lines.Count - 1;
                bool isSpace = word.Trim().Length == 0;
                // A word wider than the box stays whole on its own line, since an empty line never
                // wraps; the width check below then reports that it does not fit. Spaces never
                // start a new line, and the 0.01 absorbs float rounding.
                if (wrap && !isSpace && lines[last].Count > 0 && lineWidths[last] + w > boxWidth + 0.01f)
                {
                    TrimTrailingSpace(lines[last], lineWidths, last);
                    lines.Add(new List<Token>());
                    lineWidths.Add(0);
                    last++;
                }
                if (isSpace && lines[last].Count == 0 && lines.Count > 1 && !lines[last - 1].LastOrDefault().HardBreak)
                {
                    continue;
                }
                lines[last].Add(new Token(word, w, color, span.Link, false));
                lineWidths[last] += w;
            }
            if (span.LineBreakAfter)
            {
                int last = lines.Count - 1;
                // The zero-width marker tells an explicit break from a wrap: spaces that follow it
                // are kept as indentation. A text ending in a break gets an empty last line, which
                // counts towards the height.
                lines[last].Add(new Token(string.Empty, 0, color, null, true));
                lines.Add(new List<Token>());
                lineWidths.Add(0);
            }
        }
        for (int i = 0; i < lines.Count; i++)
        {
            TrimTrailingSpace(lines[i], lineWidths, i);
        }

        float totalHeight = lines.Count * lineHeight;
        // The y of the block's upper edge. For a box 100 high and two lines of 30, it is 100 for
        // upper, 80 for middle and 60 for lower alignment.
        float top = alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.UpperCenter or TextAlignment.UpperRight => boxHeight,
            TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => totalHeight,
            _ => (boxHeight + totalHeight) * 0.5f,
        };
        float hFactor = alignment switch
        {
            TextAlignment.UpperLeft or TextAlignment.MiddleLeft or TextAlignment.LowerLeft => 0f,
            TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => 1f,
            _ => 0.5f,
        };

        var runs = new List<TextRun>();
        bool fits = totalHeight <= boxHeight + 0.01f;
        for (int i = 0; i < lines.Count; i++)
        {
            float lineWidth = lineWidths[i];
            if (lineWidth > boxWidth + 0.01f)
            {
                fits = false;
            }
            // Negative when the line is too wide and not left aligned: a centred line of 120 in a
            // box of 100 starts at -10, spilling equally on both sides.
            float x = (boxWidth - lineWidth) * hFactor;
            float y = top - (i + 1) * lineHeight;
            foreach (Token t in MergeRuns(lines[i]))
            {
                runs.Add(new TextRun(t.Text, x, y, t.Width, lineHeight, t.Color, t.Link));
                x += t.Width;
            }
        }
        return new TextLayoutResult(runs, size, lineHeight, lines.Count, fits);
    }

    /// <summary>
    /// Keeps trailing spaces from shifting centred or right-aligned lines. It stops at a break
    /// marker, so spaces typed before an explicit break stay and count in the width.
    /// </summary>
    private static void TrimTrailingSpace(List<Token> line, List<float> widths, int index)
    {
        while (line.Count > 0 && !line[^1].HardBreak && line[^1].Text.Trim().Length == 0)
        {
            widths[index] -= line[^1].Width;
            line.RemoveAt(line.Count - 1);
        }
    }

    /// <summary>
    /// Widths are summed rather than measured again, so a run is exactly as wide as the tokens that
    /// decided the wrapping.
    /// </summary>
    private static IEnumerable<Token> MergeRuns(List<Token> line)
    {
        Token? pending = null;
        foreach (Token t in line)
        {
            if (t.HardBreak)
            {
                continue;
            }
            if (pending is { } p && p.Color == t.Color && p.Link == t.Link)
            {
                pending = p with { Text = p.Text + t.Text, Width = p.Width + t.Width };
            }
            else
            {
                if (pending is { } done)
                {
                    yield return done;
                }
                pending = t;
            }
        }
        if (pending is { } rest)
        {
            yield return rest;
        }
    }

    /// <summary>
    /// Each space is a piece of its own, so "a  b" gives "a", " ", " ", "b", and joining the pieces
    /// restores the text.
    /// </summary>
    private static IEnumerable<string> SplitKeepingSpaces(string text)
    {
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
            {
                if (i > start)
                {
                    yield return text[start..i];
                }
                yield return " ";
                start = i + 1;
            }
        }
        if (start < text.Length)
        {
            yield return text[start..];
        }
    }

    private readonly record struct Token(string Text, float Width, Color Color, string? Link, bool HardBreak);
}
