using Microsoft.Xna.Framework;
using SeasonTiles.Engine.MonoGame.Rendering;

namespace SeasonTiles.App.Tests;

public class MipmapChainTests
{
    [Fact]
    public void Each_pixel_of_the_next_level_averages_a_two_by_two_block()
    {
        Color[] source =
        [
            new(255, 0, 0, 255), new(0, 0, 0, 0), new(0, 0, 255, 255), new(0, 0, 255, 255),
            new(255, 0, 0, 255), new(0, 0, 0, 0), new(0, 0, 255, 255), new(0, 0, 255, 255),
        ];

        (Color[] half, int w, int h) = MipmapChain.Halve(source, 4, 2);

        Assert.Equal((2, 1), (w, h));
        Assert.Equal(new Color(128, 0, 0, 128), half[0]);
        Assert.Equal(new Color(0, 0, 255, 255), half[1]);
    }

    [Theory]
    [InlineData(5, 3, 2, 1)]
    [InlineData(1, 7, 1, 3)]
    [InlineData(1, 1, 1, 1)]
    public void Odd_and_thin_sizes_halve_down_to_one_pixel(int width, int height, int expectedWidth, int expectedHeight)
    {
        Color[] source = Enumerable.Repeat(new Color(10, 20, 30, 40), width * height).ToArray();

        (Color[] half, int w, int h) = MipmapChain.Halve(source, width, height);

        Assert.Equal((expectedWidth, expectedHeight), (w, h));
        Assert.All(half, p => Assert.Equal(new Color(10, 20, 30, 40), p));
    }
}
