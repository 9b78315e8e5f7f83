using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using ConsoleText = SeasonTiles.Engine.Core.ConsoleText;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The texture behind a sprite, made on first use: from a PNG file (decoded premultiplied) or
/// from pixels built at run time. A grey copy is made the first time the sprite is drawn grey.
/// A file's texture leaves out the largest levels of its mip chain that no draw has sampled yet,
/// and is given back when the scene stops showing it; either way it is decoded again when needed.
/// </summary>
public sealed class SpriteTexture
{
    private readonly TexturePool? pool;
    private readonly PictureDecoder? decoder;
    private readonly string? path;
    private PictureDecoder.Job? decoding;
    private Color[]? pendingPixels;
    private readonly int width;
    private readonly int height;
    private Texture2D? texture;
    private Texture2D? grey;
    private int firstLevel;
    private int exactHalvings;
    private bool failed;

    internal SpriteTexture(TexturePool pool, PictureDecoder decoder, string path)
    {
        this.pool = pool;
        this.decoder = decoder;
        this.path = path;
    }

    /// <summary>Queues the file for the decoding worker, so its first drawing only uploads it; a texture made already, or made from pixels, needs none.</summary>
    /// <returns>Whether a decoding started now.</returns>
    internal bool DecodeAhead()
    {
        if (path is null || texture is not null || failed || decoding is not null)
        {
            return false;
        }
        decoding = decoder!.Queue(path);
        pool!.DecodingAhead(this);
        return true;
    }

    internal SpriteTexture(int width, int height, Color[] premultiplied)
    {
        this.width = width;
        this.height = height;
        pendingPixels = premultiplied;
        IsOpaque = Array.TrueForAll(premultiplied, pixel => pixel.A == 255);
    }

    internal bool IsLoaded => texture is not null;

    /// <summary>Whether a picture decoded ahead waits to be uploaded (or is still being decoded).</summary>
    internal bool HasDecodedAhead => decoding is not null;

    /// <summary>The pool's count of scenes when the picture was queued to be decoded ahead.</summary>
    internal int AheadInScene { get; set; }

    /// <summary>Lets go of a picture decoded ahead that no screen drew; it is decoded again if one ever does.</summary>
    internal void DropDecodedAhead() => decoding = null;

    /// <summary>Whether the decoded picture is wholly opaque; false until it has been decoded once.</summary>
    internal bool IsOpaque { get; private set; }

    /// <summary>The draw list's count when the texture's picture was last on it (see <see cref="TexturePool"/>).</summary>
    internal long LastListed { get; set; }

    /// <summary>The texture, or null when the file could not be decoded (reported once).</summary>
    /// <param name="texelsPerPixel">
    /// The fewest picture pixels any drawn pixel steps across (see <see cref="TexelDensity"/>): the chain's
    /// levels finer than that are never sampled, so the texture may leave them out.
    /// </param>
    public Texture2D? GetTexture(GraphicsDevice device, Action<string> warn, float texelsPerPixel = 1)
    {
        if (failed)
        {
            return null;
        }
        if (pendingPixels is not null)
        {
            texture = MipmapChain.Create(device, width, height, pendingPixels);
            pendingPixels = null;
            return texture;
        }
        if (path is null)
        {
            return texture;
        }
        int wanted = TexelDensity.FinestLevel(texelsPerPixel);
        if (texture is not null && firstLevel <= Math.Min(wanted, exactHalvings))
        {
            return texture;
        }
        try
        {
            pool!.CollectSpentPictures();
            DecodedPicture picture = decoding is { } ahead ? ahead.Take() : DecodedPicture.Read(path);
            exactHalvings = MipmapChain.ExactHalvings(picture.Width, picture.Height);
            wanted = Math.Min(wanted, exactHalvings);
            Texture2D made = picture.Upload(device, wanted);
            Release();
            texture = made;
            firstLevel = wanted;
            IsOpaque = picture.IsOpaque;
            pool.Loaded(this, DecodedBytes(picture.Width, picture.Height));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failed = true;
            warn($"Picture '{ConsoleText.Escape(path ?? string.Empty)}' could not be loaded ({PictureFault.Reason(e)}); it is not drawn.");
        }
        finally
        {
            decoding = null;
        }
        return texture;
    }

    public Texture2D? GetGreyTexture(GraphicsDevice device, Action<string> warn, float texelsPerPixel = 1)
    {
        Texture2D? colour = GetTexture(device, warn, texelsPerPixel);
        if (grey is not null || colour is null)
        {
            return grey;
        }
        // Grey is worked out at the picture's full size and then halved, like the colour chain, so
        // a texture that leaves out levels shows the same grey as one that keeps them.
        if (path is not null)
        {
            try
            {
                grey = DecodedPicture.Read(path, grey: true).Upload(device, firstLevel);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                warn($"Picture '{ConsoleText.Escape(path!)}' could not be read again for its grey copy ({PictureFault.Reason(e)}); it is drawn in colour.");
                grey = colour;
            }
            return grey;
        }
        var pixels = new Color[colour.Width * colour.Height];
        colour.GetData(0, null, pixels, 0, pixels.Length);
        DecodedPicture.ToGrey(pixels);
        grey = MipmapChain.Create(device, colour.Width, colour.Height, pixels);
        return grey;
    }

    /// <summary>What decoding a picture of this size holds: its pixels and its smaller levels, a third more.</summary>
    internal static long DecodedBytes(int width, int height) => width * (long)height * 4 * 4 / 3;

    /// <summary>Gives the textures back to the pool, to be freed once the frame's drawing is done; a file's picture is decoded again when next drawn.</summary>
    internal void Release()
    {
        if (texture is null || path is null)
        {
            return;
        }
        pool!.Retire(texture);
        if (grey is not null && !ReferenceEquals(grey, texture))
        {
            pool.Retire(grey);
        }
        texture = null;
        grey = null;
    }
}
