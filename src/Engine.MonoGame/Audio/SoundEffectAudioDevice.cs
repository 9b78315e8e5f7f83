using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>Plays clips through MonoGame's sound effects: WAV files as they are, Ogg Vorbis streamed from the file.</summary>
public sealed class SoundEffectAudioDevice : IAudioDevice
{
    private readonly Action<string> warn;

    private SoundEffectAudioDevice(Action<string> warn) => this.warn = warn;

    /// <summary>The device, or null when the machine has no usable sound output (reported in one line).</summary>
    public static SoundEffectAudioDevice? TryCreate(Action<string> console)
    {
        try
        {
            using var silence = new SoundEffect(new byte[882], 44100, AudioChannels.Mono);
            using SoundEffectInstance probe = silence.CreateInstance();
            probe.Volume = 0;
            return new SoundEffectAudioDevice(console);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            console($"No sound device could be opened ({e.GetType().Name}); the game runs silently.");
            return null;
        }
    }

    public IAudioVoice CreateVoice() => new SoundEffectVoice(warn);

    /// <summary>
    /// Reads only the file's headers. A WAV's samples are read when the clip is first played; an Ogg
    /// Vorbis file is streamed from the file each time it plays.
    /// </summary>
    public AudioClip? LoadClip(string name, string path)
    {
        if (!SoundFileInfo.TryRead(path, out SoundFileInfo info))
        {
            warn($"Sound '{path}' could not be loaded (not a readable WAV or Ogg Vorbis file).");
            return null;
        }
        if (info.Channels is not (1 or 2))
        {
            warn($"Sound '{path}' could not be loaded (it has {info.Channels} channels; only mono and stereo are played).");
            return null;
        }
        object handle = info.IsOggVorbis ? new StreamedSound(path) : new DeferredSoundEffect(path, warn);
        return new AudioClip(name, info.Seconds, path) { Format = info, Handle = handle };
    }
}
