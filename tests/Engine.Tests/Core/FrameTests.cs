/*
 * Pins down the order in which a World runs component hooks and routines, and what ends them.
 * Recorder writes each hook with its frame number to a log, and the tests tick the world by a
 * fixed step and compare that log. Awake comes as soon as a component is in the world, while Start
 * and Update wait for a tick. The remaining tests cover routines that are stopped, hidden,
 * detached, nested or timed, and how destroyed objects compare with null.
 */
using System.Collections;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

public class FrameTests
{
    // 1/64 s is exact in binary, so frame times carry no rounding.
    private const float Step = 1f / 64f;

    private sealed class Recorder : Component
    {
        public readonly List<string> Log = new();
        public string Tag = "r";
        /// <summary>
        /// Runs once, in the middle of the first update, so a test can change the world while hooks
        /// are being run.
        /// </summary>
        public Action<Recorder>? OnFirstUpdate;
        private bool updated;

        protected override void Awake() => Log.Add($"{Tag}:awake");

        protected override void Start()
        {
            Log.Add($"{Tag}:start@{World.Clock.FrameCount}");
        }

        protected override void Update()
        {
            Log.Add($"{Tag}:update@{World.Clock.FrameCount}");
            if (!updated)
            {
                updated = true;
                OnFirstUpdate?.Invoke(this);
            }
        }
    }

    /// <summary>
    /// Destroys its victim from Awake; added ahead of the victim, it acts before the victim's own
    /// Awake.
    /// </summary>
    private sealed class Destroyer : Component
    {
        public Component? Victim;

        protected override void Awake() => Victim?.Destroy();
    }

    /// <summary>
    /// Progress is computed before the yield and tested after it, so the step that reaches 1 still
    /// waits one more frame before the end is logged.
    /// </summary>
    private static IEnumerator TimedRoutine(Recorder owner, float speed)
    {
        float start = owner.World.Clock.Time;
        float t = 0;
        while (t < 1)
        {
            t = Math.Clamp((owner.World.Clock.Time - start) * speed, 0, 1);
            yield return WaitForEndOfFrame.Instance;
        }
        owner.Log.Add($"end@{owner.World.Clock.FrameCount}");
    }

    [Theory]
    [InlineData(2f, 33)] // 0.5 s at 64 frames a second: t reaches 1 after 32 frames, the routine ends on the next one
    [InlineData(4f, 17)] // 0.25 s
    public void TimedRoutineEndsOnTheFrameAfterItsProgressReachesOne(float speed, long framesAfterStart)
    {
        var world = new World();
        var recorder = new Recorder();
        long startFrame = -1;
        recorder.OnFirstUpdate = r =>
        {
            startFrame = r.World.Clock.FrameCount;
            r.StartRoutine(TimedRoutine(r, speed));
        };
        world.Root.AddChild(new Element()).AddComponent(recorder);
        // The routine starts on frame 1, so the slower case ends on frame 34 and 40 ticks cover
        // both.
        for (int i = 0; i < 40; i++)
        {
            world.Tick(Step);
        }
        Assert.Contains($"end@{startFrame + framesAfterStart}", recorder.Log);
    }

    [Fact]
    public void HooksRunInFrameOrderAndALateComponentStartsNextFrame()
    {
        var world = new World();
        var e = new Element();
        var first = new Recorder { Tag = "a" };
        e.AddComponent(first);
        // An element outside the world runs no hooks; joining the world wakes its components at
        // once, without a tick.
        Assert.Empty(first.Log);
        world.Root.AddChild(e);
        Assert.Equal(new[] { "a:awake" }, first.Log);

        var late = new Recorder { Tag = "b" };
        // Added during the update of frame 1, the late component wakes immediately, but its Start
        // and first Update wait for frame 2.
        first.OnFirstUpdate = r => r.Element.AddComponent(late);
        world.Tick(Step);
        world.Tick(Step);

        Assert.Equal(new[] { "a:awake", "a:start@1", "a:update@1", "a:update@2" }, first.Log);
        Assert.Equal(new[] { "b:awake", "b:start@2", "b:update@2" }, late.Log);
    }

