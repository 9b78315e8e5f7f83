/*
 * Pins the WAV writer's output in two ways: one test walks the raw bytes field by field, the other
 * passes samples through the reader and compares.
 */
using System.Text;
using SeasonTiles.Tools.SoundGen.Audio;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class WavWriterTests
{
    [Fact]
    public void The_header_is_canonical_16_bit_pcm_mono_at_44100_hz()
    {
        float[] samples = [0f, 0.25f, -1f, 1f, 1.5f];
        using var stream = new MemoryStream();
        WavWriter.Write(stream, samples);
        byte[] bytes = stream.ToArray();
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.ASCII);

        // Five two-byte samples follow the 44-byte header, 54 bytes in all. The reads below must
        // stay in file order, as each moves the reader on.
        Assert.Equal(44 + samples.Length * 2, bytes.Length);
        Assert.Equal("RIFF", Tag(reader));
        Assert.Equal(bytes.Length - 8, reader.ReadInt32());
        Assert.Equal("WAVE", Tag(reader));
        Assert.Equal("fmt ", Tag(reader));
        Assert.Equal(16, reader.ReadInt32());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(1, reader.ReadInt16());
        Assert.Equal(44100, reader.ReadInt32());
        Assert.Equal(44100 * 2, reader.ReadInt32());
        Assert.Equal(2, reader.ReadInt16());
        Assert.Equal(16, reader.ReadInt16());
        Assert.Equal("data", Tag(reader));
        Assert.Equal(samples.Length * 2, reader.ReadInt32());
        // Full scale is 32767 both ways: 0.25 gives 8191.75, rounded to 8192, and 1.5 is clamped
        // instead of wrapping.
        Assert.Equal(new short[] { 0, 8192, -32767, 32767, 32767 }, Enumerable.Range(0, samples.Length).Select(_ => reader.ReadInt16()));
    }

    [Fact]
    public void A_written_file_reads_back_with_its_rate_and_samples()
    {
        float[] samples = [0f, 0.5f, -0.5f, 0.125f];
        using var stream = new MemoryStream();
        WavWriter.Write(stream, samples);
        // Writing leaves the position at the end, so the reader would find nothing without this
        // rewind.
        stream.Position = 0;

        SoundData read = WavReader.Read(stream);

        Assert.Equal(44100, read.SampleRate);
        Assert.Equal(samples, Assert.Single(read.Channels), (a, b) => Math.Abs(a - b) < 1e-4f);
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
