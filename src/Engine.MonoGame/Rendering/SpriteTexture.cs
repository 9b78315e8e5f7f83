using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The texture behind a sprite, made on first use: from a PNG file (decoded premultiplied) or
/// from pixels built at run time. A grey copy is made the first time the sprite is drawn grey.
/// </summary>
public sealed class SpriteTexture
{
    private readonly string? path;
    private Color[]? pendingPixels;
    private readonly int width;
    private readonly int height;
    private Texture2D? texture;
    private Texture2D? grey;
    private bool failed;

    internal SpriteTexture(string path)
    {
        this.path = path;
    }

    internal SpriteTexture(int width, int height, Color[] premultiplied)
    {
        this.width = width;
        this.height = height;
        pendingPixels = premultiplied;
    }

    /// <summary>The texture, or null when the file could not be decoded (reported once).</summary>
    public Texture2D? GetTexture(GraphicsDevice device, Action<string> warn)
    {
        if (texture is not null || failed)
        {
            return texture;
        }
        if (pendingPixels is not null)
        {
            texture = MipmapChain.Create(device, width, height, pendingPixels);
            pendingPixels = null;
            return texture;
        }
        try
        {
            // Decoded on the CPU: a texture made only to read its pixels back would cost a GPU copy of the picture.
            using FileStream stream = File.OpenRead(path!);
            ImageResult image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            texture = MipmapChain.Create(device, image.Width, image.Height, Premultiplied(image.Data));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failed = true;
            string reason = string.IsNullOrWhiteSpace(e.Message) ? "its data is damaged or cut short" : e.Message;
            warn($"Picture '{path}' could not be loaded ({reason}); it is not drawn.");
        }
        return texture;
    }

    /// <summary>Premultiplies rounding down, as MonoGame's own picture loading does.</summary>
    private static Color[] Premultiplied(byte[] rgba)
    {
        var pixels = new Color[rgba.Length / 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            int a = rgba[i * 4 + 3];
            pixels[i] = new Color(rgba[i * 4] * a / 255, rgba[i * 4 + 1] * a / 255, rgba[i * 4 + 2] * a / 255, a);
        }
        return pixels;
    }

    public Texture2D? GetGreyTexture(GraphicsDevice device, Action<string> warn)
    {
        if (grey is not null)
        {
            return grey;
        }
        Texture2D? colour = GetTexture(device, warn);
        if (colour is null)
        {
            return null;
        }
        var pixels = new Color[colour.Width * colour.Height];
        colour.GetData(0, null, pixels, 0, pixels.Length);
        for (int i = 0; i < pixels.Length; i++)
        {
            Color p = pixels[i];
            byte luma = (byte)Math.Clamp((int)MathF.Round(p.R * 0.299f + p.G * 0.587f + p.B * 0.114f), 0, p.A);
            pixels[i] = new Color(luma, luma, luma, p.A);
        }
        grey = MipmapChain.Create(device, colour.Width, colour.Height, pixels);
        return grey;
    }
}
