/*
 * Checks what the keys do in a running level and over its pause, rate, video and level-won
 * windows. Each test builds a GameScreenHarness, brings up a window by key, call or play, sends
 * keys and then reads which windows are active. Where a test needs a freshly opened window to take
 * a key, it first lets OpeningGuard.DefaultSeconds or longer pass.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Tests.Screens;

namespace SeasonTiles.Tests.Keys;

public class WindowKeyTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void With_no_window_open_Esc_or_P_pauses_and_Esc_resumes_with_the_countdown_held(Key key)
    {
        using var h = new GameScreenHarness();
        h.PlayPair();
        // What is left of the countdown: its full length less the time since startTime_.
        float left = h.Manager.multiplierSeconds - (h.World.Clock.Time - h.Game.startTime_);

        h.Press(key);
        Assert.True(h.Game.pause!.Element.ActiveSelf);
        Assert.False(h.Game.isInteractable);
        h.Seconds(3);
        h.Press(Key.Escape);
        h.Seconds(1);

        Assert.False(h.Game.pause.Element.ActiveSelf);
        Assert.True(h.Game.isInteractable);
        // Four seconds have passed, three of them paused, and only the last may count. With 10
        // left before, the result must lie from 8.8 to 10; a countdown that ran on through the
        // pause would show about 6.
        Assert.InRange(h.Manager.multiplierSeconds - (h.World.Clock.Time - h.Game.startTime_), left - 1.2f, left);
    }

    [Fact]
    public void Esc_on_the_rate_window_answers_no_and_the_next_level_opens()
    {
        using var h = new GameScreenHarness();
        int opened = h.Game.level_;
        // Set one above the open level so that opening the next one shows as a change in level_.
        h.Manager.currentlevel = opened + 1;
        h.Game.OpenRateWindow();
        h.Seconds(OpeningGuard.DefaultSeconds);

        h.Press(Key.Escape);
        h.Seconds(1);

        Assert.False(h.Game.rateWindow!.Element.ActiveSelf);
        Assert.Equal(opened + 1, h.Game.level_);
        // The one Escape must be used up by the rate window and not open the pause window as well.
        Assert.False(h.Game.pause!.Element.ActiveSelf);
    }

    [Fact]
    public void Esc_on_a_video_closes_it_through_its_close_control_and_grants_nothing()
    {
        using var h = new GameScreenHarness();
        h.Press(Key.H);
        Assert.True(h.Video.IsShowing);

        h.Press(Key.Escape);

        Assert.False(h.Video.IsShowing);
        Assert.Null(h.Game.hintPair);
        Assert.False(h.Game.pause!.Element.ActiveSelf);
    }

    [Fact]
    public void A_video_played_to_its_end_and_closed_with_Esc_grants_the_hint()
    {
        using var h = new GameScreenHarness();
        h.Press(Key.H);
        // Runs just past the end of the video, the only difference from the test above, where
        // closing early leaves hintPair null.
        h.Seconds(h.Video.Remaining + 0.1f);

        h.Press(Key.Escape);

        Assert.NotNull(h.Game.hintPair);
    }

    [Fact]
    public void Enter_on_the_level_won_window_is_next_and_Esc_there_does_nothing()
    {
        using var h = new GameScreenHarness();
        h.Manager.mahjongLevels_[0, 0] = LevelText.Parse("1100110000\n1100110000").Grid;
        h.Manager.mahjongLevels_[0, 1] = LevelText.Parse("1100110000\n1100110000").Grid;
        // Comes after both layouts are set, so the level starts on the small board; the second
        // layout serves the level that Enter opens.
        h.Game.Initialize();
        while (!h.Game.CheckEndGame())
        {
            h.PlayPair();
        }
        h.Seconds(1);
        Assert.True(h.Game.youWin!.Element.ActiveSelf, "the level-won window is open");

        h.Press(Key.Escape);
        Assert.True(h.Game.youWin!.Element.ActiveSelf);
        Assert.False(h.Game.pause!.Element.ActiveSelf);
        h.Press(Key.Enter);
        h.Seconds(1.5f);

        Assert.Equal(1, h.Game.level_);
        Assert.False(h.Game.youWin.Element.ActiveSelf);
    }

    [Fact]
    public void Keys_do_not_reach_the_board_behind_an_open_window_and_only_the_window_s_ring_shows()
    {
        using var h = new GameScreenHarness();
        BoardKeys keys = h.World.Root.GetComponentInChildren<BoardKeys>()!;
        h.Press(Key.Right);
        Tile focused = keys.focused_!;
        Assert.True(keys.ring!.IsShown);
        h.Press(Key.Escape);
        h.Seconds(OpeningGuard.DefaultSeconds);

        // Each of these keys would leave a trace if it got through to the board: Right moves the
        // focus and H opens the video.
        h.Press(Key.Right, Key.H, Key.P);
        h.Seconds(1);

        Assert.Same(focused, keys.focused_);
        Assert.False(h.Video.IsShowing);
        Assert.True(h.Game.pause!.Element.ActiveSelf);
        Assert.False(keys.ring.IsShown);
        Assert.True(h.Game.pause.Element.RequireComponent<WindowKeys>().Ring!.IsShown);
    }
}
