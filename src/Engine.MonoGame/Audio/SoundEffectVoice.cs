using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>One audio channel's sound: a sound-effect instance made for each WAV clip it plays, a stream for each Ogg Vorbis one.</summary>
internal sealed class SoundEffectVoice : IAudioVoice
{
    private readonly Action<string> warn;
    private SoundEffectInstance? instance;
    private OggStreamPlayer? stream;

    public SoundEffectVoice(Action<string> warn) => this.warn = warn;

    public void Play(AudioClip clip, float volume, bool loop)
    {
        Stop();
        if (clip.Handle is StreamedSound streamed)
        {
            PlayStreamed(clip, streamed, volume, loop);
            return;
        }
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
        stream?.Dispose();
        stream = null;
    }

    public void SetVolume(float volume)
    {
        if (instance is not null)
        {
            instance.Volume = Math.Clamp(volume, 0f, 1f);
        }
        if (stream is not null)
        {
            stream.Volume = Math.Clamp(volume, 0f, 1f);
        }
    }

    public bool IsPlaying => instance is { IsDisposed: false, State: SoundState.Playing } || stream is { IsPlaying: true };

    public double? ServiceDueIn => stream is { IsPlaying: true } ? OggStreamPlayer.ServiceDueIn : null;

    public void Dispose() => Stop();

    private void PlayStreamed(AudioClip clip, StreamedSound streamed, float volume, bool loop)
    {
        try
        {
            stream = OggStreamPlayer.Start(streamed.Path, loop, Math.Clamp(volume, 0f, 1f));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A file damaged past its headers, gone, or a device that refuses: the game goes on without this sound.
            warn($"Sound '{clip.Name}' could not be played ({e.Message}).");
            stream = null;
        }
    }
}
