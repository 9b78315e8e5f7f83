/*
 * Draws beach things such as a sun, a ball, a sandcastle and a parasol, each as a `Motif` with a
 * key and a lambda that paints on `k`. Shapes are stacked from back to front on a square of about
 * 100 units, and several details depend on a later shape hiding an earlier edge. Stripes and
 * panels are drawn too large and trimmed by `Clip`, after which the outline follows. Where an
 * object leans, it is described upright inside a `Turn` block, so its numbers are easier to read
 * without the tilt.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Summer;

/// <summary>A day on the beach: sun, toys and things to wear.</summary>
internal static class SummerBeach
{
    public static readonly Motif Sun = new("sun", k =>
    {
        // Twelve rays reach radius 44 and the dips between them stop at 30. The disc has radius
        // 28, so a thin ring of ray colour stays visible around the face.
        k.Solid(Star(50, 50, 12, 44, 30, -90), SunOrange, 1.6f);
        k.Ball(Circle(50, 50, 28), Tone.Hex("#FFD23A"));
        k.Flat(Circle(41, 46, 3), Charcoal.Lighter(0.2f));
        k.Flat(Circle(59, 46, 3), Charcoal.Lighter(0.2f));
        k.Stroke(Svg("M40 57 C45 63 55 63 60 57"), Charcoal.Lighter(0.2f), 2.2f);
        k.Flat(Circle(36, 55, 3.4f), Coral.Alpha(0.55f));
        k.Flat(Circle(64, 55, 3.4f), Coral.Alpha(0.55f));
    });

    public static readonly Motif BeachBall = new("beachball", k =>
    {
        var ball = Circle(50, 50, 40);
        k.Fill(ball, White, Tone.Hex("#D8DDE2"));
        using (k.Clip(ball))
        {
            var colours = new[] { Tone.Hex("#F2384A"), Tone.Hex("#FFD23A"), Tone.Hex("#2E8FE0") };
            for (var i = 0; i < 3; i++)
            {
                // Each colour is drawn at 0, 120 or 240 degrees around the ball's centre. The path
                // holds two wedges from (50, 50), so three passes give six panels, with the white
                // base showing between them. The wedges run past the rim, for example to (22, 16),
                // about 44 units from the centre against a radius of 40, and need the clip.
                using (k.Turn(i * 120, 50, 50))
                {
                    k.Fill(Svg("M50 50 C38 36 38 20 50 8 C58 20 60 36 50 50 Z M50 50 C40 40 30 24 22 16 L10 30 C22 38 34 46 50 50 Z"), colours[i]);
                }
            }
        }

        k.Outline(ball, Slate, 1.8f);
        // Covers the point where the six wedge tips meet.
        k.Ball(Circle(50, 50, 5), White, 1.2f);
        k.Shine(34, 30, 10, 5, -40, 0.5f);
    });

    public static readonly Motif Sandcastle = new("sandcastle", k =>
    {
        var sand = Sand.Darker(0.05f);
        k.Stroke(Lines(50, 30, 50, 8), Charcoal.Lighter(0.3f), 2f);
        k.Solid(Poly(50, 8, 66, 13, 50, 18), Tone.Hex("#FF5A5F"), 1.2f);
        // The castle is stacked on shared heights: the turrets end at y 36 where the keep begins,
        // the keep ends at 62 with the lower battlements, and the base runs from 62 to 88.
        // Changing one height means changing the part that rests on it.
        k.Solid(Svg("M30 36 L30 28 L36 28 L36 32 L42 32 L42 28 L46 28 L46 36 Z M54 36 L54 28 L58 28 L58 32 L64 32 L64 28 L70 28 L70 36 Z"), sand);
        k.Solid(Box(28, 36, 44, 26, 2), sand);
        k.Solid(Svg("M8 62 L8 50 L14 50 L14 54 L20 54 L20 50 L26 50 L26 54 L32 54 L32 50 L38 50 L38 62 Z M62 62 L62 50 L68 50 L68 54 L74 54 L74 50 L80 50 L80 54 L86 54 L86 50 L92 50 L92 62 Z"), sand);
        k.Solid(Box(6, 62, 88, 26, 3), sand);
        k.Solid(Svg("M42 88 L42 76 C42 70 58 70 58 76 L58 88 Z"), sand.Darker(0.45f), 1.2f);
        k.Flat(Circle(50, 46, 4), sand.Darker(0.4f));
    });

    public static readonly Motif Sunglasses = new("sunglasses", k =>
    {
        var frame = Tone.Hex("#FF5A8A");
        k.Stroke(Svg("M10 40 L4 34 M90 40 L96 34"), frame.Darker(0.2f), 3.4f);
        k.Stroke(Svg("M42 44 C46 38 54 38 58 44"), frame, 5f);
        foreach (var x in new[] { 26f, 74f })
        {
            // The lens is built from offsets around x, so 26 gives left and right limits near 6
            // and 46, and 74 gives 54 to 94. The second lens is a shifted copy, not a mirrored
            // one.
            var lens = Svg($"M{x - 20} 38 L{x + 18} 38 C{x + 20} 38 {x + 20} 40 {x + 19} 44 C{x + 17} 60 {x + 8} 68 {x - 2} 68 C{x - 14} 68 {x - 20} 58 {x - 20} 44 Z");
            // The frame's line is 7 wide and centred on the lens edge. The fill that follows
            // covers its inner half, leaving about 3.5 units visible outside.
            k.Stroke(lens, frame, 7f);
            k.Fill(lens, Tone.Hex("#3A5A8C"), Tone.Hex("#182844"));
            k.Flat(Svg($"M{x - 14} 44 L{x - 4} 44 L{x - 12} 60 Z"), White.Alpha(0.4f));
        }
    });

    public static readonly Motif FlipFlop = new("flipflop", k =>
    {
        using (k.Turn(-20, 50, 50))
        {
            var sole = Svg("M50 6 C66 6 72 22 70 40 C68 54 66 62 68 76 C70 90 62 96 50 96 C38 96 30 90 32 76 C34 62 32 54 30 40 C28 22 34 6 50 6 Z");
            k.Solid(sole, SeaTurquoise, 1.8f);
            k.Fill(Svg("M50 12 C62 12 66 24 64 40 C62 54 60 62 62 76 C64 86 58 90 50 90 C42 90 36 86 38 76 C40 62 38 54 36 40 C34 24 38 12 50 12 Z"), SeaTurquoise.Lighter(0.45f));
            // Both strap halves start at (50, 22), and the stud drawn next hides the join, so the
            // two must keep the same centre.
            k.Stroke(Svg("M50 22 C40 30 34 40 33 50 M50 22 C60 30 66 40 67 50"), Coral, 5.6f);
            k.Ball(Circle(50, 22, 4.4f), Coral.Lighter(0.2f), 1.2f);
            k.Solid(Heart(50, 44, 10), Yellow, 1f);
        }
    });

    public static readonly Motif Parasol = new("parasol", k =>
    {
        k.Solid(Svg("M12 90 C24 82 76 82 88 90 Z"), Sand, 1.4f);
        // The pole is drawn outside the `Turn` with its lean written into its end points, 14
        // across over 62 up, or about 13 degrees. The canopy leans by 14 to match and covers the
        // pole's top, so alter both together.
        k.Stroke(Lines(56, 86, 42, 24), Wood.Darker(0.2f), 4f);
        using (k.Turn(-14, 50, 30))
        {
            var canopy = Svg("M8 42 C10 22 28 10 50 10 C72 10 90 22 92 42 Z");
            k.Fill(canopy, White, Tone.Hex("#E3E8EC"));
            using (k.Clip(canopy))
            {
                foreach (var (from, to) in new[] { (8f, 24f), (40f, 60f), (76f, 92f) })
                {
                    // Each red stripe is a triangle from the top at (50, 8) to a span of the hem.
                    // The spans 8 to 24, 40 to 60 and 76 to 92 leave white gaps of 16 between
                    // them. The triangles end at y 44, just past the canopy's 42, so the clip sets
                    // the edge.
                    k.Fill(Svg($"M50 8 L{from} 44 L{to} 44 Z"), Tone.Hex("#F2384A"));
                }
            }

            k.Outline(canopy, Tone.Hex("#B03040"), 1.8f);
            k.Ball(Circle(50, 9, 3.4f), Wood, 1f);
        }
    });

    public static readonly Motif SunHat = new("sunhat", k =>
    {
        var straw = Tone.Hex("#F2D27A");
        k.Solid(Oval(50, 62, 44, 18), straw, 1.8f);
        k.Stroke(Oval(50, 62, 36, 13), straw.Darker(0.25f), 1.2f);
        var crown = Svg("M28 60 C28 36 36 28 50 28 C64 28 72 36 72 60 C64 66 36 66 28 60 Z");
        k.Solid(crown, straw, 1.6f);
        // The band's lower curve repeats the crown's last curve exactly, so it sits flush on the
        // brim. Change the two curves together.
        k.Fill(Svg("M28 52 C36 58 64 58 72 52 L72 60 C64 66 36 66 28 60 Z"), SeaTurquoise);
        k.Solid(Union(Circle(74, 58, 6), Circle(80, 64, 5)), Coral, 1.2f);
        k.Shine(40, 38, 5, 3, -30, 0.4f);
    });

    public static readonly Motif Surfboard = new("surfboard", k =>
    {
        using (k.Turn(40, 50, 50))
        {
            var board = Svg("M50 4 C62 16 64 40 62 70 C61 84 56 94 50 96 C44 94 39 84 38 70 C36 40 38 16 50 4 Z");
            k.Solid(board, SunOrange, 1.8f);
            // The clip sits inside the `Turn`, so board, clip and stripes share the same tilt. The
            // stripes span x 30 to 70, wider than the board, and are cut to its sides.
            using (k.Clip(board))
            {
                k.Fill(Box(30, 46, 40, 10), White);
                k.Fill(Box(30, 58, 40, 5), SeaTurquoise);
            }

            k.Stroke(Lines(50, 10, 50, 90), SunOrange.Darker(0.35f), 1.2f);
            k.Shine(45, 26, 3, 12, 0, 0.4f);
        }
    });
}
