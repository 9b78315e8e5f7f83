using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Keeps only the pictures the current scene shows. Once a newly loaded scene has drawn its
/// opening frames, every picture's texture it did not draw is given back (the map's strips when
/// the board opens, another season's pictures); a picture drawn again later is decoded again.
/// Textures are freed between frames, never while quads that use them wait to be drawn. The arrays
/// pictures were decoded into are collected as soon as they add up, instead of at the collector's own
/// pace, so opening a screen holds little more than what it shows.
/// </summary>
public sealed class TexturePool
{
    /// <summary>Frames a new scene draws before what it has not drawn is released: its opening transition shows what it holds.</summary>
    public const int OpeningFrames = 30;

    /// <summary>
    /// Decoded bytes (all garbage once uploaded) after which a collection gives their memory back. About
    /// one large picture: at 24 MiB a screen's opening peaked 15 to 25 MiB above what it holds once still,
    /// at 8 MiB about one picture above, with its first frame as quick.
    /// </summary>
    public const long SpentBytesWorthCollecting = 8L << 20;

    private readonly List<SpriteTexture> loaded = new();
    private readonly List<Texture2D> retired = new();
    private int framesSinceScene = -1;
    private long spentBytes;

    /// <summary>Follows the world's scenes and frames; without a world nothing is ever released.</summary>
    public void Follow(World world)
    {
        world.Scenes.SceneLoaded += _ => SceneLoaded();
        world.FrameEnded += FrameEnded;
    }

    /// <summary>How many pictures hold a texture now.</summary>
    public int LoadedCount => loaded.Count;

    internal void Loaded(SpriteTexture texture, long decodedBytes)
    {
        spentBytes += decodedBytes;
        if (!loaded.Contains(texture))
        {
            loaded.Add(texture);
        }
    }

    internal void Retire(Texture2D texture) => retired.Add(texture);

    /// <summary>Collects the arrays of pictures already uploaded once they add up to enough to matter.</summary>
    internal void CollectSpentPictures()
    {
        if (spentBytes < SpentBytesWorthCollecting)
        {
            return;
        }
        spentBytes = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal void SceneLoaded()
    {
        foreach (SpriteTexture texture in loaded)
        {
            texture.Drawn = false;
        }
        framesSinceScene = 0;
    }

    internal void FrameEnded()
    {
        if (framesSinceScene >= 0 && ++framesSinceScene >= OpeningFrames)
        {
            framesSinceScene = -1;
            foreach (SpriteTexture texture in loaded)
            {
                if (!texture.Drawn)
                {
                    texture.Release();
                }
            }
            loaded.RemoveAll(texture => !texture.IsLoaded);
        }
        CollectSpentPictures();
        foreach (Texture2D texture in retired)
        {
            texture.Dispose();
        }
        retired.Clear();
    }
}
