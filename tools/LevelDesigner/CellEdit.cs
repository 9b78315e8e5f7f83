namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>A hand correction to one cell after the profile has been applied.</summary>
public sealed record CellEdit(int Row, int Column, int Height)
{
    public static CellEdit[] Set(int row, int column, int height) => [new(row, column, height)];
}
