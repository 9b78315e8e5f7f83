/*
 * Draws five spring animals, each a Motif made of a name and a delegate that paints on the Ink it
 * is given. Shapes are painted from back to front, so legs, ears and tails come before the body
 * that hides their joints, and faces come last. Where a belly patch is larger than the body, a
 * clip to the body's own path trims it.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Spring animals with fur or feathers.</summary>
internal static class SpringAnimals
{
    public static readonly Motif Bird = new("bird", k =>
    {
        var blue = SkyBlue.Darker(0.1f);
        // The legs start at y 76, inside the body, so the body painted later hides their tops.
        k.Stroke(Svg("M44 76 L40 90 M54 76 L56 90"), Orange.Darker(0.2f), 2.6f);
        k.Solid(Svg("M30 52 L8 30 L10 44 L4 50 L26 66 Z"), blue.Darker(0.25f));
        var body = Svg("M22 60 C22 40 40 32 58 36 C62 24 72 18 80 22 C90 26 90 40 84 46 C86 66 72 80 50 80 C32 80 22 72 22 60 Z");
        k.Solid(body, blue);
        // The belly oval reaches y 86 while the body ends at 80; the clip cuts off the rest. It
        // ends with the block, so the wing and beak are drawn whole.
        using (k.Clip(body))
        {
            k.Fill(Oval(62, 70, 24, 16), ButterYellow);
        }

        k.Solid(Svg("M30 52 C38 44 54 44 62 54 C54 64 38 66 30 52 Z"), blue.Darker(0.3f), 1.2f);
        k.Solid(Poly(86, 30, 97, 35, 86, 39), Orange);
        k.Flat(Circle(78, 31, 3.4f), Charcoal);
        k.Flat(Circle(79, 30, 1.1f), White);
        k.Shine(66, 26, 5, 2.5f, -30, 0.45f);
    });

    public static readonly Motif Frog = new("frog", k =>
    {
        var green = Tone.Hex("#5DBB3A");
        k.Solid(Svg("M14 86 C10 78 20 72 30 76 L36 86 Z"), green.Darker(0.1f));
        k.Solid(Svg("M86 86 C90 78 80 72 70 76 L64 86 Z"), green.Darker(0.1f));
        var body = Svg("M12 60 C12 44 28 36 50 36 C72 36 88 44 88 60 C88 78 72 88 50 88 C28 88 12 78 12 60 Z");
        k.Solid(body, green);
        // The belly reaches y 94, below the body's edge at 88, and is trimmed to it.
        using (k.Clip(body))
        {
            k.Fill(Oval(50, 80, 24, 14), Lime.Lighter(0.3f));
        }

        // The eyes overlap the top of the body and so must follow it. Pupils and highlights are
        // shifted the same way in both eyes, not mirrored, so that the frog looks in one
        // direction.
        foreach (var x in new[] { 30f, 70f })
        {
            k.Ball(Circle(x, 30, 14), green);
            k.Ball(Circle(x, 30, 9), White, 1f);
            k.Flat(Circle(x + 1.5f, 31, 5), Charcoal);
            k.Flat(Circle(x - 0.5f, 28.5f, 1.6f), White);
        }

        k.Stroke(Svg("M28 58 C38 68 62 68 72 58"), green.Darker(0.55f), 2.6f);
        k.Flat(Circle(22, 58, 3.5f), Pink.Alpha(0.7f));
        k.Flat(Circle(78, 58, 3.5f), Pink.Alpha(0.7f));
    });

    public static readonly Motif Bunny = new("bunny", k =>
    {
        var fur = Tone.Hex("#E6E1EA");
        // One ear is defined on the left and mirrored about x 50 for the right, so a change to
        // either path alters both sides.
        foreach (var mirror in new[] { false, true })
        {
            var ear = Svg("M38 50 C28 36 26 14 32 8 C40 4 46 24 46 48 Z");
            var inner = Svg("M39 42 C33 32 32 18 34 13 C38 12 42 26 42 42 Z");
            k.Solid(mirror ? Mirrored(ear, 50) : ear, fur);
            k.Fill(mirror ? Mirrored(inner, 50) : inner, Pink);
        }

        // The head's top is at y 39 and the ears end near 48, so painting it after them hides
        // their open ends.
        var head = Oval(50, 64, 30, 25);
        k.Ball(head, fur);
        k.Flat(Circle(38, 60, 3.6f), Charcoal);
        k.Flat(Circle(62, 60, 3.6f), Charcoal);
        k.Flat(Circle(37, 59, 1.2f), White);
        k.Flat(Circle(61, 59, 1.2f), White);
        k.Solid(Heart(50, 70, 8), Pink, 1f);
        k.Stroke(Svg("M50 74 L50 78 M44 80 C47 82 50 80 50 78 C50 80 53 82 56 80"), Charcoal.Lighter(0.3f), 1.6f);
        k.Stroke(Svg("M30 70 L18 68 M30 74 L19 78 M70 70 L82 68 M70 74 L81 78"), Grey, 1.2f);
        k.Flat(Circle(30, 68, 3.5f), Pink.Alpha(0.55f));
        k.Flat(Circle(70, 68, 3.5f), Pink.Alpha(0.55f));
    });

    public static readonly Motif Chick = new("chick", k =>
    {
        var yellow = Yellow;
        // Legs begin at y 82, behind the lower body, which is painted over them.
        k.Stroke(Svg("M42 82 L40 92 M36 92 L46 92 M58 82 L60 92 M54 92 L64 92"), Orange.Darker(0.1f), 2.8f);
        k.Stroke(Svg("M46 20 C44 12 48 8 52 10 M50 20 C52 12 58 12 58 16"), yellow.Darker(0.3f), 2.4f);
        var body = Svg("M50 20 C66 20 74 32 72 44 C84 48 88 62 82 74 C76 86 62 88 48 86 C30 84 18 74 20 58 C22 48 28 42 32 40 C30 28 38 20 50 20 Z");
        k.Ball(body, yellow);
        k.Solid(Svg("M28 60 C36 54 50 56 54 64 C50 74 36 76 28 60 Z"), yellow.Darker(0.12f), 1.3f);
        k.Solid(Poly(66, 36, 80, 40, 66, 45), Orange);
        k.Flat(Circle(58, 34, 3.6f), Charcoal);
        k.Flat(Circle(59, 33, 1.2f), White);
        k.Flat(Circle(60, 46, 3.6f), Coral.Alpha(0.55f));
    });

    public static readonly Motif Lamb = new("lamb", k =>
    {
        var wool = Tone.Hex("#F7F4EE");
        var face = Tone.Hex("#4A4048");
        k.Stroke(Svg("M32 70 L30 88 M44 72 L44 90 M60 72 L60 90 M72 70 L74 88"), face, 5f);
        // Joining the circles first gives the fleece one outline instead of eight crossing ones.
        // The centre circle is needed: a point such as (52, 54) lies outside all seven outer
        // circles and would be a hole.
        var fleece = Union(
            Circle(30, 50, 14), Circle(44, 40, 14), Circle(60, 40, 14), Circle(74, 50, 14),
            Circle(68, 64, 14), Circle(50, 68, 14), Circle(32, 64, 14), Circle(50, 54, 18));
        k.Ball(fleece, wool, 1.8f);
        k.Solid(Oval(18, 40, 8, 4, -30), face);
        k.Solid(Oval(16, 52, 11, 13, 10), face);
        // The tuft goes on after the face so that it lies over the forehead.
        k.Ball(Union(Circle(20, 38, 7), Circle(26, 36, 6)), wool, 1.2f);
        k.Flat(Circle(13, 50, 2.2f), White);
        k.Shine(44, 34, 7, 3, -20, 0.6f);
    });
}
