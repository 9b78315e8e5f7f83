/*
 * Checks the analytics client that writes events to a local file, one JSON object per line. A
 * client must first run its dependency check, which decides whether the log can be used; events
 * logged before that are dropped. The tests point clients at good and bad paths, then read the
 * file and the captured console messages. Analytics must not disturb play, so a log that fails
 * costs one message and no exception.
 */
using System.Text.Json;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Tests.Storage;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class DesktopAnalyticsClientTests : IDisposable
{
    /// <summary>
    /// Returns the time with whatever offset it was given, so turning it into UTC is left to the
    /// client.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    private readonly TemporaryFolder folder = new();
    private readonly List<string> console = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The "data" folder does not exist at first; the client has to create it, and must not do so
    /// when switched off.
    /// </summary>
    private string LogPath => Path.Combine(folder.Path, "data", "analytics-events.jsonl");

    /// <summary>
    /// The fixed time is 14:05:06.789 at two hours ahead of UTC, which must be logged as
    /// 12:05:06.789Z.
    /// </summary>
    private DesktopAnalyticsClient Client(string? path, bool enabled = true) =>
        new(path, enabled, console.Add, new FixedClock(new DateTimeOffset(2025, 3, 9, 14, 5, 6, 789, TimeSpan.FromHours(2))));

    /// <summary>
    /// The text picks the path in the test's switch. "fresh folder" has no arm of its own and takes
    /// the default one, as a misspelt name would.
    /// </summary>
    public static TheoryData<string, AnalyticsCheckStatus> Places => new()
    {
        { "fresh folder", AnalyticsCheckStatus.Available },
        { "switched off", AnalyticsCheckStatus.Disabled },
        { "no data folder", AnalyticsCheckStatus.Missing },
        { "under a file", AnalyticsCheckStatus.Other },
        { "is a folder", AnalyticsCheckStatus.Permission },
        { "nul in the name", AnalyticsCheckStatus.Invalid },
        { "a FIFO", AnalyticsCheckStatus.Invalid },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public async Task TheCheckPassesExactlyWhenTheEventLogCanBeAppendedTo(string place, AnalyticsCheckStatus expected)
    {
        // Obstacles for the bad places: a file cannot serve as a parent folder, and a folder
        // cannot be opened as a log.
        File.WriteAllText(Path.Combine(folder.Path, "plain-file"), "x");
        Directory.CreateDirectory(Path.Combine(folder.Path, "a-folder"));
        DesktopAnalyticsClient client = place switch
        {
            "switched off" => Client(LogPath, enabled: false),
            "no data folder" => Client(null),
            "under a file" => Client(Path.Combine(folder.Path, "plain-file", "events.jsonl")),
            "is a folder" => Client(Path.Combine(folder.Path, "a-folder")),
            "nul in the name" => Client(Path.Combine(folder.Path, "bad\0name")),
            "a FIFO" => Client(FifoLog()),
            _ => Client(LogPath),
        };
        // The check and the event both run, so a place that fails shows that the two together give
        // a single message.
        AnalyticsCheckStatus status = await client.CheckAndFixDependenciesAsync();
        client.LogEvent("season_tiles", "ads", "rewarded_shown");

        Assert.Equal(expected, status);
        // A log that cannot be kept is said once; switched off or without a folder it is no fault.
        Assert.Equal(expected is AnalyticsCheckStatus.Available or AnalyticsCheckStatus.Disabled or AnalyticsCheckStatus.Missing ? 0 : 1, console.Count);
        Assert.All(console, line => Assert.Contains("cannot be written", line));
        // Only the fresh folder may end with text in the log. File.Exists comes first so that
        // ReadAllText is not tried on a missing file.
        Assert.Equal(expected == AnalyticsCheckStatus.Available, File.Exists(LogPath) && File.ReadAllText(LogPath).Length > 0);
        if (place == "switched off")
        {
            Assert.False(Directory.Exists(Path.GetDirectoryName(LogPath)));
        }
    }

    /// <summary>
    /// Opening a FIFO for writing normally waits for a reader, and none exists here, so the check
    /// has to turn it down without getting stuck.
    /// </summary>
    private string FifoLog()
    {
        string path = Path.Combine(folder.Path, "fifo.jsonl");
        SpecialFiles.Make(SpecialFiles.Fifo, path);
        return path;
    }

    [Fact]
    public async Task EventsAreAppendedAsJsonLinesWithTheUtcTimeAndTheirParameters()
    {
        DesktopAnalyticsClient before = Client(LogPath);
        // Logged before the check has run, so it is dropped and the file is not even created.
        before.LogEvent("season_tiles", "ads", "rewarded_shown");
        Assert.False(File.Exists(LogPath));

        Assert.Equal(AnalyticsCheckStatus.Available, await before.CheckAndFixDependenciesAsync());
        // The value holds quotes and a line break that would forge a second record if written raw.
        // Escaped, it stays on one line and reads back unchanged.
        before.LogEvent("season_tiles", "gdpr", "aceptar\"}\n{\"x\":1");
        before.LogEvent(AnalyticsNames.EventLevelUp,
            [AnalyticsParameter.Of(AnalyticsNames.ParameterCharacter, "character"), AnalyticsParameter.Of(AnalyticsNames.ParameterLevel, 12L)]);
        // A second client on the same path must append: two events from the first and one from
        // this make three lines.
        DesktopAnalyticsClient later = Client(LogPath);
        await later.CheckAndFixDependenciesAsync();
        later.LogEvent("season_tiles", "ads", "rewarded_not_loaded");

        string[] lines = File.ReadAllLines(LogPath);
        Assert.Equal(3, lines.Length);
        using JsonDocument first = JsonDocument.Parse(lines[0]);
        Assert.Equal("2025-03-09T12:05:06.789Z", first.RootElement.GetProperty("time").GetString());
        Assert.Equal("season_tiles", first.RootElement.GetProperty("name").GetString());
        Assert.Equal("aceptar\"}\n{\"x\":1", first.RootElement.GetProperty("parameters").GetProperty("gdpr").GetString());
        using JsonDocument second = JsonDocument.Parse(lines[1]);
        Assert.Equal("level_up", second.RootElement.GetProperty("name").GetString());
        // The level was given as a long and must be stored as a JSON number, not as text.
        Assert.Equal(12, second.RootElement.GetProperty("parameters").GetProperty("level").GetInt64());
        Assert.Equal("character", second.RootElement.GetProperty("parameters").GetProperty("character").GetString());
        Assert.Contains("\"ads\":\"rewarded_not_loaded\"", lines[2]);
        Assert.Equal("season-tiles", later.DefaultApp.Name);
        Assert.Empty(console);
    }

    [Fact]
    public async Task ALogThatCannotBeWrittenIsSaidOnceAndPlayGoesOn()
    {
        DesktopAnalyticsClient client = Client(LogPath);
        await client.CheckAndFixDependenciesAsync();
        // The check has already passed, so putting a folder in the log's place makes the later
        // writes fail.
        File.Delete(LogPath);
        Directory.CreateDirectory(LogPath);

        // Both events fail without throwing, and Single proves that the second adds no message.
        client.LogEvent("season_tiles", "ads", "rewarded_shown");
        client.LogEvent("season_tiles", "ads", "rewarded_shown");

        string line = Assert.Single(console);
        Assert.Contains(LogPath, line);
    }
}
