using System.Diagnostics;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// Holds frames to a steady rate with one wait per frame (MonoGame's own fixed step sleeps a
/// millisecond at a time, waking the process a thousand times a second). Once the picture has
/// been still for a while, the next frame waits until the world needs one (a routine's wait, a
/// blink), or for good when only input can change anything; a waiter that returns on input brings
/// the next frame forward at once, so a still window costs nothing and still answers straight away.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double interval;
    private readonly int framesBeforeIdle;
    private readonly Action<TimeSpan?> wait;
    private double lastFrameAt;
    private double begunAt;
    private double secondsSinceLastFrame;
    private bool begunAsleep;
    private int stillFrames;
    private double? idleStep;

    /// <param name="wait">Waits at most the given time, or until input when null; may return early when input arrives.</param>
    public FramePacer(double framesPerSecond, int framesBeforeIdle, Action<TimeSpan?> wait)
    {
        interval = 1.0 / framesPerSecond;
        this.framesBeforeIdle = framesBeforeIdle;
        this.wait = wait;
    }

    public bool IsIdle => stillFrames >= framesBeforeIdle;

    /// <summary>
    /// The time the frame just begun was waited for: the world's clock must not lose it, however long.
    /// Infinite after a wait for input alone.
    /// </summary>
    public double StepSeconds { get; private set; }

    /// <summary>
    /// Whether the frame just begun ended a still window's wait before it was due: input (or the window system)
    /// woke it. Its clock starts from the wake, so an animation the press starts plays from its first step
    /// instead of being handed all the time slept.
    /// </summary>
    public bool WokenEarly { get; private set; }

    /// <summary>
    /// The time the world moves on by in the frame just begun. A frame woken by a press, or taking a press after a
    /// sleep that a timed wake ended, starts from the press (one steady step): the press came some time during the
    /// sleep, and what it starts plays from its first step. Otherwise it is the time since the last frame, both taken
    /// after their waits (MonoGame's elapsed time is taken before the wait, so it hands each frame the wait before
    /// the previous one), at most the longest frame or, after a timed sleep, all it slept: what the world timed is
    /// then due.
    /// </summary>
    public double WorldSeconds(bool tookInput, double longestFrame) =>
        WokenEarly || (begunAsleep && tookInput) ? interval : Math.Min(secondsSinceLastFrame, Math.Max(longestFrame, 1.5 * StepSeconds));

    /// <summary>Tells whether the last frame changed the picture or took input.</summary>
    public void Report(bool active) => stillFrames = active ? 0 : stillFrames + 1;

    /// <summary>
    /// Once idle, when the world next needs a frame, in seconds after the last frame began (null:
    /// only input); sooner than the steady rate gives the steady rate.
    /// </summary>
    public void NextNeededIn(double? seconds) => idleStep = seconds is { } s ? Math.Max(interval, s) : null;

    /// <summary>
    /// Waits until the next frame is due. A frame woken early by input starts at once; a late
    /// one starts the count again instead of hurrying to catch up.
    /// </summary>
    public void WaitForNextFrame()
    {
        WokenEarly = false;
        begunAsleep = IsIdle;
        if (IsIdle && idleStep is null)
        {
            StepSeconds = double.PositiveInfinity;
            wait(null);
            lastFrameAt = clock.Elapsed.TotalSeconds;
            WokenEarly = true;
            Begin();
            return;
        }
        double step = IsIdle ? idleStep!.Value : interval;
        StepSeconds = step;
        double due = lastFrameAt + step;
        double now = clock.Elapsed.TotalSeconds;
        if (due - now > 0.0005)
        {
            wait(TimeSpan.FromSeconds(due - now));
            now = clock.Elapsed.TotalSeconds;
            // The wait is rounded up to whole milliseconds: one that returns sooner than that was cut short.
            WokenEarly = IsIdle && due - now > 0.002;
        }
        lastFrameAt = now < due || now - due > step ? now : due;
        Begin();
    }

    /// <summary>Starts a frame that is not held back (the window's first ones), so the next frame's time counts from it.</summary>
    public void Begin()
    {
        double now = clock.Elapsed.TotalSeconds;
        secondsSinceLastFrame = now - begunAt;
        begunAt = now;
    }
}
