/*
 * Draws the sea at four times of day inside the arched window. Each entry paints its own sky, then
 * the sun or moon, and calls Sea last with a water colour to suit. That order matters, because the
 * water hides the lower part of a low sun.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>Summer's second special family: one day over the sea, from sunrise to night, through the arched window.</summary>
internal static class TimesOfDay
{
    public static IReadOnlyList<Motif> All { get; } =
    [
        new("dawn", k => ArchWindow.Paint(k, s =>
        {
            ArchWindow.Sky(s, Tone.Hex("#F6A8C0"), Tone.Hex("#FFE2B0"));
            // The centre lies on the sea's top edge at y 66, so the water leaves just the upper
            // half showing.
            s.Ball(Circle(38, 66, 12), Tone.Hex("#FFB040"), 1f);
            Sea(s, Tone.Hex("#6AB8D0"));
        })),
        new("noon", k => ArchWindow.Paint(k, s =>
        {
            ArchWindow.Sky(s, Tone.Hex("#3A9FE8"), Tone.Hex("#BDE6FF"));
            // The rays go down before the sun's ball, which covers their middle.
            s.Solid(Silhouettes.SunRays(50, 32, 0.34f), SunOrange, 1f);
            s.Ball(Circle(50, 32, 9), Tone.Hex("#FFD83A"), 1f);
            Sea(s, SeaTurquoise);
        })),
        new("dusk", k => ArchWindow.Paint(k, s =>
        {
            ArchWindow.Sky(s, Tone.Hex("#8A5AB0"), Tone.Hex("#FF9A50"));
            s.Ball(Circle(62, 66, 14), Tone.Hex("#FF6A3A"), 1f);
            Sea(s, Tone.Hex("#5A6AA8"));
        })),
        new("night", k => ArchWindow.Paint(k, s =>
        {
            ArchWindow.Sky(s, Tone.Hex("#1A2A5A"), Tone.Hex("#3A5A9A"));
            // Cutting away a circle shifted 6 right and 4 up leaves a crescent that is thickest at
            // the lower left.
            s.Ball(Minus(Circle(58, 34, 10), Circle(64, 30, 9)), Tone.Hex("#FFF0A0"), 1f);
            foreach (var (x, y) in new[] { (32f, 26f), (40f, 44f), (68f, 52f), (30f, 56f), (46f, 22f) })
            {
                s.Flat(Star(x, y, 4, 3, 1.1f), White);
            }

            Sea(s, Tone.Hex("#22386A"));
        })),
    ];

    private static void Sea(Ink s, SKColor water)
    {
        // The top edge at y 66 is the horizon that the dawn and dusk suns are centred on; move
        // them together.
        s.FillDown(Box(18, 66, 64, 30), water, water.Darker(0.3f));
        s.Stroke(Svg("M28 74 C32 72 36 72 40 74 M52 80 C56 78 60 78 64 80 M34 86 C38 84 42 84 46 86"), White.Alpha(0.7f), 1.6f);
    }
}
