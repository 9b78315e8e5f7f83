/*
 * Paints the bottom strip in layers: the bank, a pile of leaves along its crest, the pumpkins,
 * mushrooms, acorn and hedgehog, and a second pile in front that overlaps the lowest of them.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Scenes.Autumn;

/// <summary>The bottom strip: a bank of fallen leaves with pumpkins, mushrooms, acorns and a hedgehog.</summary>
internal static class AutumnGround
{
    private const float W = SceneFamily.BottomWidth;
    private const float H = SceneFamily.BottomHeight;

    public static void Paint(Ink k)
    {
        var bank = Scenery.Ridge(276, 18, 1.5f, 1.1f, W, H);
        k.FillRows(bank, [250, H], [Tone.Hex("#C98A44"), Tone.Hex("#8E5A2E")]);
        Pile(k, 46, new SKRect(-20, 250, W + 20, 300), 0);
        Scenery.Motif(k, AutumnHarvest.Pumpkin, 110, 250, 200);
        Scenery.Motif(k, AutumnHarvest.Pumpkin, 250, 286, 130);
        Scenery.Motif(k, AutumnForest.Mushroom, 430, 266, 120);
        Scenery.Motif(k, AutumnForest.Acorn, 560, 302, 80, -20);
        Scenery.Motif(k, AutumnForest.Mushroom, 680, 288, 90);
        Scenery.Motif(k, AutumnAnimals.Hedgehog, 840, 270, 170);
        Scenery.Motif(k, AutumnHarvest.Pumpkin, 1010, 270, 150);
        // This area runs past the sides and 10 pixels below the strip, so leaves are cut by the
        // edge instead of stopping short of it.
        Pile(k, 22, new SKRect(-20, 330, W + 20, H + 10), 40);
    }

    private static void Pile(Ink k, int count, SKRect area, int offset)
    {
        // One number shifts both the scatter points and the colour cycle, so the second pile
        // doesn't repeat the first one's pattern.
        var n = offset;
        foreach (var (x, y, t) in Scenery.Scatter(count, area, offset))
        {
            Maple.Leaf(k, x, y, 44 + (t * 26), (t * 360) - 180, Maple.Colour(n++));
        }
    }
}
