/*
 * Draws a plant at four stages of growth inside the arched window. Each entry calls Garden first,
 * because that lays down the sky, sun and soil that would otherwise cover the plant. The plant
 * then goes on top from back to front, with stem before leaves and flower.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>Spring's second special family: a flower growing from seed to bloom, seen through the arched window.</summary>
internal static class GrowthStages
{
    public static IReadOnlyList<Motif> All { get; } =
    [
        new("seed", k => ArchWindow.Paint(k, s =>
        {
            Garden(s);
            s.Ball(Oval(50, 78, 6, 4.5f, -20), WarmBrown);
            foreach (var (x, y) in new[] { (38f, 34f), (60f, 28f), (50f, 46f) })
            {
                // A drop with its tip at y - 5 and its round end at y + 3; the control points
                // mirror each other about x.
                s.Solid(Svg($"M{x} {y - 5} C{x + 3} {y} {x + 3} {y + 3} {x} {y + 3} C{x - 3} {y + 3} {x - 3} {y} {x} {y - 5} Z"), SkyBlue.Darker(0.1f), 1f);
            }
        })),
        new("sprout", k => ArchWindow.Paint(k, s =>
        {
            Garden(s);
            // The soil's edge is at about y 69.5 here, so a stem starting at 74 looks rooted in
            // it.
            s.Stroke(Lines(50, 74, 50, 60), DeepGreen, 3f);
            s.Solid(Petal(50, 62, 12, 4, -150), Leaf, 1.2f);
            s.Solid(Petal(50, 62, 12, 4, -30), Leaf, 1.2f);
        })),
        new("bud", k => ArchWindow.Paint(k, s =>
        {
            Garden(s);
            s.Stroke(Lines(50, 74, 50, 38), DeepGreen, 3f);
            s.Solid(Petal(50, 64, 16, 5, -150), Leaf, 1.2f);
            s.Solid(Petal(50, 56, 14, 4.5f, -30), Leaf, 1.2f);
            s.Solid(Svg("M50 24 C58 30 58 38 50 42 C42 38 42 30 50 24 Z"), BlossomPink, 1.4f);
            s.Solid(Svg("M50 42 C46 40 44 36 45 34 L50 38 L55 34 C56 36 54 40 50 42 Z"), Leaf, 1f);
        })),
        new("bloom", k => ArchWindow.Paint(k, s =>
        {
            Garden(s);
            s.Stroke(Lines(50, 74, 50, 42), DeepGreen, 3f);
            s.Solid(Petal(50, 66, 16, 5, -150), Leaf, 1.2f);
            s.Solid(Petal(50, 58, 14, 4.5f, -30), Leaf, 1.2f);
            for (var i = 0; i < 5; i++)
            {
                // Scaling about the flower's own centre (50, 36) halves the petals without moving
                // them.
                s.Solid(Scaled(Silhouettes.HeartPetal(50, 36, i), 0.5f, 50, 36), BlossomPink, 1.2f);
            }

            s.Ball(Circle(50, 36, 4.5f), ButterYellow, 1f);
        })),
    ];

    private static void Garden(Ink s)
    {
        ArchWindow.Sky(s, Tone.Hex("#8FD0F4"), Tone.Hex("#E8F6FF"));
        s.Flat(Circle(68, 28, 7), ButterYellow);
        s.Fill(Svg("M18 74 C34 68 66 68 82 74 L82 96 L18 96 Z"), Tone.Hex("#9A6A40"), Tone.Hex("#6A4428"));
        // Repeats the top curve of the soil path, so the two must change together or the grass
        // edge leaves the soil.
        s.Stroke(Svg("M18 74 C34 68 66 68 82 74"), FreshGreen, 3f);
    }
}
