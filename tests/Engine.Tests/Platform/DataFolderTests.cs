/*
 * Checks how the folder for saved data is chosen. The resolver gets the environment, the platform
 * and the local application data folder as arguments, so all platforms can be tested on one
 * machine without touching real variables.
 */
using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class DataFolderTests
{
    /// <summary>
    /// A constant, because attribute arguments such as those below must be known at compile time.
    /// </summary>
    private const string LocalAppData = "/appdata/local";

    /// <summary>
    /// An override wins on each platform tried and is used as it stands, without the app name. On
    /// Linux an absolute XDG_DATA_HOME comes next, then .local/share under the home folder; an
    /// empty or relative value counts as unset. Windows and macOS ignore both variables.
    /// </summary>
    [Theory]
    [InlineData(HostPlatform.Linux, "/custom/saves", "/xdg", "/home/p", "/custom/saves")]
    [InlineData(HostPlatform.Linux, null, "/xdg", "/home/p", "/xdg/SeasonTiles")]
    [InlineData(HostPlatform.Linux, "", "/xdg", "/home/p", "/xdg/SeasonTiles")]
    [InlineData(HostPlatform.Linux, null, "relative/xdg", "/home/p", "/home/p/.local/share/SeasonTiles")]
    [InlineData(HostPlatform.Linux, null, "", "/home/p", "/home/p/.local/share/SeasonTiles")]
    [InlineData(HostPlatform.Linux, null, null, "/home/p", "/home/p/.local/share/SeasonTiles")]
    [InlineData(HostPlatform.Windows, null, "/xdg", "/home/p", LocalAppData + "/SeasonTiles")]
    [InlineData(HostPlatform.MacOS, null, "/xdg", "/home/p", LocalAppData + "/SeasonTiles")]
    [InlineData(HostPlatform.Windows, "/custom/saves", null, null, "/custom/saves")]
    public void ResolvesInOrderOfPreference(HostPlatform platform, string? overrideDir, string? xdgDataHome, string? home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdgDataHome, ["HOME"] = home };

        var resolved = DataFolder.Resolve("SeasonTiles", overrideDir, name => environment.GetValueOrDefault(name), platform, () => LocalAppData);

        Assert.Equal(expected, resolved);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("relative/home")]
    public void WithoutAUsableHomeFallsBackToTheTemporaryFolder(string? home)
    {
        // A relative home would depend on the working directory, so it is treated like a missing
        // one.
        var resolved = DataFolder.Resolve("SeasonTiles", null, name => name == "HOME" ? home : null, HostPlatform.Linux, () => LocalAppData);

        Assert.Equal(Path.Combine(Path.GetTempPath(), "SeasonTiles"), resolved);
    }
}
