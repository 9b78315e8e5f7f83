/*
 * Draws snow, ice and night scenes as static motifs whose lambdas layer shapes from back to front.
 * A single blue, Frost, is shared as the edge or joint colour of the icy subjects, while other
 * colours stay local to their lambda. Scenes with an inside, such as the igloo and the globe, fill
 * a shape, clip to it for the details, then outline it once the clip has ended. Snow caps and
 * collars tend to come late, since they hide the edges where parts meet.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Winter;

/// <summary>Snow and the winter night: crystals, ice and snowy places.</summary>
internal static class WinterSnow
{
    /// <summary>
    /// Static fields are initialised in textual order, so this place at the top gives Frost its
    /// value before the motifs below are built. Changing it recolours the snowflake, icicles, igloo
    /// and globe together.
    /// </summary>
    private static readonly SkiaSharp.SKColor Frost = Tone.Hex("#4FA6DC");

    public static readonly Motif Snowflake = new("snowflake", k =>
    {
        k.Solid(Silhouettes.Snowflake(), Frost, 1.6f);
        k.Flat(Circle(50, 50, 3), White);
    });

    public static readonly Motif Snowman = new("snowman", k =>
    {
        var snow = Tone.Hex("#FAFCFF");
        k.Ball(Circle(50, 72, 22), snow, 1.8f);
        k.Ball(Circle(50, 38, 16), snow, 1.8f);
        k.Solid(Box(32, 20, 36, 5, 2), Charcoal.Lighter(0.15f), 1.2f);
        k.Solid(Box(38, 4, 24, 18, 2), Charcoal.Lighter(0.15f), 1.2f);
        k.Flat(Box(38, 16, 24, 3), BerryRed);
        // The scarf lies over the place where the head, which ends at y = 54, overlaps the body,
        // which begins at 50.
        k.Solid(Svg("M34 50 C44 56 56 56 66 50 L66 57 C56 62 44 62 34 57 Z"), PineGreen, 1.2f);
        k.Solid(Box(56, 54, 8, 16, 2), PineGreen, 1.2f);
        k.Solid(Poly(50, 38, 66, 42, 50, 43), Orange, 1f);
        k.Flat(Circle(44, 33, 2.4f), Charcoal);
        k.Flat(Circle(56, 33, 2.4f), Charcoal);
        foreach (var y in new[] { 66f, 76f, 86f })
        {
            k.Flat(Circle(50, y, 2.4f), Charcoal);
        }

        k.Stroke(Svg("M30 64 L12 52 L8 46 M16 55 L10 58 M70 64 L88 52 L92 46 M84 55 L90 58"), WarmBrown, 2.6f);
    });

    public static readonly Motif Icicles = new("icicles", k =>
    {
        var ice = Tone.Hex("#A8DCF6");
        // Each entry is the middle x, half the width and the length. For (46, 9, 80) the top edge
        // runs from x = 37 to 55 at y = 20 and the tip is at y = 100. The values are whole
        // numbers, so the path text contains no decimal separator and reads the same in any
        // culture.
        foreach (var (x, w, len) in new[] { (18f, 8f, 36f), (32f, 7f, 56f), (46f, 9f, 80f), (61f, 7f, 50f), (75f, 8f, 66f), (88f, 6f, 34f) })
        {
            var icicle = Svg($"M{x - w} 20 L{x + w} 20 L{x} {20 + len} Z");
            k.Fill(icicle, White, ice.Darker(0.1f));
            k.Outline(icicle, Frost, 1.4f);
            // The glint follows the icicle's size: for (46, 9, 80) it lies between x = 41.5 and
            // 45.1 and runs down to 20 + 56 = 76.
            k.Flat(Poly(x - (w * 0.5f), 22, x - (w * 0.1f), 22, x - (w * 0.1f), 20 + (len * 0.7f)), White.Alpha(0.7f));
        }

        // The snow ledge is drawn last and reaches down to y = 22, which hides the flat tops of
        // the icicles at 20.
        k.Solid(Svg("M6 22 C6 12 14 8 22 12 C30 4 44 6 50 12 C58 4 72 6 78 12 C86 8 94 12 94 22 Z"), SnowWhite, 1.6f);
    });

    public static readonly Motif Igloo = new("igloo", k =>
    {
        var ice = Tone.Hex("#E4F3FC");
        var dome = Svg("M8 82 C8 48 26 24 50 24 C74 24 92 48 92 82 Z");
        k.Fill(dome, White, Tone.Hex("#B8DDF2"));
        // The course lines run the full width from 0 to 100 and rely on the clip to end at the
        // dome's curve.
        using (k.Clip(dome))
        {
            foreach (var y in new[] { 38f, 52f, 67f })
            {
                k.Stroke(Lines(0, y, 100, y), Frost.Alpha(0.7f), 1.6f);
            }

            // Each row has a middle y and the x of its upright joints, drawn 7 up and 7 down. Row
            // 31 covers 24 to 38, from the dome's top to the first course line. The x values shift
            // from row to row, so the blocks are staggered.
            foreach (var (y, xs) in new[] { (31f, new[] { 40f, 60f }), (45f, new[] { 28f, 50f, 72f }), (60f, new[] { 18f, 38f, 62f, 82f }), (75f, new[] { 28f, 72f }) })
            {
                foreach (var x in xs)
                {
                    k.Stroke(Lines(x, y - 7, x, y + 7), Frost.Alpha(0.7f), 1.6f);
                }
            }
        }

        k.Outline(dome, Frost, 1.8f);
        var door = Svg("M36 82 L36 66 C36 52 64 52 64 66 L64 82 Z");
        k.Solid(door, ice, 1.6f);
        k.Fill(Svg("M42 82 L42 68 C42 60 58 60 58 68 L58 82 Z"), Tone.Hex("#2A4A6A"));
        k.Solid(Box(4, 80, 92, 8, 4), SnowWhite, 1.4f);
    });

    public static readonly Motif SnowGlobe = new("snowglobe", k =>
    {
        k.Solid(Svg("M22 76 L78 76 L86 92 L14 92 Z"), Tone.Hex("#A8503A"), 1.6f);
        var glass = Circle(50, 44, 36);
        k.Fill(glass, Tone.Hex("#E4F4FF"), Tone.Hex("#8FCBEF"));
        // The snowdrift is an oval from x = 10 to 90 and down to y = 90, far wider than the glass
        // at that height, so the clip shapes it to the globe.
        using (k.Clip(glass))
        {
            k.Flat(Oval(50, 78, 40, 12), White);
            k.Solid(Svg("M50 30 L62 52 L56 52 L66 68 L34 68 L44 52 L38 52 Z"), PineGreen, 1.2f);
            k.Flat(Box(47, 68, 6, 6), WarmBrown);
            foreach (var (x, y) in new[] { (26f, 30f), (36f, 20f), (70f, 26f), (76f, 44f), (24f, 50f), (62f, 16f), (50f, 12f) })
            {
                k.Flat(Circle(x, y, 2.2f), White);
            }
        }

        k.Outline(glass, Frost, 1.8f);
        k.Shine(34, 24, 10, 5, -40, 0.6f);
        // The collar spans y = 72 to 80 and covers the strip where the glass, ending at 80,
        // overlaps the base, which starts at 76.
        k.Solid(Box(18, 72, 64, 8, 3), Tone.Hex("#C8683A"), 1.4f);
    });

    public static readonly Motif Moon = new("moon", k =>
    {
        // Taking the second circle out of the first leaves a crescent open to the upper right,
        // about 28 thick at its widest. The craters sit in what remains, and the three stars are
        // centred inside the removed circle.
        var moon = Minus(Circle(46, 50, 36), Circle(66, 40, 30));
        k.Ball(moon, Tone.Hex("#FFE27A"));
        k.Flat(Circle(26, 58, 4), Tone.Hex("#F0C850").Alpha(0.8f));
        k.Flat(Circle(34, 76, 3), Tone.Hex("#F0C850").Alpha(0.8f));
        k.Solid(Star(74, 66, 5, 10, 4.2f), Tone.Hex("#FFD23A"), 1.2f);
        k.Solid(Star(84, 30, 5, 7, 3), Tone.Hex("#FFD23A"), 1f);
        k.Solid(Star(62, 18, 4, 5, 2), Tone.Hex("#FFD23A"), 0.8f);
    });

    public static readonly Motif Cabin = new("cabin", k =>
    {
        var wood = Tone.Hex("#A0603A");
        k.Solid(Box(62, 14, 10, 22, 1), Tone.Hex("#8A5A4A"), 1.2f);
        k.Solid(Box(18, 46, 64, 40, 2), wood, 1.8f);
        // The plank lines cross the whole wall, so the window and door must be drawn after them to
        // cover the boards.
        foreach (var y in new[] { 54f, 62f, 70f, 78f })
        {
            k.Stroke(Lines(18, y, 82, y), wood.Darker(0.35f), 1.4f);
        }

        k.Solid(Box(28, 56, 16, 14, 2), Tone.Hex("#FFD25A"), 1.4f);
        k.Stroke(Svg("M36 56 L36 70 M28 63 L44 63"), wood.Darker(0.4f), 1.6f);
        k.Solid(Box(54, 60, 16, 26, 2), wood.Darker(0.3f), 1.2f);
        // The roof comes after the chimney and wall because it hides the chimney's foot at y = 36
        // and the wall's top edge at 46.
        k.Solid(Svg("M6 50 L50 18 L94 50 C90 56 84 52 80 54 C74 50 70 56 64 52 C58 56 52 50 46 54 C40 50 34 56 28 52 C22 56 16 50 10 54 Z"), SnowWhite, 1.8f);
        k.Stroke(Svg("M66 10 C62 6 68 2 64 -2"), Grey, 2.2f);
    });

    public static readonly Motif Lamppost = new("lamppost", k =>
    {
        var post = Tone.Hex("#2E4A46");
        // The blur is limited to the halo, so the post and lantern drawn next keep sharp edges.
        using (k.Blur(6))
        {
            k.Flat(Circle(50, 26, 22), Tone.Hex("#FFD25A").Alpha(0.55f));
        }

        k.Solid(Box(46, 40, 8, 48, 2), post, 1.2f);
        k.Solid(Box(36, 86, 28, 6, 2), post, 1.2f);
        k.Solid(Svg("M36 40 L64 40 L60 14 L40 14 Z"), Tone.Hex("#FFE07A"), 1.4f);
        // The frame retraces the lantern's glass and adds an upright bar at x = 50; if the glass
        // changes shape, change this path as well.
        k.Stroke(Svg("M36 40 L64 40 L60 14 L40 14 Z M50 14 L50 40"), post, 2.6f);
        k.Solid(Svg("M34 14 L50 4 L66 14 Z"), post, 1.2f);
        k.Solid(Svg("M32 13 C36 6 64 6 68 13 C60 16 40 16 32 13 Z"), SnowWhite, 1.2f);
        k.Solid(Svg("M54 56 C64 52 74 58 72 66 L64 62 L58 70 Z"), BerryRed, 1.2f);
    });
}
