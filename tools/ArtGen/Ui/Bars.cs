using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The score bar: a cream frame round a sunken trough, and the warm fill that lies exactly in the trough's inner pill.</summary>
internal static class Bars
{
    public const int Width = 608;
    public const int Height = 116;

    /// <summary>Where the fill lies in the frame: the trough's inner pill, in the frame's pixels.</summary>
    public const int FillLeft = 19;
    public const int FillTop = 18;
    public const int FillWidth = Width - 2 * FillLeft;
    public const int FillHeight = 76;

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

    /// <summary>
    /// The fill is drawn as its own picture, exactly the trough's inner pill and opaque from its first
    /// column to its last, so a fill cut at a share of its width ends visibly at that share.
    /// </summary>
    public static void Fill(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var fill = Box(0, 0, FillWidth, FillHeight, FillHeight / 2);
        var b = fill.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, 0), new SKPoint(b.Right, 0), [Tone.Hex("#FFE25A"), Tone.Hex("#FFB23A"), Tone.Hex("#FF7E45")], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(fill, paint);
        }

        k.FillRows(fill, [0, 42, FillHeight], [SKColors.White.Alpha(0f), SKColors.White.Alpha(0f), Tone.Hex("#C2411A").Alpha(0.3f)]);
        k.FillRows(Box(15, 5, FillWidth - 30, 26, 13), [5, 31], [SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0.15f)]);
        k.Stroke(Box(1, 1, FillWidth - 2, FillHeight - 2, FillHeight / 2 - 1), Tone.Hex("#D45E1E").Alpha(0.6f), 2f);
    }
}
