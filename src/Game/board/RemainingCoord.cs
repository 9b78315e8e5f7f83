namespace SeasonTiles.Board;

/// <summary>A stack that still has tiles without pictures during one deal attempt.</summary>
public sealed class RemainingCoord
{
    public int row_;
    public int col_;
    public int tilesRemaining_;

    public RemainingCoord(int row, int col, int tilesRemaining)
    {
        row_ = row;
        col_ = col;
        tilesRemaining_ = tilesRemaining;
    }
}
