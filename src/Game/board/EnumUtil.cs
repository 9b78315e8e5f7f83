namespace SeasonTiles.Board;

public static class EnumUtil
{
    /// <summary>The values of an enumeration in declaration order.</summary>
    public static IEnumerable<T> GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();
}
