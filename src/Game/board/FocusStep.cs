namespace SeasonTiles.Board;

/// <summary>Where an arrow key moves the keyboard focus on the board: the nearest free tile that way, by grid place.</summary>
public static class FocusStep
{
    /// <summary>
    /// The tile nearest to <paramref name="from"/> among those ahead of it in the direction (a column step and
    /// a row step, row 0 at the top), preferring tiles within 45° of the direction; none when nothing lies that way.
    /// </summary>
    public static Tile? Nearest(Tile from, int colStep, int rowStep, IReadOnlyList<Tile> candidates)
    {
        Tile? best = null;
        (bool outsideCone, int distance) bestScore = (true, int.MaxValue);
        foreach (Tile tile in candidates)
        {
            int dx = tile.col_ - from.col_;
            int dy = tile.row_ - from.row_;
            int along = dx * colStep + dy * rowStep;
            if (tile == from || along <= 0)
            {
                continue;
            }
            int across = Math.Abs(dx * rowStep - dy * colStep);
            (bool, int) score = (across > along, dx * dx + dy * dy);
            if (score.CompareTo(bestScore) < 0)
            {
                best = tile;
                bestScore = score;
            }
        }
        return best;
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
}
