/*
 * Draws a boat, anchor, lighthouse, lifebuoy, palm tree and bottle, each as a `Motif` with a key
 * and a lambda that paints on `k`. Parts are layered from back to front on a square of about 100
 * units, so masts, beams and corks come before the shapes that cover their ends. Stripes are drawn
 * wider than their object and cut by a `Clip`, with the outline added once the clip has closed.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>The harbour and the island: boats, signals and a palm.</summary>
internal static class SummerHarbour
{
    public static readonly Motif Boat = new("boat", k =>
    {
        k.Stroke(Lines(48, 72, 48, 8), Wood.Darker(0.2f), 3f);
        // The sails stop at x 51 and 45. The mast is 3 wide around x 48, so 1.5 units stay open on
        // each side. Its foot at y 72 is hidden by the hull, which starts at 68.
        k.Solid(Poly(51, 10, 51, 64, 86, 64), White, 1.8f);
        k.Solid(Poly(45, 18, 45, 64, 18, 64), Tone.Hex("#FFE9A8"), 1.8f);
        k.Solid(Poly(48, 8, 60, 12, 48, 16), Tone.Hex("#F2384A"), 1.2f);
        k.Solid(Svg("M8 68 L92 68 C88 80 78 86 66 86 L30 86 C20 86 12 80 8 68 Z"), Tone.Hex("#2E62B8"));
        k.Flat(Box(14, 72, 72, 4, 2), White.Alpha(0.7f));
        k.Stroke(Svg("M6 92 C14 88 22 88 30 92 C38 96 46 96 54 92 C62 88 70 88 78 92 C84 95 90 95 94 92"), SeaTurquoise, 3f);
    });

    public static readonly Motif Anchor = new("anchor", k =>
    {
        var navy = Navy.Lighter(0.1f);
        // Lines are thickened into areas and joined with the flukes and the ring, so the anchor
        // gets one outline with no seams where the parts cross. The parts must overlap for this:
        // the ring reaches down to y 25 and the shank starts at 24.
        var anchor = Union(
            Thick(Lines(50, 24, 50, 84), 8),
            Thick(Lines(32, 34, 68, 34), 7),
            Thick(Svg("M14 56 C14 76 30 88 50 88 C70 88 86 76 86 56"), 7.5f),
            Poly(6, 60, 14, 46, 22, 60),
            Poly(78, 60, 86, 46, 94, 60),
            Ring(50, 16, 9, 4));
        k.Solid(anchor, navy, 1.8f);
        k.Stroke(Svg("M50 24 C44 40 60 48 50 60 C42 70 56 78 50 86"), Tone.Hex("#E0B070"), 2.6f);
    });

    public static readonly Motif Lighthouse = new("lighthouse", k =>
    {
        // The beams are painted first and partly clear, so the tower and lamp room stay solid in
        // front. They mirror each other about x 50.
        k.Flat(Poly(62, 18, 94, 8, 94, 28), ButterYellow.Alpha(0.6f));
        k.Flat(Poly(38, 18, 6, 8, 6, 28), ButterYellow.Alpha(0.6f));
        var tower = Svg("M36 86 L40 32 L60 32 L64 86 Z");
        k.Fill(tower, White, Tone.Hex("#D8DDE2"));
        using (k.Clip(tower))
        {
            // Three stripes, each 10 high, start at y 36, 56 and 76 with white gaps of the same
            // height, and the last ends at the tower's foot at y 86. The tower tapers, so the clip
            // gives each stripe its slanted ends.
            k.Fill(Box(30, 36, 40, 10), Tone.Hex("#F2384A"));
            k.Fill(Box(30, 56, 40, 10), Tone.Hex("#F2384A"));
            k.Fill(Box(30, 76, 40, 10), Tone.Hex("#F2384A"));
        }

        k.Outline(tower, Tone.Hex("#B03040"), 1.8f);
        k.Solid(Box(34, 28, 32, 5, 2), Charcoal.Lighter(0.3f));
        k.Solid(Box(40, 14, 20, 14, 2), ButterYellow);
        k.Solid(Svg("M36 15 L50 4 L64 15 Z"), Tone.Hex("#F2384A"), 1.4f);
        k.Solid(Svg("M20 92 C26 84 74 84 80 92 Z"), Slate, 1.4f);
    });

    public static readonly Motif Lifebuoy = new("lifebuoy", k =>
    {
        var ring = Ring(50, 50, 40, 20);
        k.Fill(ring, White, Tone.Hex("#D8DDE2"));
        using (k.Clip(ring))
        {
            foreach (var start in new[] { -70f, 20f, 110f, 200f })
            {
                // Starts 90 degrees apart with a sweep of 50 leave 40 degrees of white between the
                // red parts. The wedges begin at the centre and reach radius 44, so clipping to
                // the ring removes both the hole and the excess beyond 40.
                k.Fill(Wedge(50, 50, 44, start, 50), Tone.Hex("#F2384A"));
            }
        }

        k.Outline(ring, Slate, 1.8f);
        // The rope runs at radius 30, halfway between the ring's inner 20 and outer 40.
        k.Stroke(Circle(50, 50, 30), Tone.Hex("#E0B070"), 2f);
        k.Shine(30, 28, 7, 4, -45, 0.5f);
    });

    public static readonly Motif PalmTree = new("palmtree", k =>
    {
        k.Solid(Svg("M14 94 C24 82 70 82 86 94 Z"), Sand, 1.4f);
        var trunk = Svg("M44 88 C46 64 48 44 56 26 L62 28 C56 46 54 66 56 88 Z");
        k.Solid(trunk, Wood);
        foreach (var y in new[] { 40f, 52f, 64f, 76f })
        {
            k.Stroke(Lines(47, y + 2, 57, y - 1), Wood.Darker(0.35f), 1.4f);
        }

        var green = Tone.Hex("#3EAA4A");
        foreach (var (deg, len) in new[] { (-170f, 40f), (-140f, 38f), (-100f, 28f), (-40f, 38f), (-10f, 40f), (20f, 30f), (160f, 30f) })
        {
            // The fronds all grow from (58, 26), at the top of the trunk, with shorter ones near
            // upright and drooping ones past the horizontal: 20 points slightly down to the right
            // and 160 slightly down to the left. List order decides which frond overlaps which.
            // The coconuts follow so that they hang in front.
            k.Solid(Petal(58, 26, len, 7, deg), green, 1.4f);
        }

        k.Ball(Circle(54, 32, 5), WarmBrown, 1f);
        k.Ball(Circle(63, 33, 5), WarmBrown, 1f);
    });

    public static readonly Motif Bottle = new("bottle", k =>
    {
        using (k.Turn(-30, 50, 50))
        {
            // The cork reaches y 18 while the neck begins at 16, so the glass painted over it
            // makes it look pushed in.
            k.Solid(Box(43, 6, 14, 12, 3), Tan);
            var glass = Svg("M42 16 L58 16 L58 30 C70 36 74 44 74 56 L74 86 C74 90 70 94 66 94 L34 94 C30 94 26 90 26 86 L26 56 C26 44 30 36 42 30 Z");
            k.Fill(glass, Tone.Hex("#BDF0E0").Alpha(0.9f), Tone.Hex("#55B8A8").Alpha(0.95f));
            // The label follows the glass fill, which would otherwise tint it. The whole bottle is
            // described upright, and the surrounding `Turn` tilts label, writing and highlight
            // with it.
            k.Solid(Box(34, 48, 32, 34, 3), Tone.Hex("#FFF3D0"), 1.2f);
            k.Stroke(Svg("M38 58 L62 58 M38 66 L58 66 M38 74 L60 74"), Tone.Hex("#B08850"), 1.6f);
            k.Outline(glass, Tone.Hex("#55B8A8"), 1.8f);
            k.Flat(Box(30, 46, 4, 36, 2), White.Alpha(0.55f));
        }
    });
}
