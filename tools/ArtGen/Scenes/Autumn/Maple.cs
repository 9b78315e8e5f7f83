using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes.Autumn;

/// <summary>A maple leaf in any autumn colour, with its stalk and veins, for branches, piles and falling leaves.</summary>
internal static class Maple
{
    public static readonly SKColor[] Colours = [Hue.MapleRed, Hue.PumpkinOrange, Hue.Ochre, Tone.Hex("#E25A2C")];

    public static void Leaf(Ink k, float x, float y, float size, float degrees, SKColor colour)
    {
        var scale = size / 86f;
        using (k.Turn(degrees, x, y))
        {
            var vein = colour.Darker(0.35f);
            k.Stroke(Lines(x, y + (22 * scale), x + (2 * scale), y + (48 * scale)), vein, 3.5f * scale);
            k.Solid(Silhouettes.MapleLeaf(x, y, scale), colour, 2.5f);
            foreach (var (vx, vy) in new[] { (0f, -27f), (34f, 1f), (-34f, 1f), (24f, 25f), (-24f, 25f) })
            {
                k.Stroke(Lines(x, y + (29 * scale), x + (vx * scale), y + (vy * scale)), vein.Alpha(0.8f), 2f * MathF.Max(1f, scale));
            }
        }
    }

    /// <summary>Colour number <paramref name="index"/> of the autumn leaves, in turn.</summary>
    public static SKColor Colour(int index) => Colours[((index % Colours.Length) + Colours.Length) % Colours.Length];
}
