/*
 * Paints the banner in one pass whose order creates the depth: a shared shadow, both tails, the
 * dark fold triangles, then the band over them all. The right side is derived from the left by
 * mirroring or by subtracting from Width, so the two halves match.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The title banner: a straight front band over two notched tails folded behind it.</summary>
internal static class Ribbon
{
    public const int Width = 768;
    public const int Height = 192;
    public const int Border = 192;

    private static readonly SKColor Light = Tone.Hex("#FF9EA4");
    private static readonly SKColor Base = Tone.Hex("#F2707E");
    private static readonly SKColor Dark = Tone.Hex("#D2566A");
    private static readonly SKColor Fold = Tone.Hex("#9C3449");

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        // The point at x 44 cuts the notch into the outer edge at x 8; the inner edge at 132 stays
        // inside the 192 border.
        var leftTail = Poly(8, 64, 132, 64, 132, 170, 8, 170, 44, 117);
        var rightTail = Mirrored(leftTail, Width / 2f);
        var band = Box(62, 20, Width - 124, 112, 14);
        // One shadow for the union keeps overlapping parts from darkening each other's shadow.
        k.Haze(Moved(Union(leftTail, rightTail, band), 0, 7), UiColors.ShadowColor.Alpha(0.28f), 5);

        foreach (var tail in new[] { leftTail, rightTail })
        {
            k.FillRows(tail, [64, 170], [Base.Darker(0.08f), Dark.Darker(0.12f)]);
            k.Stroke(tail, Fold.Alpha(0.6f), 2f);
        }

        // Each triangle joins the band's bottom edge, row 132, to the tail's lower inner corner at
        // row 170, so these numbers must move together.
        k.Flat(Poly(62, 132, 132, 132, 132, 170), Fold);
        k.Flat(Poly(Width - 62, 132, Width - 132, 132, Width - 132, 170), Fold);

        k.FillRows(band, [20, 60, 132], [Light, Base, Dark]);
        k.Stroke(band, Fold.Alpha(0.7f), 2.5f);
        k.FillRows(Box(74, 26, Width - 148, 36, 14), [26, 62], [SKColors.White.Alpha(0.45f), SKColors.White.Alpha(0.05f)]);
        var stitch = SKColors.White.Alpha(0.5f);
        k.Stroke(Lines(84, 34, Width - 84, 34), stitch, 3f);
        k.Stroke(Lines(84, 118, Width - 84, 118), stitch.Alpha(0.35f), 3f);
    }
}
