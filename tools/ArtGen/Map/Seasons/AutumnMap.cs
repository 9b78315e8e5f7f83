/*
 * Builds the autumn map once, when the class is first used, and keeps Paint as a delegate for
 * whoever holds the SeasonMap to run with a MapPainter. Paint works from the back forwards: ground
 * and patches, trail with fallen leaves, a landmark at every tenth level, then scattered trees,
 * animals and leaves. The lambdas turn the values the painter hands them into positions, colours
 * and motifs.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Scenes.Autumn;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map.Seasons;

/// <summary>Autumn: a leaf-strewn forest trail between maples and oaks, past mushrooms and the harvest's pumpkins.</summary>
internal static class AutumnMap
{
    /// <summary>
    /// The swing varies between 262 * 0.92 = 241 and 262 * 1.08 = 283 pixels; level 1 stands about
    /// 124 pixels left of the middle, since sin(3.6) is negative.
    /// </summary>
    public static SeasonMap Map { get; } = new(Season.Autumn, new MapPath(262, 750, 3.6f, 0.08f, 2890, 2.0f), Paint);

    private static readonly SKColor Clearing = Tone.Hex("#E9D68E").Alpha(0.9f);

    private static void Paint(MapPainter m)
    {
        m.Ground([0, MapPainter.H * 0.5f, MapPainter.H], [Tone.Hex("#D8C470"), Tone.Hex("#CDB860"), Tone.Hex("#BFAE58")]);
        m.Patches(40, Tone.Hex("#E8A452").Alpha(0.45f), 150);
        m.Patches(30, Tone.Hex("#9DA850").Alpha(0.4f), 120, 40);
        m.Trail(Tone.Hex("#7A4E2C"), Tone.Hex("#B5814F"), Tone.Hex("#C99A68").Alpha(0.6f));
        m.AlongTrail(38, (k, at, degrees, i) =>
        {
            // Side runs -1, 0, 1, so leaves fall on one side, the middle and the other side in
            // turn.
            var side = (i % 3) - 1;
            var p = Polar(at.X, at.Y, MapPainter.TrailWidth * 0.3f * side, degrees + 90);
            Maple.Leaf(k, p.X, p.Y, 16 + (i % 4 * 2), (i * 67) % 360, Maple.Colour(i));
        }, 12);

        m.Landmark(10, 170, MapPainter.Motif(AutumnForest.Mushroom), Clearing);
        m.Landmark(20, 170, MapPainter.Motif(AutumnAnimals.Squirrel), Clearing);
        m.Landmark(30, 170, MapPainter.Motif(AutumnHome.Basket), Clearing);
        m.Landmark(40, 170, MapPainter.Motif(AutumnHome.Lantern), Clearing);
        m.Landmark(50, 230, (k, x, y, size) =>
        {
            // Corn and wheat come first so that the larger pumpkin overlaps their inner edges.
            MapScenery.Motif(k, AutumnHarvest.Corn, x - (size * 0.3f), y - (size * 0.12f), size * 0.5f, -12);
            MapScenery.Motif(k, AutumnHarvest.Wheat, x + (size * 0.3f), y - (size * 0.12f), size * 0.5f, 12);
            MapScenery.Motif(k, AutumnHarvest.Pumpkin, x, y + (size * 0.08f), size * 0.7f);
        }, Clearing);
        SKColor[] crowns = [MapleRed, PumpkinOrange, Ochre, Tone.Hex("#E25A2C")];
        // Scaling t by 37 before the remainder mixes the crowns: t = 0.5 gives 18 % 4 = 2, Ochre.
        // A negative t would give an invalid index.
        m.Scatter(100, 100, 150, (k, x, y, size, t) => MapScenery.Tree(k, x, y, size, crowns[(int)(t * 37) % crowns.Length], WarmBrown), 11, 20);
        m.Scatter(14, 56, 70, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? AutumnHarvest.Pumpkin : AutumnAnimals.Hedgehog, x, y, size), 91, 30);
        m.Scatter(60, 40, 60, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? AutumnForest.Mushroom : AutumnForest.Acorn, x, y, size), 41);
        m.Scatter(220, 26, 40, (k, x, y, size, t) => Maple.Leaf(k, x, y, size, t * 360, Maple.Colour((int)(t * 40))), 3);
    }
}
