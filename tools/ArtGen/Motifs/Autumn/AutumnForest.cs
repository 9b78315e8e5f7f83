/*
 * Builds drawing recipes for tile pictures in a 100-unit box. Initialising the fields only stores
 * a name and a callback; the painting happens later, when the picture made by MotifPicture.Create
 * runs Draw with its Ink. Inside a callback the calls paint from back to front, so their order
 * decides what hides what. Chestnut draws its two nuts through the shared Nut helper, while the
 * other motifs are self-contained.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>Nuts, cones and fungi from the forest floor.</summary>
internal static class AutumnForest
{
    public static readonly Motif Acorn = new("acorn", k =>
    {
        var nut = Svg("M24 44 L76 44 C78 66 66 86 50 94 C34 86 22 66 24 44 Z");
        k.Ball(nut, Tone.Hex("#D9A441"));
        k.Shine(36, 56, 4, 10, 10, 0.45f);
        var cap = Svg("M18 46 C18 28 32 20 50 20 C68 20 82 28 82 46 C70 52 30 52 18 46 Z");
        k.Solid(cap, Tone.Hex("#7A4A26"), 1.8f);
        // The clip keeps the lattice inside the cap, because its lines run well past the cap's
        // edge. The stalk further down is drawn after the clip ends, since most of it lies above
        // the cap and would be cut away.
        using (k.Clip(cap))
        {
            // Nine crossing pairs, centred from x 14 to x 86 in steps of 9. Each pair meets at y
            // 36: for i = 0 the lines run from (30, 16) to (70, 56) and from (70, 16) to (30, 56),
            // crossing at (50, 36).
            for (var i = -4; i <= 4; i++)
            {
                k.Stroke(Lines(50 + (i * 9) - 20, 16, 50 + (i * 9) + 20, 56), Tone.Hex("#5A3418"), 1.3f);
                k.Stroke(Lines(50 + (i * 9) + 20, 16, 50 + (i * 9) - 20, 56), Tone.Hex("#5A3418"), 1.3f);
            }
        }

        k.Stroke(Svg("M50 22 C50 14 54 8 60 6"), Tone.Hex("#5A3418"), 4f);
    });

    public static readonly Motif Mushroom = new("mushroom", k =>
    {
        var stem = Svg("M38 56 L62 56 C64 70 66 82 68 90 L32 90 C34 82 36 70 38 56 Z");
        k.Solid(stem, Tone.Hex("#F7EEDC"), 1.6f);
        k.Fill(Oval(50, 58, 13, 3), Tone.Hex("#D8C8A8"));
        // The cap follows the stem because its lower edge sags to y 60.5 in the middle and so
        // hides the stem's top edge at y 56.
        var cap = Svg("M8 56 C8 30 28 12 50 12 C72 12 92 30 92 56 C78 62 22 62 8 56 Z");
        k.Ball(cap, Tone.Hex("#E23A2E"));
        // Nothing clips these spots, so centre and radius must keep them within the cap.
        foreach (var (x, y, r) in new[] { (30f, 34f, 6f), (50f, 24f, 5f), (68f, 34f, 6.5f), (44f, 46f, 5f), (80f, 48f, 4f), (18f, 48f, 4f), (60f, 50f, 3.5f) })
        {
            k.Ball(Circle(x, y, r), White, 0.8f);
        }
    });

    public static readonly Motif PineCone = new("pinecone", k =>
    {
        var brown = Tone.Hex("#A0663A");
        k.Stroke(Svg("M50 14 C50 8 52 4 56 2"), WarmBrown.Darker(0.3f), 3f);
        var cone = Svg("M50 12 C66 14 74 34 72 56 C70 76 60 92 50 94 C40 92 30 76 28 56 C26 34 34 14 50 12 Z");
        k.Fill(cone, brown.Darker(0.2f));
        using (k.Clip(cone))
        {
            for (var row = 0; row < 8; row++)
            {
                var y = 18 + (row * 10f);
                // Odd rows shift by 8, half the spacing of 16, so a scale sits below the gap
                // between two others: even rows start at x 18, 34, 50 and odd rows at 26, 42, 58.
                var offset = row % 2 == 0 ? 0f : 8f;
                for (var x = 18f + offset; x < 84; x += 16)
                {
                    // A crescent 16 wide that reaches 7.5 below y, while rows are 10 apart, so the
                    // darker base shows between them. The inserted numbers are whole, which keeps
                    // decimal separators out of the path text.
                    k.Solid(Svg($"M{x - 8} {y} C{x - 8} {y + 10} {x + 8} {y + 10} {x + 8} {y} L{x} {y + 4} Z"), brown, 1.2f);
                }
            }
        }

        // Drawn outside the clip so the line keeps its full width and covers the cut ends of the
        // scales.
        k.Outline(cone, brown, 1.8f);
    });

    public static readonly Motif Chestnut = new("chestnut", k =>
    {
        var husk = Tone.Hex("#8DB63C");
        var shell = Svg("M8 40 C8 22 22 10 40 12 C48 14 52 20 50 28 C40 26 30 30 24 40 C18 50 10 52 8 40 Z");
        // The spikes go down before the shell, which then covers their inner part.
        k.Solid(Within(Star(30, 30, 18, 28, 21, -90), Thick(shell, 14)), husk.Darker(0.15f), 1f);
        k.Solid(shell, husk, 1.6f);
        Nut(k, 38, 60, 1f);
        Nut(k, 66, 66, 0.9f);
    });

    public static readonly Motif Walnut = new("walnut", k =>
    {
        var shell = Tone.Hex("#C99A64");
        var nut = Svg("M50 8 C70 10 84 28 84 50 C84 74 68 92 50 92 C32 92 16 74 16 50 C16 28 30 10 50 8 Z");
        k.Ball(nut, shell);
        k.Stroke(Svg("M50 10 C46 30 54 40 50 50 C46 62 54 76 50 90"), shell.Darker(0.45f), 2.6f);
        // The grooves at the left, starting at x 30 and 26, are mirrored about x 50 by those
        // starting at 70 and 74; move them in pairs.
        k.Stroke(Svg("M30 26 C36 32 30 40 36 46 M26 56 C32 60 28 68 34 74 M70 26 C64 32 70 40 64 46 M74 56 C68 60 72 68 66 74 M40 80 C42 84 40 86 42 88 M60 14 C58 18 62 20 60 24"), shell.Darker(0.3f), 1.6f);
        k.Shine(34, 30, 6, 4, -35, 0.4f);
    });

    public static readonly Motif Log = new("log", k =>
    {
        var bark = Tone.Hex("#7A4A2A");
        k.Solid(Svg("M24 30 L82 30 C92 30 94 70 82 70 L24 70 Z"), bark, 1.8f);
        k.Stroke(Svg("M38 38 L64 38 M46 50 L78 50 M34 62 L60 62"), bark.Darker(0.35f), 1.8f);
        // The cut face is as tall as the trunk, y 30 to 70, and centred on its left end at x 24,
        // so it hides the straight edge there.
        k.Ball(Oval(24, 50, 16, 20), Tone.Hex("#E8C48A"));
        k.Stroke(Oval(24, 50, 11, 14), Tone.Hex("#B88650"), 1.6f);
        k.Stroke(Oval(24, 50, 6, 8), Tone.Hex("#B88650"), 1.6f);
        k.Stroke(Svg("M66 30 C66 22 68 16 72 12"), DeepGreen, 2.2f);
        k.Solid(Petal(72, 13, 14, 4, -30), Leaf, 1.1f);
        k.Solid(Svg("M10 80 C30 74 70 74 90 80 C70 86 30 86 10 80 Z"), Ochre, 1.2f);
    });

    private static void Nut(Ink k, float cx, float cy, float scale)
    {
        // The offset keeps (cx, cy) fixed while the nut shrinks around it: for cx 66 at scale 0.9
        // the offset is 6.6, and 66 * 0.9 + 6.6 is 66 again. At scale 1 the offset is zero.
        using (k.Place(cx * (1 - scale), cy * (1 - scale), scale))
        {
            var nut = Svg($"M{cx - 18} {cy + 6} C{cx - 20} {cy - 10} {cx - 6} {cy - 20} {cx} {cy - 22} C{cx + 6} {cy - 20} {cx + 20} {cy - 10} {cx + 18} {cy + 6} C{cx + 16} {cy + 16} {cx - 16} {cy + 16} {cx - 18} {cy + 6} Z");
            k.Ball(nut, Tone.Hex("#7A3E1E"));
            using (k.Clip(nut))
            {
                // The pale patch reaches cy + 18 but the nut ends at cy + 13.5, so the clip gives
                // the patch the nut's own curved base.
                k.Fill(Oval(cx, cy + 12, 16, 6), Tone.Hex("#E3C49A"));
            }

            k.Outline(nut, Tone.Hex("#7A3E1E"), 1.6f);
            k.Shine(cx - 8, cy - 8, 4, 6, 25, 0.5f);
        }
    }
}
