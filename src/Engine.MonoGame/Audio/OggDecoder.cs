using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>Decodes an Ogg Vorbis file into a sound effect of 16-bit samples.</summary>
public static class OggDecoder
{
    public static SoundEffect Decode(Stream stream)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        if (reader.Channels is not (1 or 2))
        {
            throw new InvalidDataException($"Ogg file has {reader.Channels} channels; only mono and stereo are played.");
        }
        var pcm = new MemoryStream();
        var buffer = new float[reader.SampleRate * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (int i = 0; i < read; i++)
            {
                short sample = (short)Math.Clamp((int)MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
                pcm.WriteByte((byte)sample);
                pcm.WriteByte((byte)(sample >> 8));
            }
        }
        return new SoundEffect(pcm.ToArray(), reader.SampleRate, reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }
}
