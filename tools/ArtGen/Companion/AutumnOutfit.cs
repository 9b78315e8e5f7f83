/*
 * Supplies the autumn callbacks that CompanionPainter runs in turn: Body, then Neck, then Head
 * after the face and fringe. Each one paints back to front, so later shapes hide the joins of
 * earlier ones. Body and Neck use the picture's coordinates, while Head works in the head's box,
 * which sits Figure.HeadDrop lower.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Motifs.Autumn;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Autumn: a cable-knit maple-red jumper, a striped ochre scarf, a maple leaf clip, a pumpkin in her hands.</summary>
internal static class AutumnOutfit
{
    private static readonly SKColor Jumper = Tone.Hex("#C94A36");
    private static readonly SKColor Scarf = Tone.Hex("#E9A83A");

    public static Outfit Outfit { get; } = new(Body, Neck, Head, AutumnHarvest.Pumpkin);

    private static void Body(Ink k)
    {
        Figure.Wear(k, Figure.Torso, Jumper);
        var cable = Jumper.Darker(0.28f).Alpha(0.55f);
        // The two cables stand 58 either side of the middle at 320. Each is a column of 15 V
        // shapes, from y 570 to 934.
        foreach (var x in new[] { 262f, 378f })
        {
            for (var y = 570f; y < 960; y += 26)
            {
                k.Stroke(Lines(x - 11, y, x, y + 12, x + 11, y), cable, 4f);
            }
        }

        // Sleeves come after the cables, so the arms cover the knit where they cross the torso.
        foreach (var right in new[] { false, true })
        {
            Figure.Wear(k, Figure.Arm(right), Jumper);
            Figure.Wear(k, Figure.Cuff(right), Jumper.Darker(0.12f));
            k.Stroke(Figure.Side(Lines(204, 770, 230, 800), right), Jumper.Darker(0.35f).Alpha(0.5f), 3f);
        }
    }

    private static void Neck(Ink k)
    {
        var tail = Svg("M258 540 C256 600 250 660 244 722 L300 728 C300 664 304 604 308 548 Z");
        Figure.Wear(k, tail, Scarf);
        // The stripes are plain boxes wider than the tail; the clip gives them its slanted sides.
        using (k.Clip(tail))
        {
            foreach (var y in new[] { 600f, 656f })
            {
                k.Flat(Box(200, y, 140, 16), Hue.MapleRed);
            }
        }

        for (var i = 0; i < 5; i++)
        {
            // Five threads run from x 250 to 298, and their tops sink from 724 to 726.4 because
            // the hem slopes down to the right.
            var x = 250 + (i * 12);
            k.Stroke(Lines(x, 724 + (i * 0.6f), x - 1, 746), Scarf.Darker(0.1f), 6f);
        }

        // The wrap goes over the tail's upper end, and the oval knot drawn last covers the place
        // where the two meet.
        var wrap = Svg("M256 494 C278 536 362 536 384 494 L398 528 C372 580 268 580 242 528 Z");
        Figure.Wear(k, wrap, Scarf);
        using (k.Clip(wrap))
        {
            k.Flat(Svg("M246 512 C272 554 368 554 394 512 L398 526 C372 570 268 570 242 526 Z"), Hue.MapleRed);
        }

        Figure.Wear(k, Oval(282, 548, 30, 24, 20), Scarf);
    }

    private static void Head(Ink k) => k.Solid(Silhouettes.MapleLeaf(412, 206, 0.62f), Hue.PumpkinOrange, 3f);
}
