using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// A PNG decoded on the CPU, premultiplied, with its whole mip chain worked out: everything but
/// the upload, so it can be made on any thread and the drawing thread only hands it to the GPU.
/// Levels are RGBA bytes, largest first.
/// </summary>
public sealed class DecodedPicture
{
    private readonly byte[][] levels;

    private DecodedPicture(int width, int height, byte[][] levels)
    {
        Width = width;
        Height = height;
        this.levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <exception cref="Exception">The file is missing, unreadable or not a whole PNG.</exception>
    public static DecodedPicture Read(string path)
    {
        // Decoded here rather than by the GPU: a texture made only to read its pixels back would cost a GPU copy of the picture.
        ImageResult image;
        using (FileStream stream = File.OpenRead(path))
        {
            image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        }
        Span<Color> pixels = MemoryMarshal.Cast<byte, Color>(image.Data.AsSpan());
        Premultiply(pixels);
        int count = MipmapChain.LevelCount(image.Width, image.Height);
        var levels = new byte[count][];
        levels[0] = image.Data;
        int w = image.Width;
        int h = image.Height;
        for (int i = 1; i < count; i++)
        {
            var next = new byte[Math.Max(1, w / 2) * Math.Max(1, h / 2) * 4];
            (w, h) = MipmapChain.Halve(MemoryMarshal.Cast<byte, Color>(levels[i - 1].AsSpan()), w, h, MemoryMarshal.Cast<byte, Color>(next.AsSpan()));
            levels[i] = next;
        }
        return new DecodedPicture(image.Width, image.Height, levels);
    }

    public Texture2D Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Width, Height, mipmap: true, SurfaceFormat.Color);
        for (int i = 0; i < levels.Length && i < texture.LevelCount; i++)
        {
            texture.SetData(i, null, levels[i], 0, levels[i].Length);
        }
        return texture;
    }

    /// <summary>Premultiplies rounding down, as MonoGame's own picture loading does.</summary>
    private static void Premultiply(Span<Color> pixels)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            Color p = pixels[i];
            int a = p.A;
            pixels[i] = new Color(p.R * a / 255, p.G * a / 255, p.B * a / 255, a);
        }
    }
}
