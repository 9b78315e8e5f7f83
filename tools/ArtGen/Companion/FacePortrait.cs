using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Companion;

/// <summary>
/// The companion's small face for the map's level points: her head and shoulders in the season's outfit,
/// cut from the full figure, in a round window with a soft cream ring.
/// </summary>
internal static class FacePortrait
{
    public const int Size = 200;

    private const float X = Size / 2f;
    private const float Y = 98;
    private const float Ring = 94;
    private const float Window = 80;

    /// <summary>The part of the 640 × 960 figure that fills the window: centred on her face, down to the shoulders.</summary>
    private static readonly SKPoint CropCentre = new(Figure.X, 372);
    private const float CropHalf = 214;

    public static void Paint(SKCanvas canvas, Season season, Outfit outfit)
    {
        var k = new Ink(canvas);
        var palette = SeasonPalette.For(season);
        var ring = Circle(X, Y, Ring);
        k.Haze(Moved(ring, 0, 5), UiColors.ShadowColor.Alpha(0.3f), 4);
        k.FillDown(ring, Tone.Hex("#FFFDF6"), Tone.Hex("#EFDDBA"));
        k.Stroke(ring, palette.Accent.Alpha(0.85f), 3f);
        k.Stroke(Circle(X, Y, Ring - 5), SKColors.White.Alpha(0.7f), 2f);

        var window = Circle(X, Y, Window);
        k.Radial(window, new SKPoint(X - 20, Y - 30), Window * 1.6f, [palette.Backdrop.Lighter(0.5f), palette.Backdrop, palette.Signature[0].Lighter(0.35f)], [0f, 0.5f, 1f]);
        using (k.Clip(window))
        {
            var scale = Window / CropHalf;
            using (k.Place(X - (CropCentre.X * scale), Y - (CropCentre.Y * scale), scale))
            {
                CompanionPainter.Paint(canvas, outfit);
            }

            k.Haze(Thick(Circle(X, Y + 4, Window), 8), UiColors.ShadowColor.Alpha(0.25f), 4);
        }

        k.Stroke(window, palette.Accent.Darker(0.2f).Alpha(0.7f), 2.5f);
        k.Shine(X - 44, Y - 62, 18, 6, -40, 0.45f);
    }
}
