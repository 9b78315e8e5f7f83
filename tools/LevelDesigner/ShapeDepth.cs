/*
 * Floods an outline breadth-first from its rim, so that a cell's number counts the side steps in
 * from outside. Measure seeds the queue with the cells TouchesOutside picks, then spreads inward
 * through the neighbours Around yields. Empty cells keep 0 in the returned grid.
 */
namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>How far each cell of an outline lies from its edge; off the board counts as outside.</summary>
internal static class ShapeDepth
{
    public static int[,] Measure(int[,] relief)
    {
        var depth = new int[Board.Rows, Board.Columns];
        var frontier = new Queue<(int Row, int Column)>();
        for (var r = 0; r < Board.Rows; r++)
        {
            for (var c = 0; c < Board.Columns; c++)
            {
                if (relief[r, c] > 0 && TouchesOutside(relief, r, c))
                {
                    depth[r, c] = 1;
                    frontier.Enqueue((r, c));
                }
            }
        }

        // The queue yields cells in order of depth, so the first number a cell gets is its
        // smallest. In a solid 3 by 3 block the eight outer cells are seeds at 1 and the middle
        // gets 2.
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var (r, c) in Around(cell.Row, cell.Column))
            {
                // The board check must come first, as Around also yields places off the grid;
                // depth 0 marks a cell not yet reached.
                if (IsOnBoard(r, c) && relief[r, c] > 0 && depth[r, c] == 0)
                {
                    depth[r, c] = depth[cell.Row, cell.Column] + 1;
                    frontier.Enqueue((r, c));
                }
            }
        }

        return depth;
    }

    private static bool TouchesOutside(int[,] relief, int row, int column) =>
        Around(row, column).Any(n => !IsOnBoard(n.Row, n.Column) || relief[n.Row, n.Column] == 0);

    private static IEnumerable<(int Row, int Column)> Around(int row, int column)
    {
        yield return (row - 1, column);
        yield return (row + 1, column);
        yield return (row, column - 1);
        yield return (row, column + 1);
    }

    private static bool IsOnBoard(int row, int column) =>
        row is >= 0 and < Board.Rows && column is >= 0 and < Board.Columns;
}
