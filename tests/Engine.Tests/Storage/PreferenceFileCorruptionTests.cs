using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Tests.Storage;

public sealed class PreferenceFileCorruptionTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 23, 14, 5, 9);

    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    private PreferenceStore Open() =>
        new(new JsonPreferenceFile(PrefsPath, console.Add, () => Now));

    [Theory]
    [InlineData("\u0001\u0002garbage\u00ff")]
    [InlineData("")]
    [InlineData("{\"version\":1,\"ints\":{\"S0_L00\":3")]
    [InlineData("{\"version\":1,\"ints\":{\"S0_L00\":\"three\"}}")]
    [InlineData("{\"version\":1,\"ints\":{\"S0_L00\":2.5}}")]
    [InlineData("{\"version\":1,\"strings\":{\"lang\":5}}")]
    [InlineData("{\"version\":1,\"strings\":{\"lang\":null}}")]
    [InlineData("{\"version\":\"1\",\"ints\":{}}")]
    [InlineData("{\"version\":2,\"ints\":{\"S0_L00\":3}}")]
    [InlineData("{\"ints\":{\"S0_L00\":3}}")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    public void BrokenFileIsMovedAsideReportedAndPlayStartsFromDefaults(string content)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.False(store.HasKey("S0_L00"));
        Assert.Equal(0, store.GetInt("S0_L00", 0));
        Assert.Equal("EN", store.GetString("lang", "EN"));
        Assert.Equal(["prefs.json.corrupt-20261223-140509"], folder.FileNames());
        Assert.Equal(content, File.ReadAllText(folder.File("prefs.json.corrupt-20261223-140509")));
        var line = Assert.Single(console);
        Assert.Contains(PrefsPath, line);
        Assert.Contains("corrupt", line);
    }

    [Fact]
    public void JsonErrorReportNamesTheLine()
    {
        File.WriteAllText(PrefsPath, "{\n  \"version\": 1,\n  \"ints\": { \"a\": oops }\n}\n");

        Open();

        Assert.Contains("line 3", Assert.Single(console));
    }

    [Fact]
    public void AfterRecoveryTheNextSaveIsReadCleanly()
    {
        File.WriteAllText(PrefsPath, "{{{{");
        var recovered = Open();
        recovered.SetInt("S0_L00", 2);
        recovered.Save();
        console.Clear();

        var next = Open();

        Assert.Equal(2, next.GetInt("S0_L00", 0));
        Assert.Empty(console);
    }

    [Fact]
    public void EachSetAsideFileGetsItsOwnName()
    {
        File.WriteAllText(PrefsPath, "first");
        Open();
        File.WriteAllText(PrefsPath, "second");
        Open();

        Assert.Equal(
            ["prefs.json.corrupt-20261223-140509", "prefs.json.corrupt-20261223-140509-2"],
            folder.FileNames());
        Assert.Equal("second", File.ReadAllText(folder.File("prefs.json.corrupt-20261223-140509-2")));
    }
}
