using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Windowing;

namespace SeasonTiles.Engine.Tests.Storage;

/// <summary>Every file the game reads at start, put there as a FIFO, a device or a socket: refused at once with one line, never waited on or read without end.</summary>
public sealed class NotRegularFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    // Each reader reads the file at the path and gives what it said on the console.
    private static readonly Dictionary<string, (string File, Func<string, List<string>> Read)> Readers = new()
    {
        ["progress"] = ("progress.json", path =>
        {
            var console = new List<string>();
            var store = new PreferenceStore(new JsonPreferenceFile(path, console.Add));
            store.SetInt("S0_L00", 3);
            store.Save();
            return console;
        }),
        ["settings"] = (BuildSettings.FileName, path =>
        {
            var console = new List<string>();
            Assert.Equal(7, BuildSettings.Load(path, console.Add).Get("ads", "readyDelaySeconds", 7));
            return console;
        }),
        ["window state"] = (WindowStateFile.FileName, path =>
        {
            var console = new List<string>();
            Assert.Null(WindowStateFile.Read(path, console.Add));
            return console;
        }),
        ["text table"] = ("Texts.csv", path =>
        {
            var console = new List<string>();
            Assert.Null(new ResourceLoader(Path.GetDirectoryName(path)!, new HeadlessSpriteFactory(), console.Add).LoadText("Texts"));
            return console;
        }),
    };

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (string reader in Readers.Keys)
        {
            foreach (string kind in SpecialFiles.Kinds)
            {
                cases.Add(reader, kind);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void IsRefusedWithOneLineAndLeftInPlace(string reader, string kind)
    {
        (string file, Func<string, List<string>> read) = Readers[reader];
        string path = folder.File(file);
        using IDisposable? socket = SpecialFiles.Make(kind, path);

        List<string> console = SpecialFiles.WithinSeconds(() => read(path));

        string line = Assert.Single(console);
        Assert.Contains(path, line);
        Assert.Contains(SpecialFiles.Said(kind), line);
        Assert.Equal([file], folder.FileNames());
    }

    [Fact]
    public void ALinkToARegularFileIsFollowed()
    {
        string target = folder.Write("elsewhere/progress.json", "{\"version\":1,\"ints\":{\"S0_L00\":3}}");
        string link = folder.File("progress.json");
        File.CreateSymbolicLink(link, target);
        var console = new List<string>();

        Assert.Equal(3, new PreferenceStore(new JsonPreferenceFile(link, console.Add)).GetInt("S0_L00", 0));
        Assert.Empty(console);
    }

    [Fact]
    public void TheSizeCapHoldsWhileReadingNotOnlyFromTheSizeReportedBefore()
    {
        // /proc files report a size of zero and hold more.
        var refused = Assert.Throws<NotRegularFileException>(() => RegularFile.ReadAllBytes("/proc/self/maps", 16));
        Assert.Equal("it is larger than 16 bytes", refused.Message);
        Assert.Equal(4, RegularFile.ReadAllBytes(folder.Write("four", "four"), 4).Length);
    }
}
