/*
 * Turns the text of one season's point file into exactly 50 rectangles in level order. Read walks
 * the lines and has Fault either parse each one or say what is wrong with it. The first fault ends
 * the reading: it is reported once and the whole result comes from Fallback, so parsed and
 * computed points are never mixed.
 */
using System.Globalization;
using System.Numerics;

namespace SeasonTiles.Progress;

/// <summary>
/// Reads a season's level-point anchors ("level minX minY maxX maxY" per line, '#' starts a comment).
/// A faulty file is reported with its line and replaced by an evenly spaced path, so the map stays playable.
/// </summary>
public static class LevelPointAnchorFile
{
    public const int Points = 50;

    public static LevelPointRect[] Read(string? text, string file, Action<string> report)
    {
        if (text is null)
        {
            report($"Map points missing: {file}; the levels are placed on a plain path");
            return Fallback();
        }
        var points = new List<LevelPointRect>(Points);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trim also drops the carriage return that splitting on line feeds leaves at the end
            // of a Windows line.
            string line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            // The expected level counts accepted points, not lines, so comments and blanks don't
            // shift it, while a skipped, repeated or swapped level fails.
            if (Fault(line, points.Count + 1, out LevelPointRect point) is { } fault)
            {
                report($"Map points faulty: {file} line {i + 1}: {fault}; the levels are placed on a plain path");
                return Fallback();
            }
            points.Add(point);
        }
        // Too few levels, or a valid line for level 51, pass the line checks and are caught only
        // here.
        if (points.Count != Points)
        {
            report($"Map points faulty: {file} holds {points.Count} levels instead of {Points}; the levels are placed on a plain path");
            return Fallback();
        }
        return points.ToArray();
    }

    private static string? Fault(string line, int expectedLevel, out LevelPointRect point)
    {
        point = default;
        string[] cells = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (cells.Length != 5)
        {
            return $"expected 5 numbers, found {cells.Length}";
        }
        if (!int.TryParse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level != expectedLevel)
        {
            return $"expected level {expectedLevel}, found '{cells[0]}'";
        }
        var values = new float[4];
        for (int k = 0; k < 4; k++)
        {
            // NaN would pass both range comparisons, so IsFinite has to reject it.
            if (!float.TryParse(cells[k + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out values[k])
                || !float.IsFinite(values[k]) || values[k] < 0 || values[k] > 1)
            {
                return $"'{cells[k + 1]}' is not a fraction from 0 to 1";
            }
        }
        if (values[0] >= values[2] || values[1] >= values[3])
        {
            return "the lower corner is not below and left of the upper one";
        }
        point = new LevelPointRect(new Vector2(values[0], values[1]), new Vector2(values[2], values[3]));
        return null;
    }

    /// <summary>Points zigzagging up the picture, for a map whose file cannot be used.</summary>
    public static LevelPointRect[] Fallback()
    {
        var points = new LevelPointRect[Points];
        for (int i = 0; i < Points; i++)
        {
            float x = 0.5f + 0.3f * MathF.Sin(i * 0.9f);
            // Runs from 0.04 for the first level to 0.96 for the last; the float factor comes
            // first, so the division is not an integer one.
            float y = 0.04f + 0.92f * i / (Points - 1);
            var half = new Vector2(0.06f, 0.005f);
            points[i] = new LevelPointRect(new Vector2(x, y) - half, new Vector2(x, y) + half);
        }
        return points;
    }
}
