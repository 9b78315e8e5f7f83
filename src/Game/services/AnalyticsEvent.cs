namespace SeasonTiles.Services;

/// <summary>An event raised before the analytics client was ready, kept as the caller gave it.</summary>
public sealed class AnalyticsEvent(string eventName, string eventValue)
{
    public readonly string eventName_ = eventName;
    public readonly string eventValue_ = eventValue;
}
