/*
 * Checks that rendered loops can repeat without an audible break: their length is exact, the step
 * from the last sample to the first is no rougher than its surroundings, and the loudness carries
 * over. Each test renders the short loops by name, and At treats a loop as a ring around the seam.
 */
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class LoopSeamTests
{
    public static TheoryData<string> Loops() => ShortLoops.Names();

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_loop_is_a_whole_number_of_bars_long(string name)
    {
        float[] loop = SongRenderer.Render(ShortLoops.Create(name));
        // Beats times 60 over the tempo gives seconds: 8 beats at 120 a minute would last 4
        // seconds, then multiplied by the sample rate.
        int expected = (int)Math.Round(ShortLoops.Bars * ShortLoops.Beats * 60 / ShortLoops.Bpm * AudioFormat.SampleRate);

        Assert.Equal(expected, loop.Length);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_seam_is_no_rougher_than_the_samples_around_it(string name)
    {
        float[] loop = SongRenderer.Render(ShortLoops.Create(name));
        const int neighbourhood = 200;
        double largestNearbyStep = 0;
        double largestNearbyBend = 0;
        for (int i = -neighbourhood; i < neighbourhood; i++)
        {
            // From -1 the step and the bend cross the seam, and from -2 the bend does. Including
            // them would compare the seam with itself, and the test could not fail.
            if (i == -1 || i == -2)
            {
                continue;
            }

            largestNearbyStep = Math.Max(largestNearbyStep, Math.Abs(At(loop, i + 1) - At(loop, i)));
            largestNearbyBend = Math.Max(largestNearbyBend, Math.Abs(At(loop, i + 2) - 2 * At(loop, i + 1) + At(loop, i)));
        }

        LoopSeam seam = LoopSeam.Measure(loop);

        // In silence all values would be zero and the two checks below would pass without proving
        // anything.
        Assert.True(largestNearbyStep > 0.001, "the fixture must be sounding at the seam");
        Assert.True(seam.Jump <= largestNearbyStep, $"seam jump {seam.Jump} vs nearby steps up to {largestNearbyStep}");
        Assert.True(seam.SlopeChange <= largestNearbyBend, $"seam slope change {seam.SlopeChange} vs nearby bends up to {largestNearbyBend}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Sound_ringing_at_the_end_carries_on_into_the_start(string name)
    {
        float[] loop = SongRenderer.Render(ShortLoops.Create(name));
        int window = AudioFormat.SampleRate / 50;
        double before = Signal.Rms(loop.AsSpan(loop.Length - window));
        double after = Signal.Rms(loop.AsSpan(0, window));

        // The bounds are reciprocal, 1 / 1.25 = 0.8, so a rise and a drop are treated alike.
        Assert.InRange(after / before, 0.8, 1.25);
    }

    /// <summary>
    /// Offset 0 is the first sample and -1 the last. The length is added first because % keeps a
    /// negative sign in C#.
    /// </summary>
    private static float At(float[] loop, int offsetFromSeam) => loop[(offsetFromSeam + loop.Length) % loop.Length];
}
