/*
 * Holds the position of one run through a clip; AnimationPlayer and AnimatorStateMachine create a
 * new instance for each start and call Advance from their Update. Construction applies the pose at
 * time 0, while events wait for the first Advance. Each Advance fires the events it passed before
 * it samples the tracks, so the tracks have the last word on values both of them write.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Animation;

/// <summary>Plays one clip on an element: samples the tracks and fires the events whose time has been passed.</summary>
internal sealed class ClipPlayback
{
    private readonly Element owner;
    private float time;
    private bool firedStart;

    public ClipPlayback(Element owner, AnimationClip clip)
    {
        this.owner = owner;
        Clip = clip;
        Sample();
    }

    public AnimationClip Clip { get; }
    public bool Finished { get; private set; }

    /// <summary>Advances the clip; returns false once a non-looping clip has played to its end.</summary>
    public bool Advance(float delta)
    {
        if (Finished)
        {
            return false;
        }
        float length = Clip.Length;
        // The first step also fires the events at time 0.
        float after = firedStart ? time : float.NegativeInfinity;
        firedStart = true;
        time += delta;
        FireBetween(after, Math.Min(time, length));
        // An event may have stopped this playback through its owner's component; returning here
        // leaves the pose as it was.
        if (Finished)
        {
            return false;
        }
        if (time >= length)
        {
            // The length check keeps a looping clip of zero length out of the modulo, which would
            // make time NaN; such a clip finishes at once.
            if (Clip.Loop && length > 0)
            {
                time %= length;
                // Fires the events at the start of the new round, time 0 included. With length 2,
                // a step from 1.9 to 2.2 first fires those after 1.9 up to 2, then those up to
                // 0.2.
                FireBetween(float.NegativeInfinity, time);
            }
            else
            {
                // Clamps an overshooting step so the final pose is the one at the clip's length.
                time = length;
                Sample();
                Finished = true;
                return false;
            }
        }
        Sample();
        return true;
    }

    public void Stop() => Finished = true;

    private void FireBetween(float after, float upTo)
    {
        IReadOnlyList<AnimationEvent> events = Clip.Events;
        for (int i = 0; i < events.Count; i++)
        {
            AnimationEvent e = events[i];
            // The lower bound is exclusive and the upper inclusive, so an event on the boundary of
            // two steps fires once. Finished and IsDestroyed are checked per event because an
            // earlier event can change either.
            if (e.Time > after && e.Time <= upTo && !Finished && !owner.IsDestroyed)
            {
                e.Invoke(owner);
            }
        }
    }

    private void Sample()
    {
        IReadOnlyList<AnimationTrack> tracks = Clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            AnimationTrack track = tracks[i];
            // Paths are resolved at each sample, so the target must exist for as long as the clip
            // plays.
            Element? target = track.TargetPath.Length == 0 ? owner : owner.Find(track.TargetPath);
            if (target is null)
            {
                throw new InvalidOperationException($"Clip '{Clip.Name}': no element '{track.TargetPath}' under '{owner.Name}'");
            }
            track.Apply(target, track.Evaluate(time));
        }
    }
}
