/*
 * Draws shells, a starfish, a crab and other sea creatures, each as a `Motif` with a key and a
 * lambda that paints on `k`. Many parts repeat around a centre or across the middle line, so
 * `Polar`, `Mirrored` and short loops work out their places. Limbs and tentacles are painted
 * before the body that hides where they join, and eyes and mouths come last. Thin edges around
 * branches and arms are made by drawing the same path twice, first wide and dark, then narrower
 * and lighter.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>Things from the sea floor and rock pools.</summary>
internal static class SummerSeaLife
{
    public static readonly Motif Shell = new("shell", k =>
    {
        var peach = Tone.Hex("#FFB27A");
        k.Solid(Svg("M36 76 L24 88 L42 88 Z M64 76 L76 88 L58 88 Z"), peach.Darker(0.1f));
        var fan = Svg("M50 86 L12 40 C10 34 14 30 19 31 C20 24 27 20 32 24 C34 16 42 13 46 19 C48 12 52 12 54 19 C58 13 66 16 68 24 C73 20 80 24 81 31 C86 30 90 34 88 40 Z");
        k.Solid(fan, peach, 1.8f);
        using (k.Clip(fan))
        {
            for (var i = 0; i < 7; i++)
            {
                // Seven ribs spread from the hinge at (50, 86) in steps of 18 degrees, from -144
                // to -36, which is even on both sides of straight up. At i = 3 the angle is -90
                // and the rib ends at (50, 16). The outer ribs run past the fan and are cut by the
                // clip.
                var end = Polar(50, 86, 70, -144 + (i * 18f));
                k.Stroke(Lines(50, 86, end.X, end.Y), peach.Darker(0.35f), 1.6f);
            }
        }

        k.Shine(36, 34, 8, 4, -30, 0.45f);
    });

    public static readonly Motif Starfish = new("starfish", k =>
    {
        var star = SoftStar(50, 52, 5, 44, 19, -90);
        k.Solid(star, Hue.Coral, 1.8f);
        for (var i = 0; i < 5; i++)
        {
            // Each arm gets dots at distances 10, 18, 26 and 34, since the next step, 42, fails
            // the limit. Their radius shrinks with distance, from about 2.27 to 1.47, to suit the
            // narrowing arm. The angle starts at -90 and steps by 72, like the star's own five
            // points, so the dots stay on the arms.
            for (var r = 10f; r < 36; r += 8)
            {
                var dot = Polar(50, 52, r, -90 + (i * 72));
                k.Ball(Circle(dot.X, dot.Y, 2.6f - (r / 30)), Hue.Coral.Lighter(0.55f), 0.6f);
            }
        }
    });

    public static readonly Motif Crab = new("crab", k =>
    {
        var red = Tone.Hex("#E9483B");
        // The first pass draws the left side as written and the second reflects it across x 50, so
        // an arm ending at x 22 gets a partner at 78. Edits to one set of paths therefore change
        // both sides. The body comes after the loop and covers the inner ends.
        foreach (var mirror in new[] { false, true })
        {
            var legs = Svg("M30 62 L14 60 L8 68 M30 70 L16 72 L12 80 M34 76 L24 84 L22 92");
            var arm = Svg("M32 52 C24 46 20 40 22 34");
            var claw = Svg("M22 36 C10 34 6 22 12 12 C16 18 22 20 26 18 C30 14 30 10 28 6 C38 10 38 28 22 36 Z");
            k.Stroke(mirror ? Mirrored(legs, 50) : legs, red.Darker(0.15f), 3.4f);
            k.Stroke(mirror ? Mirrored(arm, 50) : arm, red.Darker(0.1f), 5f);
            k.Solid(mirror ? Mirrored(claw, 50) : claw, red);
        }

        k.Ball(Oval(50, 62, 26, 18), red);
        k.Stroke(Svg("M44 46 L42 36 M56 46 L58 36"), red.Darker(0.3f), 2.4f);
        k.Ball(Circle(42, 34, 4.4f), White, 1f);
        k.Ball(Circle(58, 34, 4.4f), White, 1f);
        // The pupils sit 0.6 right of and below the eye centres, so both eyes look the same way.
        // Move them along with the eyes.
        k.Flat(Circle(42.6f, 34.6f, 2.2f), Charcoal);
        k.Flat(Circle(58.6f, 34.6f, 2.2f), Charcoal);
        k.Stroke(Svg("M42 66 C46 70 54 70 58 66"), red.Darker(0.5f), 1.8f);
    });

    public static readonly Motif Jellyfish = new("jellyfish", k =>
    {
        var lilac = Tone.Hex("#C7A4F2");
        foreach (var x in new[] { 30f, 42f, 54f, 66f })
        {
            // The offsets bend each tentacle to one side and back while it returns to x at y 76
            // and 94. They start at y 50, behind the bell's wavy rim, which is painted next.
            k.Stroke(Svg($"M{x} 50 C{x - 6} 60 {x + 6} 66 {x} 76 C{x - 5} 84 {x + 4} 88 {x} 94"), lilac.Darker(0.25f), 2.6f);
        }

        var bell = Svg("M12 52 C12 26 30 10 50 10 C70 10 88 26 88 52 C82 48 78 56 72 52 C66 48 62 56 56 52 C50 48 46 56 40 52 C34 48 30 56 24 52 C20 48 16 56 12 52 Z");
        k.Fill(bell, lilac.Lighter(0.35f).Alpha(0.95f), lilac.Darker(0.1f));
        k.Outline(bell, lilac, 1.8f);
        k.Stroke(Svg("M22 44 C30 34 40 32 50 32 C60 32 70 34 78 44"), lilac.Darker(0.2f).Alpha(0.7f), 1.6f);
        k.Shine(32, 24, 10, 4, -25, 0.55f);
    });

    public static readonly Motif CoralBranch = new("coral", k =>
    {
        var coral = Hue.Coral.Lighter(0.1f);
        var branches = Svg("M50 90 L50 56 M50 70 C40 64 32 56 30 40 M30 52 C22 46 18 38 18 28 M30 40 C30 32 34 24 36 16 M50 56 C50 44 54 34 56 22 M50 60 C60 56 68 48 70 34 M70 46 C78 42 82 34 84 24 M70 34 C70 26 66 20 64 14");
        // The same path is stroked twice, leaving an edge of (9.6 - 7) / 2 = 1.3 units on each
        // side. All branches are in one path, so the light pass covers the dark line where they
        // fork and the coral looks like one piece.
        k.Stroke(branches, coral.Darker(0.4f), 9.6f);
        k.Stroke(branches, coral, 7f);
        k.Stroke(Svg("M48 86 L48 58 M28 42 C28 34 32 26 34 18"), coral.Lighter(0.4f), 2f);
        // The sand is painted last, over the foot of the stem at y 90.
        k.Solid(Svg("M32 92 C34 84 66 84 68 92 Z"), Sand.Darker(0.1f), 1.4f);
    });

    public static readonly Motif Seahorse = new("seahorse", k =>
    {
        var gold = Tone.Hex("#F6B233");
        var body = Svg("M40 12 C52 8 62 14 62 24 L80 22 L80 30 L62 32 C70 40 72 54 64 66 C58 74 52 80 54 86 C56 92 64 92 66 86 C66 82 62 80 60 82 C58 74 72 76 70 86 C68 96 50 98 46 88 C42 78 52 68 50 58 C48 50 38 46 34 38 C30 28 30 16 40 12 Z");
        k.Solid(body, gold, 1.8f);
        k.Solid(Svg("M36 40 C24 42 20 50 26 56 C30 50 34 46 38 46 Z"), gold.Lighter(0.2f), 1.3f);
        foreach (var y in new[] { 44f, 52f, 60f, 68f })
        {
            // The ridges move left and get shorter as the body narrows: y 44 runs from x 58 to 66,
            // y 52 from 56 to 62, and y 68 only from 52 to 54. With these four heights the
            // divisions give whole numbers, so the path text holds no decimals.
            k.Stroke(Svg($"M{58 - ((y - 44) / 4)} {y} L{66 - ((y - 44) / 2)} {y - 2}"), gold.Darker(0.35f), 1.6f);
        }

        k.Solid(Svg("M40 12 L36 4 L44 10 L46 2 L50 10 Z"), gold.Darker(0.1f), 1.2f);
        k.Flat(Circle(50, 22, 3.2f), Charcoal);
        k.Flat(Circle(51, 21, 1f), White);
    });

    public static readonly Motif Octopus = new("octopus", k =>
    {
        var purple = Tone.Hex("#9B59D0");
        // The list is symmetrical: the first arm mirrors the last, the second the fifth and the
        // third the fourth, each x becoming 100 - x. Change arms in pairs to keep the balance.
        var arms = new[]
        {
            "M34 56 C22 62 14 58 10 50 C8 44 14 40 18 44",
            "M38 62 C32 76 22 80 16 76 C12 72 16 66 20 68",
            "M46 64 C44 80 40 88 32 90 C28 90 28 84 32 84",
            "M54 64 C56 80 60 88 68 90 C72 90 72 84 68 84",
            "M62 62 C68 76 78 80 84 76 C88 72 84 66 80 68",
            "M66 56 C78 62 86 58 90 50 C92 44 86 40 82 44",
        };
        foreach (var arm in arms)
        {
            // Edge and fill are drawn arm by arm, unlike the coral, so where arms meet the later
            // one keeps its dark edge of 1.3 units and looks nearer.
            k.Stroke(Svg(arm), purple.Darker(0.35f), 9f);
            k.Stroke(Svg(arm), purple, 6.4f);
        }

        var head = Svg("M28 44 C28 22 38 10 50 10 C62 10 72 22 72 44 C72 58 62 66 50 66 C38 66 28 58 28 44 Z");
        // The head reaches down to y 66 and so covers the arms' starting points, which lie between
        // y 56 and 64.
        k.Ball(head, purple);
        k.Ball(Circle(42, 42, 6), White, 1f);
        k.Ball(Circle(58, 42, 6), White, 1f);
        k.Flat(Circle(43, 43, 3.2f), Charcoal);
        k.Flat(Circle(59, 43, 3.2f), Charcoal);
        k.Stroke(Svg("M44 54 C48 58 52 58 56 54"), purple.Darker(0.5f), 1.8f);
        k.Shine(40, 22, 6, 3.5f, -30, 0.5f);
    });
}
