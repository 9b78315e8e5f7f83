namespace SeasonTiles.Engine.Audio;

/// <summary>One playing sound of the backend.</summary>
public interface IAudioVoice : IDisposable
{
    void Play(AudioClip clip, float volume, bool loop);
    void Stop();
    void SetVolume(float volume);
    bool IsPlaying { get; }

    /// <summary>
    /// Seconds within which the backend needs a frame to keep this sound going (a stream queues more
    /// on frames); null when it plays on by itself.
    /// </summary>
    double? ServiceDueIn { get; }
}
