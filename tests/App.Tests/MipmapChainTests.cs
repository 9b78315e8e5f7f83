/*
 * Pins down how one mipmap level is made from the one above: the averaging, the size of the
 * result, and that source and destination may be the same array. Halve fills the array it is given
 * and returns the new width and height.
 */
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

        var half = new Color[2];
        (int w, int h) = MipmapChain.Halve(source, 4, 2, half);

        Assert.Equal((2, 1), (w, h));
        // The left block holds two opaque reds and two clear pixels: 510 / 4 = 127.5, which must
        // round up to 128 in red and alpha.
        Assert.Equal(new Color(128, 0, 0, 128), half[0]);
        Assert.Equal(new Color(0, 0, 255, 255), half[1]);
    }

    /// <summary>
    /// Each side is halved rounding down but stays at least 1: 5x3 gives 2x1, 1x7 gives 1x3.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, 1)]
    [InlineData(1, 7, 1, 3)]
    [InlineData(1, 1, 1, 1)]
    public void Odd_and_thin_sizes_halve_down_to_one_pixel(int width, int height, int expectedWidth, int expectedHeight)
    {
        Color[] source = Enumerable.Repeat(new Color(10, 20, 30, 40), width * height).ToArray();

        var half = new Color[expectedWidth * expectedHeight];
        (int w, int h) = MipmapChain.Halve(source, width, height, half);

        Assert.Equal((expectedWidth, expectedHeight), (w, h));
        Assert.All(half, p => Assert.Equal(new Color(10, 20, 30, 40), p));
    }

    [Fact]
    public void Halving_in_place_gives_the_same_level_as_halving_into_a_new_array()
    {
        Color[] source = Enumerable.Range(0, 7 * 5).Select(i => new Color(i * 7 % 256, i * 31 % 256, i * 53 % 256, i * 11 % 256)).ToArray();
        var apart = new Color[3 * 2];

        // This call must come first, as the next one overwrites the source.
        MipmapChain.Halve(source, 7, 5, apart);
        (int w, int h) = MipmapChain.Halve(source, 7, 5, source);

        Assert.Equal(apart, source[..(w * h)]);
    }
}
