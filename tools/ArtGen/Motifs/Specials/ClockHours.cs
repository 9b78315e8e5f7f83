/*
 * Draws four clock pictures that differ only in the hour hand. Each entry in All passes its hour
 * to Clock, which paints inside the arched window through ArchWindow.Paint. Shapes go down from
 * back to front, so the sky must come first and the white ground last.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>Winter's second special family: the long winter night on a clock, quarter by quarter, through the arched window.</summary>
internal static class ClockHours
{
    private const float X = 50;
    private const float Y = 46;

    public static IReadOnlyList<Motif> All { get; } =
    [
        new("twelve", k => Clock(k, 0)),
        new("three", k => Clock(k, 3)),
        new("six", k => Clock(k, 6)),
        new("nine", k => Clock(k, 9)),
    ];

    private static void Clock(Ink k, int hour) => ArchWindow.Paint(k, s =>
    {
        ArchWindow.Sky(s, Tone.Hex("#2A4A8A"), Tone.Hex("#7AA8D8"));
        foreach (var (x, y) in new[] { (28f, 22f), (72f, 26f), (26f, 64f), (74f, 70f), (36f, 80f), (66f, 16f) })
        {
            s.Flat(Circle(x, y, 1.8f), White);
        }

        s.Ball(Circle(X, Y, 21), SnowWhite, 1.2f);
        s.Stroke(Circle(X, Y, 21), Gold, 3f);
        for (var i = 0; i < 12; i++)
        {
            var outer = Polar(X, Y, 17, i * 30);
            // Every third tick starts at radius 12.5 instead of 15, so the quarter marks are
            // longer as well as thicker.
            var inner = Polar(X, Y, i % 3 == 0 ? 12.5f : 15, i * 30);
            s.Stroke(Lines(inner.X, inner.Y, outer.X, outer.Y), Slate, i % 3 == 0 ? 2.4f : 1.2f);
        }

        // Angle 0 points right, so 90 is taken off to put hour 0 at the top; hour 3 gives 0
        // degrees.
        var hourEnd = Polar(X, Y, 9, (hour * 30) - 90);
        s.Stroke(Lines(X, Y, hourEnd.X, hourEnd.Y), Charcoal, 3f);
        s.Stroke(Lines(X, Y, X, Y - 14), BerryRed, 2f);
        s.Ball(Circle(X, Y, 2.4f), Gold, 0.8f);
        s.Fill(Svg("M18 84 C36 78 64 78 82 84 L82 96 L18 96 Z"), White, Tone.Hex("#C8DDF0"));
    });
}
