using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>
/// Fluffy clouds built from puffs painted back to front, each lit at its top-left and shaded blue-grey
/// at its lower rim, then softened together so no edge is hard.
/// </summary>
internal static class Clouds
{
    public const int Width = 1024;
    public const int Height = 640;

    private static readonly SKColor Rim = Tone.Hex("#DCE6F2");
    private static readonly SKColor Mid = Tone.Hex("#F5F8FC");
    private static readonly SKColor Belly = Tone.Hex("#AFC3DB");

    /// <summary>Puffs as centre x, centre y and radius; each cloud fills most of its picture so a few cover a screen.</summary>
    public static readonly (float X, float Y, float R)[] First =
    [
        (330, 250, 120), (470, 190, 150), (620, 200, 125), (745, 260, 115), (210, 330, 100), (860, 340, 95),
        (400, 330, 140), (600, 330, 150), (120, 430, 90), (930, 440, 75), (250, 470, 120), (420, 490, 125),
        (600, 490, 130), (780, 470, 120), (900, 500, 80), (130, 520, 70),
    ];

    public static readonly (float X, float Y, float R)[] Second =
    [
        (260, 280, 110), (400, 210, 130), (560, 160, 135), (700, 220, 120), (830, 300, 105), (150, 380, 90),
        (330, 360, 130), (520, 320, 150), (700, 360, 135), (900, 420, 85), (220, 480, 115), (400, 480, 120),
        (580, 490, 125), (760, 480, 120), (100, 500, 70), (910, 520, 70),
    ];

    public static void Paint(SKCanvas canvas, (float X, float Y, float R)[] puffs) => Paint(new Ink(canvas), puffs, 1f);

    /// <summary>Paints the puffs at any opacity; the scenery reuses it for distant clouds.</summary>
    public static void Paint(Ink k, IEnumerable<(float X, float Y, float R)> puffs, float opacity)
    {
        var ordered = puffs.OrderBy(p => p.Y + (p.R * 0.3f)).ThenBy(p => p.X).ToList();
        var sigma = ordered.Max(p => p.R) * 0.025f;
        using var fade = new SKPaint { Color = SKColors.White.Alpha(opacity) };
        var count = k.Canvas.SaveLayer(fade);
        using (k.Blur(sigma))
        {
            foreach (var (x, y, r) in ordered)
            {
                var puff = Circle(x, y, r);
                k.Radial(puff, new SKPoint(x - (r * 0.2f), y - (r * 0.35f)), r * 1.3f, [SKColors.White, SKColors.White, Mid, Rim], [0f, 0.5f, 0.8f, 1f]);
            }

            var mass = Union([.. ordered.Select(p => Circle(p.X, p.Y, p.R))]);
            var bounds = mass.Bounds;
            k.FillRows(mass, [bounds.MidY, bounds.Bottom], [Belly.Alpha(0f), Belly.Alpha(0.55f)]);
        }

        k.Canvas.RestoreToCount(count);
    }
}
