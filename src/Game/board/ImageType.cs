namespace SeasonTiles.Board;

/// <summary>The kind of picture a tile shows.</summary>
public enum ImageType
{
    NONE = -1,
    NORMAL = 0,
    SPECIAL_A = 1,
    SPECIAL_B = 2,
}
