/*
 * Checks that saving preferences replaces the file as a whole or leaves the old one alone. The
 * tests save through PreferenceStore, or call AtomicFile directly to stop halfway, and then look
 * at the folder's entries and at what a newly opened store reads. Messages from the store go to
 * the console list, which shows whether a problem was reported.
 */
using SeasonTiles.Engine.Storage;

namespace SeasonTiles.Engine.Tests.Storage;

public sealed class AtomicSaveTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    private string PrefsPath => folder.File("prefs.json");

    [Fact]
    public void SaveLeavesOnlyTheFile()
    {
        var store = PreferenceStore.Open(PrefsPath, console.Add);
        store.SetInt("a", 1);
        store.Save();
        store.SetInt("a", 2);
        store.Save();

        // The second save had to replace an existing file; a temporary file left by either save
        // would show up in this listing.
        Assert.Equal(["prefs.json"], folder.FileNames());
    }

    [Fact]
    public void SaveCreatesMissingFolders()
    {
        var path = folder.File(Path.Combine("data", "SeasonTiles", "prefs.json"));
        var store = PreferenceStore.Open(path, console.Add);
        store.SetString("lang", "IT");
        store.Save();

        Assert.Equal("IT", PreferenceStore.Open(path, console.Add).GetString("lang", "EN"));
        Assert.Empty(console);
    }

    [Fact]
    public void CrashBeforeRenameKeepsTheOldContent()
    {
        var store = PreferenceStore.Open(PrefsPath, console.Add);
        store.SetInt("S0_L00", 1);
        store.Save();
        var newer = new PreferenceSnapshot(new Dictionary<string, int> { ["S0_L00"] = 3 }, new Dictionary<string, string>());

        // Runs just the first half of a save: the new content is written beside the target but not
        // renamed over it, which is the state a crash would leave.
        var temporary = AtomicFile.WriteTemporary(PrefsPath, PreferenceJson.Write(newer));

        Assert.True(File.Exists(temporary));
        // The temporary file must share the target's folder, because a rename is a single step
        // only within one volume.
        Assert.Equal(folder.Path, Path.GetDirectoryName(temporary));
        var reopened = PreferenceStore.Open(PrefsPath, console.Add);
        Assert.Equal(1, reopened.GetInt("S0_L00", 0));
        Assert.Empty(console);
        // The temporary file existed before the reopening and is gone now, so opening the store
        // clears such leftovers.
        Assert.Equal(["prefs.json"], folder.FileNames());
    }

    [Theory]
    [InlineData("target is a folder")]
    [InlineData("folder is a file")]
    public void FailedSaveIsReportedAndValuesStayInMemory(string failure)
    {
        // Two ways to block the write: a folder sits at the target path itself, or a plain file
        // called "blocker" sits where the parent folder would have to be created.
        var path = failure == "target is a folder" ? PrefsPath : folder.File(Path.Combine("blocker", "prefs.json"));
        if (failure == "target is a folder")
        {
            Directory.CreateDirectory(PrefsPath);
        }
        else
        {
            File.WriteAllText(folder.File("blocker"), "");
        }

        // Taken before the save, so the comparison at the end shows that a failed save leaves no
        // temporary file behind.
        var entriesBefore = folder.FileNames();
        var store = PreferenceStore.Open(path, console.Add);
        store.SetInt("S0_L00", 3);

        store.Save();

        Assert.Contains(path, Assert.Single(console));
        Assert.Equal(3, store.GetInt("S0_L00", 0));
        Assert.Equal(entriesBefore, folder.FileNames());
    }
}
