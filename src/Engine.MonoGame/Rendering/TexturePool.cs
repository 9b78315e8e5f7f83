using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Keeps only the pictures the window shows or is about to. A picture whose element has been off the draw
/// list (and off its band of nearby items) for <see cref="UnlistedFrames"/> frames gives its texture back:
/// the map's strips when the board opens, the clouds once a transition has passed, a backdrop hidden under
/// opaque pictures, another season's pictures; a picture drawn again later is decoded again. Textures are
/// freed between frames, never while quads that use them wait to be drawn. A picture decoded ahead for a
/// screen that then did not draw it (hidden, or far down a scroll) is let go in the same way once a scene
/// has come after its decoding began, so its decoded pixels do not wait in memory for a drawing that may never come. The arrays pictures were decoded
/// into are collected as soon as they add up, instead of at the collector's own pace, so opening a screen
/// holds little more than what it shows.
/// </summary>
public sealed class TexturePool
{
    /// <summary>
    /// Frames a picture stays after it was last listed: an opening transition shows what it holds, and fewer
    /// than a window runs before it sleeps, so a still window has given back what it no longer shows.
    /// </summary>
    public const int UnlistedFrames = 20;

    /// <summary>
    /// Bytes allocated while a screen's pictures are decoded (their arrays, garbage once uploaded, and the
    /// screen's own building) after which a collection gives their memory back. At 24 MiB a screen's opening
    /// peaked 15 to 25 MiB above what it holds once still, at 8 MiB about one picture above, with its first
    /// frame as quick. Counted over all allocations, not the decoded pictures alone: pictures decoded at
    /// their drawn size are too small to call a collection while the opening's other garbage grew by 30 MiB.
    /// </summary>
    public const long SpentBytesWorthCollecting = 8L << 20;

    /// <summary>
    /// Bytes of pictures uploaded in the frames since the last collection after which the frame's end collects them,
    /// however little else was allocated: a map's opening uploads its clouds and strips last, and their arrays
    /// otherwise stayed beside their textures until the window went still, 10 to 15 MiB above what it then holds.
    /// </summary>
    public const long UploadedBytesWorthCollecting = 4L << 20;

    private readonly List<SpriteTexture> loaded = new();
    private readonly List<SpriteTexture> decodedAhead = new();
    private int scenes;
    private int framesSinceScene;
    private readonly List<Texture2D> retired = new();
    private long lists;
    private long spentBytes;
    private long allocatedAtCollection;
    private (int Width, int Height) window;
    // The density pictures of each size were decoded for in this window, for a picture decoded ahead before it
    // is drawn: pictures of one size (a season's strips, a board's tiles) are drawn alike. Read by the decoding worker.
    private readonly ConcurrentDictionary<(int Width, int Height), float> densitiesBySize = new();

    /// <summary>Follows the world's frames; without a world nothing is ever released.</summary>
    public void Follow(World world)
    {
        world.FrameEnded += FrameEnded;
        world.Scenes.SceneLoaded += _ =>
        {
            scenes++;
            framesSinceScene = 0;
        };
    }

    internal void DecodingAhead(SpriteTexture texture)
    {
        texture.AheadInScene = scenes;
        if (!decodedAhead.Contains(texture))
        {
            decodedAhead.Add(texture);
        }
    }

    private readonly TaskCompletionSource<(int Width, int Height)> windowMade = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Tells pictures decoded ahead of the window the size it has once it is made.</summary>
    public void WindowMade(int width, int height) => windowMade.TrySetResult((width, height));

    /// <summary>The size of the window's first frames, waited for until the window is made.</summary>
    internal (int Width, int Height) FirstWindow() => windowMade.Task.GetAwaiter().GetResult();

    /// <summary>How many pictures hold a texture now.</summary>
    public int LoadedCount => loaded.Count;

    /// <summary>Counts the window's sizes: the levels pictures were decoded at hold while it keeps one.</summary>
    internal int WindowCount { get; private set; }

    /// <summary>The density pictures of this size were decoded for in this window (the finest); null when none was.</summary>
    internal float? DensityHint(int width, int height) => densitiesBySize.TryGetValue((width, height), out float density) ? density : null;

    internal void RememberDensity((int Width, int Height) sizeOfPicture, float density) =>
        densitiesBySize.AddOrUpdate(sizeOfPicture, density, (_, known) => Math.Min(known, density));

    /// <summary>Marks the pictures of a frame's draw list, and of the items near the window, as still wanted.</summary>
    public void Listed(DrawList list)
    {
        if ((list.Width, list.Height) != window)
        {
            window = (list.Width, list.Height);
            WindowCount++;
            densitiesBySize.Clear();
        }
        lists++;
        Mark(list.Items);
        Mark(list.Nearby);
    }

    private void Mark(IReadOnlyList<DrawItem> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            IReadOnlyList<Component> components = items[i].Element.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is Image { Sprite.Handle: SpriteTexture texture })
                {
                    texture.LastListed = lists;
                }
            }
        }
    }

    /// <param name="decodedBytes">What the decoded picture held, all garbage once uploaded.</param>
    internal void Loaded(SpriteTexture texture, long decodedBytes)
    {
        spentBytes += decodedBytes;
        texture.LastListed = Math.Max(texture.LastListed, lists);
        if (!loaded.Contains(texture))
        {
            loaded.Add(texture);
        }
    }

    internal void Retire(Texture2D texture) => retired.Add(texture);

    /// <summary>Whether pictures were decoded since the arrays of the last ones were collected; forgets them, as the caller collects them now.</summary>
    public bool TakeSpentPictures()
    {
        bool any = spentBytes > 0;
        spentBytes = 0;
        if (any)
        {
            allocatedAtCollection = GC.GetTotalAllocatedBytes();
        }
        return any;
    }

    /// <summary>Collects the arrays of pictures already uploaded, with what else was allocated meanwhile, once that adds up to enough to matter.</summary>
    internal void CollectSpentPictures(bool frameEnded = false)
    {
        bool worthIt = frameEnded && spentBytes >= UploadedBytesWorthCollecting
            || spentBytes > 0 && GC.GetTotalAllocatedBytes() - allocatedAtCollection >= SpentBytesWorthCollecting;
        if (!worthIt)
        {
            return;
        }
        spentBytes = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedAtCollection = GC.GetTotalAllocatedBytes();
    }

    internal void FrameEnded()
    {
        if (++framesSinceScene > UnlistedFrames)
        {
            decodedAhead.RemoveAll(texture =>
            {
                if (!texture.HasDecodedAhead)
                {
                    return true;
                }
                if (texture.AheadInScene < scenes && lists - texture.LastListed > UnlistedFrames)
                {
                    texture.DropDecodedAhead();
                    return true;
                }
                return false;
            });
        }
        bool released = false;
        foreach (SpriteTexture texture in loaded)
        {
            if (lists - texture.LastListed > UnlistedFrames)
            {
                texture.Release();
                released = true;
            }
        }
        if (released)
        {
            loaded.RemoveAll(texture => !texture.IsLoaded);
        }
        CollectSpentPictures(frameEnded: true);
        foreach (Texture2D texture in retired)
        {
            texture.Dispose();
        }
        retired.Clear();
    }
}
