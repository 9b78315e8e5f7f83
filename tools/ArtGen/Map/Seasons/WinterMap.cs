/*
 * Joins the winter path to the delegate that paints its snow, trodden trail, landmarks and
 * scenery. Paint runs only when it is called with a MapPainter, and goes from ground and trail to
 * landmarks and then to scattered cabins, pines, animals and snowy bushes. Unlike a motif, a pine
 * is drawn from a point below the scattered position.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Scenes.Winter;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map.Seasons;

/// <summary>Winter: a trodden path through deep snow and pines, past a snowman and an igloo up to the village's cabin.</summary>
internal static class WinterMap
{
    /// <summary>
    /// Level 1 stands about 271 pixels left of the middle, close to the widest swing of 262 * 1.08
    /// = 283.
    /// </summary>
    public static SeasonMap Map { get; } = new(Season.Winter, new MapPath(262, 730, 5.0f, 0.08f, 3570, 1.3f), Paint);

    private static void Paint(MapPainter m)
    {
        m.Ground([0, MapPainter.H * 0.5f, MapPainter.H], [Tone.Hex("#F4F8FD"), Tone.Hex("#EAF2FA"), Tone.Hex("#E2ECF7")]);
        m.Patches(40, Tone.Hex("#CFE0F1").Alpha(0.6f), 150);
        m.Patches(30, White.Alpha(0.8f), 120, 40);
        m.Trail(Tone.Hex("#7C9CC4"), Tone.Hex("#BCD0E8"), White.Alpha(0.5f));
        m.AlongTrail(34, (k, at, degrees, i) =>
        {
            // Alternating sides give left and right footprints. Passing degrees to the oval turns
            // its long axis along the path, so the prints follow each bend.
            var side = i % 2 == 0 ? 1 : -1;
            var p = Polar(at.X, at.Y, MapPainter.TrailWidth * 0.16f, degrees + (90 * side));
            k.Flat(Oval(p.X, p.Y, 5.5f, 3.5f, degrees), Tone.Hex("#A9C1DA").Alpha(0.8f));
        }, 8);

        m.Landmark(10, 170, MapPainter.Motif(WinterSnow.Snowman));
        m.Landmark(20, 160, MapPainter.Motif(WinterWear.Sled));
        m.Landmark(30, 190, MapPainter.Motif(WinterSnow.Igloo));
        m.Landmark(40, 170, MapPainter.Motif(WinterSnow.Lamppost));
        m.Landmark(50, 240, MapPainter.Motif(WinterSnow.Cabin));
        m.Scatter(60, 90, 120, (k, x, y, size, t) => MapScenery.Motif(k, WinterSnow.Cabin, x, y, size), 97, 60);
        // Half the size is added to y because the pine is placed by a lower point, much as
        // MapScenery.Tree puts its trunk's foot at y + size / 2.
        m.Scatter(110, 110, 170, (k, x, y, size, t) => Pines.Tree(k, x, y + (size / 2), size, t < 0.7f ? Pines.Needle : PineGreen.Lighter(0.15f)), 11, 20);
        m.Scatter(20, 56, 70, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? WinterAnimals.Penguin : WinterAnimals.Robin, x, y, size), 77, 30);
        m.Scatter(30, 40, 55, (k, x, y, size, t) => MapScenery.Motif(k, t < 0.5f ? WinterFestive.Gift : WinterFestive.Holly, x, y, size), 53);
        m.Scatter(120, 30, 50, (k, x, y, size, t) => MapScenery.Bush(k, x, y, size, White.Darker(0.04f)), 3);
    }
}
