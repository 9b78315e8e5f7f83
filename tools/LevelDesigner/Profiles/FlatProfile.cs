namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Every cell of the shape stands at the same height.</summary>
public sealed record FlatProfile(int Height) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) => Height;

    public override string ToString() => $"flat {Height}";
}
