/*
 * Paints the summer backdrop from back to front: sky, sun and clouds, the island, the sea over the
 * island's foot, the sail and glints on the water, then foam and sand. Horizon ties the sky,
 * island, sea, sail and glints together, while the shore has its own fixed heights. The shore's
 * lines share one set of waves, so they run parallel.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Summer;

/// <summary>A bright sky and a warm sun over a turquoise sea with glints, a far island and a sail, and a sandy shore.</summary>
internal static class SummerBackdrop
{
    private const float Horizon = 1192;

    public static void Paint(Ink k)
    {
        Scenery.Sky(k, [0, 650, 1120, Horizon], [Tone.Hex("#3AB4EC"), Tone.Hex("#7DD0F4"), Tone.Hex("#D6F0F6"), Tone.Hex("#FFF0CC")]);
        Scenery.Sun(k, 300, 430, 92, Tone.Hex("#FFFBEA"), Tone.Hex("#FFE682"));
        Scenery.Cloud(k, 820, 340, 0.3f, second: true);
        Scenery.Cloud(k, 640, 720, 0.22f);
        Scenery.Cloud(k, 150, 930, 0.2f, second: true, opacity: 0.85f);

        // Must come before the sea, which covers the 4 pixels of the island that reach below the
        // horizon.
        Island(k, 840, Horizon);
        k.FillRows(Box(0, Horizon, Scenery.Width, Scenery.Height - Horizon), [Horizon, 1400, 1660], [Tone.Hex("#66D2DA"), SeaTurquoise, Tone.Hex("#179AB0")]);
        k.Flat(Box(0, Horizon - 1, Scenery.Width, 3), White.Alpha(0.7f));
        Sail(k, 560, Horizon);
        foreach (var (x, y, t) in Scenery.Scatter(34, new SKRect(30, Horizon + 30, 1050, 1580), 3))
        {
            // The 300 is the sun's x position from above, so glints within 160 pixels of it are
            // longer; move the two together.
            var nearSun = MathF.Abs(x - 300) < 160 ? 1.6f : 1f;
            // Glints grow towards the viewer. At x = 300, y = 1542 and t = 0.5 the length is 49 *
            // 1.6 * 1.1, about 86 pixels.
            var length = (24 + (t * 50)) * nearSun * (0.6f + ((y - Horizon) / 700));
            k.Flat(Box(x - (length / 2), y, length, 5 + (t * 3), 3), White.Alpha(0.5f + (t * 0.3f)));
        }

        var shore = Scenery.Ridge(1640, 26, 0.8f, 1.3f);
        // Two faint foam lines lie on the water, 28 and 24 pixels above the sand's edge.
        k.Haze(Scenery.RidgeLine(1612, 26, 0.8f, 1.3f), White.Alpha(0.5f), 3);
        k.Stroke(Scenery.RidgeLine(1616, 26, 0.8f, 1.3f), White.Alpha(0.55f), 10f);
        k.FillRows(shore, [1610, 1920], [Tone.Hex("#F8E6B8"), Sand]);
        // Painted after the sand so that the bright foam lies across its edge: 12 pixels wide
        // around 1638, over a ridge at 1640.
        k.Stroke(Scenery.RidgeLine(1638, 26, 0.8f, 1.3f), White.Alpha(0.9f), 12f);
        foreach (var (x, y, t) in Scenery.Scatter(40, new SKRect(20, 1700, 1060, 1900), 11))
        {
            k.Flat(Circle(x, y, 3 + (t * 3)), Sand.Darker(0.18f).Alpha(0.5f));
        }
    }

    /// <summary>A low green island on the horizon with one small palm.</summary>
    private static void Island(Ink k, float x, float y)
    {
        // Clipping the oval to a box that ends at y + 4 leaves only its upper part, with a flat
        // base.
        k.Fill(Within(Oval(x, y + 4, 130, 30), Box(x - 140, y - 40, 280, 44)), Tone.Hex("#7CC08A"), Tone.Hex("#4E9A66"));
        k.Stroke(Svg($"M{x + 20} {y - 20} C{x + 24} {y - 50} {x + 34} {y - 70} {x + 44} {y - 84}"), Brown.Lighter(0.2f), 6f);
        for (var i = 0; i < 5; i++)
        {
            // The five leaves fan out from the trunk's top end, at angles from -170 to 10 degrees
            // in steps of 45.
            k.Flat(Petal(x + 44, y - 84, 40, 8, -170 + (i * 45)), Tone.Hex("#3F9A5A"));
        }
    }

    private static void Sail(Ink k, float x, float y)
    {
        // The hull reaches 2 pixels below the given y, so the boat is painted after the sea to sit
        // in the water.
        k.Fill(Poly(x - 26, y - 8, x + 26, y - 8, x + 18, y + 2, x - 18, y + 2), Coral, Coral.Darker(0.3f));
        k.Fill(Poly(x - 2, y - 64, x - 2, y - 12, x - 30, y - 12), White, Tone.Hex("#DCEAF2"));
        k.Fill(Poly(x + 2, y - 56, x + 2, y - 12, x + 22, y - 12), White, Tone.Hex("#DCEAF2"));
    }
}
