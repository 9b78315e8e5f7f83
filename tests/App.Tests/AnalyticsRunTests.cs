using System.Text.Json;

namespace SeasonTiles.App.Tests;

/// <summary>The event log of a real headless run holds the game's events, in the order they were raised, and nothing else.</summary>
public class AnalyticsRunTests
{
    private const string EventLog = "analytics-events.jsonl";

    /// <summary>The events the game sends: parameter and value as they are logged.</summary>
    private static readonly HashSet<string> KnownEvents =
        ["ads=rewarded_shown", "ads=rewarded_not_loaded", "gdpr=mostrar", "gdpr=aceptar"];

    /// <summary>
    /// Reads the log one JSON object per line and returns the events in file order as
    /// "parameter=value", for example "ads=rewarded_shown". It also asserts the shape of each line,
    /// so a malformed log fails here before any comparison.
    /// </summary>
    private static List<string> ReadEvents(string folder)
    {
        var events = new List<string>();
        DateTime previous = DateTime.MinValue;
        foreach (string line in File.ReadAllLines(Path.Combine(folder, EventLog)))
        {
            using JsonDocument json = JsonDocument.Parse(line);
            JsonElement root = json.RootElement;
            Assert.Equal("season_tiles", root.GetProperty("name").GetString());
            DateTime time = root.GetProperty("time").GetDateTime();
            Assert.Equal(DateTimeKind.Utc, time.Kind);
            // Equal times pass, since two events may fall on the same clock reading; only a step
            // backwards fails.
            Assert.True(time >= previous, line);
            previous = time;
            // Exactly one parameter is allowed, because a second one would be lost from the
            // "parameter=value" form.
            JsonProperty parameter = Assert.Single(root.GetProperty("parameters").EnumerateObject());
            events.Add(parameter.Name + "=" + parameter.Value.GetString());
        }
        return events;
    }

    /// <summary>
    /// The bot asks for a video only on a board it is stuck on, and deals are random, so its runs may raise no video
    /// event at all; the video pose shows one on every run.
    /// </summary>
    [Fact]
    public void TheEventLogHoldsTheVideoEventsTheConsoleAnnounced()
    {
        using var scratch = new ScratchFolder("season-tiles-analytics-");
        string folder = scratch.Path;

        AppRun run = AppRunner.Run(["--pose", "video", "--ads", "instant", "--screenshot", Path.Combine(folder, "video.png"), "--frames", "60", "--data-dir", folder], onVirtualDisplay: false, info =>
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        });

        Assert.True(run.ExitCode == 0, run.ToString());
        List<string> events = ReadEvents(folder);
        Assert.All(events, e => Assert.Contains(e, KnownEvents));
        List<string> announced = run.Output.Split('\n')
            .Select(line => line.TrimEnd('\r'))
            .Where(line => line is "REWARDED LOADED -> TRYING TO SHOW REWARDED" or "REWARDED NOT LOADED")
            .Select(line => line == "REWARDED NOT LOADED" ? "ads=rewarded_not_loaded" : "ads=rewarded_shown")
            .ToList();
        Assert.Equal(["ads=rewarded_shown"], announced);
        Assert.Equal(announced, events.Where(e => e.StartsWith("ads=", StringComparison.Ordinal)));
        Assert.Single(run.Output.Split('\n'), line => line.TrimEnd('\r') == "Recieved registration Token");
        Assert.True(Directory.Exists(Path.Combine(folder, "push-inbox")));
    }

    [Fact]
    public void AnalyticsOffWritesNoEventLogAndStartsNoPushReception()
    {
        using var scratch = new ScratchFolder("season-tiles-analytics-");
        string folder = scratch.Path;

        AppRun run = AppRunner.Run(["--headless", "--autoplay", "1", "--ads", "instant", "--analytics", "off", "--data-dir", folder], onVirtualDisplay: false);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(File.Exists(Path.Combine(folder, EventLog)));
        Assert.True(File.Exists(Path.Combine(folder, "progress.json")));
        Assert.DoesNotContain("Recieved registration Token", run.Output);
        Assert.False(Directory.Exists(Path.Combine(folder, "push-inbox")));
    }
}
