/*
 * Checks the layout arithmetic: how anchors, offsets, pivots and positions yield an element's
 * rectangle, and how the scaler turns a window size into a canvas size. Layout tests place their
 * elements under Parent, while scaling tests set up a bare World with its default reference
 * layout. Canvas y grows upwards, so a rectangle's Y is its lower edge.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

public class RectangleTests
{
    /// <summary>
    /// Returns an element filling a canvas of exactly w by h units. The reference resolution equals
    /// the screen size, which makes the scale 1 and keeps the expected numbers plain.
    /// </summary>
    private static Element Parent(float w, float h)
    {
        var world = new World();
        world.Scaler.MatchWidthOrHeight = 0;
        world.SetScreenSize((int)w, (int)h);
        world.Scaler.ReferenceResolution = new Vector2(w, h);
        world.SetScreenSize((int)w, (int)h);
        var parent = new Element("parent");
        parent.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(parent);
        return parent;
    }

    [Fact]
    public void OffsetsSizeDeltaAndAnchoredPositionDescribeTheSameRectangle()
    {
        Element parent = Parent(1000, 2000);
        // In a parent of 1000 by 2000 these anchors span x 100 to 500 and y 400 to 1200; the
        // offsets then shift each edge from there.
        var child = new Element { AnchorMin = new(0.1f, 0.2f), AnchorMax = new(0.5f, 0.6f), Pivot = new(0.25f, 0.75f) };
        parent.AddChild(child);
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, 40);

        Rect r = child.RectInParent;
        Assert.Equal(100 + 10, r.X, 3);
        Assert.Equal(400 + 20, r.Y, 3);
        Assert.Equal(500 - 30, r.XMax, 3);
        Assert.Equal(1200 + 40, r.YMax, 3);
        // The size delta is OffsetMax minus OffsetMin: -30 - 10 = -40 and 40 - 20 = 20. Adding its
        // pivot share to OffsetMin puts the anchored position at (0, 35).
        Assert.Equal(new Vector2(-40, 20), child.SizeDelta);
        Assert.Equal(child.OffsetMin + child.SizeDelta * child.Pivot, child.AnchoredPosition);

        // With no delta and no shift, the rectangle falls back to the anchor span itself, 400 by
        // 800.
        child.SizeDelta = new Vector2(0, 0);
        child.AnchoredPosition = Vector2.Zero;
        Rect stretched = child.RectInParent;
        Assert.Equal(100, stretched.X, 3);
        Assert.Equal(400, stretched.Y, 3);
        Assert.Equal(400, stretched.Width, 3);
        Assert.Equal(800, stretched.Height, 3);
    }

    [Fact]
    public void PointAnchoredChildSitsAtItsAnchoredPositionInsideNestedParents()
    {
        Element parent = Parent(1080, 1920);
        var middle = new Element();
        // Covers the lower right quarter, x 540 to 1080 and y 0 to 960, so the child below hangs
        // from the corner (1080, 960).
        middle.Stretch(new Vector2(0.5f, 0), new Vector2(1, 0.5f));
        parent.AddChild(middle);
        var child = new Element();
        child.Place(new Vector2(1, 1), new Vector2(100, 50), new Vector2(-60, -40), new Vector2(1, 1));
        middle.AddChild(child);

        Rect world = child.WorldRect;
        Assert.Equal(1080 - 60 - 100, world.X, 3);
        Assert.Equal(960 - 40 - 50, world.Y, 3);
        Assert.Equal(new Vector2(100, 50), child.Size);
    }

    [Fact]
    public void LocalPositionIsThePivotRelativeToTheParentsPivot()
    {
        Element parent = Parent(800, 600);
        var child = new Element();
        parent.AddChild(child);
        child.LocalPosition = new Vector2(13, -17);
        // (400, 300) is the parent's centre, and both elements keep their default pivots.
        Assert.Equal(new Vector2(400 + 13, 300 - 17), child.WorldCenter);
    }

    /// <summary>
    /// At match 0 the width ratio sets the scale, at 1 the height ratio, and at 0.5 the square root
    /// of their product. For 1280 by 720 the ratios 1.185 and 0.375 give 0.667, and 1280 / 0.667 is
    /// a canvas 1920 wide.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 0.5f, 1080, 1920)]
    [InlineData(1280, 720, 0.5f, 0.6666667f, 1920, 1080)]
    [InlineData(1000, 1000, 0.5f, 0.6944444f, 1440, 1440)]
    [InlineData(1280, 720, 1f, 0.375f, 3413.33f, 1920)]
    [InlineData(1280, 720, 0f, 1.1851852f, 1080, 607.5f)]
    public void CanvasScalesTheReferenceLayoutToTheWindow(int w, int h, float match, float scale, float canvasW, float canvasH)
    {
        var world = new World();
        world.Scaler.MatchWidthOrHeight = match;
        world.SetScreenSize(w, h);
        Assert.Equal(scale, world.Scale, 4);
        Assert.Equal(canvasW, world.CanvasSize.X, 0);
        Assert.Equal(canvasH, world.CanvasSize.Y, 0);
    }

    /// <summary>
    /// Expanding takes the smaller ratio, so neither side drops below 1080 by 1920: a window of 400
    /// by 1000 scales by 0.370 and gets 1080 by 2700.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 3413.33f, 1920)]
    [InlineData(1000, 1000, 1920, 1920)]
    [InlineData(400, 1000, 1080, 2700)]
    [InlineData(540, 960, 1080, 1920)]
    public void ExpandingCanvasAlwaysHoldsTheWholeReferenceLayout(int w, int h, float canvasW, float canvasH)
    {
        var world = new World();
        world.Scaler.Expand = true;
        world.SetScreenSize(w, h);
        Assert.Equal(canvasW, world.CanvasSize.X, 0);
        Assert.Equal(canvasH, world.CanvasSize.Y, 0);
    }

    [Fact]
    public void PixelAndCanvasPositionsConvertBothWays()
    {
        var world = new World();
        world.SetScreenSize(540, 960);
        Vector2 canvas = world.PixelsToCanvas(new Vector2(0, 0));
        // Pixel rows count down from the top and canvas units up from the bottom, so the top left
        // pixel maps to the full canvas height, 960 / 0.5.
        Assert.Equal(new Vector2(0, 1920), canvas);
        Assert.Equal(new Vector2(270, 480), world.CanvasToPixels(world.PixelsToCanvas(new Vector2(270, 480))));
    }
}
