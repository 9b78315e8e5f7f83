/*
 * Drives FrameDamage through frames of a small scene and checks which window areas it reports. The
 * scene is a background larger than the window, two pictures far apart and a caption. Each frame
 * goes through the same steps: tick the world, build the draw list, compare it with the remembered
 * frame, then remember it. The shared instance has no way to measure text, while two tests build
 * their own with a measuring function.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.App.Tests;

/// <summary>What a frame must draw again: the changed pictures' old and new places, or the whole window.</summary>
public class FrameDamageTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly World world = new();
    private readonly DrawList list = new();
    private readonly FrameDamage damage = new();
    private readonly Element background;
    private readonly Element left;
    private readonly Element right;
    private readonly Label caption;

    public FrameDamageTests()
    {
        world.SetScreenSize(Width, Height);
        // Far larger than the window, so changing it damages every pixel.
        background = Picture("Background", new Vector2(0.5f, 0.5f), new Vector2(5000, 5000));
        left = Picture("Left", new Vector2(0.2f, 0.5f), new Vector2(100, 140));
        right = Picture("Right", new Vector2(0.8f, 0.5f), new Vector2(100, 140));
        Element label = world.Root.AddChild(new Element("Caption"));
        label.Place(new Vector2(0.5f, 0.9f), new Vector2(300, 80), Vector2.Zero);
        caption = label.AddComponent<Label>();
        caption.Text = "Level 1";
        // Leaves a first frame remembered, so a test's own Draw is compared with this scene and
        // does not count as a first frame.
        Draw();
    }

    private Element Picture(string name, Vector2 anchor, Vector2 size)
    {
        Element e = world.Root.AddChild(new Element(name));
        e.Place(anchor, size, Vector2.Zero);
        e.AddComponent<Image>().Sprite = new Sprite(name, 64, 64);
        return e;
    }

    /// <summary>
    /// Compare must come before Remember: the other way round the frame would be compared with
    /// itself and nothing would ever be damaged. Whole and Regions still hold the comparison's
    /// result afterwards, which is what the tests read.
    /// </summary>
    private void Draw(int width = Width, int height = Height)
    {
        world.Tick(1f / 60);
        list.Build(world, width, height);
        damage.Compare(list.Items, width, height);
        damage.Remember(list.Items, width, height);
    }

    private XnaRectangle PixelsOf(Element e)
    {
        Rect r = e.WorldRect;
        // Canvas Y grows upwards and window Y downwards, so the canvas top edge, YMax, gives the
        // top of the pixel rectangle.
        Vector2 a = world.CanvasToPixels(new Vector2(r.X, r.YMax));
        Vector2 b = world.CanvasToPixels(new Vector2(r.XMax, r.Y));
        return new XnaRectangle((int)MathF.Floor(a.X), (int)MathF.Floor(a.Y), (int)MathF.Ceiling(b.X - a.X), (int)MathF.Ceiling(b.Y - a.Y));
    }

    public static TheoryData<string> WholeChanges => new() { "text", "order", "size", "background" };

    [Fact]
    public void A_still_frame_damages_nothing_and_the_first_the_whole()
    {
        // Nothing has been remembered by this instance, so there is no old picture to keep and the
        // whole window is due.
        var fresh = new FrameDamage();
        fresh.Compare(list.Items, Width, Height);
        Assert.True(fresh.Whole);

        Draw();

        Assert.False(damage.Whole);
        Assert.Empty(damage.Regions);
    }

    [Fact]
    public void A_tinted_or_hidden_picture_damages_its_own_place_only()
    {
        left.GetComponent<Image>()!.Color = new Color(1, 0.5f, 0.5f);
        Draw();
        // The rectangle is a value and is copied here, before the next Draw replaces the regions.
        XnaRectangle tinted = Assert.Single(damage.Regions);

        // A hidden picture drops out of the draw list, so its damage can come only from the place
        // remembered for it.
        right.SetActive(false);
        Draw();
        XnaRectangle hidden = Assert.Single(damage.Regions);

        Assert.False(damage.Whole);
        XnaRectangle leftPixels = PixelsOf(left);
        XnaRectangle rightPixels = PixelsOf(right);
        Assert.True(tinted.Contains(leftPixels), $"{tinted} does not hold {leftPixels}");
        Assert.False(tinted.Intersects(rightPixels));
        Assert.True(hidden.Contains(rightPixels), $"{hidden} does not hold {rightPixels}");
        // The region may exceed the picture by the margin on both sides, plus one pixel for
        // rounding.
        Assert.True(hidden.Width <= rightPixels.Width + 2 * FrameDamage.Margin + 1);
    }

    [Fact]
    public void A_moved_picture_damages_where_it_was_and_where_it_is()
    {
        XnaRectangle before = PixelsOf(left);
        // The move of 300 is more than the picture's height of 140, so the old and new places lie
        // apart and stay two regions.
        left.AnchoredPosition = new Vector2(0, 300);
        Draw();

        XnaRectangle after = PixelsOf(left);
        Assert.False(damage.Whole);
        Assert.Equal(2, damage.Regions.Count);
        Assert.Contains(damage.Regions, r => r.Contains(before));
        Assert.Contains(damage.Regions, r => r.Contains(after));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Changed_text_damages_what_its_glyphs_covered_and_cover_unless_that_cannot_be_told(bool sizeMoving)
    {
        // Glyphs reach past the caption's rectangle, and the longer text reaches further.
        XnaRectangle InkOf(DrawItem item) => item.Element.GetComponent<Label>() is { } l
            ? new XnaRectangle(item.Bounds.X - 10, item.Bounds.Y, item.Bounds.Width + 20 * l.Text.Length, item.Bounds.Height)
            : item.Bounds;
        // Null means the extent cannot be told. In the sizeMoving case that starts with the new
        // text, so the old glyphs are still measured. Otherwise InkOf widens the caption by 20 per
        // letter: 140 for "Level 1", 160 for "Level 12".
        var inked = new FrameDamage(item => sizeMoving && caption.Text == "Level 12" ? null : InkOf(item));
        list.Build(world, Width, Height);
        // The first comparison has nothing to compare with; it is the Remember after it that gives
        // the later Compare its old frame.
        inked.Compare(list.Items, Width, Height);
        inked.Remember(list.Items, Width, Height);
        DrawItem before = list.Items.Single(i => i.HasText);

        caption.Text = "Level 12";
        world.Tick(1f / 60);
        list.Build(world, Width, Height);
        inked.Compare(list.Items, Width, Height);

        if (sizeMoving)
        {
            Assert.True(inked.Whole);
            return;
        }
        DrawItem after = list.Items.Single(i => i.HasText);
        XnaRectangle region = Assert.Single(inked.Regions);
        Assert.True(region.Contains(InkOf(before)), $"{region} does not hold the old glyphs {InkOf(before)}");
        Assert.True(region.Contains(InkOf(after)), $"{region} does not hold the new glyphs {InkOf(after)}");
        // Measured text must stay a local repaint and not spread to the pictures.
        Assert.False(region.Intersects(PixelsOf(left)));
    }

    [Fact]
    public void A_text_reaches_as_far_as_its_glyphs_a_picture_its_rectangle_and_an_unmeasurable_text_is_not_known()
    {
        bool measurable = true;
        // The function widens pictures as well, yet Reach must return a picture's plain bounds, so
        // its answer counts for text alone.
        var inked = new FrameDamage(item => measurable ? new XnaRectangle(item.Bounds.X - 30, item.Bounds.Y, item.Bounds.Width + 60, item.Bounds.Height) : null);
        list.Build(world, Width, Height);
        inked.Compare(list.Items, Width, Height);
        DrawItem text = list.Items.Single(i => i.HasText);
        DrawItem picture = list.Items.Single(i => i.Element == left);

        Assert.Equal(new XnaRectangle(text.Bounds.X - 30, text.Bounds.Y, text.Bounds.Width + 60, text.Bounds.Height), inked.Reach(text));
        Assert.Equal(picture.Bounds, inked.Reach(picture));
        caption.Text = "Level 2";
        world.Tick(1f / 60);
        list.Build(world, Width, Height);
        // The function reads this variable at each call, so from here text has no known extent,
        // and Reach must say so with null instead of falling back to the bounds.
        measurable = false;
        Assert.Null(inked.Reach(list.Items.Single(i => i.HasText)));
    }

    [Theory]
    [MemberData(nameof(WholeChanges))]
    public void Changed_text_that_cannot_be_measured_drawing_order_window_size_or_most_of_the_window_damages_the_whole(string change)
    {
        int width = Width;
        switch (change)
        {
            case "text":
                // The shared instance was made without a measuring function, so new text cannot be
                // narrowed to a region.
                caption.Text = "Level 2";
                break;
            case "order":
                // Moves the right picture from index 2 to 1, below the left one. No picture
                // changes, only the order in which they are drawn.
                right.SetSiblingIndex(1);
                break;
            case "size":
                // Differs from the 540 remembered by the constructor's Draw.
                width = 600;
                break;
            case "background":
                background.GetComponent<Image>()!.Color = new Color(0.9f, 0.9f, 0.9f);
                break;
        }

        Draw(width);

        Assert.True(damage.Whole);
        // With Whole set the list is empty, so an empty list alone does not mean that nothing
        // changed.
        Assert.Empty(damage.Regions);
    }
}
