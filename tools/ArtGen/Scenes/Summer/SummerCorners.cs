/*
 * Paints the two upper corners of the summer scene onto the ink it is given. The left corner lays
 * its fronds first and the brown balls over them; the right corner hangs two strings of bunting
 * and lays a frond over those. Bunting walks its line by fractions and builds each pennant from
 * the point and angle found there.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Summer;

/// <summary>Palm fronds fanning from the top-left corner; a string of bunting and one frond tip on the right.</summary>
internal static class SummerCorners
{
    private static readonly SKColor[] Pennants = [Coral, SunOrange, SeaTurquoise, ButterYellow, White];

    public static void TopLeft(Ink k)
    {
        foreach (var rib in new[] { "M-20 -10 C130 10 280 50 410 140", "M-20 -10 C60 120 130 250 170 400", "M-20 -10 C150 -20 290 -14 420 20" })
        {
            Frond.Paint(k, Svg(rib), 140);
        }

        foreach (var (x, y) in new[] { (40f, 40f), (76f, 30f), (52f, 74f) })
        {
            k.Ball(Circle(x, y, 26), Tone.Hex("#8A5A34"), 2.5f);
        }
    }

    public static void TopRight(Ink k)
    {
        Bunting(k, Svg("M40 -6 C150 170 380 190 524 110"), 12);
        Bunting(k, Svg("M250 -6 C300 230 440 300 524 280"), 10);
        Frond.Paint(k, Svg("M540 -20 C460 30 380 50 250 50"), 110);
    }

    /// <summary>Pennants hanging from a string, coloured in turn, each with a white dot.</summary>
    private static void Bunting(Ink k, SKPath line, int count)
    {
        k.Stroke(line, Tone.Hex("#8A6A4A"), 4f);
        for (var i = 0; i < count; i++)
        {
            // The half step keeps pennants off the ends of the string: with 12 of them the
            // fractions run from about 0.04 to 0.96.
            var (at, degrees) = Scenery.Along(line, (i + 0.5f) / count);
            // No pennant hangs where the string is steeper than 40 degrees. The index still moves
            // on, so a gap uses up its colour.
            if (MathF.Abs(degrees) > 40)
            {
                continue;
            }

            // The upper corners lie 22 units either way along the string, while the tip drops 58
            // straight down whatever the slope.
            var a = Polar(at.X, at.Y, 22, degrees + 180);
            var b = Polar(at.X, at.Y, 22, degrees);
            var tip = new SKPoint(at.X + 2, at.Y + 58);
            var pennant = Poly(a.X, a.Y, b.X, b.Y, tip.X, tip.Y);
            var colour = Pennants[i % Pennants.Length];
            k.Solid(pennant, colour == White ? Tone.Hex("#F4F1E8") : colour, 2.5f);
            k.Flat(Circle(((a.X + b.X + tip.X) / 3), ((a.Y + b.Y + tip.Y) / 3) - 4, 5), colour == White ? Coral : White.Alpha(0.85f));
        }
    }
}
