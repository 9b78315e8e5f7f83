/*
 * Draws indoor winter things, from baking and sweets to post and toys, as static motifs that do
 * not depend on one another. Each lambda paints from the back forwards, and many parts are placed
 * so that a later one hides the end or seam of an earlier one. Repeated details are drawn from
 * small tuple tables, where a new entry adds another copy without new drawing code. Most sizes are
 * literals that must agree with neighbouring shapes, so a change to one part often needs a
 * matching change nearby.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>Indoors in winter: baking, sweets, post and toys.</summary>
internal static class WinterHome
{
    public static readonly Motif Gingerbread = new("gingerbread", k =>
    {
        var ginger = Tone.Hex("#C07A3A");
        // Head, trunk and limbs are merged into one silhouette before drawing, so the joints
        // inside the body are not drawn as edges. Limbs are lines given a width: the left arm runs
        // from (36, 42) to (16, 54) and is 14 thick.
        var man = Union(
            Circle(50, 22, 14),
            Box(34, 34, 32, 36, 10),
            Thick(Lines(36, 42, 16, 54), 14),
            Thick(Lines(64, 42, 84, 54), 14),
            Thick(Lines(42, 64, 32, 86), 15),
            Thick(Lines(58, 64, 68, 86), 15));
        k.Solid(man, ginger, 1.8f);
        k.Stroke(Svg("M12 50 L16 56 L20 50 M80 50 L84 56 L88 50 M27 82 L32 88 L37 82 M63 82 L68 88 L73 82"), White, 2.2f);
        k.Flat(Circle(45, 20, 2.4f), Charcoal);
        k.Flat(Circle(55, 20, 2.4f), Charcoal);
        k.Stroke(Svg("M44 27 C47 30 53 30 56 27"), White, 1.8f);
        foreach (var (y, colour) in new[] { (44f, BerryRed), (54f, FreshGreen), (64f, BerryRed) })
        {
            k.Ball(Circle(50, y, 3.4f), colour, 0.8f);
        }
    });

    public static readonly Motif Cocoa = new("cocoa", k =>
    {
        var mug = IceBlue.Darker(0.15f);
        k.Stroke(Svg("M42 24 C36 18 46 12 40 4 M58 24 C52 18 62 12 56 4"), Grey.Alpha(0.8f), 2.6f);
        // The handle goes before the cup because both its ends, at x = 76 and 74, lie just inside
        // the cup's right side and need covering.
        k.Stroke(Svg("M76 42 C94 40 94 70 74 70"), mug.Darker(0.1f), 6f);
        var cup = Svg("M18 32 L80 32 L76 86 C76 90 72 92 68 92 L30 92 C26 92 22 90 22 86 Z");
        k.Solid(cup, mug, 1.8f);
        // The cocoa's surface is centred on 49 with a radius of 31, which matches the rim from x =
        // 18 to 80.
        k.Fill(Oval(49, 33, 31, 5), Tone.Hex("#7A4A2A"));
        foreach (var (x, y) in new[] { (36f, 30f), (50f, 28f), (62f, 31f) })
        {
            // The table holds the marshmallows' centres, so half the size is taken off: (36, 30)
            // gives a box from (31, 26) to (41, 34).
            k.Solid(Box(x - 5, y - 4, 10, 8, 3), White, 1.2f);
        }

        k.Solid(Shape.Star(49, 62, 6, 12, 6), White, 1.2f);
        k.Flat(Box(26, 42, 5, 40, 2.5f), White.Alpha(0.3f));
    });

    public static readonly Motif Pudding = new("pudding", k =>
    {
        k.Solid(Oval(50, 84, 42, 9), Tone.Hex("#E4E8EE"), 1.6f);
        var pudding = Svg("M10 74 C10 40 28 24 50 24 C72 24 90 40 90 74 C80 82 20 82 10 74 Z");
        k.Ball(pudding, Tone.Hex("#7A3E22"));
        foreach (var (x, y) in new[] { (28f, 60f), (42f, 68f), (60f, 64f), (74f, 56f), (36f, 48f), (66f, 44f) })
        {
            k.Flat(Circle(x, y, 2.2f), Tone.Hex("#3A1A0A"));
        }

        k.Solid(Svg("M16 44 C24 28 76 28 84 44 C80 52 74 46 70 52 C64 46 58 54 52 48 C46 54 40 46 34 52 C28 46 22 52 16 44 Z"), Cream, 1.6f);
        // Both leaves grow from (50, 26), and the angles -150 and -30 lie 60 degrees either side
        // of straight up, which keeps them symmetrical. The berries then cover the point where
        // they meet.
        k.Solid(Petal(50, 26, 18, 6, -150), PineGreen, 1.2f);
        k.Solid(Petal(50, 26, 18, 6, -30), PineGreen, 1.2f);
        k.Ball(Circle(46, 26, 4), BerryRed, 1f);
        k.Ball(Circle(54, 26, 4), BerryRed, 1f);
    });

    public static readonly Motif Cracker = new("cracker", k =>
    {
        var purple = Tone.Hex("#8E4AC8");
        var gold = Gold;
        // The cracker is laid out level and tilted as a whole by 25 degrees about its centre, so
        // the numbers inside can stay symmetrical around x = 50.
        using (k.Turn(-25, 50, 50))
        {
            k.Solid(Svg("M8 34 L28 42 L28 58 L8 66 Z"), purple, 1.6f);
            k.Solid(Svg("M92 34 L72 42 L72 58 L92 66 Z"), purple, 1.6f);
            // The gold bands bridge the gaps between the flared ends and the barrel. The left one
            // covers x = 24 to 32, where the end stops at 28 and the barrel starts at 32.
            k.Solid(Box(24, 40, 8, 20, 2), gold, 1.2f);
            k.Solid(Box(68, 40, 8, 20, 2), gold, 1.2f);
            k.Solid(Box(32, 36, 36, 28, 4), purple, 1.8f);
            k.Fill(Box(32, 47, 36, 6), gold);
            k.Solid(Shape.Star(50, 50, 5, 8, 3.4f), White, 1f);
        }
    });

    public static readonly Motif Letter = new("letter", k =>
    {
        var paper = Tone.Hex("#FFFBF2");
        var envelope = Box(8, 24, 84, 56, 4);
        k.Fill(envelope, paper, Tone.Hex("#E8E0D0"));
        k.Stroke(Svg("M10 78 L40 52 M90 78 L60 52"), Tone.Hex("#C8B8A0"), 1.6f);
        k.Solid(Svg("M8 26 L50 58 L92 26 C92 24 90 24 88 24 L12 24 C10 24 8 24 8 26 Z"), paper.Darker(0.04f), 1.6f);
        // The border waits until the folds and flap are done, because the flap reaches the
        // envelope's edge and would otherwise paint over it.
        k.Outline(envelope, Tone.Hex("#C8B8A0"), 1.8f);
        // The seal's centre is 2 above the flap's tip at (50, 58), and its radius of 9 covers the
        // tip.
        k.Ball(Circle(50, 56, 9), BerryRed);
        k.Solid(Heart(50, 56, 8), BerryRed.Darker(0.25f), 0.8f);
        k.Solid(Box(70, 30, 14, 16, 1), SkyBlue, 1.2f);
    });

    public static readonly Motif Drum = new("drum", k =>
    {
        var blue = Tone.Hex("#3A6AC8");
        // The sticks come first, so their lower ends at y = 34 vanish behind the drumhead, which
        // spans 31 to 49.
        k.Stroke(Svg("M30 16 L50 34 M70 16 L52 34"), Wood, 3.6f);
        k.Ball(Circle(30, 16, 4.4f), Wood.Lighter(0.2f), 1f);
        k.Ball(Circle(70, 16, 4.4f), Wood.Lighter(0.2f), 1f);
        var shell = Svg("M14 40 L86 40 L86 78 C86 86 14 86 14 78 Z");
        k.Solid(shell, blue, 1.8f);
        // The cord switches between y = 48 and 76 every 12 units; six steps take it from x = 14 to
        // 86, the full width of the shell.
        k.Stroke(Lines(14, 48, 26, 76, 38, 48, 50, 76, 62, 48, 74, 76, 86, 48), Gold, 2.4f);
        // This repeats the shell's bottom curve in the opposite direction, so the two need to be
        // edited together.
        k.Stroke(Svg("M14 78 C14 86 86 86 86 78"), BerryRed, 5f);
        k.Solid(Oval(50, 40, 36, 9), Tone.Hex("#F4F0E8"), 1.6f);
        k.Stroke(Oval(50, 40, 36, 9), BerryRed, 3.4f);
    });

    public static readonly Motif Teddy = new("teddy", k =>
    {
        var fur = Tone.Hex("#C89050");
        var light = Tone.Hex("#F0D4A8");
        // Legs, trunk, arms, ears and head are stacked in that order. The ears lie about 22.8 from
        // the head's centre, less than the two radii together (20 + 8), so the head hides their
        // inner edges. Paired parts mirror about x = 50, which is why the arms' tilts have
        // opposite signs.
        k.Ball(Oval(26, 84, 11, 8), fur);
        k.Ball(Oval(74, 84, 11, 8), fur);
        k.Ball(Oval(50, 68, 24, 22), fur);
        k.Ball(Oval(50, 72, 13, 12), light);
        k.Ball(Oval(24, 62, 8, 12, 30), fur);
        k.Ball(Oval(76, 62, 8, 12, -30), fur);
        k.Ball(Circle(32, 16, 8), fur);
        k.Ball(Circle(68, 16, 8), fur);
        k.Ball(Circle(50, 30, 20), fur);
        k.Ball(Oval(50, 36, 9, 7), light);
        k.Flat(Oval(50, 33, 3.4f, 2.6f), Charcoal);
        k.Flat(Circle(42, 26, 2.6f), Charcoal);
        k.Flat(Circle(58, 26, 2.6f), Charcoal);
        k.Solid(Svg("M50 50 L38 44 L38 56 Z M50 50 L62 44 L62 56 Z"), BerryRed, 1.2f);
    });

    public static readonly Motif Train = new("train", k =>
    {
        var red = BerryRed.Lighter(0.05f);
        k.Solid(Svg("M18 30 L26 16 L38 16 L34 30 Z"), Charcoal.Lighter(0.25f), 1.2f);
        k.Solid(Box(12, 42, 66, 28, 3), red, 1.8f);
        k.Solid(Box(52, 22, 30, 48, 3), red.Darker(0.1f), 1.8f);
        k.Solid(Box(48, 16, 38, 8, 3), Charcoal.Lighter(0.25f), 1.2f);
        k.Solid(Box(58, 30, 18, 14, 2), IceBlue, 1.2f);
        k.Solid(Box(18, 28, 16, 14, 1), Charcoal.Lighter(0.25f), 1.2f);
        k.Solid(Poly(6, 70, 12, 58, 12, 70), Gold, 1.2f);
        // Each entry gives a wheel's centre x and its radius. The centres share y = 76 so that the
        // level coupling rod passes through them, and the hub scales with the wheel: radius 10
        // gives 4, radius 8 gives 3.2.
        foreach (var (x, r) in new[] { (26f, 10f), (48f, 8f), (70f, 10f) })
        {
            k.Ball(Circle(x, 76, r), Charcoal.Lighter(0.2f));
            k.Flat(Circle(x, 76, r * 0.4f), Gold);
        }

        k.Stroke(Lines(26, 76, 70, 76), Silver.Darker(0.2f), 2.6f);
        k.Ball(Circle(30, 8, 5), Grey.Lighter(0.4f), 1f);
    });
}
