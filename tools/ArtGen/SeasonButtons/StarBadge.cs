using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>
/// The pill on a locked season's button: a dark translucent band with the score star at its left end; the
/// game writes the stars still needed in light text right of the star. Only the straight band stretches.
/// </summary>
internal static class StarBadge
{
    public const int Width = 200;
    public const int Height = 84;
    public const int LeftBorder = 84;
    public const int RightBorder = 44;

    private const float Top = 14;
    private const float Bottom = 72;
    private static readonly SKColor Band = Tone.Hex("#4A3428");

    public static void Paint(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        const float radius = (Bottom - Top) / 2;
        var pill = Box(18, Top, Width - 24, Bottom - Top, radius);
        k.Haze(Moved(pill, 0, 4), UiColors.ShadowColor.Alpha(0.3f), 3);
        k.FillRows(pill, [Top, Bottom], [Band.Lighter(0.12f).Alpha(0.9f), Band.Alpha(0.9f)]);
        k.Stroke(pill, Tone.Hex("#FFF3D6").Alpha(0.85f), 3f);
        k.FillRows(Box(28, Top + 5, Width - 44, 12, 6), [Top + 5, Top + 17], [SKColors.White.Alpha(0.22f), SKColors.White.Alpha(0f)]);

        const float star = 84f / Stars.Size;
        using (k.Place(0, 0, star))
        {
            Stars.Full(canvas);
        }
    }
}
