/*
 * Draws autumn animals as motifs, each a name with a callback that paints onto the ink it is
 * given. The shapes use coordinates from 0 to 100, with x = 50 as the middle line of the
 * front-facing animals. Nothing is painted until a motif is drawn, and no state is shared between
 * the callbacks. Order matters within each one: later shapes cover earlier ones, so tails, ears
 * and limbs that belong behind come first and eyes and gleams come late.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>Forest animals, shown by their telling outline: spines, tufts, tails, antlers, ears, wings.</summary>
internal static class AutumnAnimals
{
    /// <summary>
    /// Side view facing left: the legs go down first so the back hides their tops, then the face
    /// covers the front of the spines.
    /// </summary>
    public static readonly Motif Hedgehog = new("hedgehog", k =>
    {
        var spines = Tone.Hex("#6A4428");
        k.Stroke(Svg("M36 80 L34 88 M62 80 L64 88"), Charcoal.Lighter(0.2f), 4f);
        // Straight segments alternate between outer tips and inner notches, which makes the spiky
        // outline; curves here would lose it.
        var back = Svg("M26 80 L20 70 L10 66 L18 58 L12 48 L24 46 L22 34 L34 36 L38 24 L48 30 L56 18 L62 30 L72 24 L74 36 L84 36 L82 48 L92 54 L84 62 L90 72 L80 76 L74 82 Z");
        k.Solid(back, spines, 1.8f);
        var face = Svg("M8 70 C14 58 26 52 38 56 C46 60 48 72 44 80 L20 82 C14 80 10 76 8 70 Z");
        k.Solid(face, Tone.Hex("#F0D2A8"), 1.6f);
        // The nose sits on the face path's start point, (8, 70), which is the tip of the snout, so
        // move both together.
        k.Ball(Circle(8, 70, 4), Charcoal, 1f);
        k.Flat(Circle(24, 64, 3), Charcoal);
        k.Flat(Circle(25, 63, 1), White);
        k.Solid(Oval(36, 56, 5, 4), Tone.Hex("#E0B890"), 1.2f);
        k.Ball(Circle(62, 46, 9), Red);
        // The stem starts at y = 37, the top of the apple: its centre at 46 less its radius of 9.
        k.Stroke(Svg("M62 37 L64 32"), WarmBrown, 2f);
    });

    /// <summary>
    /// The branch is painted first and the claws last, so the owl sits in front of the branch while
    /// its toes cross over it.
    /// </summary>
    public static readonly Motif Owl = new("owl", k =>
    {
        var brown = Tone.Hex("#9A6A40");
        k.Stroke(Lines(10, 86, 90, 86), WarmBrown.Darker(0.2f), 5f);
        var body = Svg("M22 40 L18 12 L36 24 C44 22 56 22 64 24 L82 12 L78 40 C84 56 80 80 50 84 C20 80 16 56 22 40 Z");
        k.Solid(body, brown, 1.8f);
        k.Fill(Oval(50, 64, 18, 18), Tone.Hex("#E8C898"));
        // Three rows of feather marks at y = 56, 64 and 72, each dipping by 3, which keeps them
        // within the belly oval's span of 46 to 82.
        for (var i = 0; i < 3; i++)
        {
            var y = 56 + (i * 8);
            k.Stroke(Svg($"M42 {y} L46 {y + 3} L50 {y} L54 {y + 3} L58 {y}"), brown.Darker(0.2f), 1.3f);
        }

        // The eyes lie 14 either side of the middle. Rings of radius 12, 8 and 4.5 are stacked
        // largest first, and the gleam is shifted the same way in both, as if lit from one side.
        foreach (var x in new[] { 36f, 64f })
        {
            k.Ball(Circle(x, 40, 12), Tone.Hex("#F6E2B8"), 1.2f);
            k.Ball(Circle(x, 40, 8), Tone.Hex("#F2A42A"), 0.8f);
            k.Flat(Circle(x, 40, 4.5f), Charcoal);
            k.Flat(Circle(x - 1.5f, 38.5f, 1.5f), White);
        }

        k.Solid(Poly(46, 48, 54, 48, 50, 56), Orange, 1f);
        k.Stroke(Svg("M40 84 L38 90 M46 84 L46 90 M54 84 L54 90 M60 84 L62 90"), Orange.Darker(0.2f), 2.4f);
    });

    /// <summary>
    /// The tail comes first so the body covers its root; both paths pass through the haunch near
    /// (56, 88).
    /// </summary>
    public static readonly Motif Squirrel = new("squirrel", k =>
    {
        var fur = Tone.Hex("#D8682A");
        var tail = Svg("M56 88 C84 90 96 70 90 50 C86 36 92 22 82 12 C72 4 56 8 58 22 C60 32 72 34 72 46 C72 60 58 70 56 88 Z");
        k.Solid(tail, fur.Lighter(0.15f), 1.8f);
        k.Stroke(Svg("M64 16 C74 20 78 30 80 40 M84 48 C86 60 80 72 70 80"), fur.Darker(0.3f), 1.6f);
        var body = Svg("M26 90 C16 88 16 76 22 66 C28 56 30 50 32 44 C34 38 40 36 46 38 C56 40 62 50 62 62 C62 76 56 88 44 90 Z");
        k.Solid(body, fur, 1.8f);
        k.Fill(Oval(36, 70, 8, 14), Tone.Hex("#F4D2A8"));
        k.Solid(Svg("M40 20 L44 6 L50 20 Z"), fur.Darker(0.1f), 1.4f);
        // Joining head and snout into one shape before shading avoids a seam between them.
        k.Ball(Union(Circle(40, 30, 13), Oval(28, 34, 8, 7)), fur);
        k.Ball(Circle(21, 33, 2.4f), Charcoal, 0.8f);
        k.Flat(Circle(34, 27, 3), Charcoal);
        k.Flat(Circle(33, 26, 1), White);
        k.Solid(Oval(30, 56, 7, 6), Tone.Hex("#D9A441"), 1.2f);
        // The acorn's cap spans x = 23 to 37, exactly the nut's width of 30 plus or minus 7. The
        // paw follows, overlapping the nut so that it looks held.
        k.Solid(Svg("M23 54 C23 46 37 46 37 54 Z"), Tone.Hex("#7A4A26"), 1.2f);
        k.Ball(Oval(36, 60, 5, 4), fur.Darker(0.05f), 1.2f);
    });

    public static readonly Motif Fox = new("fox", k =>
    {
        var orange = PumpkinOrange;
        var cream = Tone.Hex("#FFF4E4");
        // Each pass draws one ear and then its dark inside, first on the left and then reflected
        // about x = 50. The head is painted afterwards to hide the ears' lower ends.
        foreach (var mirror in new[] { false, true })
        {
            var ear = Svg("M22 40 L16 8 L44 26 Z");
            var inner = Svg("M24 34 L21 15 L38 26 Z");
            k.Solid(mirror ? Mirrored(ear, 50) : ear, orange, 1.8f);
            k.Flat(mirror ? Mirrored(inner, 50) : inner, Charcoal.Lighter(0.2f));
        }

        var head = Svg("M50 92 L18 58 C8 48 12 30 28 24 C38 20 62 20 72 24 C88 30 92 48 82 58 Z");
        k.Solid(head, orange, 1.8f);
        // This starts at the same chin point as the head, (50, 92), and its upper edge stays below
        // the eyes, leaving them on the orange fur.
        k.Fill(Svg("M50 92 L14 54 C22 52 34 54 42 62 L50 70 L58 62 C66 54 78 52 86 54 Z"), cream);
        k.Ball(Circle(50, 86, 5), Charcoal, 1f);
        k.Flat(Oval(37, 46, 3.4f, 4.4f), Charcoal);
        k.Flat(Oval(63, 46, 3.4f, 4.4f), Charcoal);
        // Both gleams sit 1 left of their eye's centre; mirroring them would make the light come
        // from two sides.
        k.Flat(Circle(36, 44.5f, 1.2f), White);
        k.Flat(Circle(62, 44.5f, 1.2f), White);
    });

    public static readonly Motif Deer = new("deer", k =>
    {
        var antler = Tone.Hex("#7A5030");
        // Reflection about x = 50 turns x into 100 - x, so the antler tip at 18 reappears at 82.
        // The head must follow the loop to cover the ears' inner ends.
        foreach (var mirror in new[] { false, true })
        {
            var horn = Svg("M40 30 C34 20 26 16 18 6 M30 20 C26 20 20 22 12 20 M24 13 C24 8 26 4 28 2");
            k.Stroke(mirror ? Mirrored(horn, 50) : horn, antler, 4.4f);
            var ear = Svg("M34 38 C24 36 14 40 10 46 C18 50 28 48 36 44 Z");
            k.Solid(mirror ? Mirrored(ear, 50) : ear, Tone.Hex("#C8884A"), 1.4f);
        }

        var head = Svg("M50 92 C40 92 36 84 34 74 C32 62 30 48 36 36 C40 28 60 28 64 36 C70 48 68 62 66 74 C64 84 60 92 50 92 Z");
        k.Solid(head, Tone.Hex("#C8884A"), 1.8f);
        k.Fill(Oval(50, 82, 10, 9), Tone.Hex("#F4DCC0"));
        k.Ball(Oval(50, 80, 5, 3.6f), Charcoal, 1f);
        k.Flat(Circle(41, 52, 3.4f), Charcoal);
        k.Flat(Circle(59, 52, 3.4f), Charcoal);
        k.Flat(Circle(40, 51, 1.1f), White);
        k.Flat(Circle(58, 51, 1.1f), White);
        k.Flat(Circle(50, 38, 2), Tone.Hex("#F4DCC0"));
    });

    /// <summary>
    /// Ears and their insides come before the head, whose oval cuts off their lower inner edges;
    /// they sit 28 either side of the middle.
    /// </summary>
    public static readonly Motif Bear = new("bear", k =>
    {
        var fur = Tone.Hex("#7A4E2E");
        k.Ball(Circle(22, 26, 12), fur);
        k.Ball(Circle(78, 26, 12), fur);
        k.Flat(Circle(22, 26, 6), Tone.Hex("#D8A878"));
        k.Flat(Circle(78, 26, 6), Tone.Hex("#D8A878"));
        k.Ball(Oval(50, 56, 38, 34), fur);
        k.Ball(Oval(50, 68, 16, 13), Tone.Hex("#E3BC8C"));
        k.Ball(Oval(50, 62, 6, 4.5f), Charcoal, 1f);
        // The line starts at y = 66, just inside the nose's lower edge at 66.5, so no gap shows
        // before it splits into the two curves of the mouth.
        k.Stroke(Svg("M50 66 L50 72 M44 74 C47 76 50 74 50 72 C50 74 53 76 56 74"), Charcoal, 1.8f);
        k.Flat(Circle(36, 48, 3.8f), Charcoal);
        k.Flat(Circle(64, 48, 3.8f), Charcoal);
        k.Flat(Circle(35, 47, 1.2f), White);
        k.Flat(Circle(63, 47, 1.2f), White);
    });

    /// <summary>
    /// Side view facing left: the tail is stroked before the body so its root is hidden, while the
    /// feet are stroked last, from the body's lower edge at y = 84.
    /// </summary>
    public static readonly Motif Mouse = new("mouse", k =>
    {
        var grey = Tone.Hex("#A8A0A8");
        k.Stroke(Svg("M80 76 C94 72 96 56 86 50 C80 46 76 52 80 56"), Pink.Darker(0.2f), 2.4f);
        var body = Svg("M8 66 C12 54 24 46 40 46 C62 46 80 56 82 72 C82 80 76 84 66 84 L24 84 C14 82 10 76 8 66 Z");
        k.Solid(body, grey, 1.8f);
        k.Ball(Circle(36, 40, 14), grey);
        k.Fill(Circle(36, 40, 9), Pink.Lighter(0.2f));
        k.Ball(Circle(8, 66, 3.2f), Pink.Darker(0.2f), 0.8f);
        k.Flat(Circle(20, 58, 2.8f), Charcoal);
        k.Flat(Circle(20.8f, 57.2f, 0.9f), White);
        k.Stroke(Svg("M12 68 L2 66 M12 70 L3 74"), Slate, 1f);
        k.Stroke(Svg("M36 84 L34 88 M60 84 L62 88"), Pink.Darker(0.2f), 2.4f);
    });

    public static readonly Motif Bat = new("bat", k =>
    {
        var wing = Tone.Hex("#5A4A7A");
        // Both wings are one path, symmetrical about x = 50: the tip at 6 matches 94, and the
        // scallop point at 28 matches 72. A change to one wing needs the matching change in the
        // other.
        var wings = Svg("M50 42 C40 30 24 24 6 30 C12 36 14 44 12 52 C18 48 24 48 28 54 C32 48 38 48 42 56 C44 50 48 48 50 50 C52 48 56 50 58 56 C62 48 68 48 72 54 C76 48 82 48 88 52 C86 44 88 36 94 30 C76 24 60 30 50 42 Z");
        k.Solid(wings, wing, 1.8f);
        // The wing ribs end on the scallop points, such as (28, 54) and (88, 52), so they must
        // move with the outline. The head is painted over their inner ends.
        k.Stroke(Svg("M46 44 L28 54 M44 46 L12 52 M54 44 L72 54 M56 46 L88 52"), wing.Darker(0.3f), 1.2f);
        var head = Svg("M42 28 L40 18 L46 24 C48 23 52 23 54 24 L60 18 L58 28 C62 36 58 46 50 48 C42 46 38 36 42 28 Z");
        k.Solid(head, wing.Lighter(0.1f), 1.6f);
        k.Flat(Circle(46, 32, 2.2f), Yellow);
        k.Flat(Circle(54, 32, 2.2f), Yellow);
        k.Stroke(Svg("M47 40 L48 43 M53 40 L52 43"), White, 1.4f);
    });
}
