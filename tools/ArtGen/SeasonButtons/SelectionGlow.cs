using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>
/// The warm glow drawn behind the selected season's button, in the same square: a golden halo brightest
/// just outside the medallion's rim, with four small sparkles, and nothing inside the rim.
/// </summary>
internal static class SelectionGlow
{
    private static readonly SKColor Gold = Tone.Hex("#FFC21E");
    private static readonly SKColor Light = Tone.Hex("#FFF2A8");

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        const float x = SeasonMedallion.X;
        const float y = SeasonMedallion.Y + 6;
        const float r = SeasonMedallion.R;
        const float edge = y;
        var halo = Ring(x, y, edge, r - 12);
        var inner = (r - 12) / edge;
        var crest = (r + 6) / edge;
        k.Radial(halo, new SKPoint(x, y), edge, [Gold.Alpha(0f), Light, Gold.Alpha(0.85f), Gold.Alpha(0f)], [inner, crest, (crest + 1) / 2, 1f]);
        k.Stroke(Circle(x, y, r + 5), SKColors.White.Alpha(0.8f), 3f);
        foreach (var degrees in new[] { -140f, -40f, 40f, 140f })
        {
            var at = Polar(x, y, r + 16, degrees);
            var sparkle = Star(at.X, at.Y, 4, 11, 3);
            k.Haze(Circle(at.X, at.Y, 8), SKColors.White.Alpha(0.7f), 4);
            k.Flat(sparkle, SKColors.White);
        }
    }
}
