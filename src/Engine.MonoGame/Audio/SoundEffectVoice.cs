/*
 * Plays one clip at a time: Play first ends the previous sound, then makes a new instance from the
 * clip's decoded effect, and Stop disposes it. While the instance field is null, Stop, SetVolume
 * and Dispose do nothing.
 */
using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>One audio channel's sound: a sound-effect instance made for each clip it plays.</summary>
internal sealed class SoundEffectVoice : IAudioVoice
{
    private readonly Action<string> warn;
    private SoundEffectInstance? instance;

    public SoundEffectVoice(Action<string> warn) => this.warn = warn;

    public void Play(AudioClip clip, float volume, bool loop)
    {
        Stop();
        // Another kind of handle, a failed decode or a disposed effect leaves the voice silent;
        // Get decodes on the first play, so that call can take longer.
        if (clip.Handle is not DeferredSoundEffect sound || sound.Get() is not { IsDisposed: false } effect)
        {
            return;
        }
        try
        {
            instance = effect.CreateInstance();
            instance.IsLooped = loop;
            instance.Volume = Math.Clamp(volume, 0f, 1f);
            instance.Play();
        }
        catch (Exception e) when (e is InstancePlayLimitException or InvalidOperationException or NoAudioHardwareException)
        {
            warn($"Sound '{clip.Name}' could not be played ({e.Message}).");
            instance?.Dispose();
            instance = null;
        }
    }

    public void Stop()
    {
        if (instance is not null)
        {
            instance.Stop(immediate: true);
            instance.Dispose();
            instance = null;
        }
    }

    public void SetVolume(float volume)
    {
        if (instance is not null)
        {
            instance.Volume = Math.Clamp(volume, 0f, 1f);
        }
    }

    /// <summary>
    /// A sound that has run out keeps its instance until the next Play or Stop, so the state is
    /// checked too.
    /// </summary>
    public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing };

    public void Dispose() => Stop();
}
