using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>
/// The keyboard's focus ring, stretched nine-sliced around a tile or a level point: a soft teal band
/// with a white rim inside and a glow outside, so it reads on ivory tiles, on the plate and on the map.
/// The middle is empty and every curve ends inside the borders.
/// </summary>
internal static class FocusRing
{
    public const int Size = 192;
    public const int Border = 72;

    private static readonly SKColor Band = ButtonTone.Teal.Base;
    private static readonly SKColor BandDark = ButtonTone.Teal.Dark;

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var ring = Box(24, 24, Size - 48, Size - 48, 40);
        k.Haze(Thick(ring, 14), SKColors.White.Alpha(0.75f), 6);
        k.Haze(Moved(Thick(ring, 10), 0, 4), UiColors.ShadowColor.Alpha(0.28f), 4);
        k.FillRows(Thick(ring, 10), [18, Border, Size - Border, Size - 18], [Band.Lighter(0.35f), Band, Band, BandDark]);
        k.Stroke(Box(31, 31, Size - 62, Size - 62, 33), SKColors.White.Alpha(0.9f), 3);
        k.Stroke(Box(17, 17, Size - 34, Size - 34, 47), BandDark.Alpha(0.6f), 2);
    }
}
