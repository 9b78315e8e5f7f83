/*
 * Checks that short test songs can repeat without an audible break. Each is rendered by
 * SongRenderer and examined for exact length, for the step from last sample to first, and for
 * sound carried across that seam. The same seam is measured again after encoding to Ogg Vorbis and
 * decoding, and a final test compares the left and right sides.
 */
using SeasonTiles.Tools.SoundGen.Audio;
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class LoopSeamTests
{
    public static TheoryData<string> Loops() => ShortLoops.Names();

    /// <summary>
    /// Beats become seconds, then samples: 2 bars of 4 beats at 120 a minute last 4 seconds, or
    /// 176400 samples at 44100 Hz.
    /// </summary>
    private static int ExpectedLength => (int)Math.Round(ShortLoops.Bars * ShortLoops.Beats * 60 / ShortLoops.Bpm * AudioFormat.SampleRate);

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_loop_is_a_whole_number_of_bars_long_on_both_sides(string name)
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create(name));

        Assert.Equal(ExpectedLength, loop.Left.Length);
        Assert.Equal(ExpectedLength, loop.Right.Length);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_seam_is_no_rougher_than_the_samples_around_it_on_either_side(string name)
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create(name));

        foreach (float[] channel in loop.Channels)
        {
            LoopSeam seam = LoopSeam.Measure(channel);
            // A silent seam would count as smooth without proving anything, so the loop must be
            // moving there.
            Assert.True(seam.NearbyStep > 0.0001, "the fixture must be sounding at the seam");
            Assert.True(seam.IsSmooth, $"seam {seam}");
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Sound_ringing_at_the_end_carries_on_into_the_start(string name)
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create(name));
        // A fiftieth of a second, or 882 samples at 44100 Hz. Tails cut off at the end instead of
        // being carried into the start would leave the opening window weaker and push the ratio
        // below 0.8; the limits are reciprocal, so a rise is judged as strictly as a drop.
        int window = AudioFormat.SampleRate / 50;
        foreach (float[] channel in loop.Channels)
        {
            double before = Signal.Rms(channel.AsSpan(channel.Length - window));
            double after = Signal.Rms(channel.AsSpan(0, window));
            Assert.InRange(after / before, 0.8, 1.25);
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_encoded_loop_decodes_to_its_exact_length_and_stays_seamless_when_played_around(string name)
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create(name));
        using var ogg = new MemoryStream();
        OggVorbisWriter.Write(ogg, loop.Channels, name);

        // Writing leaves the stream at its end, and so does reading, hence the return to zero
        // before each reader.
        ogg.Position = 0;
        SoundData decoded = OggVorbisReader.Read(ogg);
        ogg.Position = 0;
        float[][] rewound = OggVorbisReader.ReadAfterRewind(ogg, 1000);

        Assert.Equal(AudioFormat.SampleRate, decoded.SampleRate);
        Assert.Equal(2, decoded.Channels.Length);
        // A codec that pads its last block would lengthen the loop and leave a gap at each repeat,
        // so the length must match to the sample.
        Assert.Equal(ExpectedLength, decoded.Length);
        for (int c = 0; c < 2; c++)
        {
            // Going back to the start gives the same samples as the first time through.
            Assert.Equal(decoded.Channels[c].AsSpan(0, 1000).ToArray(), rewound[c]);
            LoopSeam seam = LoopSeam.Measure(decoded.Channels[c]);
            Assert.True(seam.IsSmooth, $"seam after the round trip {seam}");
        }
    }

    [Fact]
    public void The_two_sides_differ_with_parts_placed_apart_and_the_room_around_them()
    {
        StereoSignal loop = SongRenderer.Render(ShortLoops.Create("RingingNotes"));
        double sum = 0, left = 0, right = 0;
        for (int i = 0; i < loop.Length; i++)
        {
            sum += loop.Left[i] * (double)loop.Right[i];
            left += loop.Left[i] * (double)loop.Left[i];
            right += loop.Right[i] * (double)loop.Right[i];
        }

        // Normalised correlation: 1 means both sides are the same apart from loudness, 0 that they
        // are unrelated. The upper limit rejects a mono mix, the lower one sides that have nearly
        // nothing in common.
        double correlation = sum / Math.Sqrt(left * right);
        Assert.InRange(correlation, 0.2, 0.97);
    }
}
