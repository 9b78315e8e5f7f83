namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>The heights drawn into the shape itself.</summary>
public sealed record DrawnProfile : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) => shape.DrawnHeight(row, column);

    public override string ToString() => "drawn";
}
