namespace SeasonTiles.App.Tests;

/// <summary>
/// A test that needs programs of the desktop (a virtual display, a click tool). Without them
/// the test is skipped on a developer's machine but fails in CI, where they must be installed.
/// </summary>
public sealed class RealWindowFactAttribute : FactAttribute
{
    public RealWindowFactAttribute(params string[] tools)
    {
        string[] missing = tools.Where(tool => !IsInstalled(tool)).ToArray();
        if (missing.Length > 0 && !IsCi)
        {
            Skip = $"{string.Join(" and ", missing)} not installed (apt-get install xvfb xdotool); in CI this test fails instead";
        }
    }

    public static bool IsCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    public static bool IsInstalled(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? string.Empty)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));
}
