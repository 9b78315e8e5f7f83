using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Tests.Storage;

/// <summary>Progress files shaped to lose stars: every value the player earned survives the read and the next save.</summary>
public sealed class PreferenceFileHostileTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 23, 14, 5, 9);
    private const string Aside = "prefs.json.corrupt-20261223-140509";

    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    private PreferenceStore Open() => new(new JsonPreferenceFile(PrefsPath, console.Add, () => Now));

    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    public static TheoryData<string, string> HostileFiles => new()
    {
        { "{\"version\":1,\"ints\":{\"S0_L00\":3,\"S0_L01\":2,\"S0_L00\":1},\"strings\":{\"lang\":\"FR\"}}", "\"S0_L00\" is given more than once; its first value stands and 1 is left out" },
        { "{\"version\":1,\"ints\":{\"S0_L00\":3,\"S0_L01\":2},\"strings\":{\"lang\":\"FR\"},\"ints\":{\"S0_L00\":1}}", "the section \"ints\" is given more than once" },
        { "{\"version\":1,\"ints\":{\"S0_L00\":3},\"strings\":{\"lang\":\"FR\",\"lang\":\"EN\"},\"ints\":{\"S0_L01\":2}}", "\"lang\" is given more than once" },
        { "{\"version\":1,\"ints\":{\"S0_L00\":3,\"S0_L01\":2,\"deep\":" + Nested(100) + "},\"strings\":{\"lang\":\"FR\"}}", "\"deep\" holds [[[[" },
        { "{\"version\":1,\"ints\":{\"S0_L00\":3,\"S0_L01\":2},\"strings\":{\"lang\":\"FR\"},\"x\":" + Nested(20000) + "}", "nested 20000 level(s) deep" },
        { "{\"S0_L00\":3,\"S0_L01\":2,\"lang\":\"FR\"}", "3 key(s) stand at the top level instead of in \"ints\" or \"strings\" and are read as the game's own: \"S0_L00\", \"S0_L01\", \"lang\"" },
    };

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void TheFirstValueOfEveryKeyStandsTheFileIsKeptAndTheNextSaveKeepsTheStars(string content, string said)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.Equal(3, store.GetInt("S0_L00", 0));
        Assert.Equal(2, store.GetInt("S0_L01", 0));
        Assert.Equal("FR", store.GetString("lang", "EN"));
        Assert.Contains(console, line => line.Contains(said) && line.Contains(PrefsPath));
        Assert.Equal(content, File.ReadAllText(folder.File(Aside)));

        store.SetInt("S0_L02", 1);
        store.Save();
        console.Clear();
        var next = Open();

        Assert.Equal([3, 2, 1], new[] { "S0_L00", "S0_L01", "S0_L02" }.Select(key => next.GetInt(key, 0)));
        Assert.Equal("FR", next.GetString("lang", "EN"));
        Assert.Empty(console);
        Assert.Equal(content, File.ReadAllText(folder.File(Aside)));
    }
}
