/*
 * Draws a fish, whale, turtle, dolphin, flamingo and seagull, each as a `Motif` holding a key and
 * a lambda that paints on `k`. The usual path is from back to front: parts that tuck behind the
 * body come first, then the body, then markings and the face. Markings that should follow the
 * body's edge are drawn oversized inside a `Clip` of the same shape. Places are on a square of
 * about 100 units with y downwards, so an angle of -90 points up.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>Swimmers and birds of the summer coast.</summary>
internal static class SummerAnimals
{
    public static readonly Motif Fish = new("fish", k =>
    {
        var yellow = Yellow;
        var fin = SeaTurquoise;
        // Tail and fins go down before the body, which then covers their inner edges and makes
        // them look attached.
        k.Solid(Svg("M70 50 L92 30 C94 42 94 58 92 70 Z"), fin);
        k.Solid(Svg("M36 32 C42 18 56 16 62 28 Z"), fin);
        k.Solid(Svg("M40 70 C46 80 56 82 60 74 Z"), fin);
        var body = Svg("M8 50 C16 30 40 24 56 28 C68 32 76 42 76 50 C76 58 68 68 56 72 C40 76 16 70 8 50 Z");
        k.Ball(body, yellow);
        using (k.Clip(body))
        {
            // Both stripes run from y 20 to 80, beyond the body's back and belly, so the clip
            // gives them ends that follow its curve. They darken the fin colour, so changing `fin`
            // recolours them too.
            k.Flat(Svg("M34 20 C28 36 28 64 34 80 L42 80 C36 64 36 36 42 20 Z"), fin.Darker(0.1f));
            k.Flat(Svg("M54 20 C48 36 48 64 54 80 L60 80 C54 64 54 36 60 20 Z"), fin.Darker(0.1f));
        }

        // Redraws the edge where the stripes have just run over it.
        k.Outline(body, yellow, 1.8f);
        k.Flat(Circle(20, 46, 4), Charcoal);
        k.Flat(Circle(19, 45, 1.3f), White);
        k.Stroke(Svg("M10 54 C13 56 15 56 17 54"), yellow.Darker(0.5f), 1.4f);
    });

    public static readonly Motif Whale = new("whale", k =>
    {
        var blue = Blue;
        // One path with three strokes that all leave the blowhole at (34, 26). Its foot must stay
        // on the back if the body moves.
        k.Stroke(Svg("M34 26 C34 18 30 12 24 10 M34 26 C34 18 38 12 44 10 M34 26 L34 14"), SkyBlue, 3f);
        var body = Svg("M8 56 C8 38 24 30 40 30 C60 30 74 42 80 54 C84 48 86 38 84 30 L96 36 L90 44 C92 56 88 68 78 70 C66 80 44 82 28 78 C16 74 8 66 8 56 Z");
        k.Solid(body, blue, 1.8f);
        using (k.Clip(body))
        {
            // The pale belly is drawn down to y 84, lower than the body, and the clip cuts it to
            // the underside. The flipper comes after the clip closes, so it lies over both
            // colours.
            k.Fill(Svg("M8 60 C20 72 50 74 78 66 L80 84 L8 84 Z"), SkyBlue.Lighter(0.45f));
        }

        k.Stroke(Svg("M14 64 C30 72 56 72 76 66"), blue.Darker(0.35f), 1.4f);
        k.Solid(Svg("M40 64 C44 74 52 76 56 70 Z"), blue.Darker(0.15f), 1.2f);
        k.Flat(Circle(24, 52, 3.4f), Charcoal);
        k.Flat(Circle(23, 51, 1.1f), White);
        k.Shine(30, 38, 8, 3, -15, 0.4f);
    });

    public static readonly Motif Turtle = new("turtle", k =>
    {
        var skin = Tone.Hex("#8CCB5E");
        // Angles grow clockwise from the right because y points down, so -135 is up and left while
        // 45 is down and right. The shell is painted later and covers the inner ends of the legs.
        foreach (var (x, y, deg) in new[] { (26f, 34f, -135f), (74f, 34f, -45f), (28f, 70f, 135f), (72f, 70f, 45f) })
        {
            k.Solid(Petal(x, y, 20, 7, deg), skin);
        }

        k.Solid(Poly(50, 80, 46, 90, 54, 90), skin);
        k.Ball(Oval(50, 16, 9, 10), skin);
        k.Flat(Circle(46, 14, 1.8f), Charcoal);
        k.Flat(Circle(54, 14, 1.8f), Charcoal);
        var shell = Oval(50, 52, 27, 31);
        k.Ball(shell, Tone.Hex("#3E8E4A"));
        var plate = Tone.Hex("#7DBB55");
        k.Solid(Poly(50, 38, 60, 44, 60, 56, 50, 62, 40, 56, 40, 44), plate, 1.3f);
        // Six plates ring the middle one. For (17, -10) the centre is (67, 40) and the plate spans
        // x 61 to 73 and y 34 to 47. No clip is used, so the offsets themselves must keep the
        // corners inside the shell, which spans x 23 to 77 and y 21 to 83. The top plate ends at y
        // 35, leaving 3 units before the middle plate at 38.
        foreach (var (dx, dy) in new[] { (0f, -22f), (17f, -10f), (17f, 12f), (0f, 22f), (-17f, 12f), (-17f, -10f) })
        {
            var cx = 50 + dx;
            var cy = 50 + dy;
            k.Solid(Poly(cx, cy - 6, cx + 6, cy - 2, cx + 6, cy + 4, cx, cy + 7, cx - 6, cy + 4, cx - 6, cy - 2), plate, 1.2f);
        }
    });

    public static readonly Motif Dolphin = new("dolphin", k =>
    {
        var grey = Tone.Hex("#6F9FC8");
        // The wave comes first so that the tail, which reaches y 86, passes in front of it.
        k.Stroke(Svg("M8 86 C16 80 24 80 32 86 C40 92 48 92 56 86 C64 80 72 80 80 86 C86 90 90 90 94 88"), SeaTurquoise, 3.4f);
        var body = Svg("M14 74 C18 46 40 24 66 22 C72 18 76 14 82 14 L80 24 C88 28 92 34 94 40 C88 40 84 38 80 36 C64 36 46 48 36 70 C32 76 30 82 28 86 C22 80 18 80 12 82 C14 78 14 76 14 74 Z");
        k.Solid(body, grey, 1.8f);
        using (k.Clip(body))
        {
            k.Fill(Svg("M30 80 C40 54 60 38 92 40 L94 60 L30 90 Z"), grey.Lighter(0.55f));
        }

        // The back fin is drawn after the clip has closed because its tip at y 18 rises above the
        // back, which is near y 23 there, and would be cut off.
        k.Solid(Svg("M50 34 C48 26 52 20 58 18 C56 24 58 28 60 30 Z"), grey.Darker(0.15f), 1.2f);
        k.Flat(Circle(78, 30, 2.6f), Charcoal);
        k.Solid(Svg("M46 50 C40 56 38 62 42 64 C44 58 48 54 52 52 Z"), grey.Darker(0.15f), 1.2f);
    });

    public static readonly Motif Flamingo = new("flamingo", k =>
    {
        var pink = Tone.Hex("#FF7FA8");
        // Both legs are one path: a straight one, and a bent one that branches off at (54, 74).
        // They start at y 62, inside the body painted later, so no loose end shows.
        k.Stroke(Svg("M54 62 L54 94 M54 74 L44 72 L48 82"), pink.Darker(0.3f), 2.6f);
        // The neck is a thick line from inside the body to (52, 24), which lies within the head's
        // radius of 7.5. The head and body that follow cover both ends.
        k.Stroke(Svg("M40 50 C30 44 28 30 34 22 C40 14 52 16 52 24"), pink, 6.4f);
        k.Ball(Circle(48, 20, 7.5f), pink);
        k.Solid(Svg("M54 18 C62 20 64 26 62 32 C60 28 58 26 54 25 Z"), Charcoal.Lighter(0.2f), 1.2f);
        k.Flat(Circle(47, 18, 1.8f), Charcoal);
        var body = Svg("M36 52 C36 42 48 38 62 42 C74 46 86 52 90 60 C80 64 66 66 54 64 C42 62 36 58 36 52 Z");
        k.Solid(body, pink, 1.8f);
        k.Solid(Svg("M50 48 C58 46 70 50 76 58 C66 60 56 58 50 48 Z"), pink.Darker(0.15f), 1.2f);
    });

    public static readonly Motif Seagull = new("seagull", k =>
    {
        var white = Tone.Hex("#F4F6F8");
        var grey = Tone.Hex("#8E9BA8");
        // Without braces, this `using` lasts until the lambda ends, so the placing and scaling
        // apply to each shape below. Anything meant to stay unscaled has to be drawn above this
        // line.
        using var bigger = k.Place(-11, -10, 1.22f);
        // The right wing is this one with each x replaced by 100 - x, so 48 becomes 52 and 8
        // becomes 92. The dark tips follow the same rule, so change the two sides together.
        var left = Svg("M48 50 C40 36 28 28 8 32 C20 34 30 42 36 54 Z");
        var right = Svg("M52 50 C60 36 72 28 92 32 C80 34 70 42 64 54 Z");
        k.Solid(left, white, 1.8f);
        k.Solid(right, white, 1.8f);
        k.Solid(Svg("M8 32 C14 31 18 32 22 34 L18 38 C14 35 11 33 8 32 Z"), grey.Darker(0.4f), 1f);
        k.Solid(Svg("M92 32 C86 31 82 32 78 34 L82 38 C86 35 89 33 92 32 Z"), grey.Darker(0.4f), 1f);
        var body = Svg("M34 56 C40 48 60 46 70 52 C74 54 78 54 82 52 C80 58 76 62 70 62 C60 68 42 66 34 56 Z");
        k.Solid(body, white, 1.8f);
        k.Ball(Circle(36, 52, 8), white, 1.6f);
        // The beak starts at x 28, which is the head's centre 36 less its radius 8. Moving or
        // resizing the head means moving the beak too.
        k.Solid(Poly(28, 52, 18, 56, 28, 56), Orange, 1.2f);
        k.Flat(Circle(34, 50, 1.8f), Charcoal);
        k.Stroke(Svg("M40 40 C44 44 46 48 48 52 M60 40 C56 44 54 48 52 52"), grey, 1.4f);
    });
}
