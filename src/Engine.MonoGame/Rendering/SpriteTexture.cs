using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The texture behind a sprite, made on first use: from a PNG file (decoded premultiplied) or
/// from pixels built at run time. A grey copy is made the first time the sprite is drawn grey.
/// </summary>
public sealed class SpriteTexture
{
    private readonly string? path;
    private Task<DecodedPicture>? decoding;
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

    /// <summary>Starts decoding the file on a worker thread, so its first drawing only uploads it; a texture made already, or made from pixels, needs none.</summary>
    internal void DecodeAhead()
    {
        if (path is not null && texture is null && !failed)
        {
            decoding ??= Task.Run(() => DecodedPicture.Read(path));
        }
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
            DecodedPicture picture = decoding is { } ahead ? ahead.GetAwaiter().GetResult() : DecodedPicture.Read(path!);
            texture = picture.Upload(device);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failed = true;
            string reason = string.IsNullOrWhiteSpace(e.Message) ? "its data is damaged or cut short" : e.Message;
            warn($"Picture '{path}' could not be loaded ({reason}); it is not drawn.");
        }
        finally
        {
            decoding = null;
        }
        return texture;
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
