using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Makes sprites backed by GPU textures. The size comes from the PNG header at once; the
/// picture itself is decoded the first time it is drawn, so reading hundreds of pictures at
/// start-up stays cheap. Sprites of one file share its texture while any of them lives: screens
/// that show the same picture decode it once, and a picture no sprite holds any more is let go.
/// <see cref="Pool"/> gives back the textures of pictures the current scene no longer shows.
/// </summary>
public sealed class TextureSpriteFactory : ISpriteFactory
{
    private readonly HeadlessSpriteFactory sizes = new();
    private readonly Dictionary<string, WeakReference<SpriteTexture>> textures = new(StringComparer.Ordinal);
    // Decoded ahead for a screen that has not made its sprites yet: held until one does.
    private readonly Dictionary<string, SpriteTexture> awaitingSprite = new(StringComparer.Ordinal);

    private readonly PictureDecoder decoder = new();

    public TexturePool Pool { get; } = new();

    public Sprite Create(string name, string path) => Create(name, path, []);

    /// <summary>A sprite whose drawings decode the smallest of its sizes that is at least as large as each draws it.</summary>
    public Sprite Create(string name, string path, IReadOnlyList<PictureSize> smaller)
    {
        Sprite sized = sizes.Create(name, path);
        SpriteTexture? texture = sized.Width > 0 ? TextureOfFile(Path.GetFullPath(path), forSprite: true) : null;
        texture?.KnowSizes(sized.Width, sized.Height, smaller);
        return new Sprite(name, sized.Width, sized.Height, path) { Handle = texture };
    }

    /// <summary>Queues a picture file for the decoding worker, for a screen about to show it: its first drawing then only uploads it.</summary>
    public void DecodeAhead(string path)
    {
        string key = Path.GetFullPath(path);
        SpriteTexture texture = TextureOfFile(key, forSprite: false);
        awaitingSprite[key] = texture;
        texture.DecodeAhead();
    }

    /// <summary>
    /// Queues a picture of the window's first frames, drawn at most as large as covering the window, before the window
    /// is made: it is decoded at the level that size needs once <see cref="TexturePool.WindowMade"/> tells it.
    /// </summary>
    public void DecodeAheadCovering(string path)
    {
        string key = Path.GetFullPath(path);
        SpriteTexture texture = TextureOfFile(key, forSprite: false);
        awaitingSprite[key] = texture;
        texture.DecodeAheadCovering();
    }

    /// <summary>Queues the one of a picture's sizes a drawing <paramref name="drawnWidth"/> pixels wide takes (its remembered one when not known).</summary>
    public void DecodeAhead(string path, IReadOnlyList<PictureSize> smaller, float? drawnWidth)
    {
        string key = Path.GetFullPath(path);
        SpriteTexture texture = TextureOfFile(key, forSprite: false);
        awaitingSprite[key] = texture;
        // The picture's own width decides which size a drawing takes; its header is a few bytes.
        Sprite sized = sizes.Create(Path.GetFileName(path), path);
        if (sized.Width > 0)
        {
            texture.KnowSizes(sized.Width, sized.Height, smaller);
        }
        texture.DecodeAhead(drawnWidth is { } width ? texture.DensityOfWidth(width) : null);
    }

    /// <param name="key">The file's full path.</param>
    private SpriteTexture TextureOfFile(string key, bool forSprite)
    {
        SpriteTexture? texture = textures.TryGetValue(key, out WeakReference<SpriteTexture>? held) && held.TryGetTarget(out SpriteTexture? live) ? live : null;
        if (texture is null)
        {
            texture = new SpriteTexture(Pool, decoder, key);
            textures[key] = new WeakReference<SpriteTexture>(texture);
        }
        if (forSprite)
        {
            awaitingSprite.Remove(key);
        }
        return texture;
    }

    /// <summary>A sprite from pixels made at run time, premultiplied by alpha, row by row from the top; the sprite takes the array over.</summary>
    public static Sprite FromPixels(string name, int width, int height, Color[] premultiplied)
    {
        if (premultiplied.Length != width * height)
        {
            throw new ArgumentException($"Sprite '{name}' needs {width * height} pixels, got {premultiplied.Length}", nameof(premultiplied));
        }
        return new Sprite(name, width, height) { Handle = new SpriteTexture(width, height, premultiplied) };
    }

    /// <summary>The sprite's texture, or null for a sprite without one.</summary>
    /// <param name="texelsPerPixel">The draw's density (<see cref="TexelDensity.Smallest"/>); 1 keeps the picture's full size.</param>
    public static Texture2D? TextureOf(Sprite sprite, GraphicsDevice device, bool grey, Action<string> warn, float texelsPerPixel = 1) =>
        sprite.Handle is SpriteTexture texture
            ? grey ? texture.GetGreyTexture(device, warn, texelsPerPixel) : texture.GetTexture(device, warn, texelsPerPixel)
            : null;
}
