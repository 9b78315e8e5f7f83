using System.Diagnostics;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// Holds frames to a steady rate with one wait per frame (MonoGame's own fixed step sleeps a
/// millisecond at a time, waking the process a thousand times a second). Once the picture has
/// been still for a while frames slow down, and a waiter that returns on input brings the next
/// frame forward at once, so a still window costs almost nothing and still answers straight away.
/// </summary>
public sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly double interval;
    private readonly double idleInterval;
    private readonly int framesBeforeIdle;
    private readonly Action<TimeSpan> wait;
    private double lastFrameAt;
    private int stillFrames;

    /// <param name="wait">Waits at most the given time; may return early when input arrives.</param>
    public FramePacer(double framesPerSecond, double idleFramesPerSecond, int framesBeforeIdle, Action<TimeSpan> wait)
    {
        interval = 1.0 / framesPerSecond;
        idleInterval = 1.0 / idleFramesPerSecond;
        this.framesBeforeIdle = framesBeforeIdle;
        this.wait = wait;
    }

    public bool IsIdle => stillFrames >= framesBeforeIdle;

    /// <summary>The time one frame now stands for: a frame of the idle rate is that long, and the world's clock must not lose it.</summary>
    public double StepSeconds => IsIdle ? idleInterval : interval;

    /// <summary>Tells whether the last frame changed the picture or took input.</summary>
    public void Report(bool active) => stillFrames = active ? 0 : stillFrames + 1;

    /// <summary>
    /// Waits until the next frame is due. A frame woken early by input starts at once; a late
    /// one starts the count again instead of hurrying to catch up.
    /// </summary>
    public void WaitForNextFrame()
    {
        double step = StepSeconds;
        double due = lastFrameAt + step;
        double now = clock.Elapsed.TotalSeconds;
        if (due - now > 0.0005)
        {
            wait(TimeSpan.FromSeconds(due - now));
            now = clock.Elapsed.TotalSeconds;
        }
        lastFrameAt = now < due || now - due > step ? now : due;
    }
}
