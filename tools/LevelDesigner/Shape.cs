namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>
/// A hand-drawn outline placed in the middle of the board. '.' is empty, '#' is a cell and
/// a digit is a cell with a drawn height, read only by the drawn profile.
/// </summary>
public sealed class Shape
{
    private readonly int[,] relief;
    private readonly int[,] depth;

    private Shape(string name, int[,] relief)
    {
        Name = name;
        this.relief = relief;
        depth = ShapeDepth.Measure(relief);
        (TopRow, BottomRow, LeftColumn, RightColumn) = Bounds(relief);
    }

    public string Name { get; }

    public int TopRow { get; }

    public int BottomRow { get; }

    public int LeftColumn { get; }

    public int RightColumn { get; }

    public double CentreRow => (TopRow + BottomRow) / 2.0;

    public double CentreColumn => (LeftColumn + RightColumn) / 2.0;

    public bool Contains(int row, int column) => relief[row, column] > 0;

    public int DrawnHeight(int row, int column) => relief[row, column];

    /// <summary>1 on the outline, 2 one step inside it, and so on (steps across sides only).</summary>
    public int Depth(int row, int column) => depth[row, column];

    /// <summary>Ring number around the centre of the outline's bounding box: 0 for the middle cells.</summary>
    public int Ring(int row, int column) =>
        (int)Math.Floor(Math.Max(Math.Abs(row - CentreRow), Math.Abs(column - CentreColumn)));

    /// <summary>Columns away from the vertical centre line: 0 for the middle column(s).</summary>
    public int ColumnsFromCentre(int column) => (int)Math.Floor(Math.Abs(column - CentreColumn));

    /// <summary>An outline that must read the same mirrored left to right.</summary>
    public static Shape Symmetric(string name, params string[] rows)
    {
        foreach (var row in rows)
        {
            if (!row.SequenceEqual(row.Reverse()))
            {
                throw new ArgumentException($"Shape {name}: row \"{row}\" is not mirror-symmetric.");
            }
        }

        return Freehand(name, rows);
    }

    /// <summary>An outline drawn as it is, for pictures that face one way.</summary>
    public static Shape Freehand(string name, params string[] rows)
    {
        if (rows.Length is 0 or > Board.Rows)
        {
            throw new ArgumentException($"Shape {name}: needs 1 to {Board.Rows} rows.");
        }

        var width = rows[0].Length;
        if (width > Board.Columns || (Board.Columns - width) % 2 != 0 || rows.Any(r => r.Length != width))
        {
            throw new ArgumentException($"Shape {name}: rows must share one even width of at most {Board.Columns}.");
        }

        var top = (Board.Rows - rows.Length) / 2;
        var left = (Board.Columns - width) / 2;
        var relief = new int[Board.Rows, Board.Columns];
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < width; c++)
            {
                relief[top + r, left + c] = ReadCell(name, rows[r][c]);
            }
        }

        return new Shape(name, relief);
    }

    private static int ReadCell(string name, char cell) => cell switch
    {
        '.' => 0,
        '#' => 1,
        >= '1' and <= '4' => cell - '0',
        _ => throw new ArgumentException($"Shape {name}: unknown cell '{cell}'."),
    };

    private static (int Top, int Bottom, int Left, int Right) Bounds(int[,] relief)
    {
        int top = Board.Rows, bottom = -1, left = Board.Columns, right = -1;
        for (var r = 0; r < Board.Rows; r++)
        {
            for (var c = 0; c < Board.Columns; c++)
            {
                if (relief[r, c] > 0)
                {
                    top = Math.Min(top, r);
                    bottom = Math.Max(bottom, r);
                    left = Math.Min(left, c);
                    right = Math.Max(right, c);
                }
            }
        }

        return (top, bottom, left, right);
    }
}
