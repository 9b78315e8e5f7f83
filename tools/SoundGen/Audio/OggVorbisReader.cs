using NVorbis;

namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>
/// Decodes an Ogg Vorbis file with the decoder the game streams music with. A loop is read the way
/// the game plays it: to its end, then back to its first sample and on, so the seam measured on
/// what this returns is the one a player hears.
/// </summary>
public static class OggVorbisReader
{
    public static SoundData Read(string path)
    {
        using var file = File.OpenRead(path);
        return Read(file);
    }

    public static SoundData Read(Stream stream)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        int channels = reader.Channels;
        var interleaved = new List<float>();
        var buffer = new float[4096 * channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            interleaved.AddRange(buffer.AsSpan(0, read));
        }

        int length = interleaved.Count / channels;
        var result = new float[channels][];
        for (int c = 0; c < channels; c++)
        {
            result[c] = new float[length];
            for (int i = 0; i < length; i++)
            {
                result[c][i] = interleaved[i * channels + c];
            }
        }

        return new SoundData(reader.SampleRate, result);
    }

    /// <summary>The first samples after the decoder is sent back to the start, as the game does when a loop ends.</summary>
    public static float[][] ReadAfterRewind(Stream stream, int samples)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        var buffer = new float[4096 * reader.Channels];
        while (reader.ReadSamples(buffer, 0, buffer.Length) > 0)
        {
        }

        reader.SeekTo(0);
        var interleaved = new float[samples * reader.Channels];
        int filled = 0, read;
        while (filled < interleaved.Length && (read = reader.ReadSamples(interleaved, filled, interleaved.Length - filled)) > 0)
        {
            filled += read;
        }

        return Enumerable.Range(0, reader.Channels)
            .Select(c => Enumerable.Range(0, filled / reader.Channels).Select(i => interleaved[i * reader.Channels + c]).ToArray())
            .ToArray();
    }
}
