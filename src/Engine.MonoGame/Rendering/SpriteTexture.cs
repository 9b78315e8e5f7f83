using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Resources;
using ConsoleText = SeasonTiles.Engine.Core.ConsoleText;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The texture behind a sprite, made on first use: from a PNG file (decoded premultiplied) or
/// from pixels built at run time. A grey copy is made the first time the sprite is drawn grey.
/// A file's texture starts at the level of the file's mip chain its largest draw samples (half the file's
/// size for a picture drawn at half of it or less, a quarter at a quarter), is decoded again a level larger
/// when it is drawn larger, and is given back when the scene stops showing it; it is decoded again when
/// needed, at the level it had reached while the window kept its size. A picture that comes in smaller sizes
/// (see <see cref="PictureSizes"/>) decodes only the size its drawing chooses, and a larger one when it is
/// drawn larger; a size that cannot be read gives way to the picture's own file.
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
    private (int Size, int Level) made;
    // The density last decoded for, and the pool's window count then: a picture drawn again in the same window
    // is decoded at once at the size it reached, not again at each size of an opening's growth.
    private float lastDensity;
    private int lastDensityWindow = -1;
    private bool failed;
    // The picture's own size and its smaller sizes, once known: its own width first, then theirs.
    private (int Width, int Height)? ownSize;
    private int[] widths = [];
    private string[] sizePaths = [];
    // The size the picture decoded ahead is of.
    private int decodingSize;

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
        float? known = texelsPerPixel is { } density ? Math.Min(density, Remembered() ?? float.PositiveInfinity) : Remembered();
        if (ownSize is { } size && widths.Length > 1)
        {
            // A picture with sizes chooses its file now: the drawing knows which one it waits for.
            (int Size, int Level) choice = (known ?? pool!.DensityHint(size.Width, size.Height)) is { } d ? Choose(d) : (0, 0);
            string file = sizePaths[choice.Size];
            decodingSize = choice.Size;
            decoding = decoder!.Queue(file, (_, _) => choice.Level);
        }
        else
        {
            decodingSize = 0;
            decoding = decoder!.Queue(path!, (fileWidth, fileHeight) =>
                (known ?? pool!.DensityHint(fileWidth, fileHeight)) is { } density ? TexelDensity.FinestLevel(density) : 0);
        }
        pool!.DecodingAhead(this);
        return true;
    }

    /// <summary>
    /// Queues the file before the window exists, for a first frame that draws it no larger than covering the window:
    /// the worker waits for the window's size and decodes the level covering it samples, so a splash backdrop twice
    /// the window's size is never decoded whole.
    /// </summary>
    internal void DecodeAheadCovering()
    {
        if (!DecodesAhead)
        {
            return;
        }
        decodingSize = 0;
        decoding = decoder!.Queue(path!, (fileWidth, fileHeight) =>
        {
            (int windowWidth, int windowHeight) = pool!.FirstWindow();
            return TexelDensity.FinestLevel(Math.Min(fileWidth / (float)Math.Max(1, windowWidth), fileHeight / (float)Math.Max(1, windowHeight)));
        });
        pool!.DecodingAhead(this);
    }

    /// <summary>Gives the picture's own size and its smaller sizes, largest first, so its drawings choose among them.</summary>
    internal void KnowSizes(int width, int height, IReadOnlyList<PictureSize> smaller)
    {
        if (ownSize is not null)
        {
            return;
        }
        ownSize = (width, height);
        widths = [width, .. smaller.Select(size => size.Width)];
        sizePaths = [path!, .. smaller.Select(size => size.Path)];
    }

    /// <summary>The density a draw <paramref name="drawnWidth"/> pixels wide has, once the picture's width is known.</summary>
    internal float? DensityOfWidth(float drawnWidth) => ownSize is { } size && drawnWidth > 0 ? size.Width / drawnWidth : null;

    /// <summary>Whether <see cref="DecodeAhead"/> would start a decoding: a file's picture without a texture, not failed, not being decoded.</summary>
    internal bool DecodesAhead => path is not null && texture is null && !failed && decoding is null;

    /// <summary>The density to decode for: never smaller a picture than it reached in this window.</summary>
    private float Wanted(float texelsPerPixel) => Math.Min(texelsPerPixel, Remembered() ?? float.PositiveInfinity);

    private float? Remembered() => lastDensityWindow == pool!.WindowCount ? lastDensity : null;

    /// <summary>The size and level of its chain a draw at this density decodes.</summary>
    private (int Size, int Level) Choose(float texelsPerPixel) =>
        widths.Length > 1 ? PictureSizes.Choose(widths, texelsPerPixel) : (0, TexelDensity.FinestLevel(texelsPerPixel));

    /// <summary>Whether a texture made as <paramref name="have"/> has the pixels a draw that chose <paramref name="want"/> samples.</summary>
    private bool Covers((int Size, int Level) have, (int Size, int Level) want) =>
        have.Size == want.Size ? have.Level <= want.Level : widths[have.Size] >> Math.Min(have.Level, 30) >= widths[want.Size] >> Math.Min(want.Level, 30);

    internal SpriteTexture(int width, int height, Color[] premultiplied)
    {
        this.width = width;
        this.height = height;
        pendingPixels = premultiplied;
        opaque = Array.TrueForAll(premultiplied, pixel => pixel.A == 255);
        core = opaque ? null : OpaqueCore.Find(System.Runtime.InteropServices.MemoryMarshal.AsBytes(premultiplied.AsSpan()), width, height);
    }

    internal bool IsLoaded => texture is not null;

    /// <summary>Whether a picture decoded ahead waits to be uploaded (or is still being decoded).</summary>
    internal bool HasDecodedAhead => decoding is not null;

    /// <summary>The pool's count of scenes when the picture was queued to be decoded ahead.</summary>
    internal int AheadInScene { get; set; }

    /// <summary>Lets go of a picture decoded ahead that no screen drew; it is decoded again if one ever does.</summary>
    internal void DropDecodedAhead() => decoding = null;

    /// <summary>Whether the decoded picture is wholly opaque; false until it has been decoded once, or decoded ahead.</summary>
    internal bool IsOpaque => opaque || decoding?.Finished is { IsOpaque: true };

    private bool opaque;
    private OpaqueCore? core;

    /// <summary>Where a picture not wholly opaque is opaque all the same; null until decoded, or when it has no such inside.</summary>
    internal OpaqueCore? Core => core ?? decoding?.Finished?.Core;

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
        float density = Wanted(texelsPerPixel);
        (int Size, int Level) wanted = Choose(density);
        if (texture is not null && Covers(made, wanted))
        {
            return texture;
        }
        try
        {
            pool!.CollectSpentPictures();
            DecodedPicture? ahead = TakeAhead(warn);
            wanted = Choose(density);
            DecodedPicture picture = ahead is not null && decodingSize == wanted.Size && ahead.FileLevel <= wanted.Level
                ? ahead
                : Read(ref wanted, density, warn);
            // A picture decoded ahead larger than this draw needs leaves its larger levels out of the texture.
            int leftOut = Math.Min(picture.LevelCount - 1, wanted.Level - picture.FileLevel);
            Texture2D uploaded = picture.Upload(device, leftOut);
            Release();
            texture = uploaded;
            made = (wanted.Size, picture.FileLevel + leftOut);
            (lastDensity, lastDensityWindow) = (density, pool.WindowCount);
            opaque = picture.IsOpaque;
            core = picture.Core;
            pool.Loaded(this, picture.Bytes);
            pool.RememberDensity(ownSize ?? (picture.FileWidth, picture.FileHeight), density);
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

    /// <summary>The picture decoded ahead, if any; a smaller size that could not be read is said and left out.</summary>
    private DecodedPicture? TakeAhead(Action<string> warn)
    {
        if (decoding is null)
        {
            return null;
        }
        if (decodingSize == 0)
        {
            return decoding.Take();
        }
        try
        {
            return decoding.Take();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            LeaveOutSizes(decodingSize, e, warn);
            return null;
        }
    }

    /// <summary>Decodes the size chosen; a size that cannot be read is said and left out, and the picture's own file read instead.</summary>
    private DecodedPicture Read(ref (int Size, int Level) wanted, float density, Action<string> warn)
    {
        if (wanted.Size > 0)
        {
            try
            {
                return DecodedPicture.Read(FileOf(wanted.Size), wanted.Level);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                LeaveOutSizes(wanted.Size, e, warn);
                wanted = Choose(density);
            }
        }
        return DecodedPicture.Read(path!, wanted.Level);
    }

    private void LeaveOutSizes(int size, Exception e, Action<string> warn)
    {
        warn($"Picture '{ConsoleText.Escape(FileOf(size))}' could not be loaded ({PictureFault.Reason(e)}); '{ConsoleText.Escape(path!)}' is drawn instead.");
        (widths, sizePaths) = ([widths[0]], [path!]);
    }

    private string FileOf(int size) => size < sizePaths.Length ? sizePaths[size] : path!;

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
                grey = DecodedPicture.Read(FileOf(made.Size), made.Level, grey: true).Upload(device);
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
