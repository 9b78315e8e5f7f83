namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>Dimensions and limits every shipped level must keep to.</summary>
public static class Board
{
    public const int Rows = 8;
    public const int Columns = 10;
    public const int MaxHeight = 4;
    public const int MaxTiles = 144;
}
