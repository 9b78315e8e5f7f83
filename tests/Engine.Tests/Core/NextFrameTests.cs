/*
 * Covers the three answers of World.NextFrameAt: null when nothing is pending, a clock time when
 * only timed waits remain, and Component.EveryFrame when something needs the very next frame. Each
 * test starts from a settled world, adds one source of activity or several, and asks again. Such a
 * test must first tick away any newly added component's start, or that start would decide the
 * answer.
 */
using System.Collections;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Tests.Core;

/// <summary>When a world with no input coming next needs a frame: what a still window may sleep until.</summary>
public class NextFrameTests
{
    private const float Step = 1f / 64f;

    /// <summary>
    /// Reports whatever time a test puts in Due; null means it needs no frame.
    /// </summary>
    private sealed class Timer : Component
    {
        public double? Due;

        protected override double? NextFrameAt => Due;
    }

    /// <summary>
    /// Has no behaviour of its own and only serves to own routines.
    /// </summary>
    private sealed class Runner : Component
    {
    }

    private static IEnumerator WaitThenStop(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    private static IEnumerator EachFrame()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
        }
    }

    private static IEnumerator Until(Func<bool> condition)
    {
        yield return new WaitUntil(condition);
    }

    /// <summary>
    /// The one tick lets the Runner start, leaving a world that asks for nothing and a clock at
    /// 1/64 s.
    /// </summary>
    private static (World World, Runner Runner) Settled()
    {
        var world = new World();
        Runner runner = world.Root.AddChild(new Element("Runner")).AddComponent<Runner>();
        world.Tick(Step);
        return (world, runner);
    }

    public static TheoryData<string> EveryFrameCases => new() { "each frame", "condition", "animation", "trigger", "scene", "input", "not started" };

    [Theory]
    [MemberData(nameof(EveryFrameCases))]
    public void Whatever_moves_or_waits_its_turn_asks_for_the_next_frame(string what)
    {
        (World world, Runner runner) = Settled();
        switch (what)
        {
            case "each frame":
                runner.StartRoutine(EachFrame());
                break;
            case "condition":
                // A condition can turn true at any moment, so it has to be polled each frame.
                runner.StartRoutine(Until(() => false));
                break;
            case "animation":
                AnimationPlayer player = runner.Element.AddComponent<AnimationPlayer>();
                player.AddClip(new AnimationClip("Spin") { Length = 1, Loop = true });
                // Lets the new player start first, so that the answer below comes from the playing
                // clip alone.
                world.Tick(Step);
                player.Play("Spin");
                break;
            case "trigger":
                AnimatorStateMachine machine = runner.Element.AddComponent<AnimatorStateMachine>();
                machine.AddState(new AnimatorState("Idle", new AnimationClip("Idle"))).AddState(new AnimatorState("Shown", new AnimationClip("Shown")));
                machine.AddTransition(new AnimatorTransition("Idle", "Show", "Shown"));
                machine.InitialState = "Idle";
                // No transition uses this trigger, so it stays pending yet must not keep the world
                // awake. Show does have a transition from Idle and asks for a frame at once.
                machine.SetTrigger("Hide");
                world.Tick(Step);
                world.Tick(Step);
                Assert.Null(world.NextFrameAt());
                machine.SetTrigger("Show");
                break;
            case "scene":
                world.Scenes.Register("Next", _ => new Element("Next"));
                world.Scenes.LoadScene("Next");
                break;
            case "input":
                world.Input.Press(Key.Enter);
                break;
            case "not started":
                // Due is null here, so only the outstanding start can ask for the frame.
                world.Root.AddChild(new Element("Late")).AddComponent<Timer>();
                break;
        }

        Assert.Equal(Component.EveryFrame, world.NextFrameAt());
    }

    [Fact]
    public void A_still_world_needs_no_frame_until_its_earliest_timed_wait()
    {
        (World world, Runner runner) = Settled();
        Assert.Null(world.NextFrameAt());

        // Started at 1/64 s, this wait is due at 2.015625 s, ahead of the timer's 3.015625 s.
        runner.StartRoutine(WaitThenStop(2f));
        Timer blink = world.Root.AddChild(new Element("Blink")).AddComponent(new Timer { Due = world.Clock.TimeAsDouble + 3 });
        Timer hidden = world.Root.AddChild(new Element("Hidden")).AddComponent(new Timer());
        world.Tick(Step);
        // Would be the earliest time of all, but an inactive element is left out of the answer.
        hidden.Due = 0.5;
        hidden.Element.SetActive(false);
        double start = world.Clock.TimeAsDouble;

        // The clock has moved one step since the wait began, hence the step taken off again.
        Assert.Equal(start - Step + 2, world.NextFrameAt()!.Value, 6);
        // Takes the clock to 2.03125 s, past the wait, which leaves the timer as the only one
        // pending.
        world.Tick(2f);
        Assert.Equal(blink.Due, world.NextFrameAt());
        blink.Enabled = false;
        Assert.Null(world.NextFrameAt());
    }

    [Fact]
    public void A_clip_played_to_its_end_lets_the_world_sleep()
    {
        (World world, Runner runner) = Settled();
        AnimationPlayer player = runner.Element.AddComponent<AnimationPlayer>();
        player.AddClip(new AnimationClip("Once") { Length = 0.25f });
        world.Tick(Step);
        player.Play("Once");
        // The clip lasts 16 ticks, so after 20 it has ended and no longer asks for frames.
        for (int i = 0; i < 20; i++)
        {
            world.Tick(Step);
        }

        Assert.Null(world.NextFrameAt());
    }
}
