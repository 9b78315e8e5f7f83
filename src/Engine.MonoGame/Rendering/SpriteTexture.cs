using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using ConsoleText = SeasonTiles.Engine.Core.ConsoleText;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The texture behind a sprite, made on first use: from a PNG file (decoded premultiplied) or
/// from pixels built at run time. A grey copy is made the first time the sprite is drawn grey.
/// A file's texture starts at the level of the file's mip chain its largest draw samples (half the file's
/// size for a picture drawn at half of it or less, a quarter at a quarter), is decoded again a level larger
/// when it is drawn larger, and is given back when the scene stops showing it; it is decoded again when
/// needed, at the level it had reached while the window kept its size.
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
    private int fileLevel;
    // The level last decoded at, and the pool's window count then: a picture drawn again in the same window
    // is decoded at once at the size it reached, not again at each size of an opening's growth.
    private int lastLevel;
    private int lastLevelWindow = -1;
    private bool failed;

    internal SpriteTexture(TexturePool pool, PictureDecoder decoder, string path)
    {
        this.pool = pool;
        this.decoder = decoder;
        this.path = path;
    }

    /// <summary>Queues the file for the decoding worker, so its first drawing only uploads it; a texture made already, or made from pixels, needs none.</summary>
    /// <param name="texelsPerPixel">The density it is drawn at (see <see cref="TexelDensity"/>); null when not known yet: the level it had, or a like picture's, is taken.</param>
    /// <returns>Whether a decoding started now.</returns>
    internal bool DecodeAhead(float? texelsPerPixel = null)
    {
        if (!DecodesAhead)
        {
            return false;
        }
        int? known = texelsPerPixel is { } density ? Wanted(density) : Remembered();
        decoding = decoder!.Queue(path!, (fileWidth, fileHeight) => known ?? pool!.LevelHint(fileWidth, fileHeight) ?? 0);
        pool!.DecodingAhead(this);
        return true;
    }

    /// <summary>Whether <see cref="DecodeAhead"/> would start a decoding: a file's picture without a texture, not failed, not being decoded.</summary>
    internal bool DecodesAhead => path is not null && texture is null && !failed && decoding is null;

    /// <summary>The level of the file's chain to decode at for a draw at this density, never above the level it reached in this window.</summary>
    private int Wanted(float texelsPerPixel) => Math.Min(TexelDensity.FinestLevel(texelsPerPixel), Remembered() ?? int.MaxValue);

    private int? Remembered() => lastLevelWindow == pool!.WindowCount ? lastLevel : null;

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
    /// levels finer than that are never sampled, so the texture may leave them out; a texture that left out
    /// a level now sampled is decoded again larger.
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
        int wanted = Wanted(texelsPerPixel);
        if (texture is not null && fileLevel <= wanted)
        {
            return texture;
        }
        try
        {
            pool!.CollectSpentPictures();
            DecodedPicture picture = decoding?.Take() is { } ahead && ahead.FileLevel <= wanted ? ahead : DecodedPicture.Read(path, wanted);
            // A picture decoded ahead larger than this draw needs leaves its larger levels out of the texture.
            int leftOut = Math.Min(picture.LevelCount - 1, wanted - picture.FileLevel);
            Texture2D made = picture.Upload(device, leftOut);
            Release();
            texture = made;
            fileLevel = picture.FileLevel + leftOut;
            (lastLevel, lastLevelWindow) = (fileLevel, pool.WindowCount);
            IsOpaque = picture.IsOpaque;
            pool.Loaded(this, picture.Bytes);
            pool.RememberLevel(sizeOfFile: (picture.FileWidth, picture.FileHeight), fileLevel);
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
        // Grey is worked out at the file's size and then halved, like the colour chain.
        if (path is not null)
        {
            try
            {
                grey = DecodedPicture.Read(path, fileLevel, grey: true).Upload(device);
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
