/*
 * Checks the Windows icon encoder by taking its output apart byte by byte. The test encodes the
 * app pictures that fit, then follows each directory entry's offset and length to the stored
 * image. That image becomes a bitmap again and must match a fresh render byte for byte, so both
 * sides are first brought to one pixel layout.
 */
using System.Buffers.Binary;
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.AppIcon;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tests;

public sealed class WindowsIconTests
{
    [Fact]
    public void The_icon_file_holds_each_size_up_to_256_with_the_pictures_own_pixels()
    {
        var pictures = new AppIconFamily().Pictures.Where(p => p.Width <= WindowsIcon.LargestSize).ToList();
        byte[] file = WindowsIcon.Encode(pictures);

        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        Assert.Equal(pictures.Count, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)));
        for (var i = 0; i < pictures.Count; i++)
        {
            // Entries follow the 6-byte header at 16 bytes each, so entry 2 starts at byte 38.
            var entry = file.AsSpan(6 + (16 * i), 16);
            int size = pictures[i].Width;
            // The width has a single byte, so 256 is stored as 0 while 48 stays 48.
            Assert.Equal(size % 256, entry[0]);
            var image = file.AsSpan((int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]), (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]));
            using var expected = Straight(Rasterizer.Render(pictures[i]));
            using SKBitmap stored = size == WindowsIcon.LargestSize ? Straight(SKBitmap.Decode(image.ToArray())) : FromBitmapEntry(image, size);
            Assert.Equal(expected.Bytes, stored.Bytes);
        }
    }

    /// <summary>Reads a bitmap entry's colour rows back into a picture, top row first.</summary>
    private static SKBitmap FromBitmapEntry(ReadOnlySpan<byte> image, int size)
    {
        Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(image));
        // The stored height counts the colour rows and the mask rows together.
        Assert.Equal(size * 2, BinaryPrimitives.ReadInt32LittleEndian(image[8..]));
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(image[14..]));
        // The mask has one bit per pixel, padded to whole 4-byte units: width 48 gives 79 / 32 = 2
        // units, 8 bytes.
        int maskRow = ((size + 31) / 32) * 4;
        Assert.Equal(40 + (size * size * 4) + (maskRow * size), image.Length);
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < size; y++)
        {
            // Rows are stored bottom first, so picture row 0 comes from the last stored row.
            image.Slice(40 + ((size - 1 - y) * size * 4), size * 4).CopyTo(pixels[(y * bitmap.RowBytes)..]);
        }

        return bitmap;
    }

    /// <summary>
    /// Takes ownership of the source and disposes it; the caller disposes the returned
    /// straight-alpha BGRA copy.
    /// </summary>
    private static SKBitmap Straight(SKBitmap source)
    {
        using (source)
        {
            var straight = new SKBitmap(new SKImageInfo(source.Width, source.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
            using var from = source.PeekPixels();
            using var to = straight.PeekPixels();
            Assert.True(from.ReadPixels(to));
            return straight;
        }
    }
}
