using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// A PNG decoded on the CPU, premultiplied, with its mip chain worked out from the level of the file's
/// chain its largest draw needs: everything but the upload, so it can be made on any thread and the
/// drawing thread only hands it to the GPU. Rows are read and halved one at a time, so a picture decoded
/// smaller than its file never holds the file's size whole. Levels are RGBA bytes, largest first, in
/// one array for the largest and one more for all the smaller ones: a third more than its pixels.
/// </summary>
public sealed class DecodedPicture
{
    private readonly byte[] largest;
    private readonly byte[] smaller;
    private readonly (int Width, int Height, int Offset)[] levels;

    private DecodedPicture(byte[] largest, int width, int height)
    {
        Width = width;
        Height = height;
        this.largest = largest;
        levels = new (int Width, int Height, int Offset)[MipmapChain.LevelCount(width, height)];
        levels[0] = (width, height, 0);
        int bytes = 0;
        for (int i = 1; i < levels.Length; i++)
        {
            (int w, int h, _) = levels[i - 1];
            levels[i] = (Math.Max(1, w / 2), Math.Max(1, h / 2), bytes);
            bytes += levels[i].Width * levels[i].Height * 4;
        }
        smaller = new byte[bytes];
        for (int i = 1; i < levels.Length; i++)
        {
            (int w, int h, _) = levels[i - 1];
            MipmapChain.Halve(MemoryMarshal.Cast<byte, Color>(Level(largest, smaller, levels, i - 1)), w, h,
                MemoryMarshal.Cast<byte, Color>(Level(largest, smaller, levels, i)));
        }
    }

    /// <summary>The size of the largest level.</summary>
    public int Width { get; }

    public int Height { get; }

    public int LevelCount => levels.Length;

    /// <summary>Whether every pixel is wholly opaque, so the picture hides whatever lies under it.</summary>
    public bool IsOpaque { get; private init; }

    /// <summary>Where a picture not wholly opaque is opaque all the same (null for a wholly opaque one, or one with no such inside).</summary>
    public OpaqueCore? Core { get; private init; }

    /// <summary>The file's own size.</summary>
    public int FileWidth { get; private init; }

    public int FileHeight { get; private init; }

    /// <summary>The level of the file's own chain this picture's largest level is: 0 for the file's size, 1 for half of it.</summary>
    public int FileLevel { get; private init; }

    /// <param name="fileLevel">The level of the file's chain to decode at (no smaller than 1×1).</param>
    /// <param name="grey">Turns the picture grey at the file's size, before it is halved.</param>
    /// <exception cref="Exception">The file is missing, unreadable or not a whole PNG.</exception>
    public static DecodedPicture Read(string path, int fileLevel = 0, bool grey = false) => Read(path, (_, _) => fileLevel, grey);

    /// <param name="levelFor">The level of the file's chain to decode at, given the file's size once its header is read.</param>
    public static DecodedPicture Read(string path, Func<int, int, int> levelFor, bool grey = false)
    {
        // Decoded here rather than by the GPU: a texture made only to read its pixels back would cost a GPU copy of the picture.
        using FileStream file = File.OpenRead(path);
        using PngRows? rows = PngRows.Open(file);
        if (rows is not null)
        {
            return FromRows(rows.Width, rows.Height, levelFor(rows.Width, rows.Height), grey, rows.ReadRow);
        }
        // Kinds the row reader leaves alone (16-bit, interlaced, under 8 bits) are decoded whole first.
        file.Position = 0;
        ImageResult image = ImageResult.FromStream(file, ColorComponents.RedGreenBlueAlpha);
        int row = 0;
        return FromRows(image.Width, image.Height, levelFor(image.Width, image.Height), grey,
            into => image.Data.AsSpan(row++ * image.Width * 4, image.Width * 4).CopyTo(into));
    }

