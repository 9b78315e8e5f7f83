/*
 * Checks the reading of a hand-edited JSON settings file. Each test writes a file into a temporary
 * folder, loads it and asks for single values or a whole section, always with something to fall
 * back on. Messages go to a list standing for the console, which separates the two kinds of
 * fallback: an absent value is silent, while a value or file that cannot be used is reported.
 */
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Tests.Storage;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class BuildSettingsTests : IDisposable
{
    /// <summary>
    /// Contains faults on purpose: batchSize is text where a number is needed, and notASection is a
    /// bare number. Neither may spoil the other sections or cause a message during loading.
    /// </summary>
    private const string Fixture = """
        {
          // written by hand, so comments and trailing commas are fine
          "store": {
            "rateBase": "https://example.com/store/apps/details?id=",
            "retries": 3,
            "volume": 0.75,
            "enabled": true,
          },
          "Analytics": { "GameName": "tiles", "BatchSize": 20, "Verbose": false },
          "broken": { "batchSize": "many" },
          "notASection": 5
        }
        """;

    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private BuildSettings LoadFixture() => BuildSettings.Load(folder.Write(BuildSettings.FileName, Fixture), console.Add);

    [Fact]
    public void ReadsEachKindOfValue()
    {
        var settings = LoadFixture();

        Assert.Equal("https://example.com/store/apps/details?id=", settings.Get("store", "rateBase", ""));
        Assert.Equal(3, settings.Get("store", "retries", 0));
        // 0.75 has an exact binary form, so comparing floats for equality is sound.
        Assert.Equal(0.75f, settings.Get("store", "volume", 0f));
        Assert.True(settings.Get("store", "enabled", false));
        // Section and key names match in any letter case: the file has "Analytics" and "GameName".
        Assert.Equal("tiles", settings.Get("analytics", "gamename", ""));
        Assert.Empty(console);
    }

    [Fact]
    public void MissingValuesGiveTheDefaultQuietly()
    {
        var settings = LoadFixture();

        Assert.Equal("fallback", settings.Get("nowhere", "rateBase", "fallback"));
        Assert.Equal(9, settings.Get("store", "missing", 9));
        // A section that is not an object counts as missing, so this gives the default without a
        // message.
        Assert.Equal(4, settings.Get("notASection", "x", 4));
        Assert.Empty(console);
    }

    [Fact]
    public void ValueOfTheWrongKindGivesTheDefaultAndSaysSo()
    {
        var settings = LoadFixture();

        // Values are not converted: 0.75 is not cut down to an int, the number 3 is not turned
        // into text, and text is not read as a bool. Each of the three lookups adds one message.
        Assert.Equal(1, settings.Get("store", "volume", 1));
        Assert.Equal("x", settings.Get("store", "retries", "x"));
        Assert.False(settings.Get("store", "rateBase", false));
        Assert.Equal(3, console.Count);
        Assert.All(console, line => Assert.Contains(BuildSettings.FileName, line));
        // Messages arrive in lookup order and name the value as section.key.
        Assert.Contains("store.volume", console[0]);
    }

    [Fact]
    public void SectionIsReadIntoATypedObject()
    {
        // Deserialises through source-generated type information; the section name is matched
        // without regard to case here as well.
        var analytics = LoadFixture().GetSection("analytics", SampleSectionJson.Default.SampleSectionSettings);

        Assert.Equal("tiles", analytics.GameName);
        Assert.Equal(20, analytics.BatchSize);
        Assert.False(analytics.Verbose);
    }

    [Fact]
    public void MissingOrUnfittingSectionGivesDefaults()
    {
        var settings = LoadFixture();

        var missing = settings.GetSection("nowhere", SampleSectionJson.Default.SampleSectionSettings);
        var broken = settings.GetSection("broken", SampleSectionJson.Default.SampleSectionSettings);

        // Compared with a new instance, so the test holds whatever default the class declares.
        Assert.Equal(new SampleSectionSettings().BatchSize, missing.BatchSize);
        Assert.Equal(new SampleSectionSettings().BatchSize, broken.BatchSize);
        // Only the unfitting section is reported; the missing one stays quiet.
        Assert.Contains("broken", Assert.Single(console));
    }

    [Fact]
    public void MissingFileIsReportedAndEverythingDefaults()
    {
        // Only the path is made here and no file is written, so loading finds nothing there.
        var path = folder.File(BuildSettings.FileName);

        var settings = BuildSettings.Load(path, console.Add);

        Assert.Equal(5, settings.Get("store", "retries", 5));
        Assert.Contains(path, Assert.Single(console));
    }

    [Fact]
    public void MalformedFileIsReportedWithItsLine()
    {
        var path = folder.Write(BuildSettings.FileName, "{\n  \"store\": {\n    \"retries\": 3 3\n  }\n}\n");

        var settings = BuildSettings.Load(path, console.Add);

        Assert.Equal(5, settings.Get("store", "retries", 5));
        var line = Assert.Single(console);
        Assert.Contains(path, line);
        Assert.Contains("line 3", line);
    }
}
