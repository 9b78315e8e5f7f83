/*
 * Draws all of a family's pictures onto one PNG named after the family. Write renders each picture
 * into an Item, adds a second, enlarged Item for a picture with a slice, lets Pack place them in
 * rows, and only then creates the bitmap, because Pack decides its height. Sliced items go through
 * SlicedDraw and the others are drawn straight into their rectangles.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// A check sheet of any family: every picture shrunk to fit a cell, and every stretchable picture once more
/// stretched the way the game stretches it, on a mid-tone backdrop that shows white and transparent parts.
/// </summary>
internal static class PictureSheet
{
    private const float Cell = 360f;
    private const float Gap = 24f;
    private const float RowWidth = 2200f;
    private static readonly SKColor Backdrop = Tone.Hex("#7F9BB6");

    public static string Write(IPictureFamily family, string dir)
    {
        var items = new List<Item>();
        foreach (var picture in family.Pictures)
        {
            var image = SKImage.FromBitmap(Rasterizer.Render(picture));
            // Shrinks but never enlarges: a 720 by 360 picture gets 0.5 and fills 360 by 180,
            // while a 200 pixel one stays at 1.
            var scale = MathF.Min(1f, Cell / MathF.Max(picture.Width, picture.Height));
            items.Add(new Item(image, null, scale, picture.Width * scale, picture.Height * scale));
            if (picture.Slice is { } slice)
            {
                // A slice without a top margin is stretched sideways only; the others also grow to
                // 1.5 times their height.
                var wide = slice.Top == 0 ? 1f : 1.5f;
                items.Add(new Item(image, slice, scale, picture.Width * 2.2f * scale, picture.Height * wide * scale));
            }
        }

        var placed = Pack(items, out var height);
        using var sheet = new SKBitmap((int)RowWidth, (int)MathF.Ceiling(height));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Backdrop);
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            foreach (var (item, rect) in placed)
            {
                if (item.Slice is { } slice)
                {
                    using var layer = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(rect.Left, rect.Top);
                    canvas.Scale(item.Scale);
                    // Dividing by the scale gives SlicedDraw full picture pixels, so the corners
                    // shrink with the canvas. A 720 wide picture at 0.5 has a 792 wide rectangle
                    // and is drawn 1584 wide.
                    SlicedDraw.Draw(canvas, item.Image, slice, new SKRect(0, 0, rect.Width / item.Scale, rect.Height / item.Scale), sampling);
                }
                else
                {
                    canvas.DrawImage(item.Image, rect, sampling);
                }
            }
        }

        // A stretched item shares its image with the plain one, so Distinct keeps it from being
        // disposed twice.
        foreach (var image in items.Select(i => i.Image).Distinct())
        {
            image.Dispose();
        }

        var path = Path.Combine(dir, $"{family.Name}.png");
        Rasterizer.Write(path, Rasterizer.Png(sheet));
        return path;
    }

    private static List<(Item Item, SKRect Rect)> Pack(List<Item> items, out float height)
    {
        var placed = new List<(Item, SKRect)>();
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var item in items)
        {
            // The x > Gap test keeps an item too wide for a row from leaving an empty row above
            // it. Items 360 wide go five to a row: the sixth would start at 1944 and need 2328.
            if (x + item.Width + Gap > RowWidth && x > Gap)
            {
                x = Gap;
                y += rowHeight + Gap;
                rowHeight = 0;
            }

            placed.Add((item, SKRect.Create(x, y, item.Width, item.Height)));
            x += item.Width + Gap;
            rowHeight = MathF.Max(rowHeight, item.Height);
        }

        height = y + rowHeight + Gap;
        return placed;
    }

    /// <summary>
    /// A null Slice means the picture is drawn unstretched; Width and Height are the size on the
    /// sheet, after scaling.
    /// </summary>
    private sealed record Item(SKImage Image, NineSlice? Slice, float Scale, float Width, float Height);
}
