using System.Globalization;
using System.Text.RegularExpressions;

namespace SeasonTiles.Engine.Resources;

/// <summary>
/// A picture "Name.png" may come in smaller sizes too, made for being drawn smaller: "Name@W.png" beside it,
/// W its width in pixels, the same picture at the same shape. A large picture drawn at two thirds of its
/// size is sampled at its full size (the smaller level of its mip chain is too small), so a size made for
/// that drawing holds less and looks as sharp. Per picture, the smallest size (or level of a size's mip
/// chain) at least as wide as the drawing is decoded, and only that file; folder listings leave the sizes out.
/// </summary>
public static partial class PictureSizes
{
    /// <summary>How far below the drawn width a size may be and still count as large enough: float rounding of the drawn size, not a visible step.</summary>
    private const float Slack = 1f / 256;

    /// <summary>Whether <paramref name="fileName"/> names a smaller size: "Strip0@540.png" is <c>Strip0.png</c> made 540 wide.</summary>
    public static bool TryParse(string fileName, out string pictureFileName, out int width)
    {
        Match match = SizeName().Match(fileName);
        if (!match.Success)
        {
            (pictureFileName, width) = (string.Empty, 0);
            return false;
        }
        pictureFileName = match.Groups[1].Value + match.Groups[3].Value;
        width = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        return true;
    }

    /// <summary>The file name of <paramref name="pictureFileName"/> made <paramref name="width"/> wide.</summary>
    public static string FileName(string pictureFileName, int width) =>
        $"{Path.GetFileNameWithoutExtension(pictureFileName)}@{width.ToString(CultureInfo.InvariantCulture)}{Path.GetExtension(pictureFileName)}";

    /// <summary>
    /// Which size to decode and at which level of its mip chain: the smallest that is at least as wide as
    /// the drawing, the size made for a width before a level halved down to it; the picture's own file at
    /// its full size when none is.
    /// </summary>
    /// <param name="widths">The picture's own width first, then its smaller sizes'; sizes not narrower than the picture are never chosen.</param>
    /// <param name="texelsPerPixel">How many of the picture's own pixels one drawn pixel steps across.</param>
    /// <returns>The index into <paramref name="widths"/> and the level (0 for the size's own pixels, 1 for half of them).</returns>
    public static (int Size, int Level) Choose(IReadOnlyList<int> widths, float texelsPerPixel)
    {
        if (!float.IsFinite(texelsPerPixel))
        {
            // A draw of nothing samples no level at all.
            return (0, int.MaxValue);
        }
        (int Size, int Level) best = (0, FinestLevel(texelsPerPixel));
        int bestWidth = widths[0] >> Math.Min(best.Level, 30);
        for (int i = 1; i < widths.Count; i++)
        {
            float density = texelsPerPixel * widths[i] / widths[0];
            if (widths[i] >= widths[0] || density < 1 - Slack)
            {
                continue;
            }
            int level = FinestLevel(density);
            int width = widths[i] >> Math.Min(level, 30);
            if (width < bestWidth || (width == bestWidth && level < best.Level))
            {
                (best, bestWidth) = ((i, level), width);
            }
        }
        return best;
    }

    /// <summary>The finest level of a mip chain a draw at this density samples: its level of detail rounded down.</summary>
    private static int FinestLevel(float texelsPerPixel) =>
        texelsPerPixel >= 2 ? (int)MathF.Floor(MathF.Log2(texelsPerPixel)) : 0;

    [GeneratedRegex("^(.+)@([1-9][0-9]{0,4})(\\.png)$", RegexOptions.IgnoreCase)]
    private static partial Regex SizeName();
}
