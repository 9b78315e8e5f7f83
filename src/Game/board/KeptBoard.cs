namespace SeasonTiles.Board;

/// <summary>
/// A level's board as the player left it: the level and the layout it was dealt on, the score and the lit
/// stars, the special pictures already taken off, and every tile still standing.
/// </summary>
public sealed record KeptBoard(int Version, Seasons Season, int Level, string Layout, int Score, bool[] Stars, string[] UsedSpecials, KeptTile[] Tiles)
{
    public const int CurrentVersion = 1;

    /// <summary>The layout's stack heights, one row of digits per board row, to tell a kept board from a level file changed since.</summary>
    public static string LayoutText(int[,] grid) =>
        string.Join('/', Enumerable.Range(0, grid.GetLength(0)).Select(row =>
            string.Concat(Enumerable.Range(0, grid.GetLength(1)).Select(col => grid[row, col].ToString(System.Globalization.CultureInfo.InvariantCulture)))));
}
