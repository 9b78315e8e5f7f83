using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>
/// The cream plate under the map's season buttons and stars counter, stretched nine-sliced: the gradients
/// are pinned to the border rows and the corners end inside the borders. Its face is opaque, as the level
/// points scroll on under it and would show through behind the counters.
/// </summary>
internal static class MapBar
{
    public const int Width = 384;
    public const int Height = 192;
    public const int SideBorder = 96;
    public const int EdgeBorder = 80;

    private const float Top = 12;
    private const float Bottom = 172;
    private static readonly SKColor FaceTop = Tone.Hex("#FFFDF5");
    private static readonly SKColor Face = Tone.Hex("#FFF6E2");
    private static readonly SKColor FaceBottom = Tone.Hex("#F6E6C6");
    private static readonly SKColor Line = Tone.Hex("#D9B98A");

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var plate = Box(14, Top, Width - 28, Bottom - Top, 44);
        k.Haze(Moved(plate, 0, 8), UiColors.ShadowColor.Alpha(0.22f), 4);
        k.FillRows(plate, [Top, 44, EdgeBorder, Height - EdgeBorder, Bottom], [FaceTop, Face, Face, Face, FaceBottom]);
        k.Stroke(plate, Line.Alpha(0.75f), 2.5f);
        k.FillRows(Thick(Box(22, Top + 7, Width - 44, Bottom - Top - 14, 36), 3), [Top + 7, 40, 70], [SKColors.White.Alpha(0.9f), SKColors.White.Alpha(0.4f), SKColors.White.Alpha(0f)]);
    }
}
