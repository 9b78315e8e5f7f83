/*
 * Paints the spring backdrop from back to front: sky, sun and clouds, a pale far hill, blossom
 * trees, three greener hills, then meadow dots and drifting petals. The calls must keep their
 * order, because each hill covers the lower part of what stands behind it. Dots and petals take
 * their places from the fixed Scatter sequence.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Spring;

/// <summary>A fresh blue sky over rolling green meadows with blossom trees, and petals drifting down.</summary>
internal static class SpringBackdrop
{
    public static void Paint(Ink k)
    {
        Scenery.Sky(k, [0, 700, 1160, 1300], [Tone.Hex("#7CC6F0"), Tone.Hex("#A8DBF6"), Tone.Hex("#E4F5FE"), Tone.Hex("#F4FBFF")]);
        Scenery.Sun(k, 800, 380, 84, Tone.Hex("#FFF4C0"), Tone.Hex("#FFF8D8"));
        Scenery.Cloud(k, 200, 560, 0.34f);
        Scenery.Cloud(k, 860, 760, 0.26f, second: true);
        Scenery.Cloud(k, 420, 250, 0.22f, second: true, opacity: 0.8f);

        Scenery.Hill(k, 1196, 34, 1.3f, 0.5f, Tone.Hex("#B9E0CA"), Tone.Hex("#A2D4B6"));
        // The trees stand in two groups near the sides, which leaves the middle of the meadow
        // open.
        foreach (var (x, size) in new[] { (120f, 1f), (205f, 0.75f), (880f, 0.85f), (990f, 1.1f) })
        {
            // Uses the wave numbers of the hill painted next, so each tree follows that ridge; the
            // hill then hides the lowest 8 pixels of the trunk. Change both calls together.
            Tree(k, x, Scenery.RidgeY(x, 1296, 46, 0.9f, 2.1f) + 8, size);
        }

        Scenery.Hill(k, 1296, 46, 0.9f, 2.1f, Tone.Hex("#96D47E"), Tone.Hex("#72BE5C"));
        Scenery.Hill(k, 1440, 52, 0.7f, 4.0f, Tone.Hex("#80CB5E"), Tone.Hex("#5BAE40"));
        Scenery.Hill(k, 1610, 30, 1.1f, 1.0f, Tone.Hex("#6CC04A"), Tone.Hex("#4C9C34"));
        SKColor[] dots = [White, BlossomPink.Lighter(0.3f), ButterYellow];
        foreach (var (x, y, t) in Scenery.Scatter(70, new SKRect(20, 1500, 1060, 1900)))
        {
            // The cast applies before the remainder, so t = 0.5 gives 15 % 3 = 0, which is white.
            // As t stays below 1, the index stays within the three colours.
            k.Flat(Circle(x, y, 4 + (t * 4)), dots[(int)(t * 30) % 3].Alpha(0.9f));
        }

        foreach (var (x, y, t) in Scenery.Scatter(16, new SKRect(60, 200, 1020, 1480), 7))
        {
            var petal = Petal(x, y, 22 + (t * 12), 9 + (t * 3), t * 360);
            k.Fill(petal, BlossomPink.Lighter(0.5f).Alpha(0.85f), BlossomPink.Alpha(0.8f));
        }
    }

    /// <summary>A small blossom tree: a brown trunk under a cloud of pink.</summary>
    private static void Tree(Ink k, float x, float groundY, float size)
    {
        k.Fill(Poly(x - (8 * size), groundY, x + (8 * size), groundY, x + (4 * size), groundY - (70 * size), x - (4 * size), groundY - (70 * size)), Brown.Lighter(0.1f), Brown.Darker(0.2f));
        // One joined shape keeps the outline on the outside of the crown. It reaches from 46 to
        // 174 times the size above the ground, so it overlaps the top of the 70-high trunk.
        var crown = Union(
            Circle(x, groundY - (104 * size), 48 * size),
            Circle(x - (40 * size), groundY - (80 * size), 34 * size),
            Circle(x + (40 * size), groundY - (82 * size), 36 * size),
            Circle(x + (10 * size), groundY - (140 * size), 34 * size));
        k.Glow(crown, BlossomPink.Lighter(0.3f), 0.35f, 0.15f);
        k.Stroke(crown, BlossomPink.Darker(0.15f).Alpha(0.6f), 3f);
    }
}
