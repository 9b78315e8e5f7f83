namespace SeasonTiles.Engine.Animation;

/// <summary>A state of an animation state machine: its clip and, optionally, the state it moves to when the clip ends.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip, string? NextWhenDone = null);
