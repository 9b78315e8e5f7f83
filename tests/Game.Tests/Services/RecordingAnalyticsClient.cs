using SeasonTiles.Engine.Platform.Analytics;

namespace SeasonTiles.Tests.Services;

/// <summary>An analytics client whose check ends when the test says, on the thread the test chooses, and which records what it is sent.</summary>
internal sealed class RecordingAnalyticsClient : IAnalyticsClient
{
    public TaskCompletionSource<AnalyticsCheckStatus> Check { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Every event sent, as "name|parameter=value|…".</summary>
    public List<string> Sent { get; } = new();

    public int ChecksStarted { get; private set; }

    public AnalyticsApp DefaultApp { get; } = new("recording", string.Empty);

    public Task<AnalyticsCheckStatus> CheckAndFixDependenciesAsync()
    {
        ChecksStarted++;
        return Check.Task;
    }

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LogEvent(name, [AnalyticsParameter.Of(parameterName, parameterValue)]);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Sent.Add(string.Join("|", parameters.Select(p => p.Name + "=" + (p.Text ?? p.Number.ToString())).Prepend(name)));
}
