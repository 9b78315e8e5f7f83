/*
 * Draws a picture into a premultiplied bitmap, converts that to straight alpha, encodes it as PNG
 * and writes the bytes to disk.
 */
using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>Turns a picture into pixels and PNG bytes.</summary>
internal static class Rasterizer
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Render(Picture picture)
    {
        var bitmap = new SKBitmap(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        picture.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>PNG with straight (not premultiplied) alpha, which is what the PNG format stores.</summary>
    public static byte[] Png(SKBitmap bitmap)
    {
        // A half-transparent red held as (128, 0, 0, 128) becomes (255, 0, 0, 128) here;
        // ReadPixels does the conversion because the two alpha types differ.
        using var straight = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var source = bitmap.PeekPixels();
        using var target = straight.PeekPixels();
        if (!source.ReadPixels(target))
        {
            throw new InvalidOperationException("Could not convert to straight alpha.");
        }

        using var data = target.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("PNG encoding failed.");
        return data.ToArray();
    }

    public static byte[] Png(Picture picture)
    {
        using var bitmap = Render(picture);
        return Png(bitmap);
    }

    /// <summary>
    /// GetFullPath gives even a bare file name a parent folder to create; an existing file is
    /// overwritten.
    /// </summary>
    public static void Write(string path, byte[] png)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png);
    }
}
