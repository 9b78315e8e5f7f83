using System.Numerics;
using SeasonTiles.Engine.MonoGame.Rendering;

namespace SeasonTiles.App.Tests;

public class TexelDensityTests
{
    private static readonly LocalQuad Whole = new(0, 0, 100, 100, 0, 1, 1, 0);

    public static TheoryData<Matrix3x2, float> Placements => new()
    {
        // A 200-pixel picture over 100 units drawn at one pixel a unit: two picture pixels per drawn pixel.
        { Matrix3x2.Identity, 2f },
        { Matrix3x2.CreateScale(0.5f), 4f },
        { Matrix3x2.CreateScale(2f), 1f },
        // Turned a quarter: the same footprint; the window's flip of y changes nothing either.
        { Matrix3x2.CreateRotation(MathF.PI / 2), 2f },
        { Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, 960), 2f },
        // Squeezed one way: the sampler steps by the wider stride, so that one counts.
        { Matrix3x2.CreateScale(1f, 0.25f), 8f },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Density_is_picture_pixels_per_drawn_pixel_along_the_wider_stride(Matrix3x2 toScreen, float expected)
    {
        Assert.Equal(expected, TexelDensity.Smallest([Whole], toScreen, 200, 200), 3);
    }

    [Fact]
    public void The_most_magnified_quad_decides_and_empty_quads_count_for_nothing()
    {
        // A nine-slice's corner kept at its size beside a middle stretched both ways.
        LocalQuad corner = new(0, 0, 10, 10, 0, 0.1f, 0.1f, 0);
        LocalQuad middle = new(10, 10, 1000, 1000, 0.1f, 0.9f, 0.9f, 0.1f);
        LocalQuad empty = new(5, 5, 5, 9, 0, 1, 1, 0);

        Assert.Equal(0.081f, TexelDensity.Smallest([corner, middle, empty], Matrix3x2.Identity, 100, 100), 3);
        Assert.Equal(float.PositiveInfinity, TexelDensity.Smallest([empty], Matrix3x2.Identity, 100, 100));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.99f, 0)]
    [InlineData(2f, 1)]
    [InlineData(5f, 2)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    public void A_draw_samples_no_level_finer_than_its_level_of_detail(float texelsPerPixel, int finest)
    {
        Assert.Equal(finest, TexelDensity.FinestLevel(texelsPerPixel));
    }
}
