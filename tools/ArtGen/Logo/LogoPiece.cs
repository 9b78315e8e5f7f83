using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Tiles;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Logo;

/// <summary>The logo's tile: the board's ivory tile body, tilted a little, showing the season's sign.</summary>
internal static class LogoPiece
{
    public const int Width = 240;
    public const int Height = 300;

    private const float Scale = 0.6f;
    private const float Tilt = -5f;

    /// <summary>Where the sign sits on the tile's face, in tile pixels, and how big it is drawn.</summary>
    private const float SignSize = 236;

    public static void Paint(SKCanvas canvas, Season season)
    {
        var k = new Ink(canvas);
        const float tileWidth = TileGeometry.Width * Scale;
        const float tileHeight = TileGeometry.Height * Scale;
        using (k.Turn(Tilt, Width / 2f, Height / 2f))
        using (k.Place((Width - tileWidth) / 2f, ((Height - tileHeight) / 2f) - 6, Scale))
        {
            k.Haze(Box(6, 20, TileGeometry.Width - 6, TileGeometry.Height - 14, TileGeometry.CornerRadius), UiColors.ShadowColor.Alpha(0.38f), 9);
            TileBodyPainter.Paint(canvas, TileBodyStyle.Normal);
            var x = (TileGeometry.FaceWidth - SignSize) / 2f;
            var y = (TileGeometry.FaceHeight - SignSize) / 2f;
            using (k.Place(x, y, SignSize / 100f))
            using (k.Shadow())
            {
                SeasonSigns.For(season).Draw(k);
            }
        }
    }
}
