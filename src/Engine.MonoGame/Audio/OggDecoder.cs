/*
 * Turns Ogg Vorbis streams into MonoGame sound effects, or reads just their length. Both paths go
 * through Open, which lets only mono and stereo through and leaves the stream for the caller to
 * close.
 */
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>Decodes an Ogg Vorbis file into a sound effect of 16-bit samples.</summary>
public static class OggDecoder
{
    public static bool IsOggFile(string path) => path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase);

    /// <summary>The file's length in seconds, read from its headers without decoding the samples.</summary>
    public static float ReadLength(Stream stream)
    {
        using VorbisReader reader = Open(stream);
        return (float)reader.TotalTime.TotalSeconds;
    }

    public static SoundEffect Decode(Stream stream)
    {
        using VorbisReader reader = Open(stream);
        var pcm = new MemoryStream();
        // Room for one second of samples, with the channels interleaved as SoundEffect also takes
        // them.
        var buffer = new float[reader.SampleRate * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                // The clamp keeps a loud sample from wrapping: 1.2 gives 39320, held at 32767
                // where a bare cast would turn negative. The bytes then go out low one first, the
                // order SoundEffect takes.
                short sample = (short)Math.Clamp((int)MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
                pcm.WriteByte((byte)sample);
                pcm.WriteByte((byte)(sample >> 8));
            }
        }
        return new SoundEffect(pcm.ToArray(), reader.SampleRate, reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }

    private static VorbisReader Open(Stream stream)
    {
        var reader = new VorbisReader(stream, closeOnDispose: false);
        if (reader.Channels is not (1 or 2))
        {
            reader.Dispose();
            throw new InvalidDataException($"Ogg file has {reader.Channels} channels; only mono and stereo are played.");
        }
        return reader;
    }
}
