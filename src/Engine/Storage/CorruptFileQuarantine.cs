using System.Globalization;

namespace SeasonTiles.Engine.Storage;

/// <summary>Keeps a broken file for inspection under a dated name instead of overwriting it.</summary>
public static class CorruptFileQuarantine
{
    /// <summary>Renames <paramref name="path"/> to <c>&lt;name&gt;.corrupt-yyyyMMdd-HHmmss</c>, with a counter when that name is taken.</summary>
    /// <returns>The new path.</returns>
    public static string MoveAside(string path, DateTime now)
    {
        var target = FreeName(path, now);
        File.Move(path, target);
        return target;
    }

    /// <summary>Copies <paramref name="path"/> under the name <see cref="MoveAside"/> would give it, leaving it in place.</summary>
    /// <returns>The copy's path.</returns>
    public static string CopyAside(string path, DateTime now)
    {
        var target = FreeName(path, now);
        File.Copy(path, target);
        return target;
    }

    private static string FreeName(string path, DateTime now)
    {
        var stem = path + ".corrupt-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var target = stem;
        for (var counter = 2; File.Exists(target) || Directory.Exists(target); counter++)
        {
            target = stem + "-" + counter.ToString(CultureInfo.InvariantCulture);
        }

        return target;
    }
}
