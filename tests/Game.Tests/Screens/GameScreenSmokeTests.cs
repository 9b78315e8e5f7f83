/*
 * Opens the default level through the harness and plays one free pair, which must score 10 points
 * and leave the multiplier and its label at two.
 */
namespace SeasonTiles.Tests.Screens;

public class GameScreenSmokeTests
{
    [Fact]
    public void TheGameScreenOpensDealtAndPlayable()
    {
        using var h = new GameScreenHarness();
        Assert.True(h.Game.isInteractable);
        Assert.NotNull(h.Game.CheckPossiblePairs());
        int before = h.Game.selectableTiles_.Count;
        h.PlayPair();
        Assert.Equal(10, h.Game.score_);
        Assert.Equal(2, h.Game.multiplier_);
        Assert.Equal("x2", h.Game.multiplierText!.Text);
        Assert.True(before > 0);
    }
}
