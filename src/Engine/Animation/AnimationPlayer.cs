using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Animation;

/// <summary>Plays named clips on its element; the pose of time 0 is set at once when a clip starts.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly Dictionary<string, AnimationClip> clips = new();
    private ClipPlayback? playback;

    /// <summary>Clip started when the component first runs; none to wait for a call.</summary>
    public string? PlayOnStart { get; set; }

    public IReadOnlyDictionary<string, AnimationClip> Clips => clips;

    public bool IsPlaying => playback is { Finished: false };

    public string? CurrentClip => playback?.Clip.Name;

    /// <summary>The clip <see cref="Play()"/> plays; the first clip added unless set.</summary>
    public string? DefaultClip { get; set; }

    public AnimationPlayer AddClip(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        DefaultClip ??= clip.Name;
        return this;
    }

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => DefaultClip is not null && Play(DefaultClip);

    /// <summary>Plays a clip from its start; false when there is no clip of that name.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out AnimationClip? clip))
        {
            return false;
        }
        playback = new ClipPlayback(Element, clip);
        return true;
    }

    public void Stop() => playback?.Stop();

    protected override void Start()
    {
        if (PlayOnStart is not null && playback is null)
        {
            Play(PlayOnStart);
        }
    }

    protected override void Update() => playback?.Advance(World.Clock.DeltaTime);

    protected internal override double? NextFrameAt => IsPlaying ? EveryFrame : null;

    protected override void OnCopied(TemplateCopyMap copies) => playback = null;
}
