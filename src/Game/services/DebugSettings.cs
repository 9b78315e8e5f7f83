namespace SeasonTiles.Services;

/// <summary>The debug log's build settings (section "debug" of the settings file).</summary>
public sealed class DebugSettings
{
    public bool Activate { get; set; }
    public bool PrintVariant { get; set; }
    public int MaxDebugLines { get; set; } = 45;
}
