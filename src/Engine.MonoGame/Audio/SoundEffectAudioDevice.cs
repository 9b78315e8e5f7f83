using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>Plays clips through MonoGame's sound effects: WAV files as they are, Ogg Vorbis decoded on load.</summary>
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

    public AudioClip? LoadClip(string name, string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            SoundEffect effect = path.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
                ? OggDecoder.Decode(stream)
                : SoundEffect.FromStream(stream);
            return new AudioClip(name, (float)effect.Duration.TotalSeconds, path) { Handle = effect };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            warn($"Sound '{path}' could not be loaded ({e.Message}).");
            return null;
        }
    }
}
