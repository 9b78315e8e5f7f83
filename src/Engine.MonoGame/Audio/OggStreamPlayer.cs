using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// Plays an Ogg Vorbis file by decoding it a little ahead of the speaker, straight from the file: a
/// minute of stereo music costs a few buffers of memory, not its whole 10 MB of samples. A loop goes
/// back to its first sample in the same buffer it ends in, so there is no gap at the seam.
/// </summary>
internal sealed class OggStreamPlayer : IDisposable
{
    /// <summary>Seconds in each buffer handed to the device.</summary>
    public const double BufferSeconds = 0.5;

    // Queued ahead of what sounds: a frame comes at least every buffer's length (see ServiceDueIn), so a
    // late frame still finds more than a second queued.
    private const int BuffersAhead = 3;

    private readonly VorbisReader reader;
    private readonly DynamicSoundEffectInstance instance;
    private readonly bool loop;
    private readonly float[] decoded;
    private readonly byte[] pcm;
    private bool ended;

    private OggStreamPlayer(VorbisReader reader, bool loop, float volume)
    {
        this.reader = reader;
        this.loop = loop;
        int channels = reader.Channels;
        decoded = new float[(int)(reader.SampleRate * BufferSeconds) * channels];
        pcm = new byte[decoded.Length * 2];
        instance = new DynamicSoundEffectInstance(reader.SampleRate, channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        instance.Volume = volume;
        instance.BufferNeeded += (_, _) => TopUp();
    }

    /// <summary>Opens the file and starts it sounding.</summary>
    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis in mono or stereo.</exception>
    public static OggStreamPlayer Start(string path, bool loop, float volume)
    {
        var reader = new VorbisReader(path);
        if (reader.Channels is not (1 or 2))
        {
            reader.Dispose();
            throw new InvalidDataException($"it has {reader.Channels} channels; only mono and stereo are played");
        }
        var player = new OggStreamPlayer(reader, loop, volume);
        try
        {
            player.TopUp();
            player.instance.Play();
        }
        catch
        {
            player.Dispose();
            throw;
        }
        return player;
    }

    public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing } && !(ended && instance.PendingBufferCount == 0);

    public float Volume
    {
        set => instance.Volume = value;
    }

    /// <summary>Seconds until a frame must come to queue more; the device only asks for more on a frame.</summary>
    public static double ServiceDueIn => BufferSeconds;

    public void Dispose()
    {
        if (!instance.IsDisposed)
        {
            instance.Stop();
            instance.Dispose();
        }
        reader.Dispose();
    }

    private void TopUp()
    {
        while (!ended && !instance.IsDisposed && instance.PendingBufferCount < BuffersAhead)
        {
            int samples = Decode();
            if (samples == 0)
            {
                ended = true;
                break;
            }
            for (int i = 0; i < samples; i++)
            {
                short sample = (short)Math.Clamp((int)MathF.Round(decoded[i] * short.MaxValue), short.MinValue, short.MaxValue);
                pcm[2 * i] = (byte)sample;
                pcm[2 * i + 1] = (byte)(sample >> 8);
            }
            instance.SubmitBuffer(pcm, 0, samples * 2);
        }
    }

    /// <summary>Fills the decode buffer, going back to the start at the end of a loop; the count of samples (all channels).</summary>
    private int Decode()
    {
        int filled = 0;
        bool rewound = false;
        while (filled < decoded.Length)
        {
            int read = reader.ReadSamples(decoded, filled, decoded.Length - filled);
            if (read > 0)
            {
                filled += read;
                rewound = false;
                continue;
            }
            // A loop that gives nothing right after going back to its start is empty: it ends.
            if (!loop || rewound)
            {
                break;
            }
            reader.SeekTo(0);
            rewound = true;
        }
        return filled;
    }
}
