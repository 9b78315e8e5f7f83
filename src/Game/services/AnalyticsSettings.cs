using SeasonTiles.Engine.Platform;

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

    /// <summary>
    /// The section as the settings hold it, key by key. An "enabled" that cannot be read is taken as off:
    /// "false" written as a text, or as 0, is an opt-out all the same, and a damaged key must never turn
    /// an opt-out into an opt-in.
    /// </summary>
    public static AnalyticsSettings Read(BuildSettings settings) =>
        settings.GetSection("analytics", SettingsSections.Default.AnalyticsSettings, (analytics, key) =>
        {
            if (key == nameof(Enabled))
            {
                analytics.Enabled = false;
            }
        });
}
