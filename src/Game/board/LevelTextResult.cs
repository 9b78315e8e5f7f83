namespace SeasonTiles.Board;

/// <summary>A read level: its grid and tile total, or the fault that made it unusable.</summary>
public sealed record LevelTextResult(int[,] Grid, int Total, LevelTextFault? Fault)
{
    public static LevelTextResult Failed(int line, string message) =>
        new(new int[Constants.ROWS, Constants.COLS], 0, new LevelTextFault(line, message));
}
