/*
 * Draws household and garden objects by stacking shapes, with the later calls covering the earlier
 * ones. Scopes opened with using limit a blur, a clip or a rotation to the calls inside them, so
 * moving a call across a scope's end changes the picture. Beetle reuses half a drawing by
 * mirroring it about x 50, and Cobweb and Rake compute their line ends from angles. The results
 * are plain motifs, which AutumnMotifs places in the season's list.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>Cosy autumn things for house and garden.</summary>
internal static class AutumnHome
{
    public static readonly Motif Lantern = new("lantern", k =>
    {
        var metal = Tone.Hex("#4A3A34");
        k.Stroke(Svg("M38 22 C38 6 62 6 62 22"), metal, 3.4f);
        // Only the halo belongs in the blur scope; the metal and glass painted afterwards stay
        // sharp on top of it.
        using (k.Blur(5))
        {
            k.Flat(Circle(50, 56, 30), Tone.Hex("#FFC040").Alpha(0.55f));
        }

        k.Solid(Svg("M30 24 L70 24 L64 34 L36 34 Z"), metal, 1.2f);
        var glass = Box(34, 34, 32, 44, 4);
        k.Glow(glass, Tone.Hex("#FFC84A"), 0.6f, 0.25f);
        k.Ball(Oval(50, 60, 4, 8), White, 0.6f);
        // The bars come after the glow and the flame so that they stand in front. The middle bar
        // stops at y 48 and the side pieces leave x 42 to 58 open, which keeps them off the flame
        // at x 46 to 54 and y 52 to 68.
        k.Stroke(Svg("M34 34 L34 78 M50 34 L50 48 M66 34 L66 78 M34 56 L42 56 M58 56 L66 56"), metal, 3f);
        k.Stroke(glass, metal, 3f);
        k.Solid(Box(28, 78, 44, 10, 3), metal, 1.2f);
    });

    public static readonly Motif Teacup = new("teacup", k =>
    {
        k.Stroke(Svg("M40 30 C34 24 44 18 38 10 M54 30 C48 24 58 18 52 10"), Grey.Alpha(0.8f), 2.6f);
        k.Solid(Oval(48, 82, 40, 9), Tone.Hex("#F2E6D4"), 1.6f);
        // The handle precedes the cup, which hides the end that begins at x 74, inside the rim
        // that reaches x 80.
        k.Stroke(Svg("M74 44 C90 42 92 64 72 68"), Tone.Hex("#D8553A"), 5f);
        var cup = Svg("M16 38 L80 38 C80 60 70 80 48 80 C26 80 16 60 16 38 Z");
        k.Solid(cup, Tone.Hex("#D8553A"), 1.8f);
        // The tea is as wide as the cup's rim, x 16 to 80, so both must change together.
        k.Fill(Oval(48, 39, 32, 5), Tone.Hex("#8A4A24"));
        k.Solid(Heart(48, 60, 14), Cream, 1f);
        k.Shine(26, 50, 3, 8, 15, 0.45f);
    });

    public static readonly Motif Rake = new("rake", k =>
    {
        using (k.Turn(-30, 50, 50))
        {
            k.Stroke(Lines(50, 8, 50, 60), Wood, 5f);
            var green = Tone.Hex("#3E8E4A");
            for (var i = 0; i < 9; i++)
            {
                // Nine tines spread from 50 to 130 degrees in steps of 10. As y grows downwards,
                // 90 degrees points straight down and the fan is symmetrical about the handle.
                var end = Polar(50, 58, 34, 50 + (i * 10));
                k.Stroke(Lines(50, 58, end.X, end.Y), green, 2.6f);
            }

            // The brace starts at 50 degrees and sweeps 80, matching the first and last tine; it
            // must follow any change to the fan.
            k.Stroke(Arc(50, 58, 18, 50, 80), green.Darker(0.2f), 3.4f);
        }

        // Drawn after the turn has ended, so this leaf is placed in plain box coordinates.
        k.Solid(Svg("M72 70 L78 62 L80 70 L88 68 L84 76 L90 80 L80 82 L78 90 L72 84 L66 86 Z"), MapleRed, 1.2f);
    });

    public static readonly Motif Beetle = new("beetle", k =>
    {
        var shell = Tone.Hex("#2E8A66");
        var legs = Charcoal.Lighter(0.2f);
        // One side is described and the second pass reflects it about x 50, so a leg starting at x
        // 34 also starts at x 66. Legs and jaws precede the body, which covers the points where
        // they join it.
        foreach (var mirror in new[] { false, true })
        {
            var leg = Svg("M34 50 L22 44 L16 34 M32 62 L18 64 L12 72 M34 74 L24 84 L22 94");
            var jaw = Svg("M44 24 C36 20 32 12 36 4 M38 14 L42 12");
            k.Stroke(mirror ? Mirrored(leg, 50) : leg, legs, 3f);
            k.Stroke(mirror ? Mirrored(jaw, 50) : jaw, Tone.Hex("#6A3A1E"), 4f);
        }

        k.Ball(Oval(50, 26, 9, 7), legs);
        k.Ball(Oval(50, 38, 16, 9), shell.Darker(0.3f));
        var back = Oval(50, 66, 22, 26);
        // Head, front section and back are painted in that order, each overlapping the one before
        // it by a few units so that no gap opens between them.
        k.Ball(back, shell);
        k.Stroke(Lines(50, 42, 50, 92), shell.Darker(0.5f), 2f);
        k.Shine(40, 56, 4, 10, 15, 0.45f);
        k.Shine(60, 56, 3, 8, 15, 0.3f);
    });

    public static readonly Motif Jam = new("jam", k =>
    {
        var jar = Svg("M26 30 L74 30 L76 40 C78 50 78 76 74 86 C72 90 68 92 64 92 L36 92 C32 92 28 90 26 86 C22 76 22 50 24 40 Z");
        k.Fill(jar, Tone.Hex("#B8203A"), Tone.Hex("#6A1028"));
        k.Outline(jar, Tone.Hex("#B8203A"), 1.8f);
        k.Solid(Box(32, 52, 36, 22, 3), Cream, 1.2f);
        k.Solid(Heart(50, 63, 12), MapleRed, 1f);
        var cloth = Svg("M14 30 C20 18 80 18 86 30 L80 40 L72 34 L64 40 L56 34 L50 40 L44 34 L36 40 L28 34 L20 40 Z");
        k.Fill(cloth, White, Tone.Hex("#E8E0D8"));
        using (k.Clip(cloth))
        {
            // Stripes 6 wide repeat every 12, so coloured and white bands are equal. The
            // translucent cross stripe below darkens the colour where it meets them, from 0.6 to
            // 0.84 coverage, which gives a woven look.
            for (var x = 14f; x < 90; x += 12)
            {
                k.Flat(Box(x, 14, 6, 30), PumpkinOrange.Alpha(0.6f));
            }

            k.Flat(Box(10, 24, 80, 5), PumpkinOrange.Alpha(0.6f));
        }

        // The contour waits until the stripes are done, because they run right up to the edge of
        // the cloth.
        k.Outline(cloth, PumpkinOrange, 1.4f);
        k.Stroke(Lines(22, 30, 78, 30), WarmBrown, 2.4f);
        k.Flat(Box(28, 44, 4, 40, 2), White.Alpha(0.35f));
    });

    public static readonly Motif Basket = new("basket", k =>
    {
        var wicker = Tone.Hex("#C88A4A");
        k.Stroke(Svg("M18 50 C18 10 82 10 82 50"), wicker.Darker(0.3f), 6f);
        // The same curve again, narrower and lighter, leaves a dark border of 1.3 on both sides of
        // the handle. The two paths must stay identical.
        k.Stroke(Svg("M18 50 C18 10 82 10 82 50"), wicker, 3.4f);
        k.Ball(Circle(36, 48, 10), Red);
        k.Ball(Circle(56, 46, 10), Tone.Hex("#B8CC3A"));
        k.Ball(Circle(70, 50, 9), Red);
        // The body starts at y 50 and covers the lower part of the fruit painted before it, so the
        // fruit seems to lie inside.
        var body = Svg("M8 50 L92 50 L82 88 C82 90 80 92 78 92 L22 92 C20 92 18 90 18 88 Z");
        k.Solid(body, wicker, 1.8f);
        using (k.Clip(body))
        {
            foreach (var y in new[] { 62f, 74f, 86f })
            {
                k.Stroke(Lines(0, y, 100, y), wicker.Darker(0.35f), 1.4f);
            }

            for (var x = 14f; x < 90; x += 10)
            {
                k.Stroke(Lines(x, 50, x + 2, 92), wicker.Darker(0.25f), 1.2f);
            }
        }

        // The rim is wider than the body, x 6 to 94 against 8 to 92, so it has to be drawn outside
        // the clip.
        k.Solid(Box(6, 48, 88, 8, 4), wicker.Lighter(0.1f), 1.4f);
    });

    public static readonly Motif Cobweb = new("cobweb", k =>
    {
        var silk = Slate.Lighter(0.1f);
        var centre = new SkiaSharp.SKPoint(40, 40);
        for (var i = 0; i < 8; i++)
        {
            var end = Polar(centre.X, centre.Y, 44, i * 45);
            k.Stroke(Lines(centre.X, centre.Y, end.X, end.Y), silk, 1.6f);
        }

        foreach (var r in new[] { 10f, 20f, 30f, 40f })
        {
            // Room for nine x, y pairs. The ninth point lies at 360 degrees, back on the first,
            // which closes the eight-sided ring. Corners fall on the spokes because both use steps
            // of 45 degrees.
            var ring = new float[18];
            for (var i = 0; i < 9; i++)
            {
                var p = Polar(centre.X, centre.Y, r, i * 45);
                ring[i * 2] = p.X;
                ring[(i * 2) + 1] = p.Y;
            }

            k.Stroke(Lines(ring), silk, 1.6f);
        }

        // The thread hangs from the spoke that runs to the right along y 40, and ends at the
        // spider's head.
        k.Stroke(Lines(74, 40, 74, 64), silk, 1.2f);
        k.Ball(Circle(74, 72, 7), Charcoal.Lighter(0.15f));
        k.Ball(Circle(74, 64, 4.5f), Charcoal.Lighter(0.15f));
        k.Stroke(Svg("M68 68 L60 64 M68 72 L60 74 M68 76 L62 82 M80 68 L88 64 M80 72 L88 74 M80 76 L86 82"), Charcoal, 1.8f);
    });

    public static readonly Motif Feather = new("feather", k =>
    {
        using (k.Turn(35, 50, 50))
        {
            var vane = Svg("M50 6 C64 16 68 40 62 64 C60 72 56 78 52 82 L48 82 C42 76 36 64 36 46 C36 28 42 14 50 6 Z");
            k.Solid(vane, Tone.Hex("#B8703A"), 1.8f);
            using (k.Clip(vane))
            {
                for (var y = 20f; y < 80; y += 10)
                {
                    // A pair of barbs from the shaft up to both sides: at y 20 they run from (50,
                    // 26) to (34, 16) and (66, 16). The clip trims them to the vane.
                    k.Stroke(Svg($"M50 {y + 6} C44 {y} 40 {y} 34 {y - 4} M50 {y + 6} C56 {y} 60 {y} 66 {y - 4}"), Tone.Hex("#6A3A1A"), 3f);
                }
            }

            // The shaft comes last to cover the inner ends of the barbs, and outside the clip
            // because it continues to y 94, below the vane.
            k.Stroke(Lines(50, 12, 50, 94), Cream.Darker(0.1f), 2.4f);
        }
    });
}
