/*
 * Paints one button in the tone it is given, from back to front: shadow, lip, face, outline and
 * gloss. The lip and shadow are the face's own shape moved down, so changing the face changes all
 * three.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>A pill button: glossy face over a darker lip; the round ends lie inside the side borders.</summary>
internal static class PillButton
{
    public const int Width = 384;
    public const int Height = 192;
    public const int Border = 96;

    public static void Paint(SKCanvas canvas, ButtonTone tone)
    {
        var k = new Ink(canvas);
        // The radius of 75 from x 12 ends at 87, inside the 96 border.
        var face = Box(12, 10, Width - 24, 150, 75);
        var lip = Moved(face, 0, 16);
        // Moved down 24, the shadow's shape ends at row 184, which leaves 8 rows of the 192 for
        // its blur.
        k.Haze(Moved(face, 0, 24), UiColors.ShadowColor.Alpha(0.3f), 5);
        k.FillRows(lip, [26, 176], [tone.Dark, tone.Dark.Darker(0.25f)]);
        k.FillRows(face, [10, 70, 160], [tone.Light, tone.Base, tone.Base.Darker(0.06f)]);
        k.Stroke(face, tone.Dark.Alpha(0.55f), 2.5f);
        k.FillRows(Box(38, 18, Width - 76, 56, 28), [18, 74], [SKColors.White.Alpha(0.6f), SKColors.White.Alpha(0.1f)]);
        k.Stroke(Lines(70, 150, Width - 70, 150), tone.Light.Alpha(0.35f), 3f);
    }
}
