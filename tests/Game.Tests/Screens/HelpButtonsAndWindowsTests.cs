/*
 * Drives the help flow of the game screen end to end: the hint and redeal buttons, the video they
 * open, the toast shown when no video is ready, and the window with the redeal button. Each test
 * builds its own GameScreenHarness, picks when videos are ready through AdsMode, then taps real
 * elements and moves time on by seconds. Readiness depends on elapsed time in Normal mode, so the
 * waits are computed from the harness's own ad timing and the order of waiting and tapping decides
 * which branch is met.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

public class HelpButtonsAndWindowsTests
{
    /// <summary>
    /// One case per branch: with None a tap must raise the toast and leave the video closed, with
    /// Instant the reverse, so ready flips both expectations.
    /// </summary>
    [Theory]
    [InlineData(AdsMode.None, false)]
    [InlineData(AdsMode.Instant, true)]
    public void TheHintAndRedealButtonsLookAvailableExactlyWhileAVideoIsReadyAndSayWhenNoneIs(AdsMode mode, bool ready)
    {
        using var h = new GameScreenHarness(level: 5, ads: mode);
        h.Game.noMoreMovesGO!.SetActive(true);
        h.Seconds(0.5f);
        Button redeal = h.Game.noMoreMoves!.reorderButton!;
        Assert.Equal(ready ? 1f : 0.5f, redeal.Element.GetComponent<Group>()!.Alpha);
        h.Tap(redeal.Element);
        Assert.Equal(ready, h.Video.IsShowing);
        Assert.Equal(!ready, h.Game.redealToast!.IsShown);
        // Runs in both cases, also when no video opened. The window is then switched off and a
        // frame ticked before the hint button is checked and tapped.
        h.Video.Close();
        h.Game.noMoreMovesGO.SetActive(false);
        h.Tick();
        Element hint = h.Game.hintButtonGO!;

        Assert.Equal(ready ? 1f : 0.5f, Group.EffectiveAlpha(hint));
        h.Tap(hint);
        Assert.Equal(ready, h.Video.IsShowing);
        Assert.Equal(!ready, h.Game.hintToast!.IsShown);
    }

    [Fact]
    public void TheNoVideoToastSaysItInTheLanguageAndFadesAwayWhilePressesPassThroughIt()
    {
        // In Normal mode no video is ready at the start, so a tap made at once takes the toast
        // branch.
        using var h = new GameScreenHarness(level: 5, ads: AdsMode.Normal);
        h.Manager.language_ = SeasonTiles.Localization.LanguageCode.FR;
        h.Tap(h.Game.hintButtonGO!);
        Toast toast = h.Game.hintToast!;
        // Waits just past the fade-in, so the alpha below is read at its full value of 1.
        h.Seconds(ToastView.InSeconds + 0.1f);

        Assert.Equal("Aucune vidéo disponible pour le moment", toast.Element.GetComponentInChildren<Label>()!.Text);
        Assert.Equal(1f, Group.EffectiveAlpha(toast.Element));
        // Hit testing at the toast's centre must return something outside the toast's own subtree,
        // or nothing. Otherwise the toast would swallow presses meant for what lies under it.
        Element? under = h.World.Input.HitTest(toast.Element.WorldCenter).Element;
        Assert.DoesNotContain(under, toast.Element.SelfAndDescendants());
        h.Seconds(ToastView.Seconds);
        Assert.False(toast.IsShown);

        // The seconds already spent on the toast count too, so the total wait is longer than the
        // ready time and the same button now opens a video.
        h.Seconds(h.Ads.Timing().ready);
        h.Tap(h.Game.hintButtonGO!);
        Assert.True(h.Video.IsShowing);
        Assert.False(toast.IsShown);
    }

    [Fact]
    public void AWatchedVideoHoldsItsLastFrameWithTheCloseControlUntilClosed()
    {
        using var h = new GameScreenHarness(level: 5, ads: AdsMode.Normal);
        h.Seconds(h.Ads.Timing().ready + 0.1f);
        h.Tap(h.Game.hintButtonGO!);
        Assert.True(h.Video.clip!.IsPlaying);

        // Runs 0.2 seconds past the clip's length, so the snapshot below is taken after playback
        // has ended.
        h.Seconds(h.Ads.Timing().length + 0.2f);
        Element stage = h.Video.screen!.Children.Single(c => c.Name == "Stage");
        // ToList takes the values now. A lazy query would read the children only at the
        // comparison, and the later state would be compared with itself.
        var held = stage.Children.Select(c => (c.AnchoredPosition, c.LocalRotation, Group.EffectiveAlpha(c))).ToList();
        h.Seconds(2.5f);

        Assert.False(h.Video.clip.IsPlaying);
        Assert.Equal(held, stage.Children.Select(c => (c.AnchoredPosition, c.LocalRotation, Group.EffectiveAlpha(c))).ToList());
        Assert.True(h.Video.IsShowing);
        Assert.True(h.Video.closeButton!.Element.ActiveInHierarchy);
        h.Tap(h.Video.closeButton.Element);
        Assert.False(h.Video.IsShowing);
        // The hint is given once the video has been closed, which shows as a chosen pair.
        Assert.NotNull(h.Game.hintPair);
    }

    [Fact]
    public void AVideoOverTheBoardHoldsTheMultipliersCountdownWhereItWas()
    {
        using var h = new GameScreenHarness(level: 5, ads: AdsMode.Normal);
        h.Seconds(h.Ads.Timing().ready + 0.1f);
        // Removing one pair raises the multiplier to 2, and two seconds of countdown then leave
        // the bar partly drained, so both a reset and further draining would show.
        h.PlayPair();
        h.Seconds(2f);
        float before = h.Game.multiplierBar!.FillAmount;
        Assert.Equal(2, h.Game.multiplier_);

        h.Tap(h.Game.hintButtonGO!);
        Assert.True(h.Video.IsShowing);
        // Longer than the whole countdown: had it kept running behind the video, the multiplier
        // would have dropped from 2 and the bar would have changed.
        h.Seconds(h.Manager.multiplierSeconds + 2f);
        h.Tap(h.Video.closeButton!.Element);

        Assert.False(h.Video.IsShowing);
        Assert.NotNull(h.Game.hintPair);
        Assert.Equal(2, h.Game.multiplier_);
        // Compared to two decimals, while the last check needs a drop of more than 0.05, so
        // rounding cannot pass for a running countdown.
        Assert.Equal(before, h.Game.multiplierBar.FillAmount, 2);
        h.Seconds(1f);
        Assert.True(h.Game.multiplierBar.FillAmount < before - 0.05f, "the countdown runs on once the video is closed");
    }

    /// <summary>
    /// A portrait, a landscape and a square window, since the layout scales differently with each
    /// shape.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)]
    public void TheNoMoreMovesWindowsButtonsLieInsideItsPanel(int width, int height)
    {
        using var h = new GameScreenHarness(level: 5, window: (width, height));
        NoMoreMoves window = h.Game.noMoreMoves!;
        h.Game.noMoreMovesGO!.SetActive(true);
        // Switched on by hand so that all three buttons are laid out and measured together.
        window.replayButton!.Element.SetActive(true);
        h.Seconds(1f);
        h.World.ApplyLayout();

        // The panel is taken to be the redeal button's direct parent. Moving that button under
        // another element would change what is measured here.
        Rect panel = window.reorderButton!.Element.Parent!.WorldRect;
        foreach (Button button in new[] { window.reorderButton, window.replayButton, window.homeButton! })
        {
            Rect r = button.Element.WorldRect;
            Assert.True(r.X >= panel.X && r.XMax <= panel.XMax && r.Y >= panel.Y && r.YMax <= panel.YMax,
                $"{button.Element.Name} at {r} reaches past the panel {panel}");
        }
    }
}
