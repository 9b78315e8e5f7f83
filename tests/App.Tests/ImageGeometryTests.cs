/*
 * Checks the rectangles and texture coordinates that ImageGeometry.Build makes for an image, with
 * no window or graphics device created by the tests. Each test sets up an Image through MakeImage,
 * lets Quads collect the result in a fresh list and compares it with numbers worked out by hand.
 * Positions count from the lower left corner with y up, while v runs from 1 at the picture's
 * bottom to 0 at its top. The expected values rest on that flip.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.App.Tests;

public class ImageGeometryTests
{
    private static Image MakeImage(Vector2 size, int spriteWidth, int spriteHeight)
    {
        var element = new Element("Picture") { SizeDelta = size };
        Image image = element.AddComponent<Image>();
        image.Sprite = new Sprite("Test", spriteWidth, spriteHeight);
        return image;
    }

    private static List<LocalQuad> Quads(Image image)
    {
        var quads = new List<LocalQuad>();
        ImageGeometry.Build(image, quads);
        return quads;
    }

    [Fact]
    public void A_plain_image_is_one_quad_with_the_top_of_the_picture_at_the_top()
    {
        LocalQuad q = Assert.Single(Quads(MakeImage(new Vector2(200, 100), 64, 64)));

        Assert.Equal(new LocalQuad(0, 0, 200, 100, 0, 1, 1, 0), q);
    }

    /// <summary>
    /// The square sprite takes the box's shorter side and the rest is split evenly: in 400x100 it
    /// is 100x100, so x starts at (400 - 100) / 2 = 150.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 150, 0, 100, 100)] // wide box: pillarboxed
    [InlineData(100, 400, 0, 150, 100, 100)] // tall box: letterboxed
    public void Preserved_aspect_centres_the_picture(float w, float h, float x, float y, float qw, float qh)
    {
        Image image = MakeImage(new Vector2(w, h), 64, 64);
        image.PreserveAspect = true;

        LocalQuad q = Assert.Single(Quads(image));

        Assert.Equal((x, y, x + qw, y + qh), (q.X0, q.Y0, q.X1, q.Y1));
    }

    [Fact]
    public void Nine_slice_keeps_corners_at_border_size_and_maps_them_to_the_sprite_corners()
    {
        Image image = MakeImage(new Vector2(300, 200), 100, 80);
        // The order is left, bottom, right, top. On screen each border is multiplied by
        // SliceScale, but its texture share is not: left 10 gives 20 units and u = 10/100, bottom
        // 20 gives 40 units and v = 1 - 20/80 = 0.75.
        image.SliceBorder = new Vector4(10, 20, 30, 40);
        image.SliceScale = 2;

        List<LocalQuad> quads = Quads(image);

        Assert.Equal(9, quads.Count);
        LocalQuad lowerLeft = quads[0];
        Assert.Equal(new LocalQuad(0, 0, 20, 40, 0, 1, 0.1f, 0.75f), lowerLeft);
        // Quads come row by row from the bottom left, so 4 is the middle and 8 the upper right,
        // which starts at 300 - 30 * 2 = 240 and 200 - 40 * 2 = 120.
        LocalQuad upperRight = quads[8];
        Assert.Equal(new LocalQuad(240, 120, 300, 200, 0.7f, 0.5f, 1, 0), upperRight);
        LocalQuad middle = quads[4];
        Assert.Equal((20f, 40f, 240f, 120f), (middle.X0, middle.Y0, middle.X1, middle.Y1));
    }

    [Fact]
    public void Nine_slice_borders_shrink_alike_when_the_box_is_smaller_than_they_are()
    {
        Image image = MakeImage(new Vector2(30, 100), 64, 64);
        image.SliceBorder = new Vector4(20, 20, 20, 20);

        List<LocalQuad> quads = Quads(image);

        Assert.All(quads, q => Assert.True(q.X1 > q.X0 && q.X1 <= 30));
        // Borders of 20 + 20 do not fit in 30, so both shrink by 30/40 to 15. The middle column is
        // then left without width and yields no quads: two columns by three rows make 6.
        Assert.Equal(15, quads[0].X1, 3);
        Assert.Equal(6, quads.Count);
    }

    /// <summary>
    /// Filling starts at the left or at the bottom. A vertical quarter of 100 is 25 units high and
    /// ends at v = 1 - 0.25 = 0.75, so the picture is cut and not squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 50, 100, 0.25f, 0)]
    [InlineData(FillMethod.Vertical, 0.25f, 200, 25, 1, 0.75f)]
    public void Fill_cuts_the_picture_and_its_texture_alike(FillMethod fill, float amount, float x1, float y1, float u1, float v1)
    {
        Image image = MakeImage(new Vector2(200, 100), 64, 64);
        image.Fill = fill;
        image.FillAmount = amount;

        LocalQuad q = Assert.Single(Quads(image));

        Assert.Equal((0f, 0f, x1, y1), (q.X0, q.Y0, q.X1, q.Y1));
        Assert.Equal(u1, q.U1, 4);
        Assert.Equal(v1, q.V1, 4);
    }

    [Fact]
    public void Fill_drops_slices_past_the_cut()
    {
        Image image = MakeImage(new Vector2(300, 100), 64, 64);
        image.SliceBorder = new Vector4(10, 10, 10, 10);
        image.Fill = FillMethod.Horizontal;
        image.FillAmount = 0.02f;

        List<LocalQuad> quads = Quads(image);

        // The cut lies at 300 * 0.02 = 6, inside the left border of 10. Only the left column's
        // three quads remain, each narrowed to 6.
        Assert.Equal(3, quads.Count);
        Assert.All(quads, q => Assert.Equal(6, q.X1, 3));
    }

    [Fact]
    public void An_empty_sprite_draws_nothing()
    {
        Assert.Empty(Quads(MakeImage(new Vector2(100, 100), 0, 0)));
    }
}
