using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Makes sprites backed by GPU textures. The size comes from the PNG header at once; the
/// picture itself is decoded the first time it is drawn, so reading hundreds of pictures at
/// start-up stays cheap.
/// </summary>
public sealed class TextureSpriteFactory : ISpriteFactory
{
    private readonly HeadlessSpriteFactory sizes = new();

    public Sprite Create(string name, string path)
    {
        Sprite sized = sizes.Create(name, path);
        return new Sprite(name, sized.Width, sized.Height, path)
        {
            Handle = sized.Width > 0 ? new SpriteTexture(path) : null,
        };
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
    public static Texture2D? TextureOf(Sprite sprite, GraphicsDevice device, bool grey, Action<string> warn) =>
        sprite.Handle is SpriteTexture texture
            ? grey ? texture.GetGreyTexture(device, warn) : texture.GetTexture(device, warn)
            : null;
}
