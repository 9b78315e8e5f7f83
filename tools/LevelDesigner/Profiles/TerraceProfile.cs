namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>One height per row of the shape, top row first, written as digits ("3221").</summary>
public sealed record TerraceProfile(string RowHeights) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column)
    {
        var shapeRows = shape.BottomRow - shape.TopRow + 1;
        if (RowHeights.Length != shapeRows)
        {
            throw new ArgumentException(
                $"Terrace \"{RowHeights}\" has {RowHeights.Length} rows; shape {shape.Name} has {shapeRows}.");
        }

        return RowHeights[row - shape.TopRow] - '0';
    }

    public override string ToString() => $"terrace {RowHeights}";
}
