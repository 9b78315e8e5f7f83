using System.Globalization;

namespace SeasonTiles.Engine.Storage;

/// <summary>Moves a broken file out of the way, keeping it for inspection instead of overwriting it.</summary>
public static class CorruptFileQuarantine
{
    /// <summary>Renames <paramref name="path"/> to <c>&lt;name&gt;.corrupt-yyyyMMdd-HHmmss</c>, with a counter when that name is taken.</summary>
    /// <returns>The new path.</returns>
    public static string MoveAside(string path, DateTime now)
    {
        var stem = path + ".corrupt-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var counter = 2; File.Exists(target) || Directory.Exists(target); counter++)
        {
            target = stem + "-" + counter.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, target);
        return target;
    }
}
