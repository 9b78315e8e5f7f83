/*
 * Tests how FrameDamage turns a shift of clipped content into a ScrollMove plus the regions to
 * draw again. The constructor builds a window-sized clipped scene and draws it once, so each test
 * starts with a remembered frame. A test then shifts the content, calls Draw to compare the new
 * draw list with the remembered one, and checks the Whole, Scroll and Regions that result. Shifts
 * are chosen in window pixels and turned into canvas units; a negative canvas y moves content
 * down, which is a positive Dy.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.App.Tests;

/// <summary>
/// A clipped area whose content moved by whole pixels is moved in the kept picture, and only the band it uncovers and
/// what else changed are drawn again: a header over the area, a changed picture in it.
/// </summary>
public class ScrollDamageTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly World world = new();
    private readonly DrawList list = new();
    private readonly FrameDamage damage = new();
    private readonly Element content;
    private readonly Element marker;
    private readonly Element header;

    public ScrollDamageTests()
    {
        world.SetScreenSize(Width, Height);
        Element viewport = world.Root.AddChild(new Element("Viewport"));
        viewport.Stretch(Vector2.Zero, Vector2.One);
        viewport.AddComponent<RectClip>();
        content = viewport.AddChild(new Element("Content"));
        content.Stretch(Vector2.Zero, Vector2.One);
        // The strips are centred at 0.125, 0.375, 0.625 and 0.875 of the height, each a quarter
        // high, so together they cover the content from edge to edge.
        for (int i = 0; i < 4; i++)
        {
            Picture(content, "Strip" + i, new Vector2(0.5f, 0.125f + 0.25f * i), new Vector2(Canvas(Width), Canvas(Height) / 4));
        }
        marker = Picture(content, "Marker", new Vector2(0.7f, 0.5f), new Vector2(60, 60));
        // Centred on the window's top edge, so half of it lies outside. It is a child of the root,
        // not of the content, and stays still when the content moves.
        header = Picture(world.Root, "Header", new Vector2(0.5f, 1), new Vector2(Canvas(Width) - 20, 200));
        Draw();
    }

    /// <summary>
    /// Dividing by the scale makes a shift land on exactly this many window pixels, whatever scale
    /// the world has.
    /// </summary>
    private float Canvas(int pixels) => pixels / world.Scale;

    private static Element Picture(Element parent, string name, Vector2 anchor, Vector2 size)
    {
        Element e = parent.AddChild(new Element(name));
        e.Place(anchor, size, Vector2.Zero);
        e.AddComponent<Image>().Sprite = new Sprite(name, 64, 64);
        return e;
    }

    /// <summary>
    /// Compare must run before Remember, or the new frame would be compared with itself. Passing
    /// null for the scale stands for a picture that cannot be copied.
    /// </summary>
    private void Draw(bool copies = true)
    {
        world.Tick(1f / 60);
        list.Build(world, Width, Height);
        damage.Compare(list.Items, Width, Height, copies ? world.Scale : null);
        damage.Remember(list.Items, Width, Height);
    }

    /// <summary>
    /// Reads the last built list, so after a change it gives the old place until Draw runs. Single
    /// fails unless the element has exactly one item.
    /// </summary>
    private XnaRectangle PixelsOf(Element e) => list.Items.Single(i => i.Element == e).Bounds;

    [Theory]
    [InlineData(12)]
    [InlineData(-30)]
    public void Content_moved_by_whole_pixels_is_moved_and_only_the_uncovered_band_and_the_header_over_it_drawn(int pixels)
    {
        XnaRectangle headerPixels = XnaRectangle.Intersect(PixelsOf(header), new XnaRectangle(0, 0, Width, Height));
        content.AnchoredPosition = new Vector2(0, -Canvas(pixels));
        Draw();

        Assert.False(damage.Whole);
        ScrollMove move = Assert.IsType<ScrollMove>(damage.Scroll);
        Assert.Equal(pixels, move.Dy);
        Assert.Equal(new XnaRectangle(0, 0, Width, Height), move.Area);
        Assert.Contains(damage.Regions, r => r.Contains(move.Uncovered));
        XnaRectangle moved = headerPixels;
        moved.Offset(0, pixels);
        // The copy carries the header's pixels along: for 12 the union reaches 12 rows below the
        // header, for -30 the carried part is cut at the window's top.
        XnaRectangle both = XnaRectangle.Union(headerPixels, XnaRectangle.Intersect(moved, move.Area));
        Assert.True(damage.Regions.Any(r => r.Contains(both)), $"{both} not in {string.Join(", ", damage.Regions)}");
        long drawn = damage.Regions.Sum(r => (long)r.Width * r.Height);
        // Allows the header's rows, the shift twice (carried header and uncovered band) and 10
        // rows to spare.
        Assert.True(drawn < (headerPixels.Height + 2 * Math.Abs(pixels) + 10L) * Width, $"{drawn} pixels drawn again");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_that_moved_otherwise_or_dissolves_is_drawn_again_where_the_move_took_it_and_where_it_is(bool dissolving)
    {
        if (dissolving)
        {
            // The dissolve's noise stands still in the window: moved pixels would carry it along.
            marker.GetComponent<Image>()!.Dissolve = 0.5f;
            // Puts the dissolve into the remembered frame, leaving the move as the only change in
            // the next comparison.
            Draw();
        }
        XnaRectangle before = PixelsOf(marker);
        content.AnchoredPosition = new Vector2(0, -Canvas(12));
        if (!dissolving)
        {
            // 12 down with the content and 5 up by itself is 7 down in all, while the copy puts
            // the marker 12 down.
            marker.AnchoredPosition = new Vector2(0, Canvas(5));
        }
        Draw();

        Assert.NotNull(damage.Scroll);
        XnaRectangle after = PixelsOf(marker);
        before.Offset(0, 12);
        Assert.Contains(damage.Regions, r => r.Contains(before));
        Assert.Contains(damage.Regions, r => r.Contains(after));
    }

    [Fact]
    public void A_bar_near_the_top_drawn_over_the_content_keeps_its_opaque_inside_out_of_the_move_and_drawing()
    {
        Element bar = world.Root.AddChild(new Element("Bar"));
        // The 100 is half the bar's height, so its top edge lies 20 pixels below the window's top.
        bar.Place(new Vector2(0.5f, 1), new Vector2(Canvas(Width) - 20, 200), new Vector2(0, -Canvas(20) - 100));
        bar.AddComponent<Image>().Sprite = TextureSpriteFactory.FromPixels("Bar", 40, 20, OpaqueCoreTests.Panel());
        Draw();
        XnaRectangle barPixels = PixelsOf(bar);

        content.AnchoredPosition = new Vector2(0, -Canvas(12));
        Draw();

        ScrollMove move = Assert.IsType<ScrollMove>(damage.Scroll);
        Assert.InRange(move.Area.Top, barPixels.Center.Y, barPixels.Bottom);
        // The middle half of the bar's width and the middle fifth of its height, well away from
        // its edges.
        var inside = new XnaRectangle(barPixels.X + barPixels.Width / 4, barPixels.Y + barPixels.Height * 2 / 5, barPixels.Width / 2, barPixels.Height / 5);
        Assert.DoesNotContain(damage.Regions, r => r.Intersects(inside));
        // The content moved under the rows above the bar and beside its corners: they are drawn again.
        Assert.Contains(damage.Regions, r => r.Contains(new XnaRectangle(0, 0, Width, barPixels.Top)));
        Assert.Contains(damage.Regions, r => r.Contains(new Microsoft.Xna.Framework.Point(barPixels.Left + 1, barPixels.Top + 1)));
    }

    public static TheoryData<string> DrawnWhole => new() { "no copy", "part of a pixel", "too small a move" };

    [Theory]
    [MemberData(nameof(DrawnWhole))]
    public void A_move_that_cannot_be_copied_pixel_for_pixel_or_cheaply_is_drawn_whole(string kind)
    {
        float pixels = kind switch
        {
            "part of a pixel" => 12.5f,
            "too small a move" => Height / (FrameDamage.MostMoveBands + 1f),
            _ => 12,
        };
        content.AnchoredPosition = new Vector2(0, -Canvas(1) * pixels);
        Draw(copies: kind != "no copy");

        Assert.True(damage.Whole);
        Assert.Null(damage.Scroll);
        // A whole redraw is told by the flag alone, with no region covering the window.
        Assert.Empty(damage.Regions);
    }
}
