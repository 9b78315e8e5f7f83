namespace SeasonTiles.Engine.Platform;

/// <summary>Where the game keeps the player's files.</summary>
public static class DataFolder
{
    /// <summary>The data folder on this machine; see the overload taking a platform for the rules.</summary>
    public static string Resolve(string gameFolderName, string? overrideDir, Func<string, string?> getEnv) =>
        Resolve(gameFolderName, overrideDir, getEnv, HostPlatformDetector.Current,
            () => Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// The override when given; on Linux <c>$XDG_DATA_HOME/&lt;game&gt;</c> when that is an absolute
    /// path (a relative one is ignored, as the freedesktop rules say), else
    /// <c>$HOME/.local/share/&lt;game&gt;</c>, and the temporary folder when there is no usable home;
    /// on Windows and macOS the local application-data folder.
    /// </summary>
    public static string Resolve(
        string gameFolderName,
        string? overrideDir,
        Func<string, string?> getEnv,
        HostPlatform platform,
        Func<string> localApplicationData)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
        {
            return Path.GetFullPath(overrideDir);
        }

        if (platform != HostPlatform.Linux)
        {
            return Path.Combine(localApplicationData(), gameFolderName);
        }

        var xdgDataHome = getEnv("XDG_DATA_HOME");
        if (IsAbsolute(xdgDataHome))
        {
            return Path.Combine(xdgDataHome, gameFolderName);
        }

        var home = getEnv("HOME");
        return IsAbsolute(home)
            ? Path.Combine(home, ".local", "share", gameFolderName)
            : Path.Combine(Path.GetTempPath(), gameFolderName);
    }

    private static bool IsAbsolute([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] string? path) =>
        !string.IsNullOrEmpty(path) && Path.IsPathRooted(path);
}
