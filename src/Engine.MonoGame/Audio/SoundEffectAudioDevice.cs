using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>Plays clips through MonoGame's sound effects: WAV files as they are, Ogg Vorbis decoded to samples.</summary>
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

    /// <summary>Reads only the file's length; the samples are decoded when the clip is first played.</summary>
    public AudioClip? LoadClip(string name, string path) =>
        ReadLength(path) is { } seconds
            ? new AudioClip(name, seconds, path) { Handle = new DeferredSoundEffect(path, warn) }
            : null;

    private float? ReadLength(string path)
    {
        if (!OggDecoder.IsOggFile(path))
        {
            if (WavInfo.TryReadLength(path, out float seconds))
            {
                return seconds;
            }
            warn($"Sound '{path}' could not be loaded (not a readable WAV file).");
            return null;
        }
        try
        {
            using FileStream stream = File.OpenRead(path);
            return OggDecoder.ReadLength(stream);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            warn($"Sound '{path}' could not be loaded ({e.Message}).");
            return null;
        }
    }
}
