using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>The small things the maps are dressed with, seen slightly from above: trees, bushes, pools, stones and flower dots.</summary>
internal static class MapScenery
{
    private static readonly SKColor ShadowColour = new(50, 30, 20);

    /// <summary>
    /// A tile motif centred on (x, y) with its soft shadow; the shadow's layer is clipped to the motif's
    /// neighbourhood, since a layer the size of the whole tall map for every shell would take minutes.
    /// </summary>
    public static void Motif(Ink k, Motif motif, float x, float y, float size, float degrees = 0)
    {
        using (k.Clip(Box(x - size, y - size, size * 2, size * 2)))
        {
            Scenery.Motif(k, motif, x, y, size, degrees);
        }
    }

    /// <summary>A soft oval shadow on the ground under a thing standing at (x, y).</summary>
    public static void GroundShadow(Ink k, float x, float y, float rx, float opacity = 0.25f) =>
        k.Haze(Oval(x + (rx * 0.12f), y, rx, rx * 0.32f), ShadowColour.Alpha(opacity), rx * 0.18f);

    /// <summary>A round-crowned tree whose trunk stands at (x, y + size / 2): puffs of foliage over a short trunk.</summary>
    public static void Tree(Ink k, float x, float y, float size, SKColor crown, SKColor trunk)
    {
        var s = size / 100f;
        var ground = y + (50 * s);
        GroundShadow(k, x, ground, 34 * s);
        k.Fill(Poly(x - (7 * s), ground, x + (7 * s), ground, x + (4 * s), ground - (34 * s), x - (4 * s), ground - (34 * s)), trunk.Lighter(0.15f), trunk.Darker(0.25f));
        var puffs = Union(
            Circle(x, y - (8 * s), 30 * s),
            Circle(x - (24 * s), y + (6 * s), 22 * s),
            Circle(x + (24 * s), y + (4 * s), 23 * s),
            Circle(x + (4 * s), y + (14 * s), 22 * s));
        k.Glow(puffs, crown, 0.35f, 0.25f);
        k.Stroke(puffs, crown.Darker(0.3f).Alpha(0.7f), 2.2f * MathF.Max(1f, s));
        k.Shine(x - (10 * s), y - (20 * s), 10 * s, 6 * s, -30, 0.3f);
    }

    /// <summary>A low rounded bush.</summary>
    public static void Bush(Ink k, float x, float y, float size, SKColor colour)
    {
        var s = size / 100f;
        GroundShadow(k, x, y + (26 * s), 44 * s);
        var bush = Union(Circle(x - (22 * s), y + (6 * s), 24 * s), Circle(x + (4 * s), y - (6 * s), 30 * s), Circle(x + (28 * s), y + (8 * s), 22 * s));
        k.Glow(bush, colour, 0.3f, 0.25f);
        k.Stroke(bush, colour.Darker(0.3f).Alpha(0.65f), 2f * MathF.Max(1f, s));
    }

    /// <summary>A smooth stone.</summary>
    public static void Stone(Ink k, float x, float y, float size, SKColor colour)
    {
        GroundShadow(k, x, y + (size * 0.18f), size * 0.5f, 0.2f);
        var stone = Oval(x, y, size * 0.5f, size * 0.32f);
        k.Ball(stone, colour, 1.6f);
    }

    /// <summary>A pool of water: a pale shore ring, the water darker towards its middle, and a glint.</summary>
    public static void Pool(Ink k, float x, float y, float size, SKColor water, SKColor shore, float turn = 0)
    {
        var rx = size * 0.5f;
        var ry = size * 0.34f;
        var outer = Turned(Union(Oval(x, y, rx, ry), Oval(x + (rx * 0.35f), y + (ry * 0.25f), rx * 0.7f, ry * 0.8f)), turn, x, y);
        k.Fill(outer, shore.Lighter(0.2f), shore.Darker(0.1f));
        var inner = Scaled(outer, 0.84f, x + (rx * 0.08f), y + (ry * 0.05f));
        k.Radial(inner, new SKPoint(x, y), rx, [water.Darker(0.12f), water, water.Lighter(0.25f)], [0f, 0.6f, 1f]);
        k.Stroke(inner, water.Darker(0.3f).Alpha(0.5f), 2.5f);
        k.Shine(x - (rx * 0.3f), y - (ry * 0.25f), rx * 0.22f, ry * 0.12f, -10, 0.45f);
    }

    /// <summary>Little round flower heads with a light middle, in clusters.</summary>
    public static void Flowers(Ink k, float x, float y, float size, SKColor[] colours, float t)
    {
        for (var i = 0; i < 5; i++)
        {
            var at = Polar(x, y, size * 0.3f * ((i * 0.37f) % 1f + 0.3f), (i * 137f) + (t * 360f));
            var r = size * 0.1f;
            var colour = colours[(i + (int)(t * 10)) % colours.Length];
            k.Flat(Circle(at.X + 1, at.Y + 2, r), ShadowColour.Alpha(0.15f));
            k.Ball(Circle(at.X, at.Y, r), colour, 1.2f);
            k.Flat(Circle(at.X, at.Y, r * 0.35f), Hue.ButterYellow.Lighter(0.3f));
        }
    }
}
