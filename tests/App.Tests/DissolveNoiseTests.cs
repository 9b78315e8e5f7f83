/*
 * Checks the byte grid from DissolveNoise.Values as a whole instead of against stored values. The
 * grid is computed once for the class, and the last test computes it again to prove it repeatable.
 * Range, spread, softness and the seam are judged by statistics, so the limits are tolerances.
 */
using SeasonTiles.Engine.MonoGame.Rendering;

namespace SeasonTiles.App.Tests;

public class DissolveNoiseTests
{
    private static readonly byte[] Noise = DissolveNoise.Values();

    [Fact]
    public void Values_run_from_1_to_255_so_no_factor_keeps_or_eats_too_much()
    {
        Assert.Equal(1, Noise.Min());
        Assert.Equal(255, Noise.Max());
    }

    [Fact]
    public void Values_are_spread_evenly_so_a_factor_eats_that_share_of_the_picture()
    {
        int[] bins = new int[8];
        foreach (byte v in Noise)
        {
            // Maps 1..255 onto bins 0..7: 32 gives 248 / 255 = 0, 33 gives 256 / 255 = 1, and 255
            // gives 2032 / 255 = 7.
            bins[(v - 1) * 8 / 255]++;
        }

        // An even share is 1/8 = 0.125, give or take 0.01.
        Assert.All(bins, count => Assert.InRange(count / (double)Noise.Length, 0.115, 0.135));
    }

    [Fact]
    public void The_noise_is_soft_and_tiles_without_a_seam()
    {
        int size = DissolveNoise.Size;
        double Step(int x0, int y0, int x1, int y1) => Math.Abs(Noise[y0 * size + x0] - Noise[y1 * size + x1]);
        double inside = Enumerable.Range(0, size).Average(i => Step(i, 100, i, 101) + Step(100, i, 101, i)) / 2;
        // Compares the last row and column with the first, which become neighbours when the noise
        // repeats.
        double seam = Enumerable.Range(0, size).Average(i => Step(i, size - 1, i, 0) + Step(size - 1, i, 0, i)) / 2;

        Assert.True(inside < 6, $"neighbours differ by {inside:F1} on average: the noise is grainy, not soft");
        Assert.True(seam < inside * 2 + 1, $"across the edge neighbours differ by {seam:F1}, inside by {inside:F1}");
    }

    [Fact]
    public void The_noise_is_the_same_every_run()
    {
        Assert.Equal(Noise, DissolveNoise.Values());
    }
}
