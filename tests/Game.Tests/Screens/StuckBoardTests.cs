using SeasonTiles.Board;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Tests.Screens;

/// <summary>The no-more-moves window offers what can help: a re-deal on a stuck board, a replay on one no deal can save.</summary>
public sealed class StuckBoardTests
{
    private static (bool Redeal, bool Replay, string Body, Button? Default) Offered(GameScreenHarness h)
    {
        NoMoreMoves window = h.Game.noMoreMoves!;
        return (window.reorderButton!.Element.ActiveInHierarchy, window.replayButton!.Element.ActiveInHierarchy, window.bodyText!.textCode, window.DefaultButton());
    }

    [Fact]
    public void A_board_no_deal_can_save_offers_a_replay_instead_of_a_redeal()
    {
        using var h = new GameScreenHarness();
        // A lone stack of two: its lower tile is never free, so no pictures give a free pair.
        h.Manager.mahjongLevels_[0, 0] = LevelText.Parse("2000000000").Grid;

        h.Game.Initialize();
        h.Seconds(1);

        Assert.True(h.Game.noMoreMovesGO!.ActiveInHierarchy);
        NoMoreMoves window = h.Game.noMoreMoves!;
        Assert.Equal((false, true, NoMoreMoves.UnsolvableCode, window.replayButton), Offered(h));
        Assert.False(h.Game.isInteractable);
    }

    [Fact]
    public void A_stuck_board_a_deal_can_save_offers_the_redeal()
    {
        using var h = new GameScreenHarness(level: 5);
        h.Seconds(1);

        h.Game.onStuck!();
        h.Seconds(1);

        Assert.True(h.Game.noMoreMovesGO!.ActiveInHierarchy);
        NoMoreMoves window = h.Game.noMoreMoves!;
        Assert.Equal((true, false, NoMoreMoves.BodyCode, window.reorderButton), Offered(h));
    }
}
