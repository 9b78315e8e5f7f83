namespace SeasonTiles.Board;

/// <summary>The four seasons; indexes every per-season array.</summary>
public enum Seasons
{
    Spring = 0,
    Summer = 1,
    Autumn = 2,
    Winter = 3,
}
