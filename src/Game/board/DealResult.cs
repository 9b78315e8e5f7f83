namespace SeasonTiles.Board;

/// <summary>The result of dealing a board, with the number of regular attempts made.</summary>
public readonly record struct DealResult(DealOutcome Outcome, int Attempts)
{
    public bool IsPlayable => Outcome != DealOutcome.Unsolvable;
}
