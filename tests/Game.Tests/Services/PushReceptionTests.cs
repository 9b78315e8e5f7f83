/*
 * Runs the desktop push client and the analytics manager together and compares the console lines
 * they produce. Reception starts only once the analytics check reports that it is available; from
 * then on, files dropped into the inbox folder are read as messages. The test class is built anew
 * for each test, so each has its own folder, world and clients.
 */
using System.Collections.Concurrent;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Platform.Push;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

/// <summary>The desktop push client behind the analytics manager, as the game wires them: what reaches the console.</summary>
public sealed class PushReceptionTests : IDisposable
{
    /// <summary>
    /// Only the parent folder is created here; the inbox itself must appear when reception starts,
    /// which the failed-check test relies on.
    /// </summary>
    private readonly string inbox = Path.Combine(Directory.CreateTempSubdirectory("season-tiles-push-").FullName, "push-inbox");
    private readonly ConcurrentQueue<string> console = new();
    private readonly RecordingAnalyticsClient analytics = new();
    private readonly DesktopPushClient push;
    private readonly World world = new();

    public PushReceptionTests()
    {
        TestGame.ClearInstances();
        push = new DesktopPushClient(inbox, new SecureRandomBytes(), console.Enqueue);
        AnalyticsManager.Create(world.Root, "season_tiles", analytics, push, console.Enqueue);
        world.Tick(1f / 60f);
    }

    public void Dispose()
    {
        // The client is disposed before its folder is deleted, so it no longer works on the inbox
        // by then.
        push.Dispose();
        TestGame.ClearInstances();
        Directory.Delete(Path.GetDirectoryName(inbox)!, recursive: true);
    }

    /// <summary>
    /// Ends the pending check with the given status, then ticks once so that the manager can act on
    /// it.
    /// </summary>
    private void Ready(AnalyticsCheckStatus status)
    {
        analytics.Check.SetResult(status);
        world.Tick(1f / 60f);
    }

    /// <summary>
    /// Polls for up to 10 s and does not fail on timeout; the caller's comparison does that. The
    /// last 400 ms let surplus lines arrive, so that an exact comparison catches them.
    /// </summary>
    private void WaitForLines(int count)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (console.Count < count && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
        }
        Thread.Sleep(400);
    }

    [Fact]
    public void TheTokenLineComesAtEachRefreshAndAMessageGivesItsTwoLines()
    {
        Ready(AnalyticsCheckStatus.Available);
        // The first token line comes from the start of reception and this call adds the second;
        // with two message lines that makes four.
        push.RefreshToken();
        File.WriteAllText(Path.Combine(inbox, "m.json"), """{"from": "season-server", "messageId": "0:1718"}""");
        WaitForLines(4);

        Assert.Equal(["Recieved registration Token", "Recieved registration Token", "From: season-server", "Message ID: 0:1718"], console);
    }

    [Fact]
    public void AMalformedMessageGivesOnlyTheClientsLine()
    {
        Ready(AnalyticsCheckStatus.Available);
        File.WriteAllText(Path.Combine(inbox, "m.json"), """{"from": "season-server"}""");
        WaitForLines(2);

        Assert.Equal(
            ["Recieved registration Token", "Push inbox: 'm.json' is not a message (no text \"messageId\"); moved aside as 'm.json.rejected'."],
            console);
        Assert.Empty(analytics.Sent);
    }

    [Fact]
    public void AFailedCheckNeverStartsReception()
    {
        Ready(AnalyticsCheckStatus.Disabled);
        world.Tick(1f / 60f);

        Assert.Empty(console);
        Assert.False(Directory.Exists(inbox));
    }
}
