/*
 * Paints two square pictures from back to front. Panel lays down a shadow, then the rim, then a
 * smaller face over it, and finishes with two thin highlights that follow the inside of each edge.
 * BoardBack uses only translucent white haze, so what lies behind the plate shows through.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>
/// The window panel and the board's backing plate, both stretched nine-sliced: every gradient is pinned
/// to the border rows and every curve ends inside the borders, so the middle band stays uniform.
/// </summary>
internal static class Panels
{
    public const int Size = 384;
    public const int Border = 128;

    private static readonly SKColor RimLight = Tone.Hex("#F6E3BE");
    private static readonly SKColor Rim = Tone.Hex("#E9CFA2");
    private static readonly SKColor RimDark = Tone.Hex("#CFAD7C");
    private static readonly SKColor FaceTop = Tone.Hex("#FFFEF8");
    private static readonly SKColor Face = Tone.Hex("#FFF7E6");
    private static readonly SKColor FaceBottom = Tone.Hex("#F8EBD2");

    public static void Panel(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        // The corner radius of 64 starts at x 18 and ends at 82, inside the 128 border; a larger
        // radius must still end before 128.
        var outer = Box(18, 12, 348, 344, 64);
        k.Haze(Moved(outer, 0, 9), UiColors.ShadowColor.Alpha(0.32f), 7);
        // Rim is repeated at rows 40, 128 and 256, so the stretched rows 128 to 256 hold one flat
        // colour.
        k.FillRows(outer, [12, 40, Border, Size - Border, 356], [RimLight, Rim, Rim, Rim, RimDark]);
        k.Stroke(outer, RimDark.Darker(0.25f).Alpha(0.55f), 2.5f);

        var face = Box(31, 25, 322, 316, 52);
        k.FillRows(face, [25, 110, Border, Size - Border, 341], [FaceTop, Face, Face, Face, FaceBottom]);
        k.Stroke(face, RimDark.Alpha(0.75f), 2.5f);
        // Both highlights reach zero alpha at rows 112 and 90, before the stretched rows begin.
        k.FillRows(Thick(Box(38, 32, 308, 302, 46), 4), [32, 64, 112], [SKColors.White.Alpha(0.95f), SKColors.White.Alpha(0.6f), SKColors.White.Alpha(0f)]);
        k.FillRows(Thick(Box(22, 16, 340, 336, 60), 3), [16, 40, 90], [SKColors.White.Alpha(0.8f), SKColors.White.Alpha(0.35f), SKColors.White.Alpha(0f)]);
    }

    public static void BoardBack(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        k.Haze(Box(22, 22, 340, 340, 72), SKColors.White.Alpha(0.35f), 7);
        k.Haze(Thick(Box(30, 30, 324, 324, 64), 3), SKColors.White.Alpha(0.3f), 1.5f);
    }
}
