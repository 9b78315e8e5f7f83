/*
 * Draws the splash in three mock windows on one PNG, with a row of all the logo's pieces below the
 * portrait one. Write renders the backdrop, the title and the pieces once, then calls Screen per
 * window with a different piece each time. Screen rebuilds the logo from title and piece using
 * LogoFamily's proportions, so changes to those show up here.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Logo;
using SeasonTiles.Tools.ArtGen.Splash;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// The splash as the player sees it in portrait, landscape and square windows: the backdrop cover-fitted,
/// the logo composed from its title and one season's piece, and a bar where the loading line goes.
/// </summary>
internal static class SplashMock
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string Write(SplashFamily family, string dir)
    {
        using var background = SKImage.FromBitmap(Rasterizer.Render(family.Pictures[0]));
        var logo = new LogoFamily().Pictures;
        // The order of the logo pictures matters: the title comes first and everything after it is
        // a piece.
        using var title = SKImage.FromBitmap(Rasterizer.Render(logo[0]));
        var pieces = logo.Skip(1).Select(p => SKImage.FromBitmap(Rasterizer.Render(p))).ToList();
        try
        {
            var windows = new[] { SKRect.Create(24, 24, 540, 960), SKRect.Create(588, 24, 1280, 720), SKRect.Create(588, 768, 1000, 1000) };
            using var sheet = new SKBitmap(1280 + 540 + 72, 1000 + 720 + 72);
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(Tone.Hex("#3A4250"));
                for (var i = 0; i < windows.Length; i++)
                {
                    // Window and piece share an index, so the logo needs at least three pieces.
                    Screen(canvas, background, title, pieces[i], windows[i]);
                }

                var row = SKRect.Create(24, 1008, 540, 200);
                for (var i = 0; i < pieces.Count; i++)
                {
                    // Steps of 135 let four pieces fit the 540 wide column, the last one ending at
                    // 525.
                    canvas.DrawImage(pieces[i], SKRect.Create(row.Left + (i * 135), row.Top, 120, 150), Sampling);
                }
            }

            var path = Path.Combine(dir, $"{family.Name}-screens.png");
            Rasterizer.Write(path, Rasterizer.Png(sheet));
            return path;
        }
        finally
        {
            pieces.ForEach(p => p.Dispose());
        }
    }

    private static void Screen(SKCanvas canvas, SKImage background, SKImage title, SKImage piece, SKRect window)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(window);
        var cover = MathF.Max(window.Width / background.Width, window.Height / background.Height);
        canvas.DrawImage(background, SKRect.Create(window.MidX - (background.Width * cover / 2), window.MidY - (background.Height * cover / 2), background.Width * cover, background.Height * cover), Sampling);

        var unit = MathF.Min(window.Width / 1080f, window.Height / 1080f);
        var titleWidth = 900 * unit;
        var scale = titleWidth / title.Width;
        var pieceHeight = piece.Height * scale;
        // Only the part of the piece above the title adds height. With an overlap of 0.4, a piece
        // 100 high would add 60, and the title would start 60 below the logo's top.
        var logoHeight = (title.Height * scale) + (pieceHeight * (1 - LogoFamily.PieceOverlap));
        // Centres the logo, then raises it by 60 units.
        var top = window.MidY - (logoHeight / 2) - (60 * unit);
        var titleRect = SKRect.Create(window.MidX - (titleWidth / 2), top + (pieceHeight * (1 - LogoFamily.PieceOverlap)), titleWidth, title.Height * scale);
        canvas.DrawImage(title, titleRect, Sampling);
        var pieceWidth = piece.Width * scale;
        // Drawn after the title, so the piece lies over it where they overlap. PieceCentreX is a
        // fraction of the title's width, which keeps the piece in place at each window size.
        canvas.DrawImage(piece, SKRect.Create(titleRect.Left + (titleRect.Width * LogoFamily.PieceCentreX) - (pieceWidth / 2), top, pieceWidth, pieceHeight), Sampling);

        using var bar = new SKPaint { IsAntialias = true, Color = Tone.Hex("#5D6B7A").Alpha(0.6f) };
        // The radius is half the bar's height, which rounds its ends fully.
        canvas.DrawRoundRect(SKRect.Create(window.MidX - (200 * unit), titleRect.Bottom + (70 * unit), 400 * unit, 44 * unit), 22 * unit, 22 * unit, bar);
    }
}
