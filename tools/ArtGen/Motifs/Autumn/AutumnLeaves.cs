/*
 * Paints leaves, a winged seed and a tree, usually as a stem or trunk, then the coloured body,
 * then veins or spots on top. The maple leaf takes its outline from Silhouettes, whereas the other
 * outlines are described here. MapleLeaf has two users: AutumnMotifs lists it as a tile, and
 * SeasonSigns returns it as the autumn sign, so a change to it shows in both places.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>Leaves, seeds and a tree in autumn colours, each leaf with a different outline.</summary>
internal static class AutumnLeaves
{
    public static readonly Motif MapleLeaf = new("mapleleaf", k =>
    {
        k.Stroke(Lines(50, 70, 52, 94), MapleRed.Darker(0.35f), 3f);
        // The shared outline has its centre at (50, 41), so passing that point leaves it unmoved.
        // The stem and the vein ends are fixed coordinates and would not follow if the leaf were
        // placed elsewhere.
        k.Solid(Silhouettes.MapleLeaf(50, 41), MapleRed, 1.8f);
        foreach (var (x, y) in new[] { (50f, 14f), (84f, 42f), (16f, 42f), (74f, 66f), (26f, 66f) })
        {
            k.Stroke(Lines(50, 70, x, y), MapleRed.Darker(0.35f), 1.4f);
        }

        k.Shine(38, 40, 7, 3, -40, 0.3f);
    });

    public static readonly Motif OakLeaf = new("oakleaf", k =>
    {
        // The leaf is described upright and turned as a whole, so stem, outline and veins stay
        // aligned.
        using (k.Turn(30, 50, 50))
        {
            k.Stroke(Lines(50, 76, 50, 94), Ochre.Darker(0.4f), 3f);
            var leaf = Svg("M50 6 C58 6 61 14 58 19 C69 16 73 27 64 31 C77 31 81 44 68 48 C81 50 81 64 66 64 C75 70 68 81 56 77 L54 84 L46 84 L44 77 C32 81 25 70 34 64 C19 64 19 50 32 48 C19 44 23 31 36 31 C27 27 31 16 42 19 C39 14 42 6 50 6 Z");
            k.Solid(leaf, Ochre, 1.8f);
            k.Stroke(Svg("M50 82 L50 14 M50 30 L62 26 M50 30 L38 26 M50 46 L66 44 M50 46 L34 44 M50 62 L62 62 M50 62 L38 62"), Ochre.Darker(0.4f), 1.4f);
        }
    });

    public static readonly Motif Ginkgo = new("ginkgo", k =>
    {
        var yellow = Tone.Hex("#F5C531");
        k.Stroke(Svg("M50 56 C50 70 48 82 42 94"), yellow.Darker(0.4f), 3f);
        var fan = Svg("M50 58 L12 28 C16 16 30 8 44 10 L50 24 L56 10 C70 8 84 16 88 28 Z");
        k.Solid(fan, yellow, 1.8f);
        for (var i = 0; i < 9; i++)
        {
            // The angles run from -140 to -40 degrees, evenly to both sides of -90, which points
            // straight up. Changing the number of ribs means changing the step of 12.5 as well.
            var end = Polar(50, 58, 40, -140 + (i * 12.5f));
            k.Stroke(Lines(50, 56, end.X, end.Y), yellow.Darker(0.25f).Alpha(0.8f), 1.2f);
        }
    });

    public static readonly Motif Fern = new("fern", k =>
    {
        var green = Tone.Hex("#7A9A32");
        var spine = Svg("M26 92 C40 70 50 44 56 26 C60 16 68 10 76 12 C80 14 80 20 76 22");
        for (var i = 0; i < 8; i++)
        {
            // Dividing by a float gives steps from 0 to 0.875; whole-number division would leave t
            // at 0 and pile up the leaflets. As t grows they move up the spine and shrink, from
            // length 22 at the bottom to 9.75 at the top, which leaves the curled tip bare.
            var t = i / 8f;
            var x = 30 + (t * 26);
            var y = 86 - (t * 60);
            var len = 22 - (t * 14);
            k.Solid(Petal(x, y, len, 4.2f - (t * 1.8f), -150 + (t * 10)), green, 1.2f);
            k.Solid(Petal(x, y, len, 4.2f - (t * 1.8f), -20 + (t * 10)), green, 1.2f);
        }

        // The spine is drawn last to cover the inner ends of the leaflets.
        k.Stroke(spine, green.Darker(0.4f), 2.6f);
    });

    public static readonly Motif MapleSeed = new("mapleseed", k =>
    {
        var wing = Tone.Hex("#E0A86A");
        // The second pass reflects wing and veins about x 50. Both wings reach slightly over that
        // line and overlap, and the seeds painted afterwards cover the joint.
        foreach (var mirror in new[] { false, true })
        {
            var w = Svg("M48 72 C40 60 20 34 10 14 C22 8 34 14 40 26 C46 38 50 54 52 70 Z");
            k.Solid(mirror ? Mirrored(w, 50) : w, wing, 1.6f);
            var veins = Svg("M48 70 C40 54 28 34 16 16 M48 66 C42 52 36 40 28 22");
            k.Stroke(mirror ? Mirrored(veins, 50) : veins, wing.Darker(0.35f), 1.1f);
        }

        k.Ball(Oval(44, 74, 8, 10, -25), WarmBrown.Lighter(0.15f));
        k.Ball(Oval(56, 74, 8, 10, 25), WarmBrown.Lighter(0.15f));
        k.Stroke(Svg("M50 80 C50 86 52 90 56 92"), WarmBrown, 2f);
    });

    public static readonly Motif Tree = new("tree", k =>
    {
        k.Solid(Svg("M44 90 L46 62 L40 50 L46 52 L50 44 L54 52 L60 48 L54 62 L56 90 Z"), WarmBrown);
        // The circles are merged first so that the crown is painted as one shape, with no edges
        // where they overlap. It follows the trunk and hides the upper branches.
        var crown = Union(Circle(50, 32, 22), Circle(30, 44, 16), Circle(70, 44, 16), Circle(40, 56, 12), Circle(60, 56, 12));
        k.Ball(crown, PumpkinOrange);
        foreach (var (x, y) in new[] { (36f, 30f), (58f, 24f), (64f, 46f), (42f, 48f), (28f, 46f) })
        {
            k.Flat(Circle(x, y, 4.5f), Tone.Hex("#F7B52C").Alpha(0.8f));
        }

        k.Solid(Svg("M82 74 C86 70 92 72 92 76 C88 80 84 80 82 74 Z"), MapleRed, 1f);
        k.Solid(Svg("M18 82 C20 76 26 76 28 80 C24 84 20 84 18 82 Z"), Ochre, 1f);
        // The ground rises to y 89.5 in the middle, just enough to cover the foot of the trunk at
        // y 90.
        k.Solid(Svg("M14 94 C30 88 70 88 86 94 Z"), Ochre.Darker(0.1f), 1.2f);
    });
}
