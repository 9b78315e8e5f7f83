/*
 * Checks which analytics event a rewarded video request sends, using a stub video package and a
 * recording analytics client. The analytics manager is made ready first, because it only queues
 * events until its check has succeeded, and then one request is made and both recorders are read.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Platform.Analytics;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Services;

/// <summary>
/// The managers are reached through static instances, so they are cleared before the test body and
/// again on disposal.
/// </summary>
public sealed class AdsEventTests : IDisposable
{
    private sealed class StubPackage : IRewardedVideoPackage
    {
        public bool IsInitialized { get; set; }
        public bool Ready { get; set; }
        public int Shown { get; private set; }
        public float AppVolume { get; set; }
        public bool IsShowing => false;

        /// <summary>
        /// Empty accessors satisfy the interface: the stub never finishes or skips a video.
        /// </summary>
        public event Action<string, string>? VideoCompleted { add { } remove { } }
        public event Action<string, string>? VideoSkipped { add { } remove { } }

        public void Initialize() => IsInitialized = true;
        public void GrantConsent() { }
        public bool IsRewardedVideoReady() => Ready;
        public void ShowRewardedVideo() => Shown++;
    }

    public void Dispose() => TestGame.ClearInstances();

    [Theory]
    [InlineData(true, true, 1, "season_tiles|ads=rewarded_shown")]
    [InlineData(true, false, 0, "season_tiles|ads=rewarded_not_loaded")]
    [InlineData(false, true, 0, null)]
    public void AVideoRequestSendsTheEventOfWhatHappened(bool initialized, bool ready, int shown, string? sent)
    {
        TestGame.ClearInstances();
        var world = new World();
        var client = new RecordingAnalyticsClient();
        AnalyticsManager.Create(world.Root, "season_tiles", client, null, _ => { });
        var package = new StubPackage { IsInitialized = initialized, Ready = ready };
        var element = new Element("Ads");
        Ads ads = element.AddComponent(new Ads { package = package });
        world.Root.AddChild(element);
        world.Tick(1f / 60f);
        // Without this result and the tick after it, the event would wait in the manager's list
        // and the client would have received nothing.
        client.Check.SetResult(AnalyticsCheckStatus.Available);
        world.Tick(1f / 60f);

        ads.ShowRewardBasedVideo(RewardType.HINT);

        Assert.Equal(shown, package.Shown);
        Assert.Equal(sent is null ? [] : [sent], client.Sent);
    }
}
