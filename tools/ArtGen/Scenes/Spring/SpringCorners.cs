/*
 * Paints the two top corners as blossom branches on 512-pixel canvases. Each corner draws its
 * branches, then leaves, blooms and buds, so later pieces cover the joints beneath them; the right
 * one ends with a butterfly. Leaves are placed by a fraction along a branch curve and follow it
 * when it changes, but blooms and buds have fixed pixel positions and must be moved by hand.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Spring;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Spring;

/// <summary>Blossom branches reaching in from the top corners: a long bough on the left, a drooping twig and a butterfly on the right.</summary>
internal static class SpringCorners
{
    private static readonly SKColor Bark = Tone.Hex("#7E5434");

    public static void TopLeft(Ink k)
    {
        // Begins at x = -20 so that the thick end is cut off by the canvas edge.
        var bough = Svg("M-20 36 C120 20 300 120 480 250");
        var twig = Svg("M200 96 C230 170 250 250 236 340");
        var sprig = Svg("M330 168 C380 150 420 100 440 50");
        Scenery.Branch(k, bough, 40, 9, Bark);
        Scenery.Branch(k, twig, 16, 5, Bark);
        Scenery.Branch(k, sprig, 12, 4, Bark);
        Leaves(k, [(bough, 0.3f, 1), (bough, 0.62f, -1), (twig, 0.55f, 1), (sprig, 0.5f, -1), (bough, 0.9f, 1)]);
        Blooms(k, [(40, 34, 118, 10), (150, 70, 96, -20), (260, 130, 104, 15), (236, 330, 84, 0), (420, 216, 92, 30), (444, 58, 74, -10), (350, 170, 70, 40)]);
        Buds(k, [(110, 120), (300, 96), (470, 260), (250, 250), (200, 20)]);
    }

    public static void TopRight(Ink k)
    {
        // Runs from right to left, starting beyond the 512-pixel edge, so the fractions given to
        // Leaves count from the right.
        var bough = Svg("M540 70 C420 70 280 120 150 250");
        var droop = Svg("M360 98 C340 180 350 280 390 360");
        var top = Svg("M460 74 C440 40 420 14 400 -10");
        Scenery.Branch(k, bough, 36, 8, Bark);
        Scenery.Branch(k, droop, 15, 5, Bark);
        Scenery.Branch(k, top, 14, 10, Bark);
        Leaves(k, [(bough, 0.25f, -1), (bough, 0.55f, 1), (droop, 0.4f, -1), (droop, 0.8f, 1), (bough, 0.85f, -1)]);
        Blooms(k, [(476, 66, 110, 5), (408, 16, 84, 30), (300, 104, 100, -15), (192, 196, 92, 20), (362, 210, 80, 10), (392, 352, 88, -25)]);
        Buds(k, [(240, 150), (150, 256), (330, 280), (500, 130)]);
        Scenery.Motif(k, SpringBugs.Butterfly, 170, 380, 110, -12);
    }

    private static void Blooms(Ink k, (float X, float Y, float Size, float Turn)[] blooms)
    {
        foreach (var (x, y, size, turn) in blooms)
        {
            Scenery.Motif(k, SpringFlowers.Blossom, x, y, size, turn);
        }
    }

    private static void Buds(Ink k, (float X, float Y)[] buds)
    {
        foreach (var (x, y) in buds)
        {
            k.Solid(Oval(x, y, 11, 14, 20), BlossomPink.Lighter(0.15f), 2.5f);
            // The green cup is drawn after the bud to cover its lower part, and comes to a point
            // 22 pixels below the bud's centre.
            k.Solid(Svg($"M{x - 9} {y + 6} C{x - 4} {y + 16} {x + 4} {y + 16} {x + 9} {y + 6} L{x} {y + 22} Z"), Leaf, 2f);
        }
    }

    private static void Leaves(Ink k, (SKPath Curve, float At, int Side)[] leaves)
    {
        foreach (var (curve, at, side) in leaves)
        {
            // The fraction is measured by length along the curve, and the angle returned is the
            // branch's direction there. Side is 1 or -1 and turns the leaf 55 degrees to one side
            // or the other: on a stretch running at 30 degrees the leaf points to 85 or -25.
            var (point, degrees) = Scenery.Along(curve, at);
            var leaf = Petal(point.X, point.Y, 62, 17, degrees + (side * 55));
            k.Solid(leaf, FreshGreen, 3f);
            // The vein must use the same angle as the leaf; its length of 52 against the leaf's 62
            // makes it stop before the tip.
            var tip = Polar(point.X, point.Y, 52, degrees + (side * 55));
            k.Stroke(Lines(point.X, point.Y, tip.X, tip.Y), FreshGreen.Darker(0.35f).Alpha(0.6f), 2.5f);
        }
    }
}
