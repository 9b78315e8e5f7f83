namespace SeasonTiles.Board;

/// <summary>The board's dimensions; board-sized structures are indexed [layer, row, column].</summary>
public static class Constants
{
    public static readonly int LAYERS = 4;
    public static readonly int ROWS = 8;
    public static readonly int COLS = 10;
}
