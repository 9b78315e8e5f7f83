namespace SeasonTiles.Engine.Audio;

/// <summary>One playing sound of the backend.</summary>
public interface IAudioVoice : IDisposable
{
    void Play(AudioClip clip, float volume, bool loop);
    void Stop();
    void SetVolume(float volume);
    bool IsPlaying { get; }
}
