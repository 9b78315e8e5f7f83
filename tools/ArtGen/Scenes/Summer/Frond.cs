/*
 * Draws a palm frond along any given curve, from its base to its tip: pairs of leaflets first,
 * then the tapered rib over their inner ends.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Summer;

/// <summary>A palm frond: leaflets on both sides of a curved rib, shortening towards the tip.</summary>
internal static class Frond
{
    private static readonly SKColor Green = Tone.Hex("#48B858");

    public static void Paint(Ink k, SKPath rib, float leaflet)
    {
        const int pairs = 11;
        for (var i = 0; i < pairs; i++)
        {
            // Spreads the pairs from 0.12 to 0.98 of the rib's length, leaving a bare stalk at the
            // base.
            var t = 0.12f + (0.86f * i / (pairs - 1));
            var (at, degrees) = Scenery.Along(rib, t);
            // Shrinks from about 1.02 times the given length at the first pair to 0.46 at the
            // last.
            var length = leaflet * (1.1f - (t * 0.65f));
            foreach (var side in new[] { -1f, 1f })
            {
                var shade = i % 2 == 0 ? Green : Green.Lighter(0.15f);
                var leaf = Petal(at.X, at.Y, length, length * 0.13f, degrees + (side * 42));
                k.Fill(leaf, shade.Lighter(0.25f), shade.Darker(0.2f));
                k.Stroke(leaf, shade.Darker(0.45f).Alpha(0.7f), 2f);
            }
        }

        k.Solid(Scenery.Taper(rib, 12, 4), Tone.Hex("#A8C85A"), 2f);
    }
}
