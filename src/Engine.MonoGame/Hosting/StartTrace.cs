using System.Diagnostics;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// When each step of the start happened, on the monotonic clock a launcher reads too, so it can place them after its
/// own launch. Kept in memory and written to the error stream in one block once the first frame is presented, so the
/// writing does not slow the start it times. Off (and free) unless <see cref="Variable"/> is set.
/// </summary>
public sealed class StartTrace
{
    public const string Variable = "SEASON_TILES_START_TRACE";

    private readonly List<(string Step, long At, int Thread)>? marks;
    private bool reported;

    private StartTrace(bool on)
    {
        marks = on ? new List<(string, long, int)>(32) : null;
        Mark("main");
    }

    public static StartTrace Off { get; } = new(false);

    public static StartTrace FromEnvironment(Func<string, string?> getEnv) =>
        string.IsNullOrEmpty(getEnv(Variable)) ? Off : new StartTrace(true);

    public bool IsOn => marks is not null;

    public void Mark(string step)
    {
        if (marks is null)
        {
            return;
        }
        long at = Stopwatch.GetTimestamp();
        lock (marks)
        {
            marks.Add((step, at, Environment.CurrentManagedThreadId));
        }
    }

    /// <summary>Writes the steps once: each with its monotonic time in milliseconds and its time since the first.</summary>
    public void Report(TextWriter to)
    {
        if (marks is null || reported)
        {
            return;
        }
        reported = true;
        lock (marks)
        {
            long first = marks[0].At;
            foreach ((string step, long at, int thread) in marks)
            {
                to.WriteLine($"start-trace: {step} at {Milliseconds(at):0.00} ms, main +{Milliseconds(at - first):0.00} ms, thread {thread}");
            }
        }
        to.Flush();
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
