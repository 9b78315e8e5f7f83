/*
 * Paints fruit, grain and baking as layered shapes in the 100-unit box, with loops placing the
 * repeated parts such as ribs, kernels, grains and petals. The callbacks share no state: each
 * creates its own shapes and tones when it is run. Where a pattern would overrun its shape it is
 * drawn inside a clip, and the contour is added after the clip has closed. Turned parts are
 * described upright and rotated by a scope around the calls.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Autumn;

/// <summary>The harvest: fruit, grain and what is baked from it.</summary>
internal static class AutumnHarvest
{
    public static readonly Motif Pumpkin = new("pumpkin", k =>
    {
        var orange = PumpkinOrange;
        k.Solid(Svg("M48 30 C46 20 48 12 54 8 L58 12 C54 16 54 22 56 30 Z"), WarmBrown.Darker(0.1f), 1.4f);
        k.Solid(Svg("M56 18 C64 8 78 8 84 14 C76 22 64 24 56 18 Z"), Leaf, 1.4f);
        // The list runs from the outer ribs to the middle one, so that ribs nearer the centre
        // overlap those outside them. The outer pair reaches x 8 and x 92, the full width allowed
        // by the tile margin.
        foreach (var (x, rx) in new[] { (26f, 18f), (74f, 18f), (38f, 18f), (62f, 18f), (50f, 16f) })
        {
            k.Ball(Oval(x, 60, rx, 30), orange, 1.6f);
        }

        k.Shine(44, 44, 3, 9, 10, 0.4f);
    });

    public static readonly Motif Apple = new("apple", k =>
    {
        var red = Tone.Hex("#D8262E");
        var apple = Svg("M50 28 C62 18 86 22 88 46 C90 70 72 92 58 90 C54 89 52 88 50 88 C48 88 46 89 42 90 C28 92 10 70 12 46 C14 22 38 18 50 28 Z");
        k.Ball(apple, red);
        // The stalk starts at y 30, just inside the dip of the apple at y 28, so it has to be
        // painted after the fruit to look rooted in it.
        k.Stroke(Svg("M50 30 C50 22 52 14 56 8"), WarmBrown, 3.4f);
        k.Solid(Svg("M54 18 C58 8 72 6 78 10 C74 20 62 22 54 18 Z"), Leaf, 1.4f);
        k.Shine(30, 42, 5, 10, 20, 0.5f);
    });

    public static readonly Motif Pear = new("pear", k =>
    {
        var green = Tone.Hex("#B8CC3A");
        var pear = Svg("M50 20 C60 20 62 30 62 38 C62 46 80 54 80 70 C80 86 66 94 50 94 C34 94 20 86 20 70 C20 54 38 46 38 38 C38 30 40 20 50 20 Z");
        k.Ball(pear, green);
        k.Stroke(Svg("M50 22 C50 14 48 10 44 6"), WarmBrown, 3.4f);
        k.Solid(Svg("M50 14 C54 4 68 2 74 8 C70 16 58 18 50 14 Z"), Leaf, 1.4f);
        // The low alpha lets the green body show through, which turns the orange circle into a
        // blush.
        k.Flat(Circle(64, 76, 8), Tone.Hex("#F28A3A").Alpha(0.4f));
        k.Shine(32, 66, 4, 9, 15, 0.45f);
    });

    public static readonly Motif Corn = new("corn", k =>
    {
        using (k.Turn(25, 50, 50))
        {
            var cob = Svg("M50 6 C62 6 66 20 66 40 C66 62 58 80 50 84 C42 80 34 62 34 40 C34 20 38 6 50 6 Z");
            k.Fill(cob, Tone.Hex("#FFD23A"));
            using (k.Clip(cob))
            {
                for (var y = 8f; y < 86; y += 7)
                {
                    // Rows lie at y 8, 15, 22, 29 and so on; the remainder is 1 for 15, 29 and 43,
                    // so every second row moves by 3.5, half the kernel spacing. The exact
                    // comparison works because y stays a whole number; another start or step needs
                    // another test.
                    for (var x = 36f + (y % 14 == 1 ? 3.5f : 0); x < 66; x += 7)
                    {
                        k.Ball(Circle(x, y, 3.2f), Tone.Hex("#FFD23A"), 0.7f);
                    }
                }
            }

            k.Outline(cob, Tone.Hex("#FFD23A"), 1.6f);
            var husk = Tone.Hex("#9CC24A");
            // The husks come after the cob's outline so that they wrap over its lower end, the
            // second one lying over the first.
            k.Solid(Svg("M50 94 C36 86 26 66 28 44 C36 58 44 74 52 82 Z"), husk, 1.6f);
            k.Solid(Svg("M50 94 C64 86 74 66 72 44 C64 58 56 74 48 82 Z"), husk.Darker(0.1f), 1.6f);
        }
    });

    public static readonly Motif Wheat = new("wheat", k =>
    {
        var gold = Tone.Hex("#E0B040");
        foreach (var deg in new[] { -24f, 0f, 24f })
        {
            // The three stalks turn about the same foot at (50, 84), so they meet there and fan
            // out above it.
            using (k.Turn(deg, 50, 84))
            {
                k.Stroke(Lines(50, 84, 50, 30), gold.Darker(0.3f), 2.4f);
                for (var i = 0; i < 5; i++)
                {
                    // Grain pairs climb from y 40 to y 14 in steps of 6.5. They are about 12 tall,
                    // so a higher pair overlaps the one below, and the single grain at y 8 closes
                    // the ear.
                    var y = 40 - (i * 6.5f);
                    k.Solid(Oval(45.5f, y, 3.6f, 6, -30), gold, 1f);
                    k.Solid(Oval(54.5f, y, 3.6f, 6, 30), gold, 1f);
                }

                k.Solid(Oval(50, 8, 3.4f, 6), gold, 1f);
            }
        }

        // The band is outside the turn and therefore stays level. It crosses the stalks at y 68 to
        // 76, where they are still close enough together for its width of 24.
        k.Solid(Box(38, 68, 24, 8, 3), MapleRed, 1.4f);
        k.Stroke(Svg("M44 92 L50 84 L56 92"), gold.Darker(0.3f), 2.4f);
    });

    public static readonly Motif Grapes = new("grapes", k =>
    {
        k.Solid(Svg("M52 18 C58 4 80 4 88 14 C80 26 62 28 52 18 Z"), Leaf, 1.4f);
        k.Stroke(Svg("M50 20 C50 14 48 10 44 6"), WarmBrown, 3f);
        var purple = Tone.Hex("#7A3E9A");
        var rows = new[] { (4, 24f), (3, 38f), (3, 52f), (2, 66f), (1, 80f) };
        foreach (var (count, y) in rows)
        {
            for (var i = 0; i < count; i++)
            {
                // Centres a row on x 50 for any count: four grapes land at 27.5, 42.5, 57.5 and
                // 72.5, three at 35, 50 and 65. The spacing of 15 is less than the diameter of 18,
                // so neighbours overlap.
                var x = 50 - ((count - 1) * 7.5f) + (i * 15);
                k.Ball(Circle(x, y, 9), purple);
                k.Shine(x - 3, y - 3, 2.4f, 1.5f, -35, 0.6f);
            }
        }
    });

    public static readonly Motif Sunflower = new("sunflower", k =>
    {
        var petal = Tone.Hex("#FFC21E");
        for (var i = 0; i < 14; i++)
        {
            // The float division matters: whole-number division would give 25 degrees, and
            // fourteen petals would then cover only 350 degrees, leaving a wider gap before the
            // first.
            k.Solid(Petal(50, 50, 44, 7, i * (360f / 14), 14), petal, 1.3f);
        }

        // The disc follows the petals to cover the middle where they meet.
        k.Ball(Circle(50, 50, 19), Tone.Hex("#6A3E1E"));
        for (var i = 0; i < 12; i++)
        {
            var dot = Polar(50, 50, 11, i * 30);
            k.Flat(Circle(dot.X, dot.Y, 1.8f), Tone.Hex("#3A2010"));
        }

        k.Flat(Circle(50, 50, 3), Tone.Hex("#3A2010"));
    });

    public static readonly Motif Pie = new("pie", k =>
    {
        var crust = Tone.Hex("#E0A85A");
        k.Solid(Svg("M6 70 L94 70 L86 86 L14 86 Z"), Tone.Hex("#D8DCE2"), 1.6f);
        var pie = Svg("M10 70 C10 48 28 32 50 32 C72 32 90 48 90 70 Z");
        k.Solid(pie, crust, 1.8f);
        using (k.Clip(pie))
        {
            for (var x = 10f; x < 100; x += 14)
            {
                // With the next line this makes a cross centred at (x - 12, 51); for x = 52 the
                // lines cross at (40, 51). The loop starts and ends near the sides so the lattice
                // spans the pie, and the clip trims the excess.
                k.Stroke(Lines(x, 30, x - 24, 72), crust.Darker(0.3f), 2.2f);
                k.Stroke(Lines(x - 24, 30, x, 72), crust.Darker(0.3f), 2.2f);
            }
        }

        // Repeats the pie's upper curve without closing it, so the thick rim follows the dome but
        // not the flat base on the tin. A change to the pie outline must be made here too.
        k.Stroke(Svg("M10 70 C10 48 28 32 50 32 C72 32 90 48 90 70"), crust.Lighter(0.2f), 4f);
        k.Stroke(Svg("M40 22 C36 16 44 12 40 6 M56 22 C52 16 60 12 56 6"), Grey.Alpha(0.8f), 2.4f);
    });
}
