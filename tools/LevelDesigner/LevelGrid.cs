using System.Text;

namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>The stack heights of a finished level, known to keep to the shipping rules.</summary>
public sealed class LevelGrid
{
    private readonly int[,] heights;

    private LevelGrid(int[,] heights)
    {
        this.heights = heights;
    }

    public int Tiles => Cells().Sum(c => heights[c.Row, c.Column]);

    public int Pairs => Tiles / 2;

    public int TopHeight => Cells().Max(c => heights[c.Row, c.Column]);

    /// <summary>Height of the band of rows between the first and the last row holding a tile.</summary>
    public int RowsUsed => Span(Cells().Where(IsOccupied).Select(c => c.Row));

    /// <summary>Width of the band of columns between the first and the last column holding a tile.</summary>
    public int ColumnsUsed => Span(Cells().Where(IsOccupied).Select(c => c.Column));

    /// <summary>Rejects a level the game could not load or deal, naming it in the message.</summary>
    public static LevelGrid Checked(string name, int[,] heights)
    {
        var grid = new LevelGrid(heights);
        var badCell = grid.Cells()
            .Where(c => heights[c.Row, c.Column] is < 0 or > Board.MaxHeight)
            .Select(c => ((int Row, int Column)?)c)
            .FirstOrDefault();
        if (badCell is { } cell)
        {
            throw new InvalidOperationException(
                $"Level {name}: height {heights[cell.Row, cell.Column]} at row {cell.Row}, column {cell.Column}.");
        }

        var tiles = grid.Tiles;
        if (tiles == 0 || tiles % 2 != 0 || tiles > Board.MaxTiles)
        {
            throw new InvalidOperationException(
                $"Level {name}: {tiles} tiles; needs an even count from 2 to {Board.MaxTiles}.");
        }

        return grid;
    }

    /// <summary>Rows top to bottom as digits, joined by line feeds, with nothing after the last row.</summary>
    public string ToText()
    {
        var text = new StringBuilder();
        for (var r = 0; r < Board.Rows; r++)
        {
            if (r > 0)
            {
                text.Append('\n');
            }

            for (var c = 0; c < Board.Columns; c++)
            {
                text.Append((char)('0' + heights[r, c]));
            }
        }

        return text.ToString();
    }

    private static int Span(IEnumerable<int> lines)
    {
        var used = lines.ToArray();
        return used.Max() - used.Min() + 1;
    }

    private bool IsOccupied((int Row, int Column) cell) => heights[cell.Row, cell.Column] > 0;

    private IEnumerable<(int Row, int Column)> Cells()
    {
        for (var r = 0; r < Board.Rows; r++)
        {
            for (var c = 0; c < Board.Columns; c++)
            {
                yield return (r, c);
            }
        }
    }
}
