/*
 * Draws an image as a three by three grid cut at the slice's margins, for the sheets that show
 * stretched pictures.
 */
using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>Draws a picture stretched the way the game does: corners kept, edges stretched one way, middle both.</summary>
internal static class SlicedDraw
{
    public static void Draw(SKCanvas canvas, SKImage image, NineSlice slice, SKRect dest, SKSamplingOptions sampling)
    {
        float[] sx = [0, slice.Left, image.Width - slice.Right, image.Width];
        float[] sy = [0, slice.Top, image.Height - slice.Bottom, image.Height];
        // Margins keep their size in canvas units. With margins 20 and 30, a 100 wide image cut at
        // 20 and 70 and drawn 200 wide is cut at 20 and 170. The destination must be at least as
        // large as the margins together, or the cuts cross.
        float[] dx = [dest.Left, dest.Left + slice.Left, dest.Right - slice.Right, dest.Right];
        float[] dy = [dest.Top, dest.Top + slice.Top, dest.Bottom - slice.Bottom, dest.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(sx[column], sy[row], sx[column + 1], sy[row + 1]);
                // A zero margin leaves an empty row or column, which is skipped.
                if (source.Width > 0 && source.Height > 0)
                {
                    canvas.DrawImage(image, source, new SKRect(dx[column], dy[row], dx[column + 1], dy[row + 1]), sampling);
                }
            }
        }
    }
}
