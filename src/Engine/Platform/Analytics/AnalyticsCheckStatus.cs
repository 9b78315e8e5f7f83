namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>How the analytics client's dependency check ended: available, or why the client cannot be used.</summary>
public enum AnalyticsCheckStatus
{
    Available = 0,
    Disabled = 1,
    Invalid = 2,
    Missing = 3,
    Permission = 4,
    UpdateRequired = 5,
    Updating = 6,
    Other = 7,
}
