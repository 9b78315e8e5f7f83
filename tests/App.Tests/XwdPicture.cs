using System.Buffers.Binary;

namespace SeasonTiles.App.Tests;

/// <summary>A grab of a real window as <c>xwd</c> writes it (a 24-bit TrueColor screen), and the checks made on it.</summary>
public sealed class XwdPicture
{
    private const int ZPixmap = 2;

    private readonly byte[] data;
    private readonly int pixelsStart;
    private readonly int bytesPerLine;
    private readonly bool mostSignificantFirst;

    public XwdPicture(string path)
    {
        Assert.True(File.Exists(path), $"no window grab at '{path}'");
        data = File.ReadAllBytes(path);
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(index * 4));
        Assert.True(data.Length >= 100 && Field(2) == ZPixmap && Field(11) == 32, $"'{path}' is not a 32-bit ZPixmap window dump");
        Width = (int)Field(4);
        Height = (int)Field(5);
        mostSignificantFirst = Field(7) == 1;
        bytesPerLine = (int)Field(12);
        pixelsStart = (int)Field(0) + (int)Field(19) * 12;
        Assert.True(data.Length >= pixelsStart + bytesPerLine * Height, $"'{path}' is cut short");
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = pixelsStart + y * bytesPerLine + x * 4;
        return mostSignificantFirst ? (data[i + 1], data[i + 2], data[i + 3]) : (data[i + 2], data[i + 1], data[i]);
    }

    /// <summary>The share of pixels in rows <paramref name="top"/> to <paramref name="bottom"/> (exclusive) that are black: never drawn.</summary>
    public float BlackShare(int top, int bottom)
    {
        int black = 0;
        int seen = 0;
        for (int y = top; y < bottom; y += 2)
        {
            for (int x = 0; x < Width; x += 2)
            {
                var (r, g, b) = At(x, y);
                black += r + g + b < 24 ? 1 : 0;
                seen++;
            }
        }
        return (float)black / Math.Max(1, seen);
    }

    /// <summary>
    /// The share of square blocks of the window whose mean colour differs from the same block of
    /// <paramref name="other"/>, within the band of rows given as shares of the height.
    /// </summary>
    public float DifferingBlocks(XwdPicture other, float bandTop, float bandBottom, int block = 16, int tolerance = 28)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int differing = 0;
        int blocks = 0;
        for (int y0 = (int)(Height * bandTop); y0 + block <= (int)(Height * bandBottom); y0 += block)
        {
            for (int x0 = 0; x0 + block <= Width; x0 += block)
            {
                var a = MeanColour(x0, y0, block);
                var b = other.MeanColour(x0, y0, block);
                bool differs = Math.Abs(a.R - b.R) > tolerance || Math.Abs(a.G - b.G) > tolerance || Math.Abs(a.B - b.B) > tolerance;
                differing += differs ? 1 : 0;
                blocks++;
            }
        }
        return (float)differing / Math.Max(1, blocks);
    }

    private (int R, int G, int B) MeanColour(int x0, int y0, int block)
    {
        int r = 0;
        int g = 0;
        int b = 0;
        for (int y = y0; y < y0 + block; y++)
        {
            for (int x = x0; x < x0 + block; x++)
            {
                var c = At(x, y);
                r += c.R;
                g += c.G;
                b += c.B;
            }
        }
        int n = block * block;
        return (r / n, g / n, b / n);
    }
}
