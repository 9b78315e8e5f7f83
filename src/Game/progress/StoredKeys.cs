using SeasonTiles.Board;

namespace SeasonTiles.Progress;

/// <summary>Per-level star keys: "S" + season + "_L" + two-digit level index.</summary>
public static class StoredKeys
{
    public static string LevelStars(int season, int level) => "S" + season + "_L" + (level < 10 ? "0" : string.Empty) + level;

    public static string LevelStars(Seasons season, int level) => LevelStars((int)season, level);
}
