/*
 * Checks the loudness meter against sines of known level, then relies on that same meter to judge
 * rendered songs. The second test renders each named short loop and compares its loudness and peak
 * with the mastering targets.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class LoudnessTests
{
    [Theory]
    // The standard's calibration: a 1 kHz sine at -23 dBFS on both sides reads -23 LUFS.
    [InlineData(1000, -23.0, 0.0, -23.0)]
    [InlineData(1000, -33.0, 0.0, -33.0)]
    // Silence for half the time is gated out and does not lower the reading.
    [InlineData(1000, -23.0, 0.5, -23.0)]
    public void Integrated_loudness_follows_the_standard(double hertz, double peakDecibels, double silentShare, double expected)
    {
        int rate = AudioFormat.SampleRate;
        int length = rate * 10;
        // A share of 0.5 leaves five seconds of tone and five of zeros; without gating that would
        // read about 3 dB low, far outside the 0.2 tolerance.
        int silentFrom = (int)(length * (1 - silentShare));
        var tone = new float[length];
        double amplitude = Signal.FromDecibels(peakDecibels);
        for (int i = 0; i < silentFrom; i++)
        {
            tone[i] = (float)(amplitude * Math.Sin(2 * Math.PI * hertz * i / rate));
        }

        // A sine's RMS is 3 dB under its peak, and summing two equal sides adds 3 dB back, so both
        // scales agree.
        double loudness = Loudness.Integrated([tone, (float[])tone.Clone()], rate, circular: false);

        Assert.InRange(loudness, expected - 0.2, expected + 0.2);
    }

    [Theory]
    [MemberData(nameof(LoopSeamTests.Loops), MemberType = typeof(LoopSeamTests))]
    public void Every_loop_is_mastered_to_the_same_loudness_with_its_peaks_under_the_ceiling(string name)
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create(name));

        double loudness = Loudness.Integrated(loop.Channels, AudioFormat.SampleRate, circular: true);
        double peak = Signal.ToDecibels(Math.Max(Signal.Peak(loop.Left), Signal.Peak(loop.Right)));

        Assert.InRange(loudness, Mastering.MusicLoudness - 0.2, Mastering.MusicLoudness + 0.2);
        Assert.True(peak <= Mastering.MusicCeilingDecibels + 0.01, $"peak {peak} dBFS");
    }
}
