using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.MonoGame.Native;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// Plays clips through MonoGame's sound effects: WAV files as they are, Ogg Vorbis streamed from the file.
/// While nothing is heard (no voice playing, or every one at no volume: the sound switched off) the device
/// is paused, so its mixer costs nothing; a voice that starts or is turned up resumes it first.
/// </summary>
public sealed class SoundEffectAudioDevice : IAudioDevice
{
    private readonly Action<string> warn;
    private readonly List<SoundEffectVoice> voices = new();
    private OpenAlPause? pause;
    private bool pauseLookedFor;

    private SoundEffectAudioDevice(Action<string> warn) => this.warn = warn;

    /// <summary>Whether the device's mixer is paused now.</summary>
    public bool IsPaused => pause?.IsPaused ?? false;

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

    public IAudioVoice CreateVoice()
    {
        var voice = new SoundEffectVoice(this, warn);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Pauses the device when nothing is heard, once a frame from the thread that plays sounds.</summary>
    public void PauseWhenSilent()
    {
        for (int i = 0; i < voices.Count; i++)
        {
            if (voices[i].IsAudible)
            {
                return;
            }
        }
        Pause()?.Pause();
    }

    internal void Resume() => pause?.Resume();

    internal void Forget(SoundEffectVoice voice) => voices.Remove(voice);

    private OpenAlPause? Pause()
    {
        if (!pauseLookedFor)
        {
            pauseLookedFor = true;
            pause = OpenAlPause.TryFind();
        }
        return pause;
    }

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
