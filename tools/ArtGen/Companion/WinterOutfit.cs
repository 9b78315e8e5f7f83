/*
 * Supplies the winter outfit for CompanionPainter, with Fluff making the fur at wrists and collar
 * and the bobble on the hat. Each trim is painted after the cloth it edges, so it hides the raw
 * end. Passing Wool as the mitten colour also makes the painter draw mittens in place of bare
 * hands.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs.Winter;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>Winter: a berry-red coat with a snowy fur collar, an ice-blue bobble hat and mittens, a mug of cocoa.</summary>
internal static class WinterOutfit
{
    private static readonly SKColor Coat = Tone.Hex("#CF3446");
    private static readonly SKColor Wool = Tone.Hex("#7FC6EE");
    private static readonly SKColor Fur = Tone.Hex("#F5F9FF");

    /// <summary>
    /// Wool is copied here when the type is initialised, so the colour must stay declared above
    /// this property; below it, the mittens would get the default colour.
    /// </summary>
    public static Outfit Outfit { get; } = new(Body, Neck, Head, WinterHome.Cocoa, Wool);

    private static void Body(Ink k)
    {
        Figure.Wear(k, Figure.Torso, Coat);
        k.Stroke(Lines(Figure.X, 560, Figure.X, 960), Coat.Darker(0.35f).Alpha(0.7f), 4f);
        foreach (var y in new[] { 620f, 700f })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // Each pair sits 22 either side of the seam and is 24 wide, so the left piece
                // covers x 286 to 310 and the right one 330 to 354.
                k.Solid(Box(Figure.X + (side * 22) - 12, y - 6, 24, 12, 6), Hue.Tan, 2.5f);
            }
        }

        foreach (var right in new[] { false, true })
        {
            Figure.Wear(k, Figure.Arm(right), Coat);
            Fluff(k, Figure.Wrist(right), 14);
        }
    }

    private static void Neck(Ink k) => Fluff(k, Svg("M246 506 C270 548 370 548 394 506"), 24);

    private static void Head(Ink k)
    {
        var dome = Within(Oval(Figure.X, 210, 136, 104), Box(0, 0, Figure.Width, 236));
        Figure.Wear(k, dome, Wool);
        using (k.Clip(dome))
        {
            for (var x = 200f; x <= 440; x += 30)
            {
                // The ribs draw together towards the top: the one starting at x 200 bends by 248
                // and ends at 296, while the one at 320 stays straight. They end at y 100, above
                // the dome, and the clip trims them.
                k.Stroke(Curve(x, 236, Figure.X + ((x - Figure.X) * 0.6f), 150, Figure.X + ((x - Figure.X) * 0.2f), 100), Wool.Darker(0.25f).Alpha(0.45f), 3f);
            }
        }

        // The band spans y 200 to 252 and so hides the dome's flat cut at 236.
        var band = Box(180, 200, 280, 52, 26);
        Figure.Wear(k, band, Fur);
        using (k.Clip(band))
        {
            for (var x = 196f; x < 460; x += 18)
            {
                k.Stroke(Lines(x, 204, x, 250), Wool.Alpha(0.45f), 5f);
            }
        }

        // The bobble is a trim along a tiny ring: a length of about 88 over a step of 27 gives 3
        // steps, and the large puffs close up into one ball.
        Fluff(k, Shape.Arc(Figure.X, 104, 14, 0, 359), 30);
    }

    /// <summary>A fluffy white trim along a line: overlapping soft puffs with a blue-grey shade.</summary>
    private static void Fluff(Ink k, SKPath along, float radius)
    {
        using var measure = new SKPathMeasure(along);
        // At least two steps keep the division below valid on short lines. Rounding down widens
        // the spacing to less than 1.35 radii, while two neighbouring puffs together reach 1.85,
        // so they overlap without gaps.
        var steps = Math.Max(2, (int)(measure.Length / (radius * 0.9f)));
        var puffs = new List<SKPath>();
        // The upper bound is inclusive, so a puff sits on both ends of the line: a wrist of length
        // 52 with radius 14 gets 4 steps and 5 puffs.
        for (var i = 0; i <= steps; i++)
        {
            measure.GetPosition(measure.Length * i / steps, out var at);
            puffs.Add(Circle(at.X, at.Y, radius * (i % 2 == 0 ? 1f : 0.85f)));
        }

        // Merging the puffs first gives one gradient and one outer outline, with no circle edges
        // inside the fur.
        var trim = Union([.. puffs]);
        k.Fill(trim, Fur, Tone.Hex("#C9D9EC"));
        k.Stroke(trim, Tone.Hex("#AFC2D8").Alpha(0.8f), 2.5f);
    }
}
