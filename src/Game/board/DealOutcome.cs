namespace SeasonTiles.Board;

/// <summary>How a deal ended.</summary>
public enum DealOutcome
{
    /// <summary>A regular attempt succeeded.</summary>
    Dealt,

    /// <summary>No regular attempt succeeded within the bound; the fallback dealt the board and left a free pair.</summary>
    Fallback,

    /// <summary>The shape leaves no free pair, or no deal without one picture twice in a stack; the board cannot be played on.</summary>
    Unsolvable,
}
