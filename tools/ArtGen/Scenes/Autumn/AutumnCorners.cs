/*
 * Paints the two top corner pictures, each on its own 512-pixel canvas. Both follow the same
 * order: branches first, then maple leaves over them, and on the right the acorns and an oak leaf
 * last. The coordinates are literal pixels, so leaves and acorns don't follow when a branch curve
 * is changed.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Autumn;

/// <summary>Maple branches in red, orange and gold from the top corners; acorns hang from the right one.</summary>
internal static class AutumnCorners
{
    private static readonly SKColor Bark = Tone.Hex("#6E4428");

    public static void TopLeft(Ink k)
    {
        // Starts at x = -20, outside the canvas, so the branch's cut end is not seen; the sprig
        // leaves through the top edge in the same way.
        var bough = Svg("M-20 30 C140 30 300 110 470 210");
        var twig = Svg("M170 60 C200 140 210 230 190 330");
        var sprig = Svg("M320 134 C360 100 380 60 380 -10");
        Scenery.Branch(k, bough, 40, 9, Bark);
        Scenery.Branch(k, twig, 16, 5, Bark);
        Scenery.Branch(k, sprig, 14, 8, Bark);
        Leaves(k, [(30, 40, 120, -20), (120, 86, 104, 25), (250, 70, 96, -35), (360, 30, 90, 10), (210, 250, 92, 10), (180, 340, 84, -10), (330, 190, 96, 30), (440, 220, 92, 40)], 0);
    }

    public static void TopRight(Ink k)
    {
        var bough = Svg("M540 40 C400 50 260 110 130 230");
        var droop = Svg("M380 64 C370 150 380 230 420 300");
        var top = Svg("M470 44 C450 20 430 0 420 -14");
        Scenery.Branch(k, bough, 38, 8, Bark);
        Scenery.Branch(k, droop, 15, 5, Bark);
        Scenery.Branch(k, top, 14, 10, Bark);
        Leaves(k, [(480, 40, 116, 15), (420, 10, 90, -20), (300, 110, 100, -30), (190, 170, 94, 20), (130, 240, 90, -15), (440, 300, 84, 25)], 1);
        // The two stalks go in before the acorns so that the acorns cover their lower ends: the
        // first stalk stops at y = 226, while its acorn's box starts at 262 - 48 = 214.
        k.Stroke(Svg("M250 128 C252 170 248 200 246 226 M262 122 C276 160 286 190 292 220"), Bark, 4f);
        Scenery.Motif(k, AutumnForest.Acorn, 244, 262, 96, 10);
        Scenery.Motif(k, AutumnForest.Acorn, 296, 252, 84, -15);
        Scenery.Motif(k, AutumnLeaves.OakLeaf, 360, 200, 110, 150);
    }

    private static void Leaves(Ink k, (float X, float Y, float Size, float Turn)[] leaves, int first)
    {
        // The colour cycle starts at the given number, so the two corners begin with different
        // colours. Each leaf's shadow scope closes before the next leaf is drawn.
        for (var i = 0; i < leaves.Length; i++)
        {
            var (x, y, size, turn) = leaves[i];
            using (k.Shadow(2.5f, 4f, 3f, 0.25f))
            {
                Maple.Leaf(k, x, y, size, turn, Maple.Colour(first + i));
            }
        }
    }
}
