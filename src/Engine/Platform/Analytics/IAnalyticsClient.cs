namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>An analytics client: a dependency check that must pass first, then events with parameters.</summary>
public interface IAnalyticsClient
{
    /// <summary>Starts the check and returns at once; the task ends on whatever thread the check finishes on.</summary>
    Task<AnalyticsCheckStatus> CheckAndFixDependenciesAsync();

    /// <summary>The default application; meaningful once the check has passed.</summary>
    AnalyticsApp DefaultApp { get; }

    void LogEvent(string name, string parameterName, string parameterValue);

    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
