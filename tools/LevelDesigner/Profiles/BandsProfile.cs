namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Rows alternate between two heights, starting with First on the shape's top row.</summary>
public sealed record BandsProfile(int First, int Second) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) =>
        (row - shape.TopRow) % 2 == 0 ? First : Second;

    public override string ToString() => $"bands {First}/{Second}";
}
