namespace SeasonTiles.Engine.Platform.Analytics;

/// <summary>The client's default application: what its events are logged under.</summary>
public sealed record AnalyticsApp(string Name, string EventLogPath);
