namespace SeasonTiles.Tools.LevelCheck;

public enum ClearOutcome
{
    Cleared,
    Stuck,

    /// <summary>The search gave up at its node limit without an answer.</summary>
    Unknown,
}
