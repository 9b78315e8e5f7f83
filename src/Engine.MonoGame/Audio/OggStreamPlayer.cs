using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// Plays an Ogg Vorbis file by decoding it a little ahead of the speaker, straight from the file: a
/// minute of stereo music costs a few buffers of memory, not its whole 10 MB of samples. A loop goes
/// back to its first sample in the same buffer it ends in (see <see cref="OggLoopReader"/>), so there is no
/// gap at the seam.
/// </summary>
internal sealed class OggStreamPlayer : IDisposable
{
    /// <summary>Seconds in each buffer handed to the device.</summary>
    public const double BufferSeconds = 0.5;

    // Queued ahead of what sounds: a frame comes at least every buffer's length (see ServiceDueIn), so a
    // late frame still finds more than a second queued.
    private const int BuffersAhead = 3;

    private readonly OggLoopReader reader;
    private readonly DynamicSoundEffectInstance instance;
    // Handed to the device whole each time: the device copies it into a buffer of its own.
    private readonly byte[] pcm;
    private bool ended;

    private OggStreamPlayer(OggLoopReader reader, float volume)
    {
        this.reader = reader;
        int channels = reader.Channels;
        pcm = new byte[(int)(reader.SampleRate * BufferSeconds) * channels * sizeof(short)];
        instance = new DynamicSoundEffectInstance(reader.SampleRate, channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        instance.Volume = volume;
        instance.BufferNeeded += (_, _) => TopUp();
    }

    /// <summary>Opens the file and starts it sounding.</summary>
    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis in mono or stereo.</exception>
    public static OggStreamPlayer Start(string path, bool loop, float volume)
    {
        OggLoopReader reader = OggLoopReader.Open(path, loop);
        OggStreamPlayer player;
        try
        {
            player = new OggStreamPlayer(reader, volume);
        }
        catch
        {
            reader.Dispose();
            throw;
        }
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
            int samples = reader.Read(MemoryMarshal.Cast<byte, short>(pcm.AsSpan()));
            if (samples == 0)
            {
                ended = true;
                break;
            }
            instance.SubmitBuffer(pcm, 0, samples * sizeof(short));
        }
    }
}
