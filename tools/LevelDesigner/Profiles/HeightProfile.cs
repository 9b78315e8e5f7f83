namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Turns a cell of an outline into a stack height.</summary>
public abstract record HeightProfile
{
    /// <summary>Height of a cell that belongs to the shape; never asked for empty cells.</summary>
    public abstract int HeightAt(Shape shape, int row, int column);
}
