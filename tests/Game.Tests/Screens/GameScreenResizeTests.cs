/*
 * Checks that resizing the window of an open level gives the same layout as opening the level at
 * the new size. Two headless games are run, one resized partway and one opened at the target size,
 * and the rectangles of their active elements are captured in window pixels and compared by tree
 * path. Both runs tick the same total number of frames, so anything that moves with time is
 * compared at the same moment.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Tests.Screens;

public class GameScreenResizeTests
{
    private const int FramesBefore = 5;
    private const int FramesAfter = 5;

    /// <summary>Every active element's rectangle in window pixels, by its place in the tree.</summary>
    private static Dictionary<string, Rect> PixelRects(World world)
    {
        var rects = new Dictionary<string, Rect>();
        void Walk(Element e, string path)
        {
            if (!e.ActiveInHierarchy)
            {
                // Returning here leaves out the whole subtree, so a hidden parent's children are
                // not captured either.
                return;
            }
            Rect r = e.WorldRect;
            rects[path] = new Rect(r.X * world.Scale, r.Y * world.Scale, r.Width * world.Scale, r.Height * world.Scale);
            for (int i = 0; i < e.Children.Count; i++)
            {
                // The child index keeps siblings with the same name from overwriting each other's
                // entry.
                Walk(e.Children[i], $"{path}/{i}:{e.Children[i].Name}");
            }
        }
        Walk(world.Root, "Screen");
        return rects;
    }

    private static Dictionary<string, Rect> Started((int, int) window, (int Width, int Height)? resizedTo, int frames)
    {
        using var h = new GameScreenHarness(Seasons.Autumn, 36, window: window);
        h.Tick(frames);
        if (resizedTo is { } size)
        {
            h.World.SetScreenSize(size.Width, size.Height);
            h.Tick(FramesAfter);
        }
        return PixelRects(h.World);
    }

    [Theory]
    [InlineData(540, 960, 1280, 720)]
    [InlineData(1280, 720, 1000, 1000)]
    [InlineData(1000, 1000, 540, 960)]
    [InlineData(800, 600, 1080, 1920)]
    [InlineData(1080, 1920, 800, 600)]
    public void A_resized_screen_is_laid_out_as_if_it_had_been_opened_at_the_new_size(int width, int height, int newWidth, int newHeight)
    {
        Dictionary<string, Rect> resized = Started((width, height), (newWidth, newHeight), FramesBefore);
        Dictionary<string, Rect> fresh = Started((newWidth, newHeight), null, FramesBefore + FramesAfter);

        // A path absent from the resized run counts as a difference, just like a rectangle that
        // moved.
        var differences = fresh
            .Where(kv => !resized.TryGetValue(kv.Key, out Rect r) || !Near(r, kv.Value))
            .Select(kv => $"{kv.Key}: opened {kv.Value}, resized {(resized.TryGetValue(kv.Key, out Rect r) ? r : "missing")}")
            .ToList();
        Assert.True(differences.Count == 0, $"{differences.Count} elements differ:\n{string.Join("\n", differences.Take(20))}");
    }

    /// <summary>
    /// Half a pixel per component absorbs rounding from the scaling.
    /// </summary>
    private static bool Near(Rect a, Rect b) =>
        MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f
        && MathF.Abs(a.Width - b.Width) < 0.5f && MathF.Abs(a.Height - b.Height) < 0.5f;
}
