using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Audio;

/// <summary>An audio channel on an element: clip, volume, loop, start on creation; destroyed with its element.</summary>
public sealed class AudioChannel : Component
{
    private IAudioVoice? voice;
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            voice?.SetVolume(value);
        }
    }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    // A streamed sound is fed on frames, so a still window still wakes for it.
    protected internal override double? NextFrameAt =>
        voice?.ServiceDueIn is { } dueIn ? World.Clock.TimeAsDouble + dueIn : null;

    protected override void Awake()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <summary>Starts the clip from its beginning; an empty clip plays silence (nothing).</summary>
    public void Play()
    {
        voice ??= World.Audio.CreateVoice();
        if (Clip is null)
        {
            voice.Stop();
            return;
        }
        voice.Play(Clip, volume, Loop);
    }

    public void Stop() => voice?.Stop();

    protected override void OnDestroy()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void OnCopied(TemplateCopyMap copies) => voice = null;
}
