/*
 * Measures the companion's welcome and the settings window, both open at once, on windows of
 * different shapes. Open starts a map of the given size, brings up both and returns their
 * rectangles in pixels. One test compares wide windows with each other and with a portrait one by
 * dividing sizes by the window's height, and the other holds portrait windows to fixed reference
 * sizes.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

/// <summary>The companion's welcome and the settings window on screens of every shape.</summary>
public class WindowsByHeightTests
{
    private sealed record Shown(Rect Window, Rect Bubble, Rect Companion, Rect Ok, Rect Settings, Rect SettingsTitle);

    /// <summary>
    /// Uses an in-memory store, so no earlier progress can keep the welcome from showing. Both
    /// elements must be active before they are measured, which the two assertions make sure of.
    /// </summary>
    private static Shown Open(int width, int height)
    {
        using var map = new MapHarness(preferences: PreferenceStore.InMemory());
        map.World.SetScreenSize(width, height);
        map.WaitForOpening();
        map.Tap(map.Menu.settingsButton!.Element);
        map.Seconds(0.5f);
        Element message = map.Menu.girlMessage!.Element;
        Assert.True(message.ActiveInHierarchy);
        Assert.True(map.Menu.settings!.Element.ActiveInHierarchy);
        // WorldRect is in layout units; multiplying by the world's scale gives pixels, the unit of
        // the width and height passed in.
        Rect Pixels(Element e)
        {
            Rect r = e.WorldRect;
            float s = map.World.Scale;
            return new Rect(r.X * s, r.Y * s, r.Width * s, r.Height * s);
        }
        return new Shown(
            new Rect(0, 0, width, height),
            Pixels(message.FindDeep("Welcome")!.Find("Bubble")!),
            Pixels(message.FindDeep("Companion")!),
            Pixels(message.FindDeep("Ok")!),
            Pixels(map.Menu.settings.Element.Find("Panel")!),
            Pixels(map.Menu.settings.Element.Find("Panel/Ribbon")!));
    }

    [Fact]
    public void From_four_by_three_wider_they_follow_the_height_alone_and_stay_inside_the_window()
    {
        Shown portrait = Open(540, 960);
        // The shapes run from 4:3 to about 21:9, and 1280x720 and 1920x1080 share a shape at
        // different sizes.
        Shown[] wide = [Open(800, 600), Open(1280, 720), Open(1920, 1080), Open(2560, 1080)];

        foreach (Shown s in wide)
        {
            float h = s.Window.Height;
            Shown first = wide[0];
            Assert.Equal(first.Bubble.Height / first.Window.Height, s.Bubble.Height / h, 3);
            Assert.Equal(first.Settings.Height / first.Window.Height, s.Settings.Height / h, 3);
            // Her text gets more room for its height than in the portrait layout.
            Assert.True(s.Bubble.Width / h > 1.4f * portrait.Bubble.Width / portrait.Window.Height, $"{s.Bubble} in {s.Window}, portrait {portrait.Bubble}");
            Assert.InRange(s.Settings.Height / h, 0.78f, 0.86f);
            foreach (Rect part in new[] { s.Bubble, s.Ok, s.Settings, s.SettingsTitle })
            {
                Assert.True(part.X >= 0 && part.XMax <= s.Window.Width && part.Y >= 0 && part.YMax <= h, $"{part} leaves {s.Window}");
            }
            // She stands on the window's bottom edge, beside the text rather than under it.
            Assert.InRange(s.Companion.Y, -0.05f * h, 0.02f * h);
            // Compares her centre with the bubble's left edge, so up to half of her may reach
            // behind the text.
            Assert.True(s.Companion.X + (s.Companion.Width / 2) < s.Bubble.X);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Portrait_screens_keep_the_reference_layout(int width, int height)
    {
        Shown s = Open(width, height);
        // The reference layout is 1080 by 1920. A width of 540 gives 0.5, so the settings window
        // must be 450 by 590 pixels and the bubble 496.8 by 436.8.
        float scale = width / 1080f;

        Assert.Equal(900 * scale, s.Settings.Width, 1);
        Assert.Equal(1180 * scale, s.Settings.Height, 1);
        Assert.Equal((0.96f - 0.04f) * 1080 * scale, s.Bubble.Width, 1);
        Assert.Equal((0.875f - 0.42f) * 1920 * scale, s.Bubble.Height, 1);
    }
}
