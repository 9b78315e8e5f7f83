using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Animation;

/// <summary>An operation a clip calls at a chosen moment, given the player's element.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, Action<Element> invoke, string description)
    {
        Time = time;
        Invoke = invoke;
        Description = description;
    }

    public float Time { get; }
    public Action<Element> Invoke { get; }
    public string Description { get; }

    /// <summary>Calls an operation of a component on the player's element or below it, e.g. <c>Call&lt;Fade&gt;(0.5f, f =&gt; f.ChangeScene())</c>.</summary>
    public static AnimationEvent Call<T>(float time, Action<T> call) where T : class =>
        new(time, e =>
        {
            T target = e.GetComponentInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"Animation event at {time}s: no {typeof(T).Name} under '{e.Name}'");
            call(target);
        }, typeof(T).Name);
}
