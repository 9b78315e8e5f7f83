namespace SeasonTiles.Board;

/// <summary>
/// Where an arrow key moves the keyboard focus on the board, by grid place. Left and Right go through the free
/// tiles in reading order (along the row, then on to the next row), so Right alone reaches every free tile; Up and
/// Down go to the nearest row that way holding a free tile, to the tile there closest in column. Past the board's
/// end a step comes round from the other end, so an arrow at the edge still moves the ring.
/// </summary>
public static class FocusStep
{
    /// <summary>The tile a step (a column step or a row step, row 0 at the top) leads to, coming round past the board's end.</summary>
    public static Tile? Nearest(Tile from, int colStep, int rowStep, IReadOnlyList<Tile> candidates)
    {
        if (colStep != 0)
        {
            int step = Math.Sign(colStep);
            return Along(from, step, candidates) ?? Along(null, step, candidates);
        }
        int rows = Math.Sign(rowStep);
        return Across(from.row_, from.col_, rows, candidates)
            ?? Across(rows > 0 ? -1 : Constants.ROWS, from.col_, rows, candidates);
    }

    /// <summary>The tile nearest to a grid place, for when the focused tile leaves the board.</summary>
    public static Tile? Closest(int row, int col, IReadOnlyList<Tile> candidates)
    {
        Tile? best = null;
        int bestDistance = int.MaxValue;
        foreach (Tile tile in candidates)
        {
            int distance = (tile.row_ - row) * (tile.row_ - row) + (tile.col_ - col) * (tile.col_ - col);
            if (distance < bestDistance)
            {
                best = tile;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>The next tile in reading order that way; from no tile, the first from that end.</summary>
    private static Tile? Along(Tile? from, int step, IReadOnlyList<Tile> candidates)
    {
        Tile? best = null;
        foreach (Tile tile in candidates)
        {
            if ((from is null || ReadingOrder(tile, from) * step > 0) && (best is null || ReadingOrder(tile, best) * step < 0))
            {
                best = tile;
            }
        }
        return best;
    }

    private static Tile? Across(int fromRow, int fromCol, int step, IReadOnlyList<Tile> candidates)
    {
        Tile? best = null;
        (int rows, int cols, int layer) bestScore = (int.MaxValue, int.MaxValue, int.MaxValue);
        foreach (Tile tile in candidates)
        {
            int rows = (tile.row_ - fromRow) * step;
            if (rows <= 0)
            {
                continue;
            }
            (int, int, int) score = (rows, Math.Abs(tile.col_ - fromCol), -tile.layer_);
            if (score.CompareTo(bestScore) < 0)
            {
                best = tile;
                bestScore = score;
            }
        }
        return best;
    }

    /// <summary>Row by row from the top, left to right in a row; a stack's higher tile first.</summary>
    private static int ReadingOrder(Tile a, Tile b) =>
        a.row_ != b.row_ ? a.row_.CompareTo(b.row_) : a.col_ != b.col_ ? a.col_.CompareTo(b.col_) : b.layer_.CompareTo(a.layer_);
}
