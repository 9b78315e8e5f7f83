using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Animation;

/// <summary>
/// Named states with clips and trigger transitions. A trigger stays set until a transition
/// from the current state uses it; states tell components about themselves through their clips' events.
/// </summary>
public sealed class AnimatorStateMachine : Component
{
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly HashSet<string> triggers = new();
    private ClipPlayback? playback;

    public string? InitialState { get; set; }

    public string? CurrentState { get; private set; }

    public event Action<string>? StateEntered;

    public AnimatorStateMachine AddState(AnimatorState state)
    {
        states[state.Name] = state;
        return this;
    }

    public AnimatorStateMachine AddTransition(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return this;
    }

    public void SetTrigger(string trigger) => triggers.Add(trigger);

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public bool IsTriggerSet(string trigger) => triggers.Contains(trigger);

    protected override void Start()
    {
        if (CurrentState is null && InitialState is not null)
        {
            Enter(InitialState);
        }
    }

    protected override void Update()
    {
        foreach (AnimatorTransition t in transitions)
        {
            if ((t.From is null || t.From == CurrentState) && triggers.Remove(t.Trigger))
            {
                Enter(t.To);
                return;
            }
        }
        if (playback is not null && !playback.Advance(World.Clock.DeltaTime) && CurrentState is not null
            && states[CurrentState].NextWhenDone is { } next)
        {
            Enter(next);
        }
    }

    /// <summary>A trigger the current state goes on by, a clip still playing or a finished one with a state to go on to moves it on the next frame.</summary>
    protected internal override double? NextFrameAt =>
        playback is { Finished: false }
        || (playback is not null && CurrentState is not null && states[CurrentState].NextWhenDone is not null)
        || TakesASetTrigger()
            ? EveryFrame
            : null;

    private bool TakesASetTrigger()
    {
        foreach (AnimatorTransition t in transitions)
        {
            if ((t.From is null || t.From == CurrentState) && triggers.Contains(t.Trigger))
            {
                return true;
            }
        }
        return false;
    }

    private void Enter(string stateName)
    {
        if (!states.TryGetValue(stateName, out AnimatorState? state))
        {
            throw new InvalidOperationException($"State machine on '{Element.Name}' has no state '{stateName}'");
        }
        CurrentState = stateName;
        playback = new ClipPlayback(Element, state.Clip);
        StateEntered?.Invoke(stateName);
    }

    protected override void OnCopied(TemplateCopyMap copies)
    {
        playback = null;
        CurrentState = null;
    }
}
