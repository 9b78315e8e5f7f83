using SeasonTiles.Engine.MonoGame.Hosting;

namespace SeasonTiles.App.Tests;

public class FramePacerTests
{
    private const int FramesBeforeIdle = 3;

    // A slow steady rate, so that a test thread held up for a moment still finds its frame not yet due.
    private const double FramesPerSecond = 4;
    private const double Frame = 1 / FramesPerSecond;

    private readonly List<TimeSpan?> waits = new();

    /// <summary>
    /// One wait starts the timing, then three inactive reports make the pacer idle. The recorded
    /// waits are cleared last, so a test sees just its own.
    /// </summary>
    private FramePacer Idle(double? nextNeededIn)
    {
        var pacer = new FramePacer(FramesPerSecond, FramesBeforeIdle, waits.Add);
        pacer.WaitForNextFrame();
        for (int i = 0; i < FramesBeforeIdle; i++)
        {
            pacer.Report(active: false);
        }
        pacer.NextNeededIn(nextNeededIn);
        waits.Clear();
        return pacer;
    }

    [Theory]
    [InlineData(2.0, 2.0)]
    [InlineData(0.1, Frame)] // sooner than a frame: the steady rate
    [InlineData(double.NegativeInfinity, Frame)]
    public void A_still_window_waits_until_the_world_needs_a_frame(double needed, double waited)
    {
        FramePacer pacer = Idle(needed);

        pacer.WaitForNextFrame();

        // Time already spent since the last frame shortens the wait, so up to 0.2 s less is
        // allowed but never more: 0.05 to 0.25 s at the steady rate.
        Assert.InRange(Assert.Single(waits)!.Value.TotalSeconds, waited - 0.2, waited);
        Assert.Equal(waited, pacer.StepSeconds, 6);
    }

    [Fact]
    public void With_nothing_timed_a_still_window_waits_for_input_alone_and_its_next_frame_starts_from_the_wake()
    {
        FramePacer pacer = Idle(null);

        pacer.WaitForNextFrame();

        Assert.Null(Assert.Single(waits));
        Assert.Equal(double.PositiveInfinity, pacer.StepSeconds);
        Assert.True(pacer.WokenEarly);
    }

    /// <summary>
    /// A press that woke a window asleep until a blink once got all the time slept in one tick, and the clouds it
    /// started were skipped; so did a key that came in while the music's timed wake ran.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, Frame, Frame)]
    // Its own sleep of a second, not the frame of 0.25 s before it. A held-up test thread moves it either way: a late
    // first frame keeps the steady beat, so the sleep after it is shorter; a late wake makes it longer, up to the cap.
    [InlineData(true, false, false, 0.7, 1.5)]
    [InlineData(true, true, false, Frame, Frame)]
    public void A_timed_wait_cut_short_or_followed_by_a_press_starts_from_the_press_and_one_that_ran_its_course_keeps_its_time(
        bool sleepsItsTime, bool tookInput, bool wokenEarly, double fewestWorldSeconds, double mostWorldSeconds)
    {
        var pacer = new FramePacer(FramesPerSecond, FramesBeforeIdle, wait =>
        {
            if (sleepsItsTime)
            {
                Thread.Sleep(wait!.Value);
            }
        });
        pacer.WaitForNextFrame();
        for (int i = 0; i < FramesBeforeIdle; i++)
        {
            pacer.Report(active: false);
        }
        pacer.NextNeededIn(1.0);

        pacer.WaitForNextFrame();

        Assert.Equal(wokenEarly, pacer.WokenEarly);
        Assert.InRange(pacer.WorldSeconds(tookInput, longestFrame: 0.1), fewestWorldSeconds, mostWorldSeconds);
    }

    [Fact]
    public void A_frame_that_changes_the_picture_brings_back_the_steady_rate()
    {
        FramePacer pacer = Idle(null);

        pacer.Report(active: true);
        pacer.WaitForNextFrame();

        Assert.False(pacer.IsIdle);
        Assert.InRange(Assert.Single(waits)!.Value.TotalSeconds, 0, Frame);
    }
}
