namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>A ridge along the vertical centre line, one layer lower per column outwards down to Base.</summary>
public sealed record RidgeProfile(int Top, int Base) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) =>
        Math.Max(Base, Top - shape.ColumnsFromCentre(column));

    public override string ToString() => $"ridge {Top}-{Base}";
}
