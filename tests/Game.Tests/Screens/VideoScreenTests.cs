/*
 * Plays the hint button's video twice on one screen: the first is closed early and must stop its
 * jingle and clip, the second runs to its end while its progress bar is sampled. The waits come
 * from the timing the ads report, so they follow it if it changes.
 */
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

/// <summary>What the in-house video shows while it plays, and that closing it ends its sound and picture.</summary>
public class VideoScreenTests
{
    [Fact]
    public void ASkippedVideoFallsSilentAndAWatchedOneFillsItsBarAskingToWatchOnUntilItsEnd()
    {
        using var h = new GameScreenHarness(ads: AdsMode.Normal);
        DesktopVideoPackage video = h.Video;
        (float ready, float length) = h.Ads.Timing();
        h.Seconds(ready + 0.1f);
        h.Tap(h.Game.hintButtonGO!);
        Assert.True(video.IsShowing);
        Assert.True(video.jingle!.IsPlaying);
        Assert.True(video.clip!.IsPlaying);

        h.Seconds(0.2f);
        h.Tap(video.closeButton!.Element);
        Assert.False(video.IsShowing);
        Assert.False(video.jingle.IsPlaying);
        Assert.False(video.clip.IsPlaying);

        // The wait for readiness is needed again before the second request.
        h.Seconds(ready + 0.1f);
        h.Tap(h.Game.hintButtonGO!);
        Assert.True(video.IsShowing);
        // The last argument is a tolerance, which absorbs the frames spent on the press.
        Assert.Equal(0f, video.progressBar!.FillAmount, 0.05f);
        h.Seconds(length / 2);
        Assert.Equal(0.5f, video.progressBar.FillAmount, 0.05f);
        Assert.True(video.watchToEnd!.ActiveSelf);
        h.Seconds(length / 2 + 0.1f);
        Assert.Equal(1f, video.progressBar.FillAmount);
        Assert.False(video.watchToEnd.ActiveSelf);
    }
}
