/*
 * Composes one season's pictures into two mock windows on a single PNG. Write renders the pictures
 * once, keyed by file name without extension, borrows the board plate from the interface family,
 * and calls Screen for a 540 by 960 and a 1280 by 720 window. Screen sizes everything but the
 * backdrop in units of the window's shorter side, so both windows share one layout. Its drawing
 * order is the stacking order: backdrop, board, decorations, companion, medallion.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// A rough screen built from a season's pictures in a portrait and a landscape window, to judge how the
/// backdrop crops, where the decorations reach and how the companion sits against them.
/// </summary>
internal static class ScreenMock
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string Write(SceneFamily family, string dir)
    {
        // Two pictures with the same file name in different folders would make ToDictionary throw.
        var images = family.Pictures.ToDictionary(p => Path.GetFileNameWithoutExtension(p.RelativePath), p => SKImage.FromBitmap(Rasterizer.Render(p)));
        var boardBack = new UiFamily().Pictures.First(p => p.RelativePath.EndsWith("BoardBack.png", StringComparison.Ordinal));
        using var plate = SKImage.FromBitmap(Rasterizer.Render(boardBack));
        try
        {
            using var sheet = new SKBitmap(540 + 24 + 1280 + 48, 960 + 48);
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(Tone.Hex("#3A4250"));
                // The board picture must have a slice, since Screen stretches it to the board's
                // size.
                Screen(canvas, images, plate, boardBack.Slice!, SKRect.Create(24, 24, 540, 960));
                Screen(canvas, images, plate, boardBack.Slice!, SKRect.Create(588, 24, 1280, 720));
            }

            var path = Path.Combine(dir, $"{family.Name}-screens.png");
            Rasterizer.Write(path, Rasterizer.Png(sheet));
            return path;
        }
        finally
        {
            foreach (var image in images.Values)
            {
                image.Dispose();
            }
        }
    }

    private static void Screen(SKCanvas canvas, Dictionary<string, SKImage> images, SKImage plate, NineSlice slice, SKRect window)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The backdrop overhangs the window in one direction whenever the proportions differ, and
        // the clip keeps it off the neighbouring window.
        canvas.ClipRect(window);
        var background = images["Background"];
        // The larger ratio makes the backdrop cover the window completely; the smaller one would
        // leave bare bands.
        var cover = MathF.Max(window.Width / background.Width, window.Height / background.Height);
        canvas.DrawImage(background, Centred(window, background.Width * cover, background.Height * cover), Sampling);

        // One unit is 1/1080 of the shorter side: 0.5 in the portrait window and about 0.67 in the
        // landscape one.
        var unit = MathF.Min(window.Width / 1080f, window.Height / 1080f);
        var board = Centred(window, 1000 * unit, 820 * unit);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(board.Left, board.Top);
            canvas.Scale(unit);
            // The division turns the board back into 1000 by 820 units, so the plate's corners
            // scale with the window instead of keeping their pixel size.
            SlicedDraw.Draw(canvas, plate, slice, new SKRect(0, 0, board.Width / unit, board.Height / unit), Sampling);
        }

        var corner = 512 * unit * 0.9f;
        canvas.DrawImage(images["DecorTopLeft"], SKRect.Create(window.Left, window.Top, corner, corner), Sampling);
        canvas.DrawImage(images["DecorTopRight"], SKRect.Create(window.Right - corner, window.Top, corner, corner), Sampling);
        var stripHeight = 360 * unit;
        // The strip spans at least the full window: 540 in portrait, and 1280 in landscape, where
        // 1080 units are only 720.
        var stripWidth = MathF.Max(window.Width, 1080 * unit);
        canvas.DrawImage(images["DecorBottom"], SKRect.Create(window.MidX - (stripWidth / 2), window.Bottom - stripHeight, stripWidth, stripHeight), Sampling);
        var companionHeight = 620 * unit;
        // The companion is given a 2:3 box whatever its picture's proportions: about 207 by 310 in
        // portrait.
        canvas.DrawImage(images["Companion"], SKRect.Create(window.Left + (20 * unit), window.Bottom - companionHeight, companionHeight * 2 / 3, companionHeight), Sampling);
        var medal = 150 * unit;
        canvas.DrawImage(images["Medallion"], SKRect.Create(window.MidX - (medal / 2), window.Top + (30 * unit), medal, medal), Sampling);
    }

    private static SKRect Centred(SKRect window, float width, float height) =>
        SKRect.Create(window.MidX - (width / 2), window.MidY - (height / 2), width, height);
}
