namespace SeasonTiles.Tools.LevelDesigner.Profiles;

/// <summary>
/// Two heights in a chequer pattern, counted from both board edges inwards so that the pattern
/// stays mirror-symmetric on an even-width board.
/// </summary>
public sealed record CheckerProfile(int First, int Second) : HeightProfile
{
    public override int HeightAt(Shape shape, int row, int column)
    {
        var fromEdge = Math.Min(column, Board.Columns - 1 - column);
        return (row + fromEdge) % 2 == 0 ? First : Second;
    }

    public override string ToString() => $"checker {First}/{Second}";
}
