using SkiaSharp;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs;

/// <summary>Outlines used by more than one picture, drawn in the 100-unit box and placed by centre and scale.</summary>
internal static class Silhouettes
{
    private static readonly SKPath MapleLeafPath = Svg("M50 6 L57 22 L65 17 L63 35 L77 26 L74 38 L90 36 L81 49 L93 55 L75 63 L79 73 L60 69 L53 76 L50 74 L47 76 L40 69 L21 73 L25 63 L7 55 L19 49 L10 36 L26 38 L23 26 L37 35 L35 17 L43 22 Z");

    /// <summary>A five-lobed maple leaf centred on (cx, cy); at scale 1 it spans 86 units across.</summary>
    public static SKPath MapleLeaf(float cx, float cy, float scale = 1) =>
        Transformed(MapleLeafPath, SKMatrix.CreateTranslation(-50, -41).PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(SKMatrix.CreateTranslation(cx, cy)));

    /// <summary>A six-armed crystal with forked arms.</summary>
    public static SKPath Snowflake(float cx = 50, float cy = 50, float scale = 1, float thickness = 5.4f)
    {
        var arm = Thick(Svg("M50 50 L50 8 M50 20 L42 12 M50 20 L58 12 M50 32 L38 24 M50 32 L62 24"), thickness);
        var flake = Star(50, 50, 6, 12, 7, -90);
        for (var i = 0; i < 6; i++)
        {
            flake = Union(flake, Turned(arm, i * 60, 50, 50));
        }

        return Placed(flake, cx, cy, scale);
    }

    /// <summary>Five heart-shaped petals with their points at the centre.</summary>
    public static SKPath Blossom(float cx = 50, float cy = 50, float scale = 1)
    {
        var petals = Enumerable.Range(0, 5).Select(i => HeartPetal(50, 50, i)).ToArray();
        return Placed(Union(petals), cx, cy, scale);
    }

    /// <summary>Petal number <paramref name="index"/> of five, a heart pointing at the flower's centre.</summary>
    public static SKPath HeartPetal(float cx, float cy, int index)
    {
        var tip = Polar(cx, cy, 22, -90 + (index * 72));
        return Turned(Heart(tip.X, tip.Y - 2, 42), index * 72, tip.X, tip.Y);
    }

    public static SKPath SunRays(float cx = 50, float cy = 50, float scale = 1, int rays = 12) => Placed(Star(50, 50, rays, 44, 30, -90), cx, cy, scale);

    private static SKPath Placed(SKPath path, float cx, float cy, float scale) =>
        Transformed(path, SKMatrix.CreateTranslation(-50, -50).PostConcat(SKMatrix.CreateScale(scale, scale)).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
}
