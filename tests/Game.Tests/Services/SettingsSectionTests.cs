/*
 * Each row writes a one-section settings file into a temporary folder, loads it through
 * BuildSettings and compares two results: the section's values flattened to one string, and the
 * lines sent to the console callback. Together they show that a value of the wrong kind falls back
 * to its default and is reported, while its neighbours keep what the file gave them. The folder
 * lives as long as the test instance and is removed by Dispose.
 */
using SeasonTiles.Engine.Platform;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

/// <summary>The settings file's sections as the game reads them: one bad key never takes the good ones, nor an opt-out, with it.</summary>
public sealed class SettingsSectionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-settings-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Flattens a section so that one expected string covers its keys. The "is var" patterns match
    /// whatever comes back, so the empty alternatives serve only to complete the conditional
    /// expressions. A section name not listed here is read as debug settings.
    /// </summary>
    private static string Read(BuildSettings settings, string section) => section switch
    {
        "analytics" => AnalyticsSettings.Read(settings) is var a ? $"enabled={a.Enabled} gameName={a.GameName}" : "",
        "app" => settings.GetSection(section, SettingsSections.Default.AppInfo) is var app ? $"{app.ProductName}|{app.Version}|{app.PackageId}" : "",
        "store" => settings.GetSection(section, SettingsSections.Default.StoreSettings) is var s ? $"{s.OtherStoreId}|{s.RateBaseUrl}|{s.PrivacyPolicyUrl}" : "",
        "ads" => settings.GetSection(section, SettingsSections.Default.AdsSettings) is var ads ? $"{ads.ReadyDelaySeconds}|{ads.VideoSeconds}" : "",
        _ => settings.GetSection(section, SettingsSections.Default.DebugSettings) is var d ? $"{d.Activate}|{d.PrintVariant}|{d.MaxDebugLines}" : "",
    };

    /// <summary>
    /// The columns are section, JSON value, flattened result, and the names the console must
    /// report, in order. In the ads row "soon" is no number, so 3 stands in for it while
    /// videoSeconds keeps its 9.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Sections => new()
    {
        { "analytics", """{"enabled": false, "gameName": 5}""", "enabled=False gameName=season_tiles", ["analytics.gameName"] },
        { "analytics", """{"gameName": "tiles", "enabled": "false"}""", "enabled=False gameName=tiles", ["analytics.enabled"] },
        { "analytics", """{"enabled": null, "gameName": null}""", "enabled=False gameName=season_tiles", ["analytics.enabled", "analytics.gameName"] },
        { "analytics", """{"enabled": true, "enabled": false}""", "enabled=True gameName=season_tiles", [] },
        { "app", """{"packageId": null, "version": "2.0"}""", "Season Tiles|2.0|com.seasontiles.game", ["app.packageId"] },
        { "store", """{"otherStoreId": null, "rateBaseUrl": 7, "privacyPolicyUrl": "https://p.example.com"}""", "000000000|https://store.example.com/store/apps/details?id=|https://p.example.com", ["store.otherStoreId", "store.rateBaseUrl"] },
        { "ads", """{"readyDelaySeconds": "soon", "videoSeconds": 9}""", "3|9", ["ads.readyDelaySeconds"] },
        { "debug", """{"maxDebugLines": 1e40, "activate": true, "printVariant": [true]}""", "True|False|45", ["debug.maxDebugLines", "debug.printVariant"] },
        { "debug", "[1, 2]", "False|False|45", ["section 'debug'"] },
    };

    [Theory]
    [MemberData(nameof(Sections))]
    public void ABadKeyReadsAsItsDefaultInOneLineAndTheSectionsOtherKeysStand(string section, string values, string expected, string[] named)
    {
        string path = Path.Combine(folder, BuildSettings.FileName);
        // With two dollar signs only doubled braces interpolate, so the single ones stay literal
        // JSON.
        File.WriteAllText(path, $$"""{ "{{section}}": {{values}} }""");
        var console = new List<string>();

        Assert.Equal(expected, Read(BuildSettings.Load(path, console.Add), section));
        // The counts are compared first because Zip stops at the shorter list and would hide a
        // missing or surplus line.
        Assert.Equal(named.Length, console.Count);
        Assert.All(named.Zip(console), pair => Assert.Contains(pair.First, pair.Second));
        Assert.All(console, line => Assert.Contains(path, line));
    }
}
