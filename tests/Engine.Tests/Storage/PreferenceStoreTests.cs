/*
 * Checks the normal behaviour of PreferenceStore: values live in memory until Save passes them to
 * the backing, and a new store reads them from there. Most tests go through a real JSON file,
 * where calling Open a second time stands for the next run. Others use an in-memory backing or
 * store, which lets them look at copies, kinds and key case without a file.
 */
using System.Text.Json;
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private PreferenceStore Open() => PreferenceStore.Open(folder.File("prefs.json"), console.Add);

    [Fact]
    public void SavedValuesComeBackInTheNextRun()
    {
        var first = Open();
        first.SetInt("Fdn7gf66hjwvvx334", 1);
        first.SetInt("mhhds;khiu45eww52", int.MinValue);
        first.SetInt("S3_L49", 3);
        first.SetString("46ncfb67g80dfdjw7", "PT");
        // Quotes, a backslash, a line break and non-ASCII letters must come through JSON escaping
        // unchanged, in keys as well as in values.
        first.SetString("quote \"and\" slash \\ key", "Tradução ★\n2nd line");
        first.Save();

        var second = Open();

        Assert.Equal(1, second.GetInt("Fdn7gf66hjwvvx334", 0));
        Assert.Equal(int.MinValue, second.GetInt("mhhds;khiu45eww52", 0));
        Assert.Equal(3, second.GetInt("S3_L49", 0));
        Assert.Equal("PT", second.GetString("46ncfb67g80dfdjw7", "EN"));
        Assert.Equal("Tradução ★\n2nd line", second.GetString("quote \"and\" slash \\ key", ""));
        Assert.Empty(console);
    }

    [Fact]
    public void ValuesNotSavedAreNotKept()
    {
        var first = Open();
        first.SetInt("saved", 1);
        first.Save();
        first.SetInt("unsaved", 1);

        // The first store still holds the unsaved value, so this shows that a new store reads the
        // file and shares no memory with the old one.
        var second = Open();

        Assert.True(second.HasKey("saved"));
        Assert.False(second.HasKey("unsaved"));
    }

    [Fact]
    public void BackingGetsACopyOnlyWhenSaved()
    {
        var backing = new MemoryPreferenceBacking();
        var store = new PreferenceStore(backing);

        store.SetInt("S0_L00", 1);
        // Setting a value changes just the store's memory; the backing is not called until Save.
        Assert.Equal(0, backing.SaveCount);

        store.Save();
        store.SetInt("S0_L00", 2);
        store.SetString("lang", "ES");

        Assert.Equal(1, backing.SaveCount);
        // The store has moved on to 2 and gained a string, but the backing still holds 1 and no
        // strings. Save therefore hands over a snapshot and not the live dictionaries.
        Assert.Equal(1, backing.Saved.Ints["S0_L00"]);
        Assert.Empty(backing.Saved.Strings);
        Assert.Equal(1, new PreferenceStore(backing).GetInt("S0_L00", 0));
    }

    [Fact]
    public void AKeyHoldsOneKindAndTheOtherKindReadsAsDefault()
    {
        var store = PreferenceStore.InMemory();

        store.SetInt("key", 5);
        // Asking for the other kind gives the caller's default and no conversion, so the 5 does
        // not come back as "5". The read also leaves the number in place.
        Assert.Equal("fallback", store.GetString("key", "fallback"));
        Assert.Equal(5, store.GetInt("key", 0));

        store.SetString("key", "text");
        // Setting the text removed the number under the same key, so the default 7 comes back and
        // not the earlier 5.
        Assert.Equal(7, store.GetInt("key", 7));
        Assert.Equal("text", store.GetString("key", "fallback"));
        Assert.True(store.HasKey("key"));

        Assert.False(store.HasKey("missing"));
        Assert.Equal(2, store.GetInt("missing", 2));
        Assert.Equal("EN", store.GetString("missing", "EN"));
    }

    [Fact]
    public void KeysDifferingOnlyInCaseAreSeparate()
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("s0_l00", 1);

        Assert.False(store.HasKey("S0_L00"));
    }

    [Fact]
    public void KindKeptAcrossARun()
    {
        var first = Open();
        first.SetInt("number", 4);
        // Replaces the number 4 under the same key before the save. If the old entry also reached
        // the file, the next run would find the key in both sections, and the last check would
        // give 4 instead of -1.
        first.SetString("number", "four");
        first.Save();

        var second = Open();

        Assert.Equal("four", second.GetString("number", ""));
        Assert.Equal(-1, second.GetInt("number", -1));
    }

    [Fact]
    public void FileHoldsVersionIntsAndStrings()
    {
        var store = Open();
        store.SetInt("b", 2);
        store.SetInt("a", 1);
        store.SetString("lang", "FR");
        store.Save();

        // The elements read from the document are valid only until it is disposed, so it stays
        // open to the end of the test.
        using var document = JsonDocument.Parse(File.ReadAllText(folder.File("prefs.json")));
        var root = document.RootElement;

        Assert.Equal(1, root.GetProperty("version").GetInt32());
        // The keys were set as b, then a, but the file lists them sorted, so its content does not
        // depend on the order of the calls.
        Assert.Equal(["a", "b"], root.GetProperty("ints").EnumerateObject().Select(p => p.Name));
        Assert.Equal(2, root.GetProperty("ints").GetProperty("b").GetInt32());
        Assert.Equal("FR", root.GetProperty("strings").GetProperty("lang").GetString());
    }
}
