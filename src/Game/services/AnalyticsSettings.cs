namespace SeasonTiles.Services;

/// <summary>The analytics settings (section "analytics" of the settings file).</summary>
public sealed class AnalyticsSettings
{
    /// <summary>The event log's file name in the data folder.</summary>
    public const string EventLogFile = "analytics-events.jsonl";

    /// <summary>The folder in the data folder where push messages arrive as files.</summary>
    public const string PushInboxFolder = "push-inbox";

    /// <summary>The name every usage event is logged under.</summary>
    public string GameName { get; set; } = "season_tiles";

    public bool Enabled { get; set; } = true;
}
