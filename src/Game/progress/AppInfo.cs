namespace SeasonTiles.Progress;

/// <summary>The application's product name, version and package identifier (section "app" of the settings file).</summary>
public sealed class AppInfo
{
    public string ProductName { get; set; } = "Season Tiles";
    public string Version { get; set; } = "1.0.0";
    public string PackageId { get; set; } = "com.seasontiles.game";
}
