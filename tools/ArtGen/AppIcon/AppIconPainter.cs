using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Logo;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.AppIcon;

/// <summary>The desktop icon: the logo's Spring tile, fitted into a square so the menu shows the same piece the splash does.</summary>
internal static class AppIconPainter
{
    /// <summary>The logo piece's box is taller than wide; its tilted tile fills this much of the icon's height.</summary>
    private const float Fill = 1.02f;

    public static void Paint(SKCanvas canvas, int size)
    {
        var k = new Ink(canvas);
        var scale = size * Fill / LogoPiece.Height;
        using (k.Place((size - (LogoPiece.Width * scale)) / 2f, (size - (LogoPiece.Height * scale)) / 2f, scale))
        {
            LogoPiece.Paint(canvas, Season.Spring);
        }
    }
}
