/*
 * Shows the season buttons in their map states and sizes on one PNG. Write renders the buttons,
 * the lock and each scene's face, then paints a sky half and a ground half so the same Row can be
 * judged on both. Below each Row it lines up plain and grey copies. Grey wraps any drawing
 * callback in a filtered layer, and both Row and Write use it.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Icons;
using SeasonTiles.Tools.ArtGen.SeasonButtons;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// The season buttons as the map shows them at 110 pixels on their plate: one selected with its glow, one
/// open and two locked in the game's grey with the lock and the star badge; below, every button in colour
/// and grey at 110 and 64 pixels, and the companion's faces at 48 and 96 pixels.
/// </summary>
internal static class SeasonButtonMock
{
    private const float Button = 110;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string Write(SeasonButtonFamily family, string dir)
    {
        var images = family.Pictures.ToDictionary(p => Path.GetFileNameWithoutExtension(p.RelativePath), p => SKImage.FromBitmap(Rasterizer.Render(p)));
        // Single throws unless exactly one picture matches, so a missing or doubled lock stops the
        // sheet here.
        using var lockIcon = SKImage.FromBitmap(Rasterizer.Render(new IconFamily().Pictures.Single(p => p.RelativePath.EndsWith("/Lock.png", StringComparison.Ordinal))));
        // The faces are later picked by season index, so the scenes must come in the order of the
        // Season values and be at least as many.
        var faces = FamilyCatalog.Scenes().Select(s => SKImage.FromBitmap(Rasterizer.Render(s.Pictures.Single(p => p.RelativePath.EndsWith("/Face.png", StringComparison.Ordinal))))).ToList();
        try
        {
            using var sheet = new SKBitmap(1200, 760);
            using (var canvas = new SKCanvas(sheet))
            {
                canvas.Clear(Tone.Hex("#8CC7E8"));
                using (var ground = new SKPaint { Color = Tone.Hex("#86C56A") })
                {
                    canvas.DrawRect(0, 380, 1200, 380, ground);
                }

                var bar = family.Pictures.Single(p => p.RelativePath.EndsWith("/Bar.png", StringComparison.Ordinal));
                Row(canvas, images, lockIcon, bar.Slice!, 30);
                Row(canvas, images, lockIcon, bar.Slice!, 410);
                var seasons = Enum.GetValues<Season>();
                for (var i = 0; i < seasons.Length; i++)
                {
                    // The name is built from the enum value, so each season needs a picture called
                    // Season followed by that value's name.
                    var image = images[$"Season{seasons[i]}"];
                    canvas.DrawImage(image, SKRect.Create(20 + (i * 140), 220, Button, Button), Sampling);
                    // Grey runs the callback before it returns, so the captured i still has this
                    // pass's value.
                    Grey(canvas, () => canvas.DrawImage(image, SKRect.Create(600 + (i * 140), 220, Button, Button), Sampling));
                    canvas.DrawImage(image, SKRect.Create(20 + (i * 80), 600, 64, 64), Sampling);
                    Grey(canvas, () => canvas.DrawImage(image, SKRect.Create(360 + (i * 80), 600, 64, 64), Sampling));
                    canvas.DrawImage(faces[i], SKRect.Create(700 + (i * 60), 610, 48, 48), Sampling);
                    canvas.DrawImage(faces[i], SKRect.Create(700 + (i * 110), 660, 96, 96), Sampling);
                }
            }

            var path = Path.Combine(dir, $"{family.Name}-map.png");
            Rasterizer.Write(path, Rasterizer.Png(sheet));
            return path;
        }
        finally
        {
            // The images and faces are released even when drawing or writing throws.
            foreach (var image in images.Values.Concat(faces))
            {
                image.Dispose();
            }
        }
    }

    private static void Row(SKCanvas canvas, Dictionary<string, SKImage> images, SKImage lockIcon, NineSlice slice, float top)
    {
        var plate = SKRect.Create(20, top, 560, 170);
        SlicedDraw.Draw(canvas, images["Bar"], slice, plate, Sampling);
        var seasons = Enum.GetValues<Season>();
        for (var i = 0; i < seasons.Length; i++)
        {
            var cell = SKRect.Create(plate.Left + 20 + (i * 132), plate.Top + 18, Button, Button);
            // The glow goes down before the button so that it shows around it, not over it.
            if (i == 0)
            {
                canvas.DrawImage(images["SeasonSelected"], cell, Sampling);
            }

            var image = images[$"Season{seasons[i]}"];
            // The first two seasons stay in colour and the rest are treated as locked.
            if (i < 2)
            {
                canvas.DrawImage(image, cell, Sampling);
                continue;
            }

            Grey(canvas, () => canvas.DrawImage(image, cell, Sampling));
            // The lock and badge are drawn after Grey has returned, so they keep their colours.
            canvas.DrawImage(lockIcon, SKRect.Create(cell.MidX - 24, cell.MidY - 30, 48, 48), Sampling);
            // The badge overlaps the button's lower 12 pixels and hangs 26 below it, ending 16
            // pixels above the plate's bottom edge.
            var badge = SKRect.Create(cell.MidX - 46, cell.Bottom - 12, 92, 38);
            canvas.DrawImage(images["StarBadge"], badge, Sampling);
        }
    }

    /// <summary>Draws in the game's grey: Rec. 601 luma kept in every channel.</summary>
    private static void Grey(SKCanvas canvas, Action draw)
    {
        // Used as the red, green and blue rows alike, so all three channels get the same value:
        // pure red at 255 becomes about 76. The matrix's last row passes alpha through, which
        // keeps transparent edges transparent.
        float[] luma = [0.299f, 0.587f, 0.114f, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. luma, .. luma, .. luma, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        // The filter acts on the whole layer when Restore puts it back, so the callback needs no
        // paint of its own.
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }
}
