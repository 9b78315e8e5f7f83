/*
 * Paints summer's bottom strip from back to front: sea, white wave strokes, sand, grains, then the
 * beach motifs. The order matters, because the sand covers the lower part of the sea and the
 * motifs stand on the sand. A fill and the line along its edge are tied together only by repeating
 * the same ridge numbers, so those calls have to change together.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Summer;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Summer;

/// <summary>The bottom strip: a wave breaking behind a sandy bank with shells, a starfish, a crab and a sandcastle.</summary>
internal static class SummerGround
{
    private const float W = SceneFamily.BottomWidth;
    private const float H = SceneFamily.BottomHeight;

    public static void Paint(Ink k)
    {
        var sea = Scenery.Ridge(200, 16, 2.2f, 0.4f, W, H);
        k.FillRows(sea, [180, 300], [Tone.Hex("#6ED6DC"), SeaTurquoise]);
        k.Stroke(Scenery.RidgeLine(202, 16, 2.2f, 0.4f, W), White.Alpha(0.9f), 7f);
        for (var x = 40f; x < W; x += 150)
        {
            // RidgeY gets the sea's own numbers, so these strokes sit 26 below the wave's edge at
            // their x and rise and fall with it.
            var y = Scenery.RidgeY(x, 200, 16, 2.2f, 0.4f, W) + 26;
            k.Stroke(Svg($"M{x - 34} {y} C{x - 18} {y - 14} {x + 2} {y - 14} {x + 12} {y - 2}"), White.Alpha(0.75f), 5f);
        }

        var sand = Scenery.Ridge(262, 20, 1.4f, 2.2f, W, H);
        k.FillRows(sand, [240, H], [Tone.Hex("#FAE8BC"), Sand.Darker(0.06f)]);
        k.Stroke(Scenery.RidgeLine(262, 20, 1.4f, 2.2f, W), White.Alpha(0.8f), 8f);
        foreach (var (x, y, t) in Scenery.Scatter(50, new SKRect(10, 290, W - 10, H - 6), 5))
        {
            k.Flat(Circle(x, y, 2.5f + (t * 2.5f)), Sand.Darker(0.2f).Alpha(0.5f));
        }

        Scenery.Motif(k, SummerBeach.Sandcastle, 120, 246, 190);
        Scenery.Motif(k, SummerSeaLife.Shell, 300, 314, 90, -15);
        Scenery.Motif(k, SummerSeaLife.Starfish, 480, 300, 100, 12);
        Scenery.Motif(k, SummerSeaLife.Shell, 620, 322, 70, 20);
        Scenery.Motif(k, SummerSeaLife.Crab, 800, 292, 120);
        Scenery.Motif(k, SummerSeaLife.Starfish, 990, 312, 84, -20);
    }
}
