using System.Diagnostics;

namespace SeasonTiles.BareWindow;

/// <summary>
/// The bare window's steps on the monotonic clock, in the game's own trace format, so the two starts can be laid side
/// by side; written to the error stream after the first present, and only when SEASON_TILES_START_TRACE is set.
/// </summary>
public sealed class StartMarks
{
    private readonly List<(string Step, long At)>? marks =
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SEASON_TILES_START_TRACE")) ? null : [];
    private bool reported;

    public void Mark(string step)
    {
        if (!reported)
        {
            marks?.Add((step, Stopwatch.GetTimestamp()));
        }
    }

    /// <summary>Writes the steps, once.</summary>
    public void Report()
    {
        if (marks is null || reported)
        {
            return;
        }
        reported = true;
        long first = marks[0].At;
        foreach ((string step, long at) in marks)
        {
            Console.Error.WriteLine($"start-trace: {step} at {at * 1000.0 / Stopwatch.Frequency:0.00} ms, main +{(at - first) * 1000.0 / Stopwatch.Frequency:0.00} ms, thread 1");
        }
    }
}
