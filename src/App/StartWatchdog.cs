namespace SeasonTiles.App;

/// <summary>
/// Ends the process when the window is not made in time: a display that accepts the connection
/// but never answers holds the window system's first call forever, and nothing else would notice.
/// </summary>
public sealed class StartWatchdog : IDisposable
{
    private readonly Timer timer;

    public StartWatchdog(TimeSpan patience, Action onTimeout)
    {
        timer = new Timer(_ => onTimeout(), null, patience, Timeout.InfiniteTimeSpan);
    }

    /// <summary>The window is there: the watch ends.</summary>
    public void Dispose() => timer.Dispose();
}