    /// <summary>Reads the rows one by one, premultiplies them and halves them down to the level asked for as they come.</summary>
    private static DecodedPicture FromRows(int width, int height, int fileLevel, bool grey, RowReader readRow)
    {
        fileLevel = Math.Clamp(fileLevel, 0, MipmapChain.LevelCount(width, height) - 1);
        var sizes = new (int Width, int Height)[fileLevel + 1];
        sizes[0] = (width, height);
        for (int i = 1; i <= fileLevel; i++)
        {
            sizes[i] = (Math.Max(1, sizes[i - 1].Width / 2), Math.Max(1, sizes[i - 1].Height / 2));
        }
        (int w, int h) = sizes[fileLevel];
        var pixels = new byte[w * h * 4];
        int written = 0;
        RowSink sink = row => row.CopyTo(pixels.AsSpan(written++ * w * 4));
        // Each halver hands its rows on to the next, the last one into the picture.
        var halvers = new RowHalver[fileLevel];
        for (int i = fileLevel - 1; i >= 0; i--)
        {
            halvers[i] = new RowHalver(sizes[i].Width, sizes[i].Height, sink);
            sink = halvers[i].Add;
        }
        byte[] line = ArrayPool<byte>.Shared.Rent(width * 4);
        bool opaque = true;
        try
        {
            for (int y = 0; y < height; y++)
            {
                Span<byte> row = line.AsSpan(0, width * 4);
                readRow(row);
                Span<Color> colours = MemoryMarshal.Cast<byte, Color>(row);
                opaque &= Premultiply(colours);
                if (grey)
                {
                    ToGrey(colours);
                }
                sink(row);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(line);
            foreach (RowHalver halver in halvers)
            {
                halver?.Dispose();
            }
        }
        return new DecodedPicture(pixels, w, h) { IsOpaque = opaque, Core = opaque ? null : OpaqueCore.Find(pixels, w, h), FileLevel = fileLevel, FileWidth = width, FileHeight = height };
    }

    internal delegate void RowSink(ReadOnlySpan<byte> row);

    private delegate void RowReader(Span<byte> into);

    /// <summary>What the picture holds in memory, all its levels.</summary>
    public long Bytes => largest.Length + (long)smaller.Length;

    /// <summary>The pixels of one level of the chain, 0 being the largest.</summary>
    public ReadOnlySpan<byte> Level(int level) => Level(largest, smaller, levels, level);

    /// <param name="firstLevel">The level of this picture's chain that becomes the texture's largest, leaving out the ones above.</param>
    public Texture2D Upload(GraphicsDevice device, int firstLevel = 0)
    {
        (int width, int height, _) = levels[firstLevel];
        var texture = new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color);
        for (int i = 0; i < texture.LevelCount && firstLevel + i < levels.Length; i++)
        {
            (int w, int h, int offset) = levels[firstLevel + i];
            bool isLargest = firstLevel + i == 0;
            texture.SetData(i, null, isLargest ? largest : smaller, isLargest ? 0 : offset, w * h * 4);
        }
        return texture;
    }

    /// <summary>Premultiplies rounding down, as MonoGame's own picture loading does.</summary>
    /// <returns>Whether every pixel was wholly opaque.</returns>
    private static bool Premultiply(Span<Color> pixels)
    {
        int allAlpha = 255;
        for (int i = 0; i < pixels.Length; i++)
        {
            Color p = pixels[i];
            int a = p.A;
            allAlpha &= a;
            pixels[i] = new Color(p.R * a / 255, p.G * a / 255, p.B * a / 255, a);
        }
        return allAlpha == 255;
    }

    internal static void ToGrey(Span<Color> pixels)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            Color p = pixels[i];
            byte luma = (byte)Math.Clamp((int)MathF.Round(p.R * 0.299f + p.G * 0.587f + p.B * 0.114f), 0, p.A);
            pixels[i] = new Color(luma, luma, luma, p.A);
        }
    }

    private static Span<byte> Level(byte[] largest, byte[] smaller, (int Width, int Height, int Offset)[] levels, int level) =>
        level == 0 ? largest.AsSpan() : smaller.AsSpan(levels[level].Offset, levels[level].Width * levels[level].Height * 4);
}
