namespace SeasonTiles.Tools.LevelDesigner;

/// <summary>The four seasons in play order; the value is the number in the level file names.</summary>
public enum Season
{
    Spring = 0,
    Summer = 1,
    Autumn = 2,
    Winter = 3,
}
