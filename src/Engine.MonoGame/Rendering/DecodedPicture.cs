using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// A PNG decoded on the CPU, premultiplied, with its whole mip chain worked out: everything but
/// the upload, so it can be made on any thread and the drawing thread only hands it to the GPU.
/// Levels are RGBA bytes, largest first: the decoder's own array, premultiplied in place, holds
/// the largest and one more array all the smaller ones, so a picture costs a third more than its
/// pixels and no copy of them.
/// </summary>
public sealed class DecodedPicture
{
    private readonly byte[] largest;
    private readonly byte[] smaller;
    private readonly (int Width, int Height, int Offset)[] levels;

    private DecodedPicture(int width, int height, byte[] largest, byte[] smaller, (int, int, int)[] levels)
    {
        Width = width;
        Height = height;
        this.largest = largest;
        this.smaller = smaller;
        this.levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    public int LevelCount => levels.Length;

    /// <summary>Whether every pixel is wholly opaque, so the picture hides whatever lies under it.</summary>
    public bool IsOpaque { get; private init; }

    /// <param name="grey">Turns the picture grey at its full size, before the smaller levels are worked out.</param>
    /// <exception cref="Exception">The file is missing, unreadable or not a whole PNG.</exception>
    public static DecodedPicture Read(string path, bool grey = false)
    {
        // Decoded here rather than by the GPU: a texture made only to read its pixels back would cost a GPU copy of the picture.
        ImageResult image;
        using (FileStream stream = File.OpenRead(path))
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        Span<Color> pixels = MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan());
        bool opaque = Premultiply(pixels);
        if (grey)
        {
            ToGrey(pixels);
        }
        var levels = new (int Width, int Height, int Offset)[MipmapChain.LevelCount(image.Width, image.Height)];
        levels[0] = (image.Width, image.Height, 0);
        int bytes = 0;
        for (int i = 1; i < levels.Length; i++)
        {
            (int w, int h, _) = levels[i - 1];
            levels[i] = (Math.Max(1, w / 2), Math.Max(1, h / 2), bytes);
            bytes += levels[i].Width * levels[i].Height * 4;
        }
        var smaller = new byte[bytes];
        for (int i = 1; i < levels.Length; i++)
        {
            (int w, int h, _) = levels[i - 1];
            MipmapChain.Halve(MemoryMarshal.Cast<byte, Color>(Level(image.Data, smaller, levels, i - 1)), w, h,
                MemoryMarshal.Cast<byte, Color>(Level(image.Data, smaller, levels, i)));
        }
        return new DecodedPicture(image.Width, image.Height, image.Data, smaller, levels) { IsOpaque = opaque };
    }

    /// <summary>The pixels of one level of the chain, 0 being the file's own size.</summary>
    public ReadOnlySpan<byte> Level(int level) => Level(largest, smaller, levels, level);

    /// <param name="firstLevel">The chain's level that becomes the texture's largest, leaving out the ones above (at most <see cref="MipmapChain.ExactHalvings"/>).</param>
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
