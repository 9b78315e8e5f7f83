namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>Tallest in the middle of the shape, dropping by Drop per ring outwards down to Base.</summary>
public sealed record TowerProfile(int Top, int Base, int Drop) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) =>
        Math.Max(Base, Top - (Drop * shape.Ring(row, column)));

    public override string ToString() => Drop >= Top - Base ? $"spire {Top}-{Base}" : $"tower {Top}-{Base}";
}
