/*
 * Follows a rewarded video's readiness through game time: shortly after the start, after the
 * mode's delay, while a video plays, and again once it was watched and closed.
 */
using SeasonTiles.Services;
using SeasonTiles.Tests.Screens;

namespace SeasonTiles.Tests.Services;

/// <summary>When a rewarded video is ready, by ads mode: from the start, and again after one was watched.</summary>
public sealed class VideoReadinessTests
{
    [Theory]
    [InlineData(AdsMode.Instant, true, true)]
    [InlineData(AdsMode.Normal, false, true)]
    [InlineData(AdsMode.None, false, false)]
    public void A_video_is_ready_by_its_modes_delay_after_the_start_and_after_each_one_watched(AdsMode mode, bool readySoon, bool readyLater)
    {
        using var h = new GameScreenHarness(level: 5, ads: mode);
        // Only Normal mode waits. Its first check at 0.5 seconds must fail and the second, delay +
        // 0.5 seconds later, must pass.
        float delay = mode == AdsMode.Normal ? h.Ads.ReadyDelaySeconds : 0;

        h.Seconds(0.5f);
        Assert.Equal(readySoon, Ads.IsRewardedReady());
        h.Seconds(delay + 0.5f);
        Assert.Equal(readyLater, Ads.IsRewardedReady());
        if (!readyLater)
        {
            // Never, however long the game runs.
            h.Seconds(60);
            Assert.False(Ads.IsRewardedReady());
            return;
        }

        h.Tap(h.Game.hintButtonGO!);
        Assert.True(h.Video.IsShowing);
        Assert.False(Ads.IsRewardedReady());
        // Runs just past the video's length, so that Close ends a video that was watched through.
        h.Seconds(h.Ads.Timing().length + 0.1f);
        h.Video.Close();
        h.Tick();
        Assert.Equal(readySoon, Ads.IsRewardedReady());
        h.Seconds(delay + 0.5f);
        Assert.True(Ads.IsRewardedReady());
    }
}
