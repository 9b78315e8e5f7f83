/*
 * Draws summer fruit and cold treats, each as a `Motif` with a key and a lambda that paints on
 * `k`. Layers go from back to front on a square of about 100 units, so stalks, sticks and straws
 * come before what hides their ends. Repeated details such as seeds, pores and wafer lines come
 * from small loops over offsets. Some of these are cut by a `Clip`, while others must stay inside
 * the fruit by their numbers alone.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>Summer fruit and cold treats.</summary>
internal static class SummerFood
{
    public static readonly Motif Watermelon = new("watermelon", k =>
    {
        var slice = Svg("M6 34 L94 34 C94 60 74 84 50 84 C26 84 6 60 6 34 Z");
        k.Solid(slice, Tone.Hex("#3E9E45"), 1.8f);
        // Three half rounds share the flat top at y 34 and are painted from largest to smallest.
        // Their lowest points are 84, 76 and 71, which leaves 8 units of green rind and 5 of pale
        // flesh.
        k.Fill(Svg("M12 34 L88 34 C88 56 70 76 50 76 C30 76 12 56 12 34 Z"), Tone.Hex("#F2F6D8"));
        k.Fill(Svg("M16 34 L84 34 C84 54 68 71 50 71 C32 71 16 54 16 34 Z"), Tone.Hex("#FF5A5F"));
        foreach (var (x, y) in new[] { (30f, 44f), (42f, 56f), (50f, 42f), (58f, 56f), (70f, 44f), (50f, 64f) })
        {
            k.Flat(Oval(x, y, 2, 3.2f), Charcoal);
        }

        k.Shine(30, 38, 10, 2, 0, 0.4f);
    });

    public static readonly Motif Lemon = new("lemon", k =>
    {
        k.Solid(Svg("M56 22 C62 10 76 8 86 12 C80 22 68 26 56 22 Z"), Leaf);
        var lemon = Svg("M8 58 C10 54 14 52 18 50 C24 30 46 22 64 28 C72 30 78 34 82 40 C86 40 90 42 92 46 C90 48 88 52 88 56 C86 76 64 88 44 84 C32 82 24 76 20 70 C16 70 10 64 8 58 Z");
        // The motif field of the same name hides the imported colour inside this class, so the
        // colour has to be written as `Hue.Lemon`.
        k.Ball(lemon, Hue.Lemon);
        for (var i = 0; i < 9; i++)
        {
            // Nine pores fill a 3 by 3 grid through integer division and remainder, with each row
            // shifted right by 3. For i = 5 the column is 2 and the row 1, which gives (30 + 28 +
            // 3, 44 + 10) = (61, 54).
            k.Flat(Circle(30 + ((i % 3) * 14) + (i / 3 * 3), 44 + ((i / 3) * 10), 1f), Hue.Lemon.Darker(0.2f));
        }

        k.Shine(38, 38, 10, 4, -25, 0.5f);
    });

    public static readonly Motif Pineapple = new("pineapple", k =>
    {
        var leaf = Tone.Hex("#3E9E45");
        foreach (var deg in new[] { -130f, -110f, -90f, -70f, -50f })
        {
            // Five leaves stand 20 degrees apart around straight up. The exact comparison works
            // because `deg` comes directly from the literal -90f, so only the middle leaf is
            // lighter. The fruit is painted next and covers their base.
            k.Solid(Petal(50, 36, 30, 5, deg), deg == -90 ? leaf.Lighter(0.1f) : leaf, 1.3f);
        }

        var fruit = Oval(50, 64, 24, 28);
        k.Ball(fruit, Tone.Hex("#F7B52C"));
        using (k.Clip(fruit))
        {
            // Nine lines lean each way, 10 units apart, and cross into a diamond pattern. At i =
            // -4 the first runs from x -10 to 30 and at i = 4 from 70 to 110, so the set passes
            // both sides of the fruit and the clip trims it.
            for (var i = -4; i <= 4; i++)
            {
                k.Stroke(Lines(30 + (i * 10), 30, 70 + (i * 10), 100), Tone.Hex("#B87418"), 1.6f);
                k.Stroke(Lines(70 + (i * 10), 30, 30 + (i * 10), 100), Tone.Hex("#B87418"), 1.6f);
            }
        }

        k.Outline(fruit, Tone.Hex("#F7B52C"), 1.8f);
    });

    public static readonly Motif Cherries = new("cherries", k =>
    {
        // Both stalks meet at (58, 12), where the leaf also starts. Their lower ends lie inside
        // the cherries, which are painted afterwards.
        k.Stroke(Svg("M32 66 C36 46 46 28 58 12 M70 62 C66 44 62 26 58 12"), DeepGreen, 3f);
        k.Solid(Svg("M58 12 C66 6 80 8 86 16 C76 22 64 20 58 12 Z"), Leaf);
        var red = Tone.Hex("#D8203A");
        k.Ball(Circle(30, 72, 17), red);
        k.Ball(Circle(70, 68, 17), red);
        k.Shine(24, 66, 5, 3, -35, 0.6f);
        k.Shine(64, 62, 5, 3, -35, 0.6f);
    });

    public static readonly Motif Strawberry = new("strawberry", k =>
    {
        var berry = Svg("M50 92 C32 84 14 62 16 42 C18 30 30 26 50 28 C70 26 82 30 84 42 C86 62 68 84 50 92 Z");
        k.Ball(berry, Tone.Hex("#F2384A"));
        for (var row = 0; row < 5; row++)
        {
            // Integer division gives rows of 5, 5, 4, 4 and 3 seeds. Odd rows shift right by 5,
            // about half the spacing of 11, and each pair of rows starts another 5 further in. Row
            // 4 therefore has seeds at x 38, 49 and 60 with y 78. There is no clip, so these
            // counts are what keep the seeds inside the narrowing berry.
            for (var i = 0; i < 5 - (row / 2); i++)
            {
                var x = 28 + (row % 2 * 5) + (i * 11) + (row / 2 * 5);
                k.Flat(Oval(x, 42 + (row * 9), 1.5f, 2.2f), Tone.Hex("#FFE38A"));
            }
        }

        var cap = Tone.Hex("#3E9E45");
        k.Solid(Svg("M50 34 L38 40 L40 32 L26 30 L38 26 L34 18 L46 22 L50 12 L54 22 L66 18 L62 26 L74 30 L60 32 L62 40 Z"), cap, 1.3f);
        k.Stroke(Svg("M50 14 C50 10 52 6 56 6"), cap.Darker(0.2f), 3f);
    });

    public static readonly Motif Banana = new("banana", k =>
    {
        var banana = Svg("M14 30 C16 62 38 84 72 80 C84 78 92 72 94 66 C80 70 60 70 44 58 C32 48 26 38 22 28 Z");
        k.Solid(banana, Tone.Hex("#FFD93B"), 1.8f);
        k.Stroke(Svg("M22 36 C28 56 44 70 70 74"), Tone.Hex("#E3A81E"), 1.6f);
        // The stem is painted after the fruit so that it covers the blunt upper end between (14,
        // 30) and (22, 28).
        k.Solid(Box(12, 22, 9, 10, 3), Tone.Hex("#8A6A2E"));
        k.Flat(Circle(93, 66, 2.4f), Charcoal.Lighter(0.2f));
    });

    public static readonly Motif IceCream = new("icecream", k =>
    {
        var cone = Svg("M30 52 L70 52 L50 94 Z");
        k.Solid(cone, Tone.Hex("#E0A35A"));
        using (k.Clip(cone))
        {
            // The wafer lines run from y 50 to 96, past the cone's 52 and 94, so the clip ends
            // them at its edge. The two directions are mirror images across the whole set of i
            // values.
            for (var i = -3; i <= 3; i++)
            {
                k.Stroke(Lines(30 + (i * 10), 50, 60 + (i * 10), 96), Tone.Hex("#A8703A"), 1.4f);
                k.Stroke(Lines(70 + (i * 10), 50, 40 + (i * 10), 96), Tone.Hex("#A8703A"), 1.4f);
            }
        }

        // The scoops go from bottom to top, each covering part of the one before. The lower scoop
        // is joined with two side drips into a single shape, so no line shows where they meet, and
        // it hides the cone's top edge at y 52.
        k.Ball(Union(Circle(50, 48, 20), Circle(34, 54, 6), Circle(66, 54, 6)), Tone.Hex("#9EE6C4"));
        k.Ball(Circle(50, 28, 16), Pink);
        k.Ball(Circle(50, 10, 5), Tone.Hex("#D8203A"), 1.2f);
        k.Shine(44, 22, 5, 3, -30, 0.55f);
    });

    public static readonly Motif Lemonade = new("lemonade", k =>
    {
        // The straw comes first, so the partly clear glass tints it below the rim at y 24, and the
        // drink then covers it from y 40 down.
        k.Stroke(Svg("M52 50 L64 6 L76 6"), Tone.Hex("#FF5A8A"), 3.4f);
        var glass = Svg("M26 24 L74 24 L68 88 C68 90 66 92 64 92 L36 92 C34 92 32 90 32 88 Z");
        k.Fill(glass, White.Alpha(0.8f), Tone.Hex("#CFE7F0").Alpha(0.9f));
        k.Fill(Svg("M29 40 L71 40 L68 86 C68 88 66 90 64 90 L36 90 C34 90 32 88 32 86 Z"), Tone.Hex("#FFEB7A"));
        foreach (var (x, y) in new[] { (42f, 56f), (56f, 66f), (46f, 76f) })
        {
            k.Stroke(Box(x - 4, y - 4, 8, 8, 2), White.Alpha(0.8f), 1.4f);
        }

        k.Outline(glass, Tone.Hex("#9DBFD0"), 1.8f);
        // The slice is a half disc sweeping from -180 through straight up, with its flat side at y
        // 26. The lines drawn next use the same centre, (26, 26), for the rind edge and the
        // segments.
        k.Solid(Wedge(26, 26, 16, -180, 180), Hue.Lemon, 1.4f);
        k.Stroke(Svg("M14 26 L38 26 M26 26 L19 16 M26 26 L33 16"), Hue.Lemon.Darker(0.3f), 1.2f);
    });

    public static readonly Motif Popsicle = new("popsicle", k =>
    {
        // The stick starts at y 66 and the ice, painted after it, ends at 72, so the top 6 units
        // are hidden.
        k.Solid(Box(44, 66, 12, 28, 6), Wood.Lighter(0.3f));
        var pop = Svg("M26 26 C26 12 38 6 50 6 C62 6 74 12 74 26 L74 72 L26 72 Z");
        k.Solid(pop, Tone.Hex("#FF8A3D"));
        using (k.Clip(pop))
        {
            // Two bands colour the top, down to y 26, and the bottom, from 48. The orange base
            // shows between them as a third flavour. Both bands are wider than the ice and need
            // the clip.
            k.Fill(Box(20, 0, 60, 26), Tone.Hex("#FF4F6E"));
            k.Fill(Box(20, 48, 60, 30), Tone.Hex("#FFD24A"));
        }

        k.Outline(pop, Tone.Hex("#FF8A3D"), 1.8f);
        k.Flat(Box(32, 18, 6, 44, 3), White.Alpha(0.4f));
    });
}
