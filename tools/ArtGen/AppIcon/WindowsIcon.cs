using System.Buffers.Binary;
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.AppIcon;

/// <summary>
/// The icon container Windows reads for a program, its shortcuts and its installer. Sizes below 256 are
/// stored as 32-bit bitmaps, which every reader of the format takes; 256 is stored as PNG, as Windows
/// expects for its largest size (a bitmap there would be a quarter of a megabyte).
/// </summary>
internal static class WindowsIcon
{
    public const int LargestSize = 256;

    private const int DirectoryHeader = 6;
    private const int EntrySize = 16;
    private const int BitmapHeader = 40;

    public static byte[] Encode(IReadOnlyList<Picture> squares)
    {
        var images = squares.Select(p => p.Width < LargestSize ? Bitmap(p) : Rasterizer.Png(p)).ToList();
        using var file = new MemoryStream();
        var header = new byte[DirectoryHeader];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Count);
        file.Write(header);
        var offset = DirectoryHeader + (EntrySize * images.Count);
        for (var i = 0; i < images.Count; i++)
        {
            var entry = new byte[EntrySize];
            // 256 is written as 0: the field is one byte.
            entry[0] = (byte)(squares[i].Width % 256);
            entry[1] = (byte)(squares[i].Height % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(4), 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry.AsSpan(6), 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry.AsSpan(8), (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry.AsSpan(12), (uint)offset);
            file.Write(entry);
            offset += images[i].Length;
        }

        foreach (var image in images)
        {
            file.Write(image);
        }

        return file.ToArray();
    }

    /// <summary>A bitmap entry: its header (height doubled, for the mask), straight-alpha BGRA rows from the bottom, then an empty mask.</summary>
    private static byte[] Bitmap(Picture picture)
    {
        int width = picture.Width, height = picture.Height;
        using var drawn = Rasterizer.Render(picture);
        using var straight = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using (var source = drawn.PeekPixels())
        using (var target = straight.PeekPixels())
        {
            if (!source.ReadPixels(target))
            {
                throw new InvalidOperationException("Could not convert the icon to straight alpha.");
            }
        }

        var rowBytes = width * 4;
        var maskRowBytes = ((width + 31) / 32) * 4;
        var bytes = new byte[BitmapHeader + (rowBytes * height) + (maskRowBytes * height)];
        var span = bytes.AsSpan();
        BinaryPrimitives.WriteInt32LittleEndian(span, BitmapHeader);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], width);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], height * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(span[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(span[20..], (rowBytes + maskRowBytes) * height);
        var pixels = straight.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            pixels.Slice(y * straight.RowBytes, rowBytes).CopyTo(span[(BitmapHeader + ((height - 1 - y) * rowBytes))..]);
        }

        return bytes;
    }
}
