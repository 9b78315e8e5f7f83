namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>
/// The outline at one height and everything inside it at another: a plateau when the inside is
/// higher, a raised rim when the border is.
/// </summary>
public sealed record BorderProfile(int Border, int Inside) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column) =>
        shape.Depth(row, column) == 1 ? Border : Inside;

    public override string ToString() => (Border, Inside) switch
    {
        (1, _) => $"plateau {Inside}",
        (_, 1) => $"rim {Border}",
        _ => $"border {Border}, inside {Inside}",
    };
}
