/*
 * Draws spring objects such as an egg, a nest, a rainbow and a kite, each as a `Motif` pairing a
 * text key with a lambda that paints on `k`. Coordinates lie on a square of about 100 units with y
 * growing downwards and (50, 50) in the middle. Later calls paint over earlier ones, so the order
 * of statements decides what is hidden. `Clip` and `Turn` last until their `using` block ends, and
 * a final outline is drawn after a clip has closed. The lambdas share only the toolkit's colours
 * and shape helpers, so one picture can change without touching another.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Spring weather, toys and the first things from the vegetable bed.</summary>
internal static class SpringThings
{
    public static readonly Motif Egg = new("egg", k =>
    {
        var egg = Svg("M50 8 C70 8 82 36 82 58 C82 78 68 92 50 92 C32 92 18 78 18 58 C18 36 30 8 50 8 Z");
        k.Ball(egg, ButterYellow.Lighter(0.3f));
        using (k.Clip(egg))
        {
            // The pink band covers y 44 to 60 and the zigzag swings between 46 and 52 inside it.
            // Both run from x 10 to 90, wider than the egg, and rely on the clip to end at the
            // shell.
            k.Fill(Box(10, 44, 80, 16), BlossomPink);
            k.Stroke(Lines(10, 52, 18, 46, 26, 52, 34, 46, 42, 52, 50, 46, 58, 52, 66, 46, 74, 52, 82, 46, 90, 52), White, 2.4f);
            k.Fill(Box(10, 66, 80, 6), SkyBlue);
            // The dots keep clear of both bands: the lowest upper dot ends at 34 + 3.2 = 37.2,
            // above 44, and the highest lower one starts at 80 - 3.2 = 76.8, below the blue
            // stripe's end at 72.
            foreach (var (x, y) in new[] { (38f, 28f), (54f, 22f), (62f, 34f), (44f, 82f), (60f, 80f) })
            {
                k.Flat(Circle(x, y, 3.2f), SkyBlue);
            }
        }

        // Drawn after the clip closes, so the bands cannot cover the edge and the clip cannot cut
        // away the outer half of the line.
        k.Outline(egg, ButterYellow.Darker(0.2f), 1.8f);
        k.Shine(36, 30, 6, 10, 20, 0.5f);
    });

    public static readonly Motif Nest = new("nest", k =>
    {
        var eggBlue = Tone.Hex("#9ED8F0");
        // The eggs come before the nest because its front hides their lower parts. The middle egg
        // spans y 29 to 59, while the nest's upper edge is at about y 51 in the centre. It is
        // painted last of the three and so overlaps its neighbours.
        k.Ball(Oval(36, 48, 11, 14, -15), eggBlue);
        k.Ball(Oval(64, 48, 11, 14, 15), eggBlue);
        k.Ball(Oval(50, 44, 11, 15), eggBlue);
        foreach (var (x, y) in new[] { (34f, 44f), (52f, 38f), (66f, 46f) })
        {
            k.Flat(Circle(x, y, 1.6f), Slate.Alpha(0.6f));
        }

        var nest = Svg("M8 54 C20 50 80 50 92 54 C90 76 72 88 50 88 C28 88 10 76 8 54 Z");
        k.Solid(nest, Wood);
        using (k.Clip(nest))
        {
            foreach (var y in new[] { 60f, 68f, 76f, 84f })
            {
                // Each twig waves around its own y: for 60 the control points sit at 66, 54, 65
                // and 56. The ends at x 6 and 94 pass the nest's sides and are clipped.
                k.Stroke(Svg($"M6 {y} C30 {y + 6} 40 {y - 6} 60 {y} C76 {y + 5} 84 {y - 4} 94 {y}"), Wood.Darker(0.35f), 1.6f);
            }
        }

        k.Stroke(Svg("M10 54 C30 58 70 58 90 54"), Wood.Lighter(0.3f), 3f);
    });

    public static readonly Motif Rainbow = new("rainbow", k =>
    {
        var bands = new[] { Red, Orange, Yellow, FreshGreen, SkyBlue, Violet };
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii fall by 5.2 from 40 to 14 while each band is 5.6 wide, so neighbours overlap
            // by 0.4 and leave no gap. Butt caps make the feet stop flat at y 70.
            k.Stroke(Arc(50, 70, 40 - (i * 5.2f), 180, 180), bands[i], 5.6f, SkiaSharp.SKStrokeCap.Butt);
        }

        foreach (var x in new[] { 22f, 78f })
        {
            // Joining the puffs and the base into one shape gives each cloud a single outline.
            // Painted after the bands, the left cloud covers the feet between x 10 and 36, and the
            // right one does the same on its side.
            k.Ball(Union(Circle(x - 9, 74, 8), Circle(x + 1, 70, 10), Circle(x + 10, 75, 7), Box(x - 16, 74, 32, 9, 4.5f)), White, 1.4f);
        }
    });

    public static readonly Motif Umbrella = new("umbrella", k =>
    {
        // The shaft starts at y 30, inside the canopy, which is painted over it afterwards, so its
        // upper end does not show.
        k.Stroke(Svg("M50 30 L50 80 C50 88 40 88 40 80"), Charcoal.Lighter(0.2f), 3.4f);
        var canopy = Svg("M8 50 C8 26 28 12 50 12 C72 12 92 26 92 50 C86 44 78 44 72 50 C66 44 56 44 50 50 C44 44 34 44 28 50 C22 44 14 44 8 50 Z");
        k.Solid(canopy, Violet.Lighter(0.1f));
        using (k.Clip(canopy))
        {
            // The two pale panels mirror each other about x 50 (28 and 40 against 72 and 60), so
            // edit them together. They reach from y 10 to 52, past the canopy's 12 and 50, and the
            // clip trims them to the scalloped hem.
            k.Fill(Svg("M50 10 C42 20 36 34 28 52 L40 52 C42 34 46 20 50 10 Z"), Lilac.Lighter(0.3f));
            k.Fill(Svg("M50 10 C58 20 64 34 72 52 L60 52 C58 34 54 20 50 10 Z"), Lilac.Lighter(0.3f));
        }

        k.Ball(Circle(50, 11, 3), Charcoal.Lighter(0.2f), 1f);
        k.Shine(28, 28, 8, 4, -40, 0.4f);
    });

    public static readonly Motif Kite = new("kite", k =>
    {
        k.Stroke(Svg("M50 72 C44 80 54 84 48 92"), Slate, 1.6f);
        foreach (var (x, y, deg) in new[] { (46f, 80f, -20f), (52f, 88f, 20f) })
        {
            // Each bow is two triangles meeting at the knot (x, y). Only the sign of `deg` is
            // used, to pick the colour: -20 gives `Coral` and 20 gives `ButterYellow`. The bows
            // are not rotated.
            k.Solid(Union(Poly(x - 5, y - 4, x, y, x - 5, y + 4), Poly(x + 5, y - 4, x, y, x + 5, y + 4)), deg < 0 ? Coral : ButterYellow, 1f);
        }

        var top = new[] { 50f, 8f };
        var left = new[] { 22f, 36f };
        var right = new[] { 78f, 36f };
        var bottom = new[] { 50f, 74f };
        var centre = new[] { 50f, 36f };
        // Four triangles share the centre point, and diagonally opposite ones get the same colour.
        // Left, right and centre all lie at y 36, so the upper panels are 28 high and the lower
        // ones 38.
        k.Solid(Poly(top[0], top[1], right[0], right[1], centre[0], centre[1]), Orange, 1.4f);
        k.Solid(Poly(top[0], top[1], left[0], left[1], centre[0], centre[1]), SkyBlue, 1.4f);
        k.Solid(Poly(left[0], left[1], bottom[0], bottom[1], centre[0], centre[1]), Orange, 1.4f);
        k.Solid(Poly(right[0], right[1], bottom[0], bottom[1], centre[0], centre[1]), SkyBlue, 1.4f);
        // Covers the outer seams with one line. The corners are repeated here as numbers, so
        // moving `top`, `left`, `right` or `bottom` means changing this call as well.
        k.Stroke(Poly(50, 8, 78, 36, 50, 74, 22, 36), Charcoal.Lighter(0.3f), 1.8f);
    });

    public static readonly Motif RainCloud = new("raincloud", k =>
    {
        foreach (var (x, y) in new[] { (30f, 76f), (50f, 84f), (70f, 76f) })
        {
            // A drop runs from y - 10 to y + 4, so the outer two start at 66 and the middle one at
            // 74, all below the cloud's base at y 62.
            k.Solid(Svg($"M{x} {y - 10} C{x + 6} {y - 2} {x + 6} {y + 4} {x} {y + 4} C{x - 6} {y + 4} {x - 6} {y - 2} {x} {y - 10} Z"), SkyBlue, 1.2f);
        }

        var cloud = Union(Circle(28, 46, 14), Circle(46, 34, 18), Circle(66, 40, 15), Circle(78, 52, 10), Box(16, 46, 70, 16, 8));
        k.Fill(cloud, Tone.Hex("#E8EEF6"), Tone.Hex("#9AA9BE"));
        k.Outline(cloud, Tone.Hex("#9AA9BE"), 1.6f);
    });

    public static readonly Motif PeaPod = new("peapod", k =>
    {
        using (k.Turn(-35, 50, 50))
        {
            var pod = Svg("M8 50 C20 34 80 34 92 48 C80 66 20 66 8 50 Z");
            k.Solid(pod, FreshGreen);
            foreach (var x in new[] { 28f, 42f, 56f, 70f })
            {
                // Peas of radius 7 stand 14 apart and so just touch: the first ends at x 35, where
                // the second begins. Changing either number opens gaps or makes them overlap.
                k.Ball(Circle(x, 48, 7), Lime);
            }

            k.Solid(Svg("M8 50 C24 58 76 60 92 48 C80 68 20 68 8 50 Z"), FreshGreen.Darker(0.15f));
            k.Stroke(Svg("M92 48 C96 44 96 38 92 34"), DeepGreen, 2.4f);
        }
    });

    public static readonly Motif Carrot = new("carrot", k =>
    {
        using (k.Turn(35, 50, 50))
        {
            // The leaves fan out 30 degrees to each side of straight up, which is -90 here. They
            // start at y 26, just inside the root's top edge, so the root painted next hides where
            // they meet.
            k.Solid(Petal(50, 26, 18, 5, -120), Leaf);
            k.Solid(Petal(50, 26, 20, 5, -90), Leaf.Darker(0.1f));
            k.Solid(Petal(50, 26, 18, 5, -60), Leaf);
            var root = Svg("M36 28 C36 22 64 22 64 28 C64 50 56 76 50 94 C44 76 36 50 36 28 Z");
            k.Solid(root, Orange);
            k.Stroke(Svg("M40 40 L46 40 M55 50 L60 50 M44 62 L49 62 M52 74 L55 74"), Orange.Darker(0.4f), 1.6f);
        }
    });

    public static readonly Motif Pinwheel = new("pinwheel", k =>
    {
        k.Stroke(Lines(50, 50, 50, 94), Wood, 4f);
        var colours = new[] { Coral, ButterYellow, SkyBlue, FreshGreen };
        for (var i = 0; i < 4; i++)
        {
            // The blades turn by 0, 90, 180 and 270 degrees around (50, 46). That pivot must stay
            // equal to the blade's first point and the hub's centre, or the blades would drift
            // apart.
            using (k.Turn(i * 90, 50, 46))
            {
                k.Solid(Svg("M50 46 L50 10 C64 12 74 22 72 34 Z"), colours[i], 1.4f);
            }
        }

        k.Ball(Circle(50, 46, 4.5f), White, 1.2f);
    });
}
