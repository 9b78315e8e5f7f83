/*
 * Draws the midwinter decorations, one independent motif per static field, with the steps held in
 * a lambda. Simple objects are stacked from hand-placed shapes, while repeated parts such as star
 * ridges, cane stripes and wreath leaves come from loops over an angle or an offset. Blur and clip
 * scopes are opened with using, so they cover only the calls inside their block. Order matters
 * throughout, because knots, berries and bands are drawn late to cover the joins beneath them.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>The festive decorations of midwinter.</summary>
internal static class WinterFestive
{
    public static readonly Motif Bell = new("bell", k =>
    {
        var gold = Gold;
        var bell = Svg("M50 14 C66 14 72 28 72 44 C72 58 76 68 86 76 L14 76 C24 68 28 58 28 44 C28 28 34 14 50 14 Z");
        k.Ball(bell, gold, 1.8f);
        // The band spans y = 74 to 82 and hides the bell's flat lower edge at 76. The clapper
        // follows, centred at 86 with radius 7, so its top overlaps the band by 3.
        k.Solid(Box(12, 74, 76, 8, 4), gold.Darker(0.1f), 1.6f);
        k.Ball(Circle(50, 86, 7), gold.Darker(0.1f), 1.4f);
        k.Solid(Svg("M50 16 C40 4 26 6 28 14 C30 20 42 20 50 16 C58 20 70 20 72 14 C74 6 60 4 50 16 Z"), BerryRed, 1.4f);
        k.Ball(Circle(50, 15, 4), BerryRed, 1f);
        k.Shine(38, 36, 4, 12, 10, 0.5f);
    });

    public static readonly Motif Gift = new("gift", k =>
    {
        var red = BerryRed;
        var ribbon = Tone.Hex("#FFD23A");
        k.Solid(Box(16, 44, 68, 46, 3), red, 1.8f);
        k.Solid(Box(10, 32, 80, 14, 3), red.Lighter(0.1f), 1.6f);
        // The ribbon starts at the lid's top, 32, and is 58 tall, so it ends at 90 with the box
        // (44 + 46). Changing the height of the box or lid means changing this too.
        k.Fill(Box(44, 32, 12, 58), ribbon);
        k.Stroke(Box(44, 32, 12, 58), ribbon.Darker(0.4f), 1.2f);
        k.Solid(Svg("M50 32 C38 14 20 14 24 24 C28 32 40 32 50 32 Z"), ribbon, 1.4f);
        k.Solid(Svg("M50 32 C62 14 80 14 76 24 C72 32 60 32 50 32 Z"), ribbon, 1.4f);
        k.Ball(Circle(50, 30, 5), ribbon, 1.2f);
    });

    public static readonly Motif Candle = new("candle", k =>
    {
        // Only the halo is blurred; the scope closes before the flame so that its edge stays
        // crisp.
        using (k.Blur(5))
        {
            k.Flat(Circle(50, 22, 16), Tone.Hex("#FFC040").Alpha(0.6f));
        }

        k.Solid(Svg("M50 8 C56 16 58 22 56 28 C54 32 46 32 44 28 C42 22 44 16 50 8 Z"), Tone.Hex("#FFB020"), 1.2f);
        k.Flat(Oval(50, 26, 3, 5), Tone.Hex("#FFF3B0"));
        k.Stroke(Lines(50, 30, 50, 36), Charcoal, 1.8f);
        var wax = Box(38, 36, 24, 46, 3);
        k.Fill(wax, Cream, Tone.Hex("#E8D4B0"));
        k.Outline(wax, Tone.Hex("#E8D4B0"), 1.6f);
        k.Solid(Svg("M38 40 C40 48 44 48 44 40 Z"), Cream, 1f);
        // Drawn after the wax, because the dish's rim rises to y = 80 in the middle and so covers
        // the candle's foot at 82.
        k.Solid(Svg("M16 86 C16 78 84 78 84 86 C84 92 16 92 16 86 Z"), Gold, 1.6f);
        k.Solid(Petal(44, 80, 18, 6, 160), Hue.PineGreen, 1.2f);
        k.Solid(Petal(56, 80, 18, 6, 20), Hue.PineGreen, 1.2f);
        k.Ball(Circle(50, 80, 4), BerryRed, 1f);
    });

    public static readonly Motif Holly = new("holly", k =>
    {
        var green = Tone.Hex("#2E8A4E");
        var holly = Svg("M50 52 C42 46 34 44 28 46 L26 38 L18 38 L20 30 L12 26 L18 20 C26 18 40 22 48 34 C52 40 52 46 50 52 Z");
        k.Solid(holly, green, 1.6f);
        k.Solid(Mirrored(holly, 50), green.Darker(0.08f), 1.6f);
        // The third leaf turns about (50, 52), the point where the leaf path begins and ends, so
        // all three leaves stay joined there.
        k.Solid(Turned(holly, -100, 50, 52), green.Lighter(0.05f), 1.6f);
        k.Stroke(Svg("M50 52 C40 40 30 32 18 24 M50 52 C60 40 70 32 82 24"), green.Darker(0.4f), 1.2f);
        foreach (var (x, y) in new[] { (44f, 58f), (56f, 58f), (50f, 68f) })
        {
            k.Ball(Circle(x, y, 7.5f), BerryRed);
            k.Shine(x - 2, y - 2.5f, 2, 1.4f, -30, 0.7f);
        }
    });

    public static readonly Motif Star = new("star", k =>
    {
        var gold = Tone.Hex("#FFC82E");
        k.Solid(SoftStar(50, 54, 5, 46, 21), gold, 1.8f);
        for (var i = 0; i < 5; i++)
        {
            // Five ridges at steps of 360 / 5 = 72 degrees, starting from -90, which points
            // straight up: -90, -18, 54, 126, 198. They stop at 40, short of the star's outer 46.
            var tip = Polar(50, 54, 40, -90 + (i * 72));
            k.Stroke(Lines(50, 54, tip.X, tip.Y), gold.Darker(0.25f), 1.2f);
        }

        k.Shine(42, 40, 6, 3, -30, 0.55f);
    });

    public static readonly Motif FirTree = new("firtree", k =>
    {
        var green = Hue.PineGreen.Lighter(0.05f);
        k.Solid(Box(44, 80, 12, 12, 2), WarmBrown, 1.2f);
        // The tiers go from the bottom up, so each one covers the tip of the tier below. Both
        // lighter shades are taken from the base green, not from the previous tier.
        k.Solid(Svg("M50 30 L84 82 L16 82 Z"), green, 1.8f);
        k.Solid(Svg("M50 20 L76 62 L24 62 Z"), green.Lighter(0.08f), 1.8f);
        k.Solid(Svg("M50 12 L68 42 L32 42 Z"), green.Lighter(0.15f), 1.8f);
        foreach (var (x, y, c) in new[] { (40f, 56f, BerryRed), (62f, 52f, SkyBlue), (34f, 76f, Gold), (56f, 72f, BerryRed), (72f, 78f, SkyBlue), (48f, 40f, Gold) })
        {
            k.Ball(Circle(x, y, 3.6f), c, 1f);
        }

        k.Solid(Shape.Star(50, 12, 5, 9, 4), Gold, 1.2f);
    });

    public static readonly Motif CandyCane = new("candycane", k =>
    {
        var cane = Svg("M66 90 L66 34 C66 16 34 16 34 34 L34 40");
        k.Stroke(cane, BerryRed.Darker(0.45f), 15f);
        k.Stroke(cane, White, 12f);
        // The same centre line is widened to 12, the width of the white stroke, to make a clip.
        // The stripes therefore stay inside the white and leave the 1.5 dark rim, (15 - 12) / 2,
        // visible.
        var stripes = Thick(cane, 12f);
        using (k.Clip(stripes))
        {
            for (var i = -2; i < 12; i++)
            {
                // Each stripe is 6 tall and repeats every 12, giving equal red and white, and
                // climbs 40 across the width. For i = 3 it runs from y 46–52 at the left to 6–12
                // at the right. The range from -2 to 11 starts above the cane and ends below it,
                // so no part is left bare.
                k.Flat(Poly(0, (i * 12) + 10, 100, (i * 12) - 30, 100, (i * 12) - 24, 0, (i * 12) + 16), BerryRed);
            }
        }

        k.Stroke(Svg("M62 86 L62 36 C62 26 52 22 44 26"), White.Alpha(0.45f), 2f);
    });

    public static readonly Motif Bauble = new("bauble", k =>
    {
        var blue = Tone.Hex("#3A7AD8");
        k.Stroke(Svg("M50 16 C44 8 56 4 50 12"), Gold.Darker(0.2f), 2f);
        k.Solid(Box(42, 14, 16, 10, 2), Gold, 1.4f);
        var ball = Circle(50, 58, 34);
        k.Ball(ball, blue);
        // Both patterns run from x = 14 to 86, wider than the ball's 16 to 84, so the clip cuts
        // them off at its edge.
        using (k.Clip(ball))
        {
            k.Stroke(Svg("M14 52 L22 60 L30 52 L38 60 L46 52 L54 60 L62 52 L70 60 L78 52 L86 60"), White, 3f);
            k.Stroke(Svg("M14 70 C30 76 70 76 86 70"), Gold, 3f);
        }

        k.Shine(36, 42, 8, 5, -40, 0.6f);
    });

    public static readonly Motif Wreath = new("wreath", k =>
    {
        var green = Hue.PineGreen;
        for (var i = 0; i < 16; i++)
        {
            var angle = i * 22.5f;
            var p = Polar(50, 50, 30, angle);
            // Sixteen leaves at 22.5 degrees close the circle, and the even count keeps the two
            // greens alternating where leaf 15 meets leaf 0. The extra 60 degrees slants each leaf
            // away from the radius.
            k.Solid(Petal(p.X, p.Y, 18, 6, angle + 60, -8), i % 2 == 0 ? green : green.Lighter(0.12f), 1.2f);
        }

        foreach (var angle in new[] { 20f, 80f, 150f, 210f, 330f })
        {
            var p = Polar(50, 50, 30, angle);
            k.Ball(Circle(p.X, p.Y, 4), BerryRed, 1f);
        }

        k.Solid(Svg("M50 80 C38 70 26 72 28 80 C30 88 42 86 50 80 C58 86 70 88 72 80 C74 72 62 70 50 80 Z"), BerryRed, 1.4f);
        k.Solid(Svg("M48 82 L40 96 L46 94 L50 84 Z M52 82 L60 96 L54 94 L50 84 Z"), BerryRed.Darker(0.1f), 1.2f);
        // The knot comes last to cover the point (50, 80) where the loops meet, which is also the
        // lowest point of the ring (50 + 30).
        k.Ball(Circle(50, 80, 4), BerryRed, 1f);
    });
}
