using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The score bar: a cream frame round a sunken trough, and the warm fill that lies exactly in the trough.</summary>
internal static class Bars
{
    public const int Width = 608;
    public const int Height = 116;

    public static readonly SKColor FrameLight = Tone.Hex("#FFF9EA");
    public static readonly SKColor FrameDark = Tone.Hex("#EBD3A6");
    public static readonly SKColor FrameEdge = Tone.Hex("#B38C58");
    public static readonly SKColor Trough = Tone.Hex("#5E4232");

    public static void Frame(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var outer = Box(4, 3, Width - 8, 106, 53);
        k.Haze(Moved(outer, 0, 3), UiColors.ShadowColor.Alpha(0.3f), 2.5f);
        k.FillRows(outer, [3, 56, 109], [FrameLight, FrameDark, FrameDark.Darker(0.08f)]);
        k.Stroke(outer, FrameEdge.Alpha(0.75f), 2.5f);
        k.Stroke(Box(8, 6, Width - 16, 100, 50), SKColors.White.Alpha(0.55f), 2f);

        var trough = Box(16, 15, Width - 32, 82, 41);
        k.FillRows(trough, [15, 56, 97], [Trough.Alpha(0.75f), Trough.Alpha(0.55f), Trough.Alpha(0.42f)]);
        using (k.Clip(trough))
        {
            k.Haze(Moved(Thick(trough, 10), 0, 5), Trough.Alpha(0.5f), 4);
        }

        k.Stroke(trough, FrameEdge.Darker(0.2f).Alpha(0.7f), 2f);
    }

    public static void Fill(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var fill = Box(19, 18, Width - 38, 76, 38);
        var b = fill.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, 0), new SKPoint(b.Right, 0), [Tone.Hex("#FFE25A"), Tone.Hex("#FFB23A"), Tone.Hex("#FF7E45")], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(fill, paint);
        }

        k.FillRows(fill, [18, 60, 94], [SKColors.White.Alpha(0f), SKColors.White.Alpha(0f), Tone.Hex("#C2411A").Alpha(0.3f)]);
        k.FillRows(Box(34, 23, Width - 68, 26, 13), [23, 49], [SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0.15f)]);
        k.Stroke(fill, Tone.Hex("#D45E1E").Alpha(0.6f), 2f);
    }
}
