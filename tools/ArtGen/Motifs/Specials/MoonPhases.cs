/*
 * Draws four moon phases over a dark forest inside the arched window. Each entry builds the lit
 * shape from a half disc and an ellipse, and Night paints it over the full dark disc. The trees
 * and ground follow, hiding what lies behind them.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>Autumn's second special family: the moon waxing over the forest, through the arched window.</summary>
internal static class MoonPhases
{
    private const float X = 50;
    private const float Y = 42;
    private const float R = 16;

    public static IReadOnlyList<Motif> All { get; } =
    [
        new("crescent", k => Night(k, Minus(LitHalf(), Terminator()))),
        new("halfmoon", k => Night(k, LitHalf())),
        new("gibbous", k => Night(k, Union(LitHalf(), Terminator()))),
        new("fullmoon", k => Night(k, Circle(X, Y, R))),
    ];

    /// <summary>
    /// The box starts at the centre line and overshoots the disc by 1 on the other sides, so only
    /// the centre line cuts it.
    /// </summary>
    private static SKPath LitHalf() => Within(Circle(X, Y, R), Box(X, Y - R - 1, R + 1, (2 * R) + 2));

    /// <summary>
    /// As tall as the disc but 8.8 wide each way: taken from the right half it leaves a crescent
    /// 7.2 wide, added it gives a gibbous 24.8 wide.
    /// </summary>
    private static SKPath Terminator() => Oval(X, Y, R * 0.55f, R);

    private static void Night(Ink k, SKPath lit) => ArchWindow.Paint(k, s =>
    {
        ArchWindow.Sky(s, Tone.Hex("#1E2450"), Tone.Hex("#4A3A6A"));
        foreach (var (x, y) in new[] { (30f, 24f), (70f, 22f), (28f, 52f), (72f, 58f), (62f, 70f) })
        {
            s.Flat(Star(x, y, 4, 3, 1.1f), Tone.Hex("#FFF2B0"));
        }

        s.Flat(Circle(X, Y, R), Tone.Hex("#3A3A66"));
        s.Glow(lit, Tone.Hex("#FFE9A0"), 0.4f, 0.15f);
        s.Stroke(Circle(X, Y, R), Tone.Hex("#FFE9A0").Alpha(0.5f), 1f);
        // Tree bases at y 90 lie below the ground's top edge and are covered by it.
        foreach (var (x, h) in new[] { (26f, 26f), (36f, 20f), (64f, 22f), (75f, 28f) })
        {
            s.Flat(Poly(x, 90 - h, x + 8, 90, x - 8, 90), Tone.Hex("#2A4A3A"));
        }

        s.Fill(Svg("M18 84 C36 78 64 78 82 84 L82 96 L18 96 Z"), PumpkinOrange.Darker(0.3f), WarmBrown.Darker(0.3f));
    });
}
