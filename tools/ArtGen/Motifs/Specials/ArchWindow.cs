using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Specials;

/// <summary>The arched silver window that marks the second special family; each picture is a scene seen through it.</summary>
internal static class ArchWindow
{
    private static readonly SKColor SilverLight = Tone.Hex("#F4F8FC");
    private static readonly SKColor SilverDark = Tone.Hex("#7D8EA3");

    public static SKPath Opening { get; } = Svg("M24 88 L24 42 C24 24 36 14 50 14 C64 14 76 24 76 42 L76 88 Z");

    public static void Paint(Ink k, Action<Ink> scene)
    {
        var frame = Svg("M16 94 L16 42 C16 18 32 6 50 6 C68 6 84 18 84 42 L84 94 Z");
        k.Fill(frame, SilverLight, SilverDark);
        k.Outline(frame, SilverDark, 1.8f);
        k.Stroke(Svg("M20 91 L20 42 C20 21 34 10 50 10 C66 10 80 21 80 42 L80 91"), White(0.7f), 1.2f);
        using (k.Clip(Opening))
        {
            scene(k);
        }

        k.Stroke(Opening, SilverDark.Darker(0.2f), 2f);
        k.Solid(Box(12, 88, 76, 8, 3), SilverDark.Lighter(0.35f), 1.4f);
        k.Ball(Circle(50, 10, 3.2f), Tone.Hex("#9FD4F0"), 0.8f);
    }

    /// <summary>A sky filling the window, lighter towards the horizon.</summary>
    public static void Sky(Ink k, SKColor top, SKColor horizon) => k.FillDown(Box(20, 10, 60, 84), top, horizon);

    private static SKColor White(float opacity) => SKColors.White.Alpha(opacity);
}
