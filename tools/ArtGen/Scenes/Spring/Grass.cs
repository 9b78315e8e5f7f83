/*
 * Draws the grass of a bottom strip in two passes, so that a caller can paint plants between them:
 * Paint lays the bank behind, and Front adds blades that cover the plants' feet.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Spring;

/// <summary>A grassy bank for the bottom strip: a rounded mound and a fringe of blades along its front.</summary>
internal static class Grass
{
    private const float W = SceneFamily.BottomWidth;
    private const float H = SceneFamily.BottomHeight;

    public static void Paint(Ink k, SKColor top, SKColor bottom)
    {
        var bank = Scenery.Ridge(262, 22, 1.6f, 0.8f, W, H);
        k.FillRows(bank, [230, H], [top, bottom]);
        // The same waves as the bank, 3 pixels lower, so the light line stays inside its edge.
        k.Stroke(Scenery.RidgeLine(265, 22, 1.6f, 0.8f, W), top.Lighter(0.3f).Alpha(0.6f), 5f);
    }

    public static void Front(Ink k, SKColor top, SKColor bottom)
    {
        foreach (var (x, _, t) in Scenery.Scatter(90, new SKRect(-10, 0, W + 10, 1)))
        {
            // The spread value sets height, lean and shade together: t = 0.5 gives an upright
            // blade of 65 pixels with its tip at y = 295. Roots lie 2 pixels below the strip.
            var height = 40 + (t * 50);
            var lean = (t - 0.5f) * 30;
            var blade = Svg($"M{x - 9} {H + 2} C{x - 6} {H - (height * 0.5f)} {x + lean - 2} {H - (height * 0.8f)} {x + lean} {H - height} C{x + lean + 1} {H - (height * 0.7f)} {x + 6} {H - (height * 0.4f)} {x + 9} {H + 2} Z");
            k.FillRows(blade, [H - height, H], [top.Lighter(t * 0.3f), bottom]);
        }
    }
}
