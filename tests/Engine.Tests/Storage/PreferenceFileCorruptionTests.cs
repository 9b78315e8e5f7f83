/*
 * Checks what happens when the preference file is damaged, partly wrong, unreadable or cannot be
 * written. Each test puts content at the file's path, opens a store over it, and then compares the
 * values, the reported lines and the folder's entries. A file that is unusable as a whole is moved
 * aside; one with a single bad value is copied aside and the rest stays in use. A fixed clock
 * makes the set-aside names predictable.
 */
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Tests.Storage;

public sealed class PreferenceFileCorruptionTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 12, 23, 14, 5, 9);
    /// <summary>
    /// The file name plus ".corrupt-" and the time in Now: 2026-12-23 14:05:09 gives
    /// 20261223-140509. The two constants must change together.
    /// </summary>
    private const string Aside = "prefs.json.corrupt-20261223-140509";

    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    /// <summary>
    /// Builds the store on JsonPreferenceFile directly, since that is where the clock can be passed
    /// in.
    /// </summary>
    private PreferenceStore Open() =>
        new(new JsonPreferenceFile(PrefsPath, console.Add, () => Now));

    /// <summary>
    /// Broken JSON is one way to fail. Well-formed JSON also counts as corrupt when its version is
    /// a number other than 1 or its root is not an object, and then even a readable S0_L00 is not
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData("\u0001\u0002garbage\u00ff", "not JSON")]
    [InlineData("", "not JSON")]
    [InlineData("{\"version\":1,\"ints\":{\"S0_L00\":3", "not JSON")]
    [InlineData("{\"version\":1} trailing", "not JSON")]
    [InlineData("{\"version\":2,\"ints\":{\"S0_L00\":3}}", "version 2")]
    [InlineData("{\"version\":1.5,\"ints\":{\"S0_L00\":3}}", "version 1.5")]
    [InlineData("[1,2,3]", "a JSON list, not an object")]
    [InlineData("null", "a JSON null, not an object")]
    public void AFileThatIsNoPreferenceFileIsMovedAsideAndPlayStartsFromDefaults(string content, string reason)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.False(store.HasKey("S0_L00"));
        // The original name is gone from the listing, so the file was moved and not copied.
        Assert.Equal([Aside], folder.FileNames());
        Assert.Equal(content, File.ReadAllText(folder.File(Aside)));
        var line = Assert.Single(console);
        Assert.Contains(PrefsPath, line);
        Assert.Contains("is corrupt (", line);
        Assert.Contains(reason, line);
    }

    /// <summary>
    /// A good entry added to the cases below, to show that a bad number does not harm the strings
    /// section.
    /// </summary>
    private const string Lang = "\"strings\":{\"lang\":\"FR\"}";

    /// <summary>
    /// Each case pairs a "values" fragment with the text its report must contain. S0_L00 is the bad
    /// entry; S0_L01 and lang are good neighbours that must survive. 1e30 and 99999999999 are whole
    /// numbers but exceed int's maximum of 2147483647, so they are refused as well.
    /// </summary>
    public static TheoryData<string, string> BadValues => new()
    {
        { "\"ints\":{\"S0_L00\":1e30,\"S0_L01\":3}," + Lang, "\"S0_L00\" holds 1e30, not a whole number" },
        { "\"ints\":{\"S0_L00\":99999999999,\"S0_L01\":3}," + Lang, "\"S0_L00\" holds 99999999999, not a whole number" },
        { "\"ints\":{\"S0_L00\":\"3\",\"S0_L01\":3}," + Lang, "\"S0_L00\" holds \"3\", not a whole number" },
        { "\"ints\":{\"S0_L00\":2.5,\"S0_L01\":3}," + Lang, "\"S0_L00\" holds 2.5" },
        { "\"ints\":{\"S0_L00\":null,\"S0_L01\":3}," + Lang, "\"S0_L00\" holds null" },
        { "\"ints\":{\"S0_L00\":[3],\"S0_L01\":3}," + Lang, "\"S0_L00\" holds [3]" },
        { "\"ints\":{\"S0_L01\":3},\"strings\":{\"S0_L00\":5,\"lang\":\"FR\"}", "\"S0_L00\" holds 5, not a text" },
        { "\"ints\":{\"S0_L01\":3},\"strings\":{\"S0_L00\":null,\"lang\":\"FR\"}", "\"S0_L00\" holds null, not a text" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void AValueOfTheWrongKindReadsAsItsDefaultAndEveryOtherValueStands(string values, string named)
    {
        string content = "{\"version\":1," + values + "}";
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.False(store.HasKey("S0_L00"));
        Assert.Equal(3, store.GetInt("S0_L01", 0));
        Assert.Equal("FR", store.GetString("lang", "EN"));
        // One line has to carry the bad value, its consequence and the path; the next check makes
        // sure the key is not reported twice.
        Assert.Contains(console, line => line.Contains(named) && line.Contains("reads as its default") && line.Contains(PrefsPath));
        Assert.Single(console, line => line.Contains("\"S0_L00\""));
        // Here both names are present: the file is still in use, so a copy is set aside and the
        // original stays in place.
        Assert.Equal(["prefs.json", Aside], folder.FileNames());
        Assert.Equal(content, File.ReadAllText(folder.File(Aside)));
    }

    /// <summary>
    /// A version that is missing or is not a number does not condemn the file, unlike the number 2
    /// in the cases above: the values are still read and the oddity is reported.
    /// </summary>
    [Theory]
    [InlineData("{\"ints\":{\"S0_L00\":3}}", "\"version\" is missing")]
    [InlineData("{\"version\":\"1\",\"ints\":{\"S0_L00\":3}}", "\"version\" holds \"1\", not a number")]
    public void AFileWithoutAUsableVersionIsReadAsTheCurrentOne(string content, string named)
    {
        File.WriteAllText(PrefsPath, content);

        var store = Open();

        Assert.Equal(3, store.GetInt("S0_L00", 0));
        Assert.Contains(console, line => line.Contains(named));
    }

    [Fact]
    public void ASectionThatIsNotAnObjectIsLeftOutAndTheOtherStands()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"ints\":5,\"strings\":{\"lang\":\"FR\"}}");

        var store = Open();

        Assert.Equal("FR", store.GetString("lang", "EN"));
        Assert.Contains(console, line => line.Contains("\"ints\" holds 5, not an object"));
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
        // Drops the line about the corrupt file, so the final check judges the second opening
        // alone.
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
        // The clock stands still, so both set-aside files would get the same name; the suffix "-2"
        // keeps the second from replacing the first.
        Open();

        Assert.Equal([Aside, Aside + "-2"], folder.FileNames());
        Assert.Equal("second", File.ReadAllText(folder.File(Aside + "-2")));
    }

    [Fact]
    public void AFileThatCannotBeReadIsNeverWrittenOver()
    {
        // A folder in the file's place cannot be read even by root, who ignores file permissions.
        Directory.CreateDirectory(PrefsPath);
        // A file inside the folder gives the test something to lose if a save were to delete or
        // replace what is there.
        folder.Write("prefs.json/keep", "progress");

        var store = Open();
        store.SetInt("S0_L00", 3);
        store.Save();
        store.Save();

        Assert.Equal(3, store.GetInt("S0_L00", 0));
        Assert.Equal("progress", File.ReadAllText(folder.File("prefs.json/keep")));
        Assert.Equal(["prefs.json"], folder.FileNames());
        // One opening and two saves give a single line: after a failed read the store keeps values
        // in memory and its saves neither write nor report anything.
        var line = Assert.Single(console);
        Assert.Contains($"'{PrefsPath}' could not be read", line);
        Assert.Contains("left untouched", line);
    }

    [Fact]
    public void AFailedSaveIsSaidOnceAndAgainOnlyAfterASaveWentThrough()
    {
        // Nothing is at the path yet, so opening succeeds and saving stays allowed. The folder
        // that blocks the write appears afterwards, which sets this apart from an unreadable file.
        var store = Open();
        store.SetInt("S0_L00", 1);

        Directory.CreateDirectory(PrefsPath);
        store.Save();
        store.Save();
        Assert.Single(console, line => line.Contains("could not be saved"));

        Directory.Delete(PrefsPath);
        // The successful save writes the value kept in memory since the failures, and it also
        // makes the next failure worth reporting again.
        store.Save();
        Assert.Equal(1, Open().GetInt("S0_L00", 0));

        File.Delete(PrefsPath);
        Directory.CreateDirectory(PrefsPath);
        store.Save();
        store.Save();
        // Four saves failed but two lines were written, one for each run of failures.
        Assert.Equal(2, console.Count(line => line.Contains("could not be saved")));
    }
}
