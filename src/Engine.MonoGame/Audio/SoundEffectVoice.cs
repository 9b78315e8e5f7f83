using Microsoft.Xna.Framework.Audio;
using SeasonTiles.Engine.Audio;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// One audio channel's sound: a sound-effect instance made for each WAV clip it plays, a stream for each Ogg Vorbis
/// one. A WAV clip played once ends by the clock at its length, not by the mixer, which stands still while the
/// device is paused (the sound off).
/// </summary>
internal sealed class SoundEffectVoice : IAudioVoice
{
    private readonly SoundEffectAudioDevice device;
    private readonly Action<string> warn;
    private readonly System.Diagnostics.Stopwatch sinceStart = new();
    private SoundEffectInstance? instance;
    private OggStreamPlayer? stream;
    private float volume;
    private float length;
    private bool loops;

    public SoundEffectVoice(SoundEffectAudioDevice device, Action<string> warn)
    {
        this.device = device;
        this.warn = warn;
    }

    /// <summary>Whether this voice is heard: playing at some volume.</summary>
    public bool IsAudible => volume > 0 && IsPlaying;

    public void Play(AudioClip clip, float volume, bool loop)
    {
        Stop();
        this.volume = Math.Clamp(volume, 0f, 1f);
        if (this.volume > 0)
        {
            device.Resume();
        }
        if (clip.Handle is StreamedSound streamed)
        {
            PlayStreamed(clip, streamed, loop);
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
            instance.Volume = this.volume;
            instance.Play();
            length = clip.LengthSeconds;
            loops = loop;
            sinceStart.Restart();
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
        this.volume = Math.Clamp(volume, 0f, 1f);
        if (this.volume > 0 && (instance is not null || stream is not null))
        {
            device.Resume();
        }
        if (instance is not null)
        {
            instance.Volume = this.volume;
        }
        if (stream is not null)
        {
            stream.Volume = this.volume;
        }
    }

    public bool IsPlaying
    {
        get
        {
            if (stream is { IsPlaying: true })
            {
                return true;
            }
            if (instance is not { IsDisposed: false, State: SoundState.Playing })
            {
                return false;
            }
            if (!loops && sinceStart.Elapsed.TotalSeconds >= length)
            {
                Stop();
                return false;
            }
            return true;
        }
    }

    /// <summary>A paused device takes nothing from the stream, so it needs no frames to queue more.</summary>
    public double? ServiceDueIn => stream is { IsPlaying: true } && !device.IsPaused ? OggStreamPlayer.ServiceDueIn : null;

    public void Dispose()
    {
        Stop();
        device.Forget(this);
    }

    private void PlayStreamed(AudioClip clip, StreamedSound streamed, bool loop)
    {
        try
        {
            stream = OggStreamPlayer.Start(streamed.Path, loop, volume);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A file damaged past its headers, gone, or a device that refuses: the game goes on without this sound.
            warn($"Sound '{clip.Name}' could not be played ({e.Message}).");
            stream = null;
        }
    }
}
