/*
 * Draws nine spring flowers, each a Motif whose delegate paints on the Ink it is given. Stems and
 * leaves go down first, then petals, then the centre that covers the point where the petals meet.
 * Round flowers place their parts in a loop with an even angle step, where 0 degrees points right
 * and -90 points up. Bell is the one shared helper and draws a single tilted bluebell flower.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Spring flowers, each with its own outline: cup, ray, heart-petal rosette, star, bells, spiral, spike, puff.</summary>
internal static class SpringFlowers
{
    public static readonly Motif Tulip = new("tulip", k =>
    {
        // The stem ends at y 54, inside the cup, whose lower edge at 60 covers its tip.
        k.Stroke(Curve(50, 90, 47, 72, 50, 54), DeepGreen, 5f);
        k.Solid(Svg("M49 88 C34 84 22 70 20 50 C33 56 44 68 49 88 Z"), Leaf);
        k.Solid(Svg("M51 88 C66 84 78 72 80 56 C67 60 56 70 51 88 Z"), Leaf);
        var cup = Svg("M28 20 L38 30 L44 12 L50 26 L56 12 L62 30 L72 20 C76 44 66 60 50 60 C34 60 24 44 28 20 Z");
        k.Solid(cup, Tone.Hex("#EE4B4B"));
        k.Stroke(Svg("M44 14 C40 34 42 50 50 60 M56 14 C60 34 58 50 50 60"), Tone.Hex("#B82E3A"), 1.4f);
        k.Shine(37, 38, 4, 10, 10, 0.45f);
    });

    public static readonly Motif Daisy = new("daisy", k =>
    {
        // Sixteen petals at 22.5 degrees make a full turn, so count and step must change together.
        // Each petal overlaps the one before it.
        for (var i = 0; i < 16; i++)
        {
            k.Solid(RoundPetal(50, 50, 42, 5.6f, i * 22.5f, 6), White, 1.3f);
        }

        k.Ball(Circle(50, 50, 13), Yellow);
        k.Shine(46, 45, 5, 3, -30, 0.5f);
    });

    public static readonly Motif Blossom = new("blossom", k =>
    {
        for (var i = 0; i < 5; i++)
        {
            k.Solid(Silhouettes.HeartPetal(50, 52, i), BlossomPink, 1.4f);
        }

        k.Ball(Circle(50, 52, 10), Magenta);
        for (var i = 0; i < 5; i++)
        {
            // Starts half a 72 degree step past straight up, so the angles are -54, 18, 90, 162
            // and 234, and the third stamen points straight down.
            var dot = Polar(50, 52, 14, -54 + (i * 72));
            k.Stroke(Lines(50, 52, dot.X, dot.Y), Magenta.Darker(0.2f), 1.2f);
            k.Ball(Circle(dot.X, dot.Y, 2.4f), ButterYellow, 0.8f);
        }
    });

    public static readonly Motif Daffodil = new("daffodil", k =>
    {
        for (var i = 0; i < 6; i++)
        {
            k.Solid(Petal(50, 50, 42, 12, -90 + (i * 60)), ButterYellow);
        }

        k.Solid(SoftStar(50, 50, 10, 20, 16), Orange);
        k.Glow(Circle(50, 50, 12), Orange.Darker(0.15f), 0.1f, 0.4f);
        k.Ball(Circle(50, 50, 5), Yellow, 1f);
    });

    public static readonly Motif Bluebell = new("bluebell", k =>
    {
        k.Stroke(Svg("M24 92 C24 60 34 26 62 18 C74 15 82 20 86 28"), DeepGreen, 3.6f);
        k.Solid(Svg("M22 92 C10 78 10 60 16 46 C22 62 26 78 22 92 Z"), Leaf);
        var violet = Tone.Hex("#6C63E0");
        Bell(k, 36, 38, violet, -10);
        Bell(k, 56, 30, violet, 0);
        Bell(k, 80, 40, violet, 14);
        Bell(k, 25, 56, violet, -24);
    });

    public static readonly Motif Rose = new("rose", k =>
    {
        k.Solid(Petal(50, 62, 36, 10, 140), Leaf);
        k.Solid(Petal(50, 62, 36, 10, 40), Leaf);
        var rose = Magenta;
        // The ball painted next covers the middle of this shape, leaving its lobes as a rim of
        // outer petals.
        k.Solid(SoftStar(50, 44, 5, 34, 26, -60), rose.Darker(0.1f));
        k.Ball(Circle(50, 44, 25), rose);
        k.Stroke(Svg("M50 58 C36 58 32 44 38 36 C44 28 58 30 60 40 C62 48 54 52 48 48 C44 44 48 38 53 40"), rose.Darker(0.45f), 2.2f);
        k.Stroke(Svg("M30 46 C34 60 48 66 62 60"), rose.Darker(0.35f), 1.6f);
        k.Shine(40, 32, 6, 3, -30, 0.45f);
    });

    public static readonly Motif Hyacinth = new("hyacinth", k =>
    {
        k.Solid(Svg("M46 92 C36 80 30 66 32 54 C38 66 44 78 50 92 Z"), Leaf);
        k.Solid(Svg("M54 92 C64 80 70 66 68 54 C62 66 56 78 50 92 Z"), Leaf);
        k.Stroke(Lines(50, 90, 50, 40), DeepGreen, 4f);
        var lilac = Lilac.Darker(0.1f);
        // Rows widen downwards: the first has half-width 6 and the last 19.
        for (var row = 0; row < 6; row++)
        {
            var y = 18 + (row * 9f);
            var half = 6 + (row * 2.6f);
            // The number of gaps, not of florets; the inner loop draws one more. Integer division
            // adds a gap every second row, giving 3, 3, 4, 4, 5 and 5 florets. It is at least 2,
            // so the division below never meets zero.
            var count = 2 + (row / 2);
            for (var i = 0; i <= count; i++)
            {
                // Spreads the florets evenly from edge to edge: the first row gets x 44, 50 and
                // 56.
                var x = 50 - half + (2 * half * i / count);
                k.Solid(SoftStar(x, y, 5, 8.4f, 4.2f), lilac, 1.2f);
            }
        }
    });

    public static readonly Motif Clover = new("clover", k =>
    {
        k.Stroke(Svg("M50 52 C52 70 60 82 70 92"), DeepGreen, 4f);
        var green = Tone.Hex("#3FA34D");
        for (var i = 0; i < 4; i++)
        {
            var tip = Polar(50, 48, 20, -135 + (i * 90));
            // The turn equals the leaf's direction plus 90 degrees: the first leaf lies at -135
            // and turns by -45. Keep the two in step, or the hearts no longer point at the stem.
            k.Solid(Turned(Heart(tip.X, tip.Y - 2, 38), (i * 90) - 45, tip.X, tip.Y), green, 1.5f);
            var vein = Polar(50, 48, 16, -135 + (i * 90));
            k.Stroke(Lines(50, 48, vein.X, vein.Y), White.Alpha(0.55f), 1.6f);
        }
    });

    public static readonly Motif Dandelion = new("dandelion", k =>
    {
        k.Stroke(Svg("M50 60 C50 74 46 84 40 94"), DeepGreen, 4f);
        var puff = Circle(50, 36, 30);
        k.Glow(puff, Tone.Hex("#E4ECF2"), 0.5f, 0.1f);
        k.Stroke(puff, Tone.Hex("#B8C4D0"), 1.2f);
        var seed = Tone.Hex("#7F8E9E");
        for (var i = 0; i < 16; i++)
        {
            // Seeds end at radius 25 and their balls add 3.6, which keeps them inside the puff's
            // radius of 30.
            var end = Polar(50, 36, 25, i * 22.5f);
            k.Stroke(Lines(50, 36, end.X, end.Y), seed, 1.6f);
            k.Ball(Circle(end.X, end.Y, 3.6f), White, 1.1f);
        }

        k.Ball(Circle(50, 36, 5), Tan, 1.2f);
        // One loose seed, built from the same line and ball as those in the puff.
        k.Stroke(Lines(80, 70, 88, 62), seed, 1.6f);
        k.Ball(Circle(89, 60, 3.6f), White, 1.1f);
    });

    private static void Bell(Ink k, float x, float y, SkiaSharp.SKColor color, float degrees)
    {
        // Everything in the block is written upright and tilted about (x, y), where the flower
        // hangs; the tilt ends with the block.
        using (k.Turn(degrees, x, y))
        {
            k.Stroke(Lines(x, y - 6, x, y - 2), DeepGreen, 2f);
            // The dome rises to y - 3 and covers the stalk's lower end at y - 2. The points below
            // alternate between y + 10 and y + 13 to give a ragged rim.
            k.Solid(Svg($"M{x - 7} {y} C{x - 7} {y - 4} {x + 7} {y - 4} {x + 7} {y} L{x + 9} {y + 12} L{x + 5} {y + 10} L{x + 2.5f} {y + 13} L{x} {y + 10} L{x - 2.5f} {y + 13} L{x - 5} {y + 10} L{x - 9} {y + 12} Z"), color, 1.3f);
        }
    }
}
