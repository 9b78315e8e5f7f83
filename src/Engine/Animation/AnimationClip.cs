/*
 * Builds a clip through chained calls: the property helpers wrap their keys in an AnimationTrack
 * whose callback writes one value to the target element, and both Add overloads return the clip
 * itself. ClipPlayback reads the tracks, events and length at each step and keeps the play
 * position on its side, so one clip can drive several playbacks at once.
 */
using System.Numerics;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Animation;

/// <summary>A named clip: keyframed tracks and timed events. Its length is the last key or event unless set.</summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> tracks = new();
    private readonly List<AnimationEvent> events = new();
    private float? length;

    public AnimationClip(string name) => Name = name;

    public string Name { get; }
    public bool Loop { get; set; }
    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    public IReadOnlyList<AnimationEvent> Events => events;

    public float Length
    {
        // An unset length is worked out at each read, so adding to the clip later can lengthen it:
        // keys up to 1.5 and an event at 2 give 2, and an empty clip gives 0. A set length wins
        // even when shorter, and playback then ends or wraps there, before any later events.
        get => length ?? LastKeyOrEvent();
        set => length = value;
    }

    // Asked every frame a clip plays, so it walks the lists without allocating.
    private float LastKeyOrEvent()
    {
        float last = 0;
        for (int i = 0; i < tracks.Count; i++)
        {
            last = Math.Max(last, tracks[i].EndTime);
        }
        for (int i = 0; i < events.Count; i++)
        {
            last = Math.Max(last, events[i].Time);
        }
        return last;
    }

    public AnimationClip Add(AnimationTrack track)
    {
        tracks.Add(track);
        return this;
    }

    public AnimationClip Add(AnimationEvent animationEvent)
    {
        events.Add(animationEvent);
        // Playback fires events in list order, so the list must stay sorted by time. List.Sort is
        // not stable: events with equal times have no guaranteed order.
        events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    public AnimationClip Alpha(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.RequireComponent<Group>().Alpha = v, keys));

    public AnimationClip Scale(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.LocalScale = new Vector2(v, v), keys));

    /// <summary>
    /// Replaces only Y, so a PositionX track can move the same element alongside this one.
    /// </summary>
    public AnimationClip PositionY(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.AnchoredPosition = e.AnchoredPosition with { Y = v }, keys));

    public AnimationClip PositionX(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.AnchoredPosition = e.AnchoredPosition with { X = v }, keys));

    public AnimationClip Rotation(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.LocalRotation = v, keys));

    /// <summary>
    /// Easing is forced to Step so the element switches exactly at a key: with 0 at 0 s and 1 at 1
    /// s it stays inactive until 1 s, where a linear ease would pass 0.5 halfway.
    /// </summary>
    public AnimationClip Active(string path, params Keyframe[] keys) =>
        Add(new AnimationTrack(path, (e, v) => e.SetActive(v >= 0.5f), keys.Select(k => k with { Ease = Easing.Step }).ToArray()));

    /// <summary>Animates a value of a component on the target element.</summary>
    public AnimationClip Property<T>(string path, Action<T, float> apply, params Keyframe[] keys) where T : class =>
        Add(new AnimationTrack(path, (e, v) => apply(e.GetComponent<T>()
            ?? throw new InvalidOperationException($"Clip '{Name}': no {typeof(T).Name} on '{e.Name}'"), v), keys));

    public AnimationClip Event<T>(float time, Action<T> call) where T : class => Add(AnimationEvent.Call(time, call));
}
