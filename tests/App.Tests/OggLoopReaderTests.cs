/*
 * The plain, unlooped pass that ReadAll collects is the reference for both tests. One reads the
 * same track looping, in pieces of a given size, and compares each sample with the reference at
 * the same place in its pass. The other stays within the reference and measures the jump from its
 * last frame back to its first.
 */
using SeasonTiles.Engine.MonoGame.Audio;

namespace SeasonTiles.App.Tests;

/// <summary>What the music stream is fed from: the file's samples, and around a loop's end its start again.</summary>
public sealed class OggLoopReaderTests
{
    private static readonly string Music = Path.Combine(RepoPaths.Resources, "Sounds", "Music", "MapWinter.ogg");

    [Theory]
    [InlineData(22050)] // the stream's half-second buffers
    [InlineData(1001)] // a read that ends nowhere near a page or packet of the file
    public void A_loop_read_in_pieces_is_the_file_again_and_again_with_no_sample_lost_or_added_at_the_seam(int framesPerRead)
    {
        short[] once = ReadAll(loop: false, 4096);
        // An empty reference would also make the modulo below divide by zero.
        Assert.True(once.Length > 44100 * 2, $"the file gave only {once.Length} samples");

        using OggLoopReader reader = OggLoopReader.Open(Music, loop: true);
        var piece = new short[framesPerRead * reader.Channels];
        // Two and a half passes, so the comparison crosses the seam twice.
        int wanted = once.Length * 2 + once.Length / 2;
        int at = 0;
        while (at < wanted)
        {
            // A looping read has to fill the whole buffer, even where the file ends partway
            // through it.
            int read = reader.Read(piece);
            Assert.Equal(piece.Length, read);
            for (int i = 0; i < read && at < wanted; i++, at++)
            {
                if (piece[i] != once[at % once.Length])
                {
                    Assert.Fail($"sample {at} ({at % once.Length} into pass {at / once.Length + 1}) is {piece[i]}, the file's is {once[at % once.Length]}");
                }
            }
        }
    }

    [Fact]
    public void The_step_across_the_loop_seam_is_no_bigger_than_the_loop_s_own_steps()
    {
        short[] once = ReadAll(loop: false, 4096);
        const int channels = 2;
        for (int channel = 0; channel < channels; channel++)
        {
            int largest = 0;
            // Channels are interleaved, so a channel's previous sample lies two back, and the
            // first frame has none.
            for (int i = channel + channels; i < once.Length; i += channels)
            {
                largest = Math.Max(largest, Math.Abs(once[i] - once[i - channels]));
            }
            int seam = Math.Abs(once[channel] - once[once.Length - channels + channel]);
            Assert.True(seam <= largest, $"channel {channel}: the seam steps {seam}, the loop itself at most {largest}");
        }
    }

    private static short[] ReadAll(bool loop, int framesPerRead)
    {
        using OggLoopReader reader = OggLoopReader.Open(Music, loop);
        var all = new List<short>();
        var piece = new short[framesPerRead * reader.Channels];
        int read;
        // Read counts samples, not frames, and gives 0 at the end; a looping reader would keep
        // this going forever.
        while ((read = reader.Read(piece)) > 0)
        {
            all.AddRange(piece.AsSpan(0, read));
        }
        return all.ToArray();
    }
}
