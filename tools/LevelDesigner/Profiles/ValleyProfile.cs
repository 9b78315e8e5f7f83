namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Low along the vertical centre line, one layer higher per column outwards up to Top.</summary>
public sealed record ValleyProfile(int Base, int Top) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) =>
        Math.Min(Top, Base + shape.ColumnsFromCentre(column));

    public override string ToString() => $"valley {Base}-{Top}";
}
