namespace SeasonTiles.Engine.Tests.Platform;

/// <summary>A settings section shaped like the ones the game reads.</summary>
public sealed class SampleSectionSettings
{
    public string GameName { get; set; } = "";

    public int BatchSize { get; set; } = 10;

    public bool Verbose { get; set; } = true;
}
