/*
 * Encodes mono float samples as a WAV: the path overload creates the folder and file, then passes
 * the open stream to the other overload, which writes the header fields in file order and sends
 * the samples through ToPcm.
 */
using System.Text;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>Writes canonical 44-byte-header RIFF/WAVE files: PCM, 16-bit, mono.</summary>
public static class WavWriter
{
    private const short BitsPerSample = 16;
    private const short Channels = 1;
    private const short PcmFormat = 1;

    public static void Write(string path, float[] samples)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Write(file, samples);
    }

    public static void Write(Stream stream, float[] samples)
    {
        const short blockAlign = Channels * BitsPerSample / 8;
        int dataBytes = samples.Length * blockAlign;
        // The stream still belongs to the caller: disposing the writer flushes it but leaves it
        // open.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // This size counts the bytes after the field itself, so 100 samples give 36 + 200 = 236.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(AudioFormat.SampleRate);
        writer.Write(AudioFormat.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (float sample in samples)
        {
            writer.Write(ToPcm(sample));
        }
    }

    /// <summary>
    /// Clamping before the cast stops loud input wrapping to the opposite sign: 1.5 scales to about
    /// 49150 and is stored as 32767.
    /// </summary>
    public static short ToPcm(float sample) => (short)Math.Clamp(Math.Round(sample * 32767.0), short.MinValue, short.MaxValue);
}