    [Fact]
    public void AComponentDestroyedByAnotherHookRunsNoMoreHooks()
    {
        var world = new World();
        var e = world.Root.AddChild(new Element());
        var first = e.AddComponent(new Recorder { Tag = "a" });
        var second = e.AddComponent(new Recorder { Tag = "b" });
        // The second component has already logged its start in frame 1 when the first one's update
        // destroys it, so starts are run for both before updates.
        first.OnFirstUpdate = _ => second.Destroy();
        world.Tick(Step);
        world.Tick(Step);
        Assert.Equal(new[] { "b:awake", "b:start@1" }, second.Log);

        // Despite its name, this element is merely outside the world. Awake hooks are held back
        // until AddChild, when the Destroyer goes first and the victim never wakes.
        var inactive = new Element();
        var victim = new Recorder { Tag = "v" };
        inactive.AddComponent(new Destroyer { Victim = victim });
        inactive.AddComponent(victim);
        world.Root.AddChild(inactive);
        Assert.Empty(victim.Log);
    }

    [Fact]
    public void StoppingARoutineOrDeactivatingItsElementEndsIt()
    {
        var world = new World();
        var e = world.Root.AddChild(new Element());
        var owner = e.AddComponent(new Recorder());
        int steps = 0;
        IEnumerator Counter()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
        // StartRoutine runs the body up to its first yield straight away, so two starts already
        // give 2 steps. One tick resumes both, for 4; after one is stopped, the next tick adds a
        // single step, for 5.
        RoutineHandle one = owner.StartRoutine(Counter());
        owner.StartRoutine(Counter());
        Assert.Equal(2, steps);
        world.Tick(Step);
        Assert.Equal(4, steps);
        owner.StopRoutine(one);
        world.Tick(Step);
        Assert.Equal(5, steps);
        // Deactivation ends the routine for good instead of pausing it, as the routine count of 0
        // shows.
        e.SetActive(false);
        world.Tick(Step);
        Assert.Equal(5, steps);
        Assert.Equal(0, world.Routines.Count);
    }

    [Fact]
    public void TakingAnElementOutOfTheWorldEndsItsRoutinesEvenWhenItIsPutBackAtOnce()
    {
        var world = new World();
        var e = world.Root.AddChild(new Element());
        var owner = e.AddComponent(new Recorder());
        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
        RoutineHandle handle = owner.StartRoutine(Forever());
        // Leaving the world is what ends the routine; coming back before the next tick does not
        // revive it.
        e.SetParent(null);
        world.Root.AddChild(e);
        world.Tick(Step);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void NestedRoutinesAndTimedWaitsResumeOnTheClock()
    {
        var world = new World();
        var owner = world.Root.AddChild(new Element()).AddComponent(new Recorder());
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return new WaitForSeconds(0.25f);
            log.Add($"waited@{world.Clock.Time}");
        }
        IEnumerator Outer()
        {
            // Yielding another enumerator runs it as a nested routine, and the outer one goes on
            // only when that has finished.
            yield return Inner();
            log.Add("outer done");
        }
        owner.StartRoutine(Outer());
        // The wait of 0.25 s is over after 16 ticks; the other 4 leave room for the outer routine
        // to finish.
        for (int i = 0; i < 20; i++)
        {
            world.Tick(Step);
        }
        Assert.Equal(new[] { "inner", "waited@0.25", "outer done" }, log);
    }

    [Fact]
    public void DestroyedObjectsCompareAsAbsent()
    {
        var world = new World();
        Element e = world.Root.AddChild(new Element("gone"));
        Recorder r = e.AddComponent(new Recorder());
        // The reference itself is still set, so these comparisons rely on the engine's own
        // equality, which treats a destroyed object as null. The component goes down together with
        // its element.
        Element? alias = e;
        e.Destroy();
        Assert.True(alias == null);
        Assert.True(r == null);
        Assert.False(EngineObject.Exists(r));
        Assert.Empty(world.Root.Children);
    }
}
