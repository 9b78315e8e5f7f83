namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>One layer more for every step inside the outline, up to a top height.</summary>
public sealed record PyramidProfile(int Top) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) => Math.Min(Top, shape.Depth(row, column));

    public override string ToString() => $"pyramid {Top}";
}
