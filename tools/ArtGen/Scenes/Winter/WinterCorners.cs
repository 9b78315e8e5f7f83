/*
 * Paints the pine boughs of winter's two upper corners, using Pines for the twigs and their snow.
 * Both corners follow the same order: side twigs, main bough, snow, then ornaments and berries,
 * each layer covering the one before. The snow is laid along the same path objects as the
 * branches, so reshaping a twig moves its snow too.
 */
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Winter;

/// <summary>Snow-laden pine branches from the top corners: holly and berries on the left, a hanging bauble on the right.</summary>
internal static class WinterCorners
{
    public static void TopLeft(Ink k)
    {
        var bough = Svg("M-20 40 C140 40 300 120 470 230");
        var lower = Svg("M140 66 C170 150 180 240 160 330");
        var upper = Svg("M290 112 C330 80 360 40 370 -10");
        // The bough comes last so that it covers the roots of the side twigs. The comparison is by
        // path object and gives the bough alone the thicker stem.
        foreach (var twig in new[] { upper, lower, bough })
        {
            Pines.Branch(k, twig, 54, twig == bough ? 26 : 14);
        }

        Pines.Snow(k, bough, 0.05f, 0.9f, 16);
        Pines.Snow(k, lower, 0.1f, 0.5f, 12);
        Pines.Snow(k, upper, 0.2f, 0.8f, 11);
        Scenery.Motif(k, WinterFestive.Holly, 80, 70, 150, -10);
        Berries(k, [(300, 170), (318, 186), (296, 192), (180, 290), (196, 302)]);
    }

    public static void TopRight(Ink k)
    {
        var bough = Svg("M540 60 C400 60 280 100 150 190");
        var droop = Svg("M400 74 C390 150 400 230 440 300");
        var top = Svg("M470 62 C460 30 446 10 436 -14");
        foreach (var twig in new[] { top, droop, bough })
        {
            Pines.Branch(k, twig, 52, twig == bough ? 24 : 14);
        }

        // The string goes in before the bauble and the snow, so both hide it where they overlap.
        k.Stroke(Svg("M268 110 C272 160 268 200 270 236"), BerryRed.Darker(0.1f), 5f);
        Scenery.Motif(k, WinterFestive.Bauble, 270, 290, 140);
        Pines.Snow(k, bough, 0.05f, 0.95f, 15);
        Pines.Snow(k, droop, 0.05f, 0.45f, 11);
        Berries(k, [(470, 110), (488, 124), (464, 130), (200, 180), (214, 196)]);
    }

    private static void Berries(Ink k, (float X, float Y)[] berries)
    {
        foreach (var (x, y) in berries)
        {
            k.Ball(Circle(x, y, 11), BerryRed, 2.5f);
            // The highlight sits up and to the left, and its far edge is about 8.3 from the
            // centre, well within the berry's radius of 11.
            k.Flat(Circle(x - 3.5f, y - 4, 3), White.Alpha(0.7f));
        }
    }
}
