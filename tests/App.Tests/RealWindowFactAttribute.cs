namespace SeasonTiles.App.Tests;

/// <summary>
/// A test that needs programs of the desktop (a virtual display, a click tool). Without them
/// the test is skipped on a developer's machine but fails in CI, where they must be installed.
/// </summary>
public sealed class RealWindowFactAttribute : FactAttribute
{
    public RealWindowFactAttribute(params string[] tools) => Skip = SkipReason(tools);

    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));

    /// <summary>Why a test needing these programs is skipped here, or null when it runs.</summary>
    public static string? SkipReason(string[] tools)
    {
        string[] missing = tools.Where(tool => !IsInstalled(tool)).ToArray();
        return missing.Length > 0 && !IsCi
            ? $"{string.Join(" and ", missing)} not installed (apt-get install xvfb xdotool x11-apps); in CI this test fails instead"
            : null;
    }
}
