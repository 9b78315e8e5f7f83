/*
 * Drives clips and the trigger-based state machine through real world ticks and checks what they
 * leave behind. Each test builds a small World, attaches the components to one element and
 * advances time in fixed steps, so the poses, events and state changes expected after a number of
 * ticks can be worked out exactly.
 */
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// Records each call with the clock time, which lets the test check the moment as well as the
    /// count.
    /// </summary>
    private sealed class Window : Component
    {
        public readonly List<string> Calls = new();

        public void SetInteractable(int flag) => Calls.Add($"interactable {flag} @{World.Clock.Time}");
    }

    private const float Step = 1f / 64f;

    [Fact]
    public void ClipSetsItsFirstPoseAtOnceTweensAndCallsTheComponentAtItsMoment()
    {
        var world = new World();
        var root = world.Root.AddChild(new Element("Window"));
        Group group = root.AddComponent<Group>();
        Window window = root.AddComponent<Window>();
        AnimationPlayer player = root.AddComponent<AnimationPlayer>();
        player.AddClip(new AnimationClip("Show")
            .Alpha(string.Empty, new Keyframe(0, 0, Easing.Linear), new Keyframe(0.5f, 1))
            .Event<Window>(0.25f, w => w.SetInteractable(1)));

        Assert.True(player.Play("Show"));
        // No tick has run yet, so Play itself must have applied the first keyframe.
        Assert.Equal(0, group.Alpha);
        // 16 steps of 1/64 s make 0.25 s: halfway along the linear half-second fade, and exactly
        // the event's time.
        for (int i = 0; i < 16; i++)
        {
            world.Tick(Step);
        }
        Assert.Equal(0.5f, group.Alpha, 3);
        Assert.Equal(new[] { "interactable 1 @0.25" }, window.Calls);
        // 36 steps in total reach 0.5625 s, past the clip's end, and the event must not have fired
        // again.
        for (int i = 0; i < 20; i++)
        {
            world.Tick(Step);
        }
        Assert.Equal(1, group.Alpha);
        Assert.False(player.IsPlaying);
        Assert.Single(window.Calls);
        Assert.False(player.Play("Missing"));
    }

    [Fact]
    public void StateMachineFollowsTriggersAndKeepsAnUnusedTriggerForLater()
    {
        var world = new World();
        var e = world.Root.AddChild(new Element("SeasonButton"));
        var machine = e.AddComponent(new AnimatorStateMachine { InitialState = "Locked" });
        var clip = new AnimationClip("still") { Length = 0.1f };
        machine.AddState(new AnimatorState("Locked", clip))
            .AddState(new AnimatorState("Refuse", clip, NextWhenDone: "Locked"))
            .AddState(new AnimatorState("Selected", clip))
            .AddState(new AnimatorState("Open", clip))
            .AddTransition(new AnimatorTransition("Locked", "Locked", "Refuse"))
            .AddTransition(new AnimatorTransition(null, "Select", "Selected"))
            .AddTransition(new AnimatorTransition("Selected", "Unselect", "Open"));
        var entered = new List<string>();
        machine.StateEntered += entered.Add;

        world.Tick(Step);
        // Locked has no transition for this trigger, so it stays pending until Selected is entered
        // further down.
        machine.SetTrigger("Unselect");
        world.Tick(Step);
        Assert.Equal("Locked", machine.CurrentState);
        machine.SetTrigger("Locked");
        // 12 steps last 0.1875 s, enough for Refuse to finish its 0.1 s clip and fall back to
        // Locked.
        for (int i = 0; i < 12; i++)
        {
            world.Tick(Step);
        }
        machine.SetTrigger("Select");
        world.Tick(Step);
        // Nothing new is set here: the waiting Unselect now has a matching transition and leads on
        // to Open.
        world.Tick(Step);
        Assert.Equal(new[] { "Locked", "Refuse", "Locked", "Selected", "Open" }, entered);
    }
}
