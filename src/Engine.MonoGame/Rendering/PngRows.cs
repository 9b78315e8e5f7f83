using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Reads a PNG one row at a time as straight RGBA bytes, holding only two rows of it: a picture decoded
/// smaller than its file never has its full size in memory, and the rows come from the shared pool and
/// go back to it. Reads 8-bit grey, grey with alpha, truecolour, truecolour with alpha and palette
/// pictures that are not interlaced (what the art tool writes); <see cref="Open"/> returns null for any
/// other kind, which a whole-picture decoder then reads.
/// </summary>
public sealed class PngRows : IDisposable
{
    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly ZLibStream inflated;
    private readonly int colourType;
    private readonly int bytesPerPixel;
    private readonly int stride;
    private byte[] previous;
    private byte[] current;
    private readonly byte[]? palette;
    private int rowsRead;

    private PngRows(Stream file, int width, int height, int colourType, byte[]? palette, byte[]? transparency)
    {
        Width = width;
        Height = height;
        this.colourType = colourType;
        bytesPerPixel = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        stride = width * bytesPerPixel;
        if (palette is not null)
        {
            // RGBA per entry, opaque unless the transparency chunk says otherwise.
            this.palette = new byte[256 * 4];
            for (int i = 0; i < palette.Length / 3; i++)
            {
                this.palette[i * 4] = palette[i * 3];
                this.palette[i * 4 + 1] = palette[i * 3 + 1];
                this.palette[i * 4 + 2] = palette[i * 3 + 2];
                this.palette[i * 4 + 3] = transparency is not null && i < transparency.Length ? transparency[i] : (byte)255;
            }
        }
        else if (transparency is { Length: >= 2 } key)
        {
            TransparentKey = colourType == 0 ? key[1] : key.Length >= 6 ? (key[1] << 16) | (key[3] << 8) | key[5] : null;
        }
        // One more byte before each row: the filter's, and a zero left neighbour for the first pixel.
        previous = ArrayPool<byte>.Shared.Rent(stride + bytesPerPixel);
        current = ArrayPool<byte>.Shared.Rent(stride + bytesPerPixel);
        Array.Clear(previous, 0, stride + bytesPerPixel);
        Array.Clear(current, 0, bytesPerPixel);
        inflated = new ZLibStream(new PngImageData(file), CompressionMode.Decompress);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The one colour the transparency chunk makes transparent in a grey or truecolour picture (0xRRGGBB, or the grey level).</summary>
    private int? TransparentKey { get; }

    /// <summary>Reads the header, up to the picture's first data; null when the picture is of a kind this reader leaves to another.</summary>
    /// <exception cref="InvalidDataException">The file is not a PNG, or its header is damaged.</exception>
    public static PngRows? Open(Stream file)
    {
        Span<byte> head = stackalloc byte[8];
        if (PngChunks.ReadUpTo(file, head) < 8 || !head.SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG file");
        }
        (string type, int length) = PngChunks.Next(file);
        if (type != "IHDR" || length != 13)
        {
            throw new InvalidDataException("its header is missing");
        }
        Span<byte> header = stackalloc byte[13];
        PngChunks.ReadExactly(file, header);
        PngChunks.Skip(file, 4);
        int width = BinaryPrimitives.ReadInt32BigEndian(header);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        (int depth, int colour, int compression, int filter, int interlace) = (header[8], header[9], header[10], header[11], header[12]);
        if (width <= 0 || height <= 0 || compression != 0 || filter != 0 || colour is not (0 or 2 or 3 or 4 or 6))
        {
            throw new InvalidDataException("its header is damaged");
        }
        if (depth != 8 || interlace != 0)
        {
            return null;
        }
        byte[]? palette = null;
        byte[]? transparency = null;
        while (true)
        {
            (type, length) = PngChunks.Next(file);
            if (type == "IDAT")
            {
                if (colour == 3 && palette is null)
                {
                    throw new InvalidDataException("its palette is missing");
                }
                file.Seek(-8, SeekOrigin.Current);
                return new PngRows(file, width, height, colour, palette, transparency);
            }
            if (type == "IEND")
            {
                throw new InvalidDataException("it has no image data");
            }
            if (type is "PLTE" or "tRNS" && length <= 256 * 3)
            {
                byte[] body = new byte[length];
                PngChunks.ReadExactly(file, body);
                PngChunks.Skip(file, 4);
                if (type == "PLTE")
                {
                    palette = body;
                }
                else
                {
                    transparency = body;
                }
                continue;
            }
            PngChunks.Skip(file, length + 4L);
        }
    }

    /// <summary>Reads the next row into <paramref name="rgba"/> (<see cref="Width"/> × 4 bytes), straight alpha.</summary>
    /// <exception cref="InvalidDataException">The image data is damaged or ends before the last row.</exception>
    public void ReadRow(Span<byte> rgba)
    {
        if (rowsRead == Height)
        {
            throw new InvalidOperationException("every row has been read");
        }
        Span<byte> row = current.AsSpan(bytesPerPixel - 1, stride + 1);
        try
        {
            inflated.ReadExactly(row);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("its image data ends early");
        }
        byte filterType = row[0];
        // The filter byte's place becomes the zero left neighbour again once it is read.
        row[0] = 0;
        Unfilter(filterType, current.AsSpan(0, stride + bytesPerPixel), previous.AsSpan(0, stride + bytesPerPixel), bytesPerPixel);
        ToRgba(current.AsSpan(bytesPerPixel, stride), rgba);
        (previous, current) = (current, previous);
        Array.Clear(current, 0, bytesPerPixel);
        rowsRead++;
    }

    /// <summary>Undoes a row's filter in place; both rows start with one pixel of zeros.</summary>
    private static void Unfilter(byte filterType, Span<byte> row, ReadOnlySpan<byte> above, int bpp)
    {
        switch (filterType)
        {
            case 0:
                break;
            case 1:
                for (int i = bpp; i < row.Length; i++)
                {
                    row[i] += row[i - bpp];
                }
                break;
            case 2:
                for (int i = bpp; i < row.Length; i++)
                {
                    row[i] += above[i];
                }
                break;
            case 3:
                for (int i = bpp; i < row.Length; i++)
                {
                    row[i] += (byte)((row[i - bpp] + above[i]) >> 1);
                }
                break;
            case 4:
                for (int i = bpp; i < row.Length; i++)
                {
                    row[i] += Paeth(row[i - bpp], above[i], above[i - bpp]);
                }
                break;
            default:
                throw new InvalidDataException("a row has an unknown filter");
        }
    }

    private static byte Paeth(byte left, byte up, byte upLeft)
    {
        int p = left + up - upLeft;
        int pa = Math.Abs(p - left);
        int pb = Math.Abs(p - up);
        int pc = Math.Abs(p - upLeft);
        return pa <= pb && pa <= pc ? left : pb <= pc ? up : upLeft;
    }

    private void ToRgba(ReadOnlySpan<byte> pixels, Span<byte> rgba)
    {
        int width = Width;
        switch (colourType)
        {
            case 6:
                pixels[..(width * 4)].CopyTo(rgba);
                break;
            case 2:
                for (int x = 0; x < width; x++)
                {
                    byte r = pixels[x * 3], g = pixels[x * 3 + 1], b = pixels[x * 3 + 2];
                    bool clear = TransparentKey == ((r << 16) | (g << 8) | b);
                    (rgba[x * 4], rgba[x * 4 + 1], rgba[x * 4 + 2], rgba[x * 4 + 3]) = (r, g, b, clear ? (byte)0 : (byte)255);
                }
                break;
            case 0:
                for (int x = 0; x < width; x++)
                {
                    byte v = pixels[x];
                    (rgba[x * 4], rgba[x * 4 + 1], rgba[x * 4 + 2], rgba[x * 4 + 3]) = (v, v, v, TransparentKey == v ? (byte)0 : (byte)255);
                }
                break;
            case 4:
                for (int x = 0; x < width; x++)
                {
                    byte v = pixels[x * 2];
                    (rgba[x * 4], rgba[x * 4 + 1], rgba[x * 4 + 2], rgba[x * 4 + 3]) = (v, v, v, pixels[x * 2 + 1]);
                }
                break;
            default:
                for (int x = 0; x < width; x++)
                {
                    palette.AsSpan(pixels[x] * 4, 4).CopyTo(rgba.Slice(x * 4, 4));
                }
                break;
        }
    }

    public void Dispose()
    {
        inflated.Dispose();
        ArrayPool<byte>.Shared.Return(previous);
        ArrayPool<byte>.Shared.Return(current);
        previous = current = [];
    }
}
