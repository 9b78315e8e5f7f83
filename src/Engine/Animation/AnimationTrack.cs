/*
 * Turns a time into a value for one property: the constructor sorts the keys, Evaluate finds the
 * pair around the time and blends them through Shape, and the caller hands the result to Apply.
 * The constructor's check for at least one key is what lets EndTime and Evaluate index the first
 * and last key freely.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Animation;

/// <summary>One animated property: the element at a path under the player (empty for itself) and how to apply a value to it.</summary>
public sealed class AnimationTrack
{
    public AnimationTrack(string targetPath, Action<Element, float> apply, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key", nameof(keys));
        }
        TargetPath = targetPath;
        Apply = apply;
        // OrderBy is stable and ToArray copies, so keys with equal times keep the order given and
        // the caller's array is left alone.
        Keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public string TargetPath { get; }
    public Action<Element, float> Apply { get; }
    public IReadOnlyList<Keyframe> Keys { get; }

    public float EndTime => Keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= Keys[0].Time)
        {
            return Keys[0].Value;
        }
        for (int i = 0; i < Keys.Count - 1; i++)
        {
            Keyframe a = Keys[i];
            Keyframe b = Keys[i + 1];
            // The first pair ending at or after the time wins. With linear keys 10 at 1 s and 20
            // at 3 s, time 1.5 gives t = 0.25 and the value 12.5.
            if (time <= b.Time)
            {
                float span = b.Time - a.Time;
                float t = span <= 0 ? 1 : (time - a.Time) / span;
                return a.Value + (b.Value - a.Value) * Shape(a.Ease, t);
            }
        }
        return Keys[^1].Value;
    }

    /// <summary>
    /// Each curve maps 0 to 0 and 1 to 1, so keys are met exactly; OutBack peaks near 1.05 at about
    /// t = 0.64. InOut takes the default arm.
    /// </summary>
    private static float Shape(Easing ease, float t) => ease switch
    {
        Easing.Linear => t,
        Easing.In => t * t,
        Easing.Out => 1 - (1 - t) * (1 - t),
        Easing.OutBack => 1 + 2.2f * MathF.Pow(t - 1, 3) + 1.2f * MathF.Pow(t - 1, 2),
        Easing.Step => t >= 1 ? 1 : 0,
        _ => t * t * (3 - 2 * t),
    };
}
