/*
 * Draws winter clothing and snow gear as separate static motifs, each with its own drawing lambda.
 * Garments follow a common pattern: the main shape is filled, a pattern is added, often through a
 * clip to that shape, and a cuff or brim then covers the raw edge. Gear is built from the ground
 * up, with runners and blades before the parts that rest on them. Evenly spaced details come from
 * loops over x or y positions, which must stay in step with the box they decorate.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>Warm clothes and things for the snow.</summary>
internal static class WinterWear
{
    public static readonly Motif Mitten = new("mitten", k =>
    {
        var red = BerryRed;
        var mitten = Svg("M30 70 L28 34 C28 16 40 8 52 8 C66 8 74 18 74 34 L74 70 Z");
        var thumb = Svg("M30 52 C20 50 12 42 14 34 C16 26 26 28 30 36 Z");
        // The thumb goes first so that the hand covers the side where they join.
        k.Solid(thumb, red, 1.8f);
        k.Solid(mitten, red, 1.8f);
        k.Solid(Box(24, 68, 56, 22, 6), White, 1.8f);
        // The ribs run from y = 72 to 86, which leaves 4 free at the top and bottom of the cuff's
        // 68 to 90.
        foreach (var x in new[] { 32f, 42f, 52f, 62f, 72f })
        {
            k.Stroke(Lines(x, 72, x, 86), Grey.Alpha(0.5f), 1.4f);
        }

        // Four strokes cross at their shared middle, (52, 37), to make the snowflake; moving it
        // means shifting them all by the same amount.
        k.Stroke(Svg("M52 26 L52 48 M42 37 L62 37 M45 30 L59 44 M59 30 L45 44"), White, 2.4f);
    });

    public static readonly Motif BobbleHat = new("bobblehat", k =>
    {
        var teal = Tone.Hex("#2AA3B8");
        // Three circles are merged so that the bobble has one lumpy outline. It comes before the
        // hat, whose crown at y = 22 covers the bobble's lowest part, ending at 24.
        k.Ball(Union(Circle(50, 14, 10), Circle(44, 10, 6), Circle(56, 10, 6)), White, 1.6f);
        var hat = Svg("M16 70 C16 40 30 22 50 22 C70 22 84 40 84 70 Z");
        k.Solid(hat, teal, 1.8f);
        using (k.Clip(hat))
        {
            k.Fill(Box(10, 42, 80, 8), White);
            k.Stroke(Svg("M14 58 L22 52 L30 58 L38 52 L46 58 L54 52 L62 58 L70 52 L78 58 L86 52"), White, 2.4f);
        }

        k.Solid(Box(12, 68, 76, 18, 7), teal.Darker(0.12f), 1.8f);
        foreach (var x in new[] { 22f, 32f, 42f, 52f, 62f, 72f, 82f })
        {
            // Taking off 2 centres the ribs on the brim: they fall at x = 20 to 80, and the brim
            // runs from 12 to 88, so both have their middle at 50.
            k.Stroke(Lines(x - 2, 71, x - 2, 83), teal.Darker(0.4f), 1.4f);
        }
    });

    public static readonly Motif Stocking = new("stocking", k =>
    {
        var green = PineGreen.Lighter(0.1f);
        var sock = Svg("M30 24 L66 24 L66 58 C66 60 66 62 68 64 L82 72 C92 78 90 94 76 92 L44 84 C32 80 28 72 30 60 Z");
        k.Solid(sock, green, 1.8f);
        using (k.Clip(sock))
        {
            k.Fill(Box(20, 38, 60, 6), BerryRed);
            k.Fill(Box(20, 50, 60, 6), BerryRed);
            k.Fill(Svg("M70 60 L100 70 L100 100 L70 100 Z"), BerryRed);
        }

        // The bands and toe patch are clipped to the sock's own edge, so they paint over the inner
        // half of its outline; drawing the outline again restores it.
        k.Outline(sock, green, 1.8f);
        k.Solid(Box(24, 10, 48, 16, 6), White, 1.8f);
        k.Stroke(Svg("M66 14 C76 8 82 14 78 22"), Gold.Darker(0.1f), 2.4f);
    });

    public static readonly Motif Earmuffs = new("earmuffs", k =>
    {
        var pink = Tone.Hex("#F26FA8");
        // The same arc is stroked at 6 and then at 3, leaving a 1.5 edge of slate on both sides of
        // the silver.
        k.Stroke(Svg("M22 56 C18 20 82 20 78 56"), Slate.Lighter(0.1f), 6f);
        k.Stroke(Svg("M22 56 C18 20 82 20 78 56"), Silver, 3f);
        foreach (var x in new[] { 22f, 78f })
        {
            // The smaller circles are offset evenly to the left and right, so the same shape
            // serves both ears without mirroring. The highlight stays at x - 5 on both, so the
            // light falls from one side.
            var muff = Union(Circle(x, 62, 15), Circle(x - 8, 52, 7), Circle(x + 8, 52, 7), Circle(x - 10, 66, 7), Circle(x + 10, 66, 7), Circle(x, 74, 7));
            k.Ball(muff, pink, 1.6f);
            k.Shine(x - 5, 55, 4, 2.5f, -35, 0.55f);
        }
    });

    public static readonly Motif Sled = new("sled", k =>
    {
        var wood = Tone.Hex("#C0783E");
        var red = BerryRed;
        k.Stroke(Svg("M10 80 L78 80 C90 80 94 70 86 64"), red, 4.4f);
        k.Stroke(Svg("M24 68 L24 80 M44 68 L44 80 M64 68 L64 80"), red.Darker(0.1f), 3.6f);
        // Slats 9 high placed 10 apart leave a gap of 1 between them, from y = 57 to 58.
        foreach (var y in new[] { 48f, 58f })
        {
            k.Solid(Box(12, y, 70, 9, 3), wood, 1.6f);
        }

        // The darker bar, y = 64 to 70, overlaps the lower slat by 3 and covers the tops of the
        // struts, which start at 68.
        k.Solid(Box(12, 64, 70, 6, 2), wood.Darker(0.25f), 1.4f);
        k.Stroke(Svg("M80 52 C88 40 92 30 86 22"), Tone.Hex("#D8B070"), 2.4f);
    });

    public static readonly Motif Skate = new("skate", k =>
    {
        k.Stroke(Svg("M10 88 L82 88 C90 88 94 82 92 76"), Silver.Darker(0.3f), 4f);
        k.Stroke(Svg("M24 80 L24 88 M66 80 L66 88"), Silver.Darker(0.2f), 3.4f);
        var boot = Svg("M22 8 L52 8 L54 48 C66 50 80 56 82 66 C84 74 80 80 74 80 L20 80 C18 72 18 60 20 48 C20 34 20 20 22 8 Z");
        k.Solid(boot, White, 1.8f);
        k.Fill(Box(18, 72, 66, 8, 3), Tone.Hex("#B8C4D0"));
        // The tongue is laid over the boot before the laces, which cross it and so must follow.
        k.Solid(Svg("M50 10 C50 30 52 44 56 50 L46 52 C42 40 40 24 40 10 Z"), IceBlue, 1.2f);
        k.Stroke(Svg("M42 22 L52 20 M42 30 L52 28 M43 38 L53 36 M46 46 L56 44"), BerryRed, 2f);
        k.Ball(Circle(30, 16, 4), BerryRed, 1f);
    });

    public static readonly Motif Skis = new("skis", k =>
    {
        var red = BerryRed;
        var blue = Tone.Hex("#3A7AD8");
        foreach (var (deg, colour) in new[] { (-24f, red), (24f, blue) })
        {
            // Each ski is drawn upright and tilted about (50, 52). The scope ends within the pass,
            // so the second ski starts from the untilted state and leans 24 degrees the other way.
            // Being drawn second, the blue ski lies on top where they cross.
            using (k.Turn(deg, 50, 52))
            {
                k.Solid(Svg("M44 92 L44 16 C44 6 56 6 56 16 L56 92 Z"), colour, 1.6f);
                k.Flat(Box(47, 20, 2.4f, 66, 1.2f), White.Alpha(0.55f));
                k.Solid(Box(42, 52, 16, 8, 2), Charcoal.Lighter(0.2f), 1f);
            }
        }
    });
}
