/*
 * Checks how the analytics manager holds events until its client is ready, sends them on, and
 * handles push messages. Each test creates the manager through a helper that ticks one frame, then
 * ends the client's check by hand and ticks again so that the manager takes in the result. Events
 * sent are read from the recording client, waiting ones from eventList, and messages from the
 * debug log or the console list. The instances are static, so they are cleared around each test.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Engine.Platform.Push;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

public sealed class AnalyticsManagerTests : IDisposable
{
    private readonly World world = new();
    private readonly RecordingAnalyticsClient client = new();
    private readonly RecordingPushClient push = new();
    private readonly List<string> console = new();
    private readonly DebugSystem log;

    public AnalyticsManagerTests()
    {
        TestGame.ClearInstances();
        // The log and the manager share one console list, so a test that compares the whole list
        // sees lines written by either.
        log = DebugOverlay.Create(world.Root, new DebugSettings { Activate = true, MaxDebugLines = 1000 }, "Season Tiles", "1", console.Add);
    }

    public void Dispose() => TestGame.ClearInstances();

    /// <summary>
    /// The tick lets the manager start its check before the test goes on.
    /// </summary>
    private AnalyticsManager Manager(string gameName = "season_tiles")
    {
        AnalyticsManager manager = AnalyticsManager.Create(world.Root, gameName, client, push, console.Add);
        world.Tick(1f / 60f);
        return manager;
    }

    /// <summary>
    /// The status alone changes nothing a test can rely on; the manager reacts to it during the
    /// tick.
    /// </summary>
    private void FinishCheck(AnalyticsCheckStatus status)
    {
        client.Check.SetResult(status);
        world.Tick(1f / 60f);
    }

    [Fact]
    public void EventsRaisedBeforeReadinessGoOutInOrderOnceThePushReceptionHasStarted()
    {
        AnalyticsManager manager = Manager();
        manager.LogEvent("ADS", "Rewarded_SHOWN");
        manager.LogEvent("GDPR", "Mostrar");
        // Before the check ends, events are only queued and push is not subscribed.
        Assert.Empty(client.Sent);
        Assert.Equal(2, manager.eventList.Count);
        Assert.False(push.Subscribed);

        FinishCheck(AnalyticsCheckStatus.Available);
        manager.LogEvent("GDPR", "Aceptar");

        // The two queued events come first, then the one raised after readiness. Names are lowered
        // on the way out: ADS with Rewarded_SHOWN becomes ads=rewarded_shown.
        Assert.Equal(["season_tiles|ads=rewarded_shown", "season_tiles|gdpr=mostrar", "season_tiles|gdpr=aceptar"], client.Sent);
        Assert.Empty(manager.eventList);
        Assert.True(manager.isClientReady_);
        Assert.Same(client.DefaultApp, manager.clientApp_);
        Assert.True(push.Subscribed);
        Assert.Same(manager, AnalyticsManager.Instance);
        // The log keeps the names as they were given, not in the lowered form that is sent.
        Assert.Contains("ANALYTICS LOGGING EVENT 'season_tiles, ADS, Rewarded_SHOWN'\nANALYTICS EVENT NOT SENT: the client is not initialized\nANALYTICS EVENT SAVED TO BE SENT LATER\n", log.debugText!.Text);
        Assert.Contains("ANALYTICS CLIENT INITIALIZED: Available\n", log.debugText.Text);
        Assert.Empty(console);
    }

    [Fact]
    public void WithAnEmptyGameNameEarlyEventsAreDroppedAndLaterOnesSentUnderAnEmptyName()
    {
        AnalyticsManager manager = Manager(gameName: "");
        manager.LogEvent("ADS", "Rewarded_NOT_LOADED");
        // With an empty name an early event is not queued, so readiness has nothing to send for
        // it. Once the client is ready the name is no obstacle, and the event goes out with
        // nothing before the bar.
        Assert.Empty(manager.eventList);

        FinishCheck(AnalyticsCheckStatus.Available);
        manager.LogEvent("ADS", "Rewarded_SHOWN");

        Assert.Equal(["|ads=rewarded_shown"], client.Sent);
    }

    [Theory]
    [InlineData(AnalyticsCheckStatus.Disabled)]
    [InlineData(AnalyticsCheckStatus.Invalid)]
    [InlineData(AnalyticsCheckStatus.Missing)]
    [InlineData(AnalyticsCheckStatus.Permission)]
    [InlineData(AnalyticsCheckStatus.UpdateRequired)]
    [InlineData(AnalyticsCheckStatus.Updating)]
    [InlineData(AnalyticsCheckStatus.Other)]
    public void AFailedCheckSendsNothingForTheRestOfTheRun(AnalyticsCheckStatus status)
    {
        AnalyticsManager manager = Manager();
        manager.LogEvent("GDPR", "Mostrar");
        FinishCheck(status);
        manager.LogEvent("GDPR", "Aceptar");
        world.Tick(1f / 60f);

        Assert.Empty(client.Sent);
        Assert.False(manager.isClientReady_);
        // The event raised after the failure joins the earlier one in the list, and both stay
        // there.
        Assert.Equal(2, manager.eventList.Count);
        Assert.False(push.Subscribed);
        // A failed check is not started again by later events or frames.
        Assert.Equal(1, client.ChecksStarted);
        Assert.Contains("ANALYTICS: could not resolve all dependencies: " + status + "\n", log.debugText!.Text);
    }

    [Fact]
    public void ACheckThatThrowsCountsAsFailed()
    {
        AnalyticsManager manager = Manager();
        // An exception from the check is reported like the status Other and does not escape from
        // the tick.
        client.Check.SetException(new IOException("disk gone"));
        world.Tick(1f / 60f);
        manager.LogEvent("ADS", "Rewarded_SHOWN");

        Assert.Empty(client.Sent);
        Assert.Contains("could not resolve all dependencies: Other", log.debugText!.Text);
    }

    /// <summary>
    /// Each space is replaced by itself, so two in a row give two underscores and those at the ends
    /// are not trimmed. Tabs stay, and letters outside ASCII are lowered too.
    /// </summary>
    [Theory]
    [InlineData("Level Up Now", "level_up_now")]
    [InlineData("a  b", "a__b")]
    [InlineData("Rewarded_NOT_LOADED", "rewarded_not_loaded")]
    [InlineData(" GDPR ", "_gdpr_")]
    [InlineData("", "")]
    [InlineData("Tab\tKept", "tab\tkept")]
    [InlineData("ÉTÉ Ñu", "été_ñu")]
    public void FixStringLowersAndTurnsEachSpaceIntoAnUnderscore(string given, string expected) =>
        Assert.Equal(expected, AnalyticsManager.FixString(given));

    /// <summary>
    /// The check ends on a worker thread at a moment the test does not choose, while the main
    /// thread keeps raising events frame after frame: every event reaches the client once, in order.
    /// </summary>
    [Fact]
    public void EventsRaisedWhileTheCheckEndsAreNeitherLostNorSentTwice()
    {
        // The fixed seed repeats the same spin lengths on each run; the thread timing still
        // varies, which is why there are many rounds.
        var random = new Random(7);
        for (int round = 0; round < 200; round++)
        {
            TestGame.ClearInstances();
            var roundWorld = new World();
            var roundClient = new RecordingAnalyticsClient();
            AnalyticsManager manager = AnalyticsManager.Create(roundWorld.Root, "g", roundClient, null, _ => { });
            roundWorld.Tick(1f / 60f);
            int spin = random.Next(0, 20000);
            var finisher = new Thread(() =>
            {
                Thread.SpinWait(spin);
                roundClient.Check.SetResult(AnalyticsCheckStatus.Available);
            });
            finisher.Start();
            var raised = new List<string>();
            // Raises at least 20 events and goes on until the manager is ready, so that events
            // fall on both sides of the switch. The limit of 400 frames ends a round whose check
            // is never noticed.
            for (int frame = 0; frame < 400 && (raised.Count < 20 || !manager.isClientReady_); frame++)
            {
                // The running number makes each event distinct, so a loss, a repeat or a swap
                // shows up when the lists are compared.
                string value = "e" + raised.Count;
                manager.LogEvent("E", value);
                raised.Add("g|e=" + value);
                roundWorld.Tick(1f / 60f);
            }
            // The result is certainly set after the join, and one more tick lets the manager take
            // it in if the loop ended first.
            finisher.Join();
            roundWorld.Tick(1f / 60f);

            Assert.True(manager.isClientReady_);
            Assert.Equal(raised, roundClient.Sent);
            Assert.Empty(manager.eventList);
        }
    }

    [Fact]
    public void ThePushHandlersWriteExactlyTheirLinesAndNeverTheToken()
    {
        AnalyticsManager manager = Manager();
        FinishCheck(AnalyticsCheckStatus.Available);
        push.Deliver("secret-token");
        push.Deliver("refreshed-token");
        push.Deliver(new PushMessage("news-server", "m-17"));

        // Comparing the whole list also proves that neither token reached the console; the debug
        // log is searched separately.
        Assert.Equal(["Recieved registration Token", "Recieved registration Token", "From: news-server", "Message ID: m-17"], console);
        Assert.DoesNotContain("secret-token", log.debugText!.Text, StringComparison.Ordinal);
        Assert.True(manager.isClientReady_);
    }
}
