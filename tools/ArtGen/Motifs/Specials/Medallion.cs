using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>The round gold medallion that marks the first special family: beaded gold ring, coloured disc, cream emblem.</summary>
internal static class Medallion
{
    public static readonly SKColor EmblemColor = Tone.Hex("#FFF2C4");
    private static readonly SKColor GoldLight = Tone.Hex("#FFE7A0");
    private static readonly SKColor GoldDark = Tone.Hex("#B8862A");

    public static void Paint(Ink k, SKColor disc, Action<Ink> emblem)
    {
        var ring = Circle(50, 50, 43);
        k.Fill(ring, GoldLight, GoldDark);
        k.Outline(ring, GoldDark, 1.8f);
        for (var i = 0; i < 24; i++)
        {
            var bead = Polar(50, 50, 39, i * 15);
            k.Ball(Circle(bead.X, bead.Y, 1.9f), GoldLight, 0.6f);
        }

        var face = Circle(50, 50, 34);
        k.Glow(face, disc, 0.3f, 0.35f);
        k.Stroke(face, GoldDark, 2f);
        using (k.Clip(face))
        {
            emblem(k);
        }

        k.Shine(36, 28, 12, 5, -35, 0.3f);
    }

    /// <summary>An emblem shape in the family's cream, outlined in the disc's own dark tone.</summary>
    public static void Emblem(Ink k, SKPath shape, SKColor disc)
    {
        k.Fill(shape, EmblemColor.Lighter(0.4f), EmblemColor.Darker(0.12f));
        k.Stroke(shape, disc.Darker(0.45f), 1.4f);
    }
}
