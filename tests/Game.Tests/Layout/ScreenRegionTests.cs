/*
 * Checks the components that divide the screen into regions: game area, timer strip, header,
 * footer, bands and scrolling content. Screen makes a world with a full-size parent, Child adds
 * stretched elements to it, and a test attaches the component under test. One tick lets the
 * component set anchors and sizes, which are then compared with figures worked out from the screen
 * size.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Layout;

namespace SeasonTiles.Tests.Layout;

public class ScreenRegionTests
{
    private static (World world, Element parent) Screen(float width, float height)
    {
        var world = new World();
        // Reference resolution and screen size are set alike so that one layout unit is one pixel
        // and the expected sizes need no scaling.
        world.Scaler.ReferenceResolution = new Vector2(width, height);
        world.SetScreenSize((int)width, (int)height);
        var parent = new Element("parent");
        parent.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(parent);
        return (world, parent);
    }

    private static Element Child(Element parent, string name)
    {
        var e = new Element(name);
        // Elements start out filling their parent, so a narrower anchor seen later was set by the
        // test or the component.
        e.Stretch(Vector2.Zero, Vector2.One);
        parent.AddChild(e);
        return e;
    }

    [Fact]
    public void GameAreaReachesTheSafeAreaTopAndIsCutIntoThreeBands()
    {
        (World world, Element parent) = Screen(1080, 1920);
        Element safe = Child(parent, "safe");
        // The safe area leaves out the top 4% of the screen, and the game area must take over that
        // upper edge.
        safe.Stretch(Vector2.Zero, new Vector2(1, 0.96f));
        Element area = Child(parent, "area");
        Element header = Child(area, "header");
        Element body = Child(area, "body");
        Element footer = Child(area, "footer");
        area.AddComponent(new GameAreaResizer { safeAreaRT = safe, header = header, headerSize = 0.15f, footer = footer, footerSize = 0.12f, body = body });
        world.Tick(0.016f);

        Assert.Equal((Vector2.Zero, new Vector2(1, 0.96f)), (area.AnchorMin, area.AnchorMax));
        // The header takes the top 0.15, so it starts at 1 - 0.15 = 0.85. The footer ends at 0.12
        // and the body fills what lies between.
        Assert.Equal(0.85f, header.AnchorMin.Y, 5);
        Assert.Equal((0.12f, 0.85f), (body.AnchorMin.Y, body.AnchorMax.Y));
        Assert.Equal(0.12f, footer.AnchorMax.Y);
        Assert.Equal(Vector2.Zero, footer.OffsetMin);
    }

    /// <summary>
    /// The strip takes 60% of the width up to 750 units. At 1080 that is 648, so the share holds;
    /// at 1600 it would be 960, so 750 applies: 750 / 1600 = 0.46875, which centred starts at
    /// 0.265625.
    /// </summary>
    [Theory]
    [InlineData(1080, 0.2f, 0.8f)]
    [InlineData(1600, 0.265625f, 0.734375f)]
    public void TimerStripKeepsItsShareOrItsLargestWidth(float headerWidth, float left, float right)
    {
        (World world, Element parent) = Screen(headerWidth, 300);
        Element strip = Child(parent, "strip");
        // The bar and timer are left unset, so the strip must be sized without them.
        strip.AddComponent(new TimerPositioner());
        world.Tick(0.016f);
        Assert.Equal(left, strip.AnchorMin.X, 4);
        Assert.Equal(right, strip.AnchorMax.X, 4);
        Assert.Equal(Math.Min(750, headerWidth * 0.6f), strip.Width, 2);
    }

    [Fact]
    public void TimerAndBarKeepTheirProportionsInsideTheStrip()
    {
        (World world, Element parent) = Screen(1080, 150);
        Element strip = Child(parent, "strip");
        Element bar = Child(strip, "bar");
        Element timer = Child(strip, "timer");
        strip.AddComponent(new TimerPositioner { barRT = bar, timerRT = timer });
        world.Tick(0.016f);

        Assert.Equal(new Vector2(648, 150), strip.Size);
        // The timer is a square of 80% of the strip's height: 0.8 * 150 = 120. Against the right
        // edge it starts at 1 - 120 / 648 = 0.8148.
        Assert.Equal(120, timer.Width, 2);
        Assert.Equal(120, timer.Height, 2);
        Assert.Equal(0.8148f, timer.AnchorMin.X, 4);
        Assert.Equal(0.1f, timer.AnchorMin.Y, 5);
        Assert.Equal(0.9f, timer.AnchorMax.Y, 5);
        // The bar stops 0.05 of the strip's width before the timer: 0.8148 - 0.05 = 0.7648, and
        // 0.7648 * 648 = 495.6.
        Assert.Equal(0.7648f, bar.AnchorMax.X, 4);
        Assert.Equal(495.6f, bar.Width, 1);
        Assert.Equal(94.6f, bar.Height, 1);
        // The bar is centred vertically: (1 - 94.6 / 150) / 2 gives about 0.1848.
        Assert.Equal(0.1848f, bar.AnchorMin.Y, 4);
    }

    [Fact]
    public void HeaderFooterAndBandsFollowTheirParent()
    {
        (World world, Element parent) = Screen(1080, 2000);
        Element header = Child(parent, "header");
        // With both vertical anchors on the top edge the header has no height from its parent, so
        // the 400 measured below must come from HeaderSetup. The footer is pinned to the bottom
        // edge for the same reason.
        header.AnchorMin = new Vector2(0, 1);
        Element left = Child(header, "left");
        Element right = Child(header, "right");
        header.AddComponent(new HeaderSetup { leftRT_ = left, rightRT_ = right });
        Element footer = Child(parent, "footer");
        footer.AnchorMax = new Vector2(1, 0);
        footer.AddComponent(new FooterSetup());
        Element bottomBand = Child(parent, "bottom");
        bottomBand.AddComponent(new VerticalSizeUI { canvasPosition = CanvasPostition.BOT, occupation = 0.3f });
        Element topBand = Child(parent, "top");
        topBand.AddComponent(new VerticalSizeUI { canvasPosition = CanvasPostition.TOP, occupation = 0.3f });
        world.Tick(0.016f);

        Assert.Equal(400, header.Height, 2);
        Assert.Equal(100, left.AnchoredPosition.X, 2);
        Assert.Equal(-100, right.AnchoredPosition.X, 2);
        Assert.Equal(400, footer.Height, 2);
        Assert.Equal((0f, 0.3f), (bottomBand.AnchorMin.Y, bottomBand.AnchorMax.Y));
        // The top band is measured down from the upper edge, 1 - 0.3 = 0.7, while the bottom band
        // runs from 0 to 0.3.
        Assert.Equal(0.7f, topBand.AnchorMin.Y, 5);
        Assert.Equal(1f, topBand.AnchorMax.Y);
    }

    [Theory]
    [InlineData(0f, 0.6f)]
    [InlineData(1f, 1f)]
    public void ContentHeightFollowsTheMap(float offset, float share)
    {
        (World world, Element parent) = Screen(1080, 1920);
        Element map = Child(parent, "map");
        Element content = Child(parent, "content");
        // Both vertical anchors lie at the bottom, so the height comes from the component: 1920 *
        // 0.6 = 1152 with offset 0, and the map's full 1920 with offset 1.
        content.AnchorMax = new Vector2(1, 0);
        content.AddComponent(new ContentHeight { mapRT = map, offset = offset });
        world.Tick(0.016f);
        Assert.Equal(1920 * share, content.Height, 2);
    }
}
