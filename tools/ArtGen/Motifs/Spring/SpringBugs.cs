/*
 * Draws six garden creatures, each a Motif whose delegate paints on the Ink it is given. Parts
 * overlap on purpose and are painted from back to front, so the order of calls decides which part
 * hides which joint. Paired parts are mostly written once and reflected about x 50, either with
 * Mirrored or by taking 100 - x. Small details such as eyes and shine follow the shapes they sit
 * on.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Garden creatures with six legs or a shell.</summary>
internal static class SpringBugs
{
    public static readonly Motif Bee = new("bee", k =>
    {
        var wing = Tone.Hex("#D8F0FF").Alpha(0.92f);
        k.Solid(Oval(42, 28, 12, 18, -25), wing, 1.3f);
        k.Solid(Oval(60, 26, 11, 17, 20), wing, 1.3f);
        var body = Oval(54, 58, 30, 21);
        // Filled without an outline for now; the stripes come next, and the outline goes on after
        // them so that they do not cut across it.
        k.Fill(body, Yellow);
        using (k.Clip(body))
        {
            // Each value is a stripe's centre: 48 gives a band from 43.5 to 52.5. The bands run
            // past the body above and below, and the clip shapes their ends.
            foreach (var x in new[] { 48f, 64f, 80f })
            {
                k.Flat(Box(x - 4.5f, 30, 9, 60), Charcoal);
            }
        }

        k.Outline(body, Charcoal.Lighter(0.4f), 1.8f);
        k.Solid(Poly(83, 54, 93, 60, 83, 64), Charcoal);
        k.Ball(Circle(24, 56, 13), Charcoal.Lighter(0.15f));
        k.Ball(Circle(20, 52, 3.6f), White, 0.8f);
        k.Stroke(Svg("M20 44 C16 36 12 32 8 32 M28 44 C28 36 26 30 22 26"), Charcoal, 1.8f);
        k.Shine(48, 46, 9, 3.5f, -10, 0.5f);
    });

    public static readonly Motif Ladybird = new("ladybird", k =>
    {
        var legs = Charcoal;
        // Only the left legs are listed; 100 - x gives the right ones, so 26 to 12 becomes 74 to
        // 88.
        foreach (var (x0, y0, x1, y1) in new[] { (26f, 48f, 12f, 42f), (22f, 62f, 9f, 64f), (26f, 76f, 14f, 86f) })
        {
            k.Stroke(Lines(x0, y0, x1, y1), legs, 3f);
            k.Stroke(Lines(100 - x0, y0, 100 - x1, y1), legs, 3f);
        }

        k.Stroke(Svg("M44 22 C40 14 36 12 32 12 M56 22 C60 14 64 12 68 12"), legs, 2f);
        // The head reaches y 39 and the shell starts at 29, so the shell must be painted later to
        // overlap it.
        k.Ball(Oval(50, 28, 14, 11), Charcoal.Lighter(0.1f));
        var shell = Circle(50, 60, 31);
        k.Ball(shell, Red);
        k.Stroke(Lines(50, 30, 50, 91), Charcoal, 2.4f);
        foreach (var (x, y, r) in new[] { (36f, 46f, 6f), (34f, 68f, 6.5f), (44f, 82f, 4.5f) })
        {
            k.Flat(Circle(x, y, r), Charcoal);
            k.Flat(Circle(100 - x, y, r), Charcoal);
        }

        // The eyes lie below the shell's top edge and would be hidden if they were painted before
        // it.
        k.Flat(Circle(44, 32, 3), White);
        k.Flat(Circle(56, 32, 3), White);
        k.Shine(38, 40, 8, 4, -40, 0.5f);
    });

    public static readonly Motif Snail = new("snail", k =>
    {
        var foot = Tone.Hex("#B8C96A");
        k.Stroke(Svg("M20 46 L14 26 M27 46 L28 24"), foot.Darker(0.3f), 2.4f);
        k.Ball(Circle(14, 25, 3), foot.Darker(0.2f), 1f);
        k.Ball(Circle(28, 23, 3), foot.Darker(0.2f), 1f);
        // Covers the lower ends of the eye stalks, which is why those are drawn earlier.
        k.Solid(Svg("M10 82 C8 72 12 58 18 48 C22 42 30 42 32 50 C34 62 36 72 44 74 L88 74 C94 74 94 84 88 84 L18 84 C12 84 10 84 10 82 Z"), foot);
        k.Flat(Circle(18, 54, 2.2f), Charcoal);
        var shell = Circle(60, 48, 28);
        k.Ball(shell, Tone.Hex("#E59B3A"));
        // The spiral starts at the shell's centre (60, 48); move both together.
        k.Stroke(Svg("M60 48 C60 43 67 43 67 49 C67 57 55 58 53 50 C50 39 64 33 72 40 C82 49 76 66 62 68 C46 70 36 58 38 44"), Tone.Hex("#9A5520"), 3f);
        k.Shine(48, 30, 8, 4, -30, 0.45f);
    });

    public static readonly Motif Butterfly = new("butterfly", k =>
    {
        var upper = Svg("M48 44 C40 22 26 10 14 14 C4 18 6 34 14 44 C22 52 36 52 48 48 Z");
        var lower = Svg("M48 52 C36 54 22 62 22 76 C22 88 34 90 42 82 C48 74 50 62 48 52 Z");
        var pink = BlossomPink;
        var blue = SkyBlue;
        // The second pass reflects both wings about x 50. The spot centres are reflected by hand,
        // 22 to 78 and 36 to 64, and must be kept in step with the wings.
        foreach (var mirror in new[] { false, true })
        {
            var u = mirror ? Mirrored(upper, 50) : upper;
            var l = mirror ? Mirrored(lower, 50) : lower;
            k.Solid(u, pink, 1.8f);
            k.Solid(l, blue, 1.8f);
            var x = mirror ? 78f : 22f;
            k.Ball(Circle(x, 28, 6), ButterYellow, 1f);
            k.Ball(Circle(mirror ? 64f : 36f, 74, 5), White, 1f);
        }

        k.Stroke(Svg("M48 24 C44 14 40 10 36 8 M52 24 C56 14 60 10 64 8"), Charcoal, 1.8f);
        // Painted after the wings, since it spans x 46 to 54 and hides their roots at 48 and 52.
        k.Solid(Box(46, 24, 8, 58, 4), Charcoal.Lighter(0.2f), 1.2f);
    });

    public static readonly Motif Caterpillar = new("caterpillar", k =>
    {
        var green = FreshGreen;
        var lime = Lime;
        // Listed from the tail towards the head, so each segment overlaps the one behind it.
        // Neighbours are at most about 14 apart, less than their diameter of 22, which leaves no
        // gaps.
        var segments = new[] { (82f, 62f), (70f, 54f), (58f, 50f), (46f, 54f), (34f, 62f) };
        for (var i = 0; i < segments.Length; i++)
        {
            var (x, y) = segments[i];
            k.Stroke(Lines(x - 3, y + 10, x - 5, y + 18), DeepGreen, 2.6f);
            // Five segments alternate from index 0, so the body starts and ends in green.
            k.Ball(Circle(x, y, 11), i % 2 == 0 ? green : lime);
        }

        k.Ball(Circle(20, 56, 14), Tone.Hex("#F27B3A"));
        k.Stroke(Svg("M16 44 C14 34 10 30 6 30 M24 43 C26 32 30 28 34 28"), Charcoal, 2f);
        k.Ball(Circle(6, 30, 2.6f), Charcoal, 0.8f);
        k.Ball(Circle(34, 28, 2.6f), Charcoal, 0.8f);
        k.Flat(Circle(15, 53, 2.6f), Charcoal);
        k.Flat(Circle(25, 53, 2.6f), Charcoal);
        k.Stroke(Svg("M15 61 C18 64 22 64 25 61"), Charcoal, 1.6f);
    });

    public static readonly Motif Dragonfly = new("dragonfly", k =>
    {
        var wing = Tone.Hex("#BDEBF2").Alpha(0.9f);
        // Angles -160 and -20 are reflections of each other about the vertical and give the upper
        // pair; 160 and 20 give the lower pair.
        k.Solid(Petal(46, 32, 40, 7, -160), wing, 1.2f);
        k.Solid(Petal(54, 32, 40, 7, -20), wing, 1.2f);
        k.Solid(Petal(46, 40, 34, 6, 160), wing, 1.2f);
        k.Solid(Petal(54, 40, 34, 6, 20), wing, 1.2f);
        var teal = Tone.Hex("#1D9FB0");
        k.Solid(Box(46.5f, 34, 7, 58, 3.5f), teal, 1.4f);
        // Rings fall at y 46, 54, 62, 70, 78 and 86; the next would be 94, past the body's end at
        // 92.
        for (var y = 46f; y < 90; y += 8)
        {
            k.Stroke(Lines(47, y, 53, y), teal.Darker(0.4f), 1.2f);
        }

        k.Ball(Oval(50, 30, 7, 8), teal);
        k.Ball(Circle(44, 20, 6), Tone.Hex("#2F5FA8"));
        k.Ball(Circle(56, 20, 6), Tone.Hex("#2F5FA8"));
        k.Shine(43, 18, 2.4f, 1.6f);
        k.Shine(55, 18, 2.4f, 1.6f);
    });
}
