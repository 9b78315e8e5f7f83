/*
 * Paints the autumn backdrop from back to front: sky, sun and clouds, a far hill, a row of trees,
 * three nearer hills, then leaves on the ground and in the air. Depth comes only from what is
 * painted later, so the calls must keep their order. Positions come from sine waves and the fixed
 * Scatter sequence, so the layout is the same on each run.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Autumn;

/// <summary>A clear sky warming to peach at the horizon over red and gold woods, ochre fields and falling leaves.</summary>
internal static class AutumnBackdrop
{
    private static readonly SKColor Haze = Tone.Hex("#F6DCC0");

    public static void Paint(Ink k)
    {
        Scenery.Sky(k, [0, 640, 1060, 1220], [Tone.Hex("#84C0E2"), Tone.Hex("#BCDCEA"), Tone.Hex("#F9E2C4"), Tone.Hex("#FCE8CE")]);
        Scenery.Sun(k, 770, 960, 78, Tone.Hex("#FFE2B8"), Tone.Hex("#FFEFC8"));
        Scenery.Cloud(k, 230, 430, 0.3f);
        Scenery.Cloud(k, 860, 640, 0.24f, second: true);

        Scenery.Hill(k, 1186, 30, 1.2f, 0.3f, Tone.Hex("#E8C3A2"), Tone.Hex("#DDB08C"));
        var i = 0;
        for (var x = -30f; x < 1120; x += 64)
        {
            var size = 0.75f + (0.35f * MathF.Abs(MathF.Sin(x * 0.037f)));
            // These wave numbers must match the hill painted right after the loop. The trunk's
            // foot lies 30 pixels below that ridge line, and the hill then covers it.
            var ground = Scenery.RidgeY(x, 1300, 36, 0.8f, 2.4f) + 30;
            Tree(k, x, ground, size, Tone.Mix(Maple.Colour(i++), Haze, 0.3f));
        }

        Scenery.Hill(k, 1300, 36, 0.8f, 2.4f, Tone.Hex("#E8AE58"), Tone.Hex("#D48E3A"));
        Scenery.Hill(k, 1460, 46, 0.6f, 4.2f, Tone.Hex("#E6A24C"), Tone.Hex("#CC8638"));
        Scenery.Hill(k, 1640, 26, 1.0f, 0.9f, Tone.Hex("#D69044"), Tone.Hex("#B27036"));
        foreach (var (x, y, t) in Scenery.Scatter(46, new SKRect(20, 1520, 1060, 1900), 2))
        {
            // The spread value also picks the colour: t = 0.56 gives 22, which Maple.Colour wraps
            // to entry 2 of its four.
            k.Flat(Oval(x, y, 7 + (t * 5), 4 + (t * 2), t * 180), Maple.Colour((int)(t * 40)).Alpha(0.85f));
        }

        var n = 0;
        foreach (var (x, y, t) in Scenery.Scatter(13, new SKRect(60, 220, 1020, 1460), 9))
        {
            Maple.Leaf(k, x, y, 34 + (t * 22), (t * 300) - 150, Maple.Colour(n++).Alpha(0.92f));
        }
    }

    /// <summary>A round autumn tree: a short trunk and a canopy of three puffs in one warm colour.</summary>
    private static void Tree(Ink k, float x, float ground, float size, SKColor colour)
    {
        k.Fill(Box(x - (7 * size), ground - (70 * size), 14 * size, 70 * size), WarmBrown.Lighter(0.2f), WarmBrown);
        // Joined into one shape so that the outline below runs round the whole crown and not
        // through it. The lowest puffs end 48 * size above the ground, which hides the top of the
        // 70 * size trunk.
        var crown = Union(
            Circle(x, ground - (110 * size), 46 * size),
            Circle(x - (30 * size), ground - (80 * size), 32 * size),
            Circle(x + (30 * size), ground - (82 * size), 34 * size));
        k.Glow(crown, colour, 0.3f, 0.2f);
        k.Stroke(crown, colour.Darker(0.25f).Alpha(0.5f), 2.5f);
    }
}
