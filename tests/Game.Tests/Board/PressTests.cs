/*
 * Checks what a press on a tile does: select, deselect, move the selection, clear a hint or remove
 * a matching pair, and what follows from a removal, such as freed tiles, score, a dead end or a
 * win. Boards are usually staged by hand: Deal, then Lay to wipe the pictures, then Picture for
 * each tile, then the list of free tiles and the interactable flag. Presses call OnPress directly,
 * except in one test that taps through the touch area. Results are read from the Game's fields and
 * the colours of the tile bodies.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Tests.Board;

public class PressTests
{
    /// <summary>Row 0: a stack of two at column 0 beside lone tiles at 2, 4, 6 and 8; pairs: the top of the stack and 2, 4 and 6, the bottom of the stack and 8.</summary>
    private static BoardFixture Staged()
    {
        // The order matters: Lay resets the tiles and clears the pictures of the deal, so the
        // Picture calls must come after it.
        BoardFixture board = BoardFixture.Of("2010101010");
        board.Deal();
        board.Lay();
        board.Picture(0, 0, 0, ImageType.NORMAL, 9);
        board.Picture(1, 0, 0, ImageType.NORMAL, 1);
        board.Picture(0, 0, 2, ImageType.NORMAL, 1);
        board.Picture(0, 0, 4, ImageType.NORMAL, 2);
        board.Picture(0, 0, 6, ImageType.NORMAL, 2);
        board.Picture(0, 0, 8, ImageType.NORMAL, 9);
        // Lay does not work out which tiles are free, so the list is set by hand. The bottom of
        // the stack is left out because the tile above covers it.
        board.Game.selectableTiles_ = new List<Tile> { board[1, 0, 0], board[0, 0, 2], board[0, 0, 4], board[0, 0, 6], board[0, 0, 8] };
        board.Game.isInteractable = true;
        return board;
    }

    /// <summary>
    /// The list grows by one with each sound, so tests compare its count before and after. It is
    /// looked up at each call, since the audio manager belongs to the game built last.
    /// </summary>
    private static List<AudioChannel> Sounds => SeasonTiles.Services.AudioManager.Instance!.fxSources_;

    /// <summary>
    /// The body's colour is how a test tells a selected, hinted, dissolving or plain tile apart.
    /// </summary>
    private static Color Body(Tile tile) => tile.tileImg_!.Color;

    [Fact]
    public void PressingAFreeTileSelectsItAndPressingItAgainDeselectsItSilently()
    {
        using BoardFixture board = Staged();
        Tile tile = board[0, 0, 4];
        int sounds = Sounds.Count;
        tile.OnPress();
        Assert.Same(tile, board.Game.selectedTile_);
        Assert.Equal(Color.Green, Body(tile));
        Assert.Equal(sounds + 1, Sounds.Count);
        tile.OnPress();
        Assert.Null(board.Game.selectedTile_);
        // Lay gave the tiles tint 0, so that is the colour to return to, although a deal would
        // shade layer 0 of a board two high with tint 1.
        Assert.Equal(board.Manager.layerColors[0], Body(tile));
        Assert.Equal(sounds + 1, Sounds.Count);
    }

    [Fact]
    public void PressingAFreeTileThatDoesNotMatchMovesTheSelectionWithOneSound()
    {
        using BoardFixture board = Staged();
        board[0, 0, 2].OnPress();
        // Counted after the first press, so only the sound of the move is measured.
        int sounds = Sounds.Count;
        board[0, 0, 4].OnPress();
        Assert.Same(board[0, 0, 4], board.Game.selectedTile_);
        Assert.Equal(board.Manager.layerColors[0], Body(board[0, 0, 2]));
        Assert.Equal(Color.Green, Body(board[0, 0, 4]));
        Assert.Equal(sounds + 1, Sounds.Count);
    }

    [Fact]
    public void PressingACoveredTileOnlyClearsAShownHint()
    {
        using BoardFixture board = Staged();
        // The tile itself is made to accept presses while still covered and missing from
        // selectableTiles_, so the press has to be judged by the game and not stopped at the tile.
        board[0, 0, 0].SetInteractable(true);
        board[0, 0, 4].OnPress();
        // The hint is staged by field and marks instead of through Hint, so the test knows which
        // two tiles carry it. Neither is the selected tile, whose selection must outlive the hint.
        board.Game.hintPair = (board[1, 0, 0], board[0, 0, 2]);
        board[1, 0, 0].SetHint();
        board[0, 0, 2].SetHint();

        board[0, 0, 0].OnPress();

        Assert.Null(board.Game.hintPair);
        Assert.Equal(board.Manager.layerColors[0], Body(board[1, 0, 0]));
        Assert.Equal(board.Manager.layerColors[0], Body(board[0, 0, 2]));
        Assert.Same(board[0, 0, 4], board.Game.selectedTile_);
        Assert.True(board[0, 0, 0].isEnabled);
    }

    [Fact]
    public void AMatchRemovesThePairAndFreesWhatItUncoversInTheSamePress()
    {
        using BoardFixture board = Staged();
        board[1, 0, 0].OnPress();
        board[0, 0, 2].OnPress();

        Assert.False(board[1, 0, 0].isEnabled);
        Assert.False(board[0, 0, 2].isEnabled);
        Assert.Null(board.Game.selectedTile_);
        // negativeBoard_ counts the tiles removed from a cell: column 0 reads 1 although its lower
        // tile is still there.
        Assert.Equal(1, board.Game.negativeBoard_[0, 0]);
        Assert.Equal(1, board.Game.negativeBoard_[0, 2]);
        // The order counts here: the removed tiles leave the list and the freed one joins at its
        // end.
        Assert.Equal(new[] { board[0, 0, 4], board[0, 0, 6], board[0, 0, 8], board[0, 0, 0] }, board.Game.selectableTiles_);
        Assert.True(board[0, 0, 0].isInteractable_);
        Assert.Equal(10, board.Game.score_);
        // Both bodies dissolve in the soft mint, not the selection's green, whichever of the two was selected.
        Assert.Equal(Tile.DissolveColor, Body(board[1, 0, 0]));
        Assert.Equal(Tile.DissolveColor, Body(board[0, 0, 2]));

        // No frame has run since the match, so the freed tile must be ready within the press
        // itself and not after the dissolve.
        board[0, 0, 0].OnPress();
        Assert.Same(board[0, 0, 0], board.Game.selectedTile_);
    }

    /// <summary>The tops of two stacks of two make a pair: removing it frees the tile under each, whichever was pressed first.</summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void RemovingAPairOfTwoStackedTilesFreesTheTileUnderEach(int firstColumn, int secondColumn)
    {
        using BoardFixture board = BoardFixture.Of("2020101000");
        board.Deal();
        board.Lay();
        board.Picture(1, 0, 0, ImageType.NORMAL, 1);
        board.Picture(1, 0, 2, ImageType.NORMAL, 1);
        board.Picture(0, 0, 0, ImageType.NORMAL, 9);
        board.Picture(0, 0, 4, ImageType.NORMAL, 9);
        board.Picture(0, 0, 2, ImageType.NORMAL, 2);
        board.Picture(0, 0, 6, ImageType.NORMAL, 2);
        board.Game.selectableTiles_ = new List<Tile> { board[1, 0, 0], board[1, 0, 2], board[0, 0, 4], board[0, 0, 6] };
        board.Game.isInteractable = true;

        board[1, 0, firstColumn].OnPress();
        board[1, 0, secondColumn].OnPress();

        // Two stacks lose their top in one press, so the uncovering has to be done for both tiles
        // of the pair, not only the one pressed last.
        Assert.False(board[1, 0, 0].isEnabled || board[1, 0, 2].isEnabled);
        Assert.All(new[] { board[0, 0, 0], board[0, 0, 2] }, under =>
        {
            Assert.True(under.isInteractable_, $"{under.Element.Name} stays locked");
            Assert.Contains(under, board.Game.selectableTiles_);
        });
        board[0, 0, secondColumn].OnPress();
        Assert.Same(board[0, 0, secondColumn], board.Game.selectedTile_);
        // The partners are fixed by the pictures above: the tile under column 0 matches column 4
        // and the one under column 2 matches column 6.
        board[0, 0, secondColumn == 0 ? 4 : 6].OnPress();
        Assert.False(board[0, 0, secondColumn].isEnabled);
    }

    /// <summary>
    /// Specials match by family, even with different indexes. The second family is stored four
    /// places further on: indexes 0 and 2 of SPECIAL_B mark 4 and 6.
    /// </summary>
    [Theory]
    [InlineData(ImageType.SPECIAL_A, 1, 3, new[] { 1, 3 })]
    [InlineData(ImageType.SPECIAL_B, 0, 2, new[] { 4, 6 })]
    public void RemovingSpecialsMarksTheirIndexes(ImageType family, int first, int second, int[] marked)
    {
        using BoardFixture board = Staged();
        board.Picture(0, 0, 4, family, first).OnPress();
        board.Picture(0, 0, 6, family, second).OnPress();
        Assert.Equal(marked, Enumerable.Range(0, 8).Where(i => board.Game.usedSpecials_[i]));
    }

    [Fact]
    public void ThePlayGoesOnWhileAFreePairIsLeftAndStopsAtADeadEnd()
    {
        using BoardFixture board = Staged();
        int stuck = 0;
        board.Game.onStuck = () => stuck++;
        // Removing this pair leaves the top of the stack and column 2 as a free match, so play
        // continues.
        board[0, 0, 4].OnPress();
        board[0, 0, 6].OnPress();
        Assert.True(board.Game.isInteractable);
        Assert.Equal(0, stuck);

        // Column 8 loses its match with the bottom of the stack. Once the next pair is gone, only
        // pictures 9 and 7 remain, both free but unlike, which is a dead end.
        board.Picture(0, 0, 8, ImageType.NORMAL, 7);
        board[1, 0, 0].OnPress();
        board[0, 0, 2].OnPress();

        Assert.Equal(1, stuck);
        Assert.False(board.Game.isInteractable);
        Assert.False(board.Game.isCountdownOn_);
        // Two quick pairs had raised the multiplier to 3; getting stuck puts it back to 1 and
        // stops the countdown.
        Assert.Equal(1, board.Game.multiplier_);
        Assert.Equal("x1", board.Game.multiplierText!.Text);
    }

    [Fact]
    public void TheLastPairWinsWithTheStarsReached()
    {
        using BoardFixture board = Staged();
        int? won = null;
        board.Game.onLevelWon = stars => won = stars;
        // The top of the stack must go before its bottom can be pressed. No time passes between
        // pairs, so they score 10 + 20 + 30 = 60. Three pairs need 30 for the first star, about 48
        // for the second and about 70 for the third, hence two stars.
        foreach ((int layer, int col) in new[] { (0, 4), (0, 6), (1, 0), (0, 2), (0, 0), (0, 8) })
        {
            board[layer, 0, col].OnPress();
        }
        Assert.Equal(2, won);
        Assert.True(board.Game.CheckEndGame());
        Assert.False(board.Game.isInteractable);
        Assert.False(board.Game.isCountdownOn_);
    }

    [Fact]
    public void ATapOnADealtTileReachesItThroughItsTouchArea()
    {
        using BoardFixture board = BoardFixture.Shipped(Seasons.Winter, 49);
        board.Deal();
        Tile free = board.Game.selectableTiles_[0];
        // Unlike the direct OnPress calls, this goes through input and layout, so it also proves
        // that the touch area leads to its tile.
        board.Test.Tap(free.interactableArea!);
        Assert.Same(free, board.Game.selectedTile_);
    }

    [Fact]
    public void ADissolveTakesHalfASecondAndAFreshEnableStopsIt()
    {
        using BoardFixture board = Staged();
        Tile tile = board[0, 0, 4];
        tile.Dissolve();
        Assert.False(tile.isEnabled);
        board.Test.Seconds(0.25f);
        // Halfway through the half second the alpha is near 0.5; the range leaves room for frame
        // steps. The tile is already out of play while its body is still drawn.
        Assert.InRange(tile.imageCG!.Alpha, 0.4f, 0.6f);
        Assert.True(tile.tileImg_!.Enabled);
        board.Test.Seconds(0.3f);
        Assert.False(tile.tileImg_.Enabled);
        Assert.Equal(ImageType.NONE, tile.imageType_);

        Tile other = board[0, 0, 6];
        other.Dissolve();
        board.Test.Seconds(0.1f);
        other.EnableTile(true);
        // Waits well past the moment the dissolve would have ended, when a fade left running would
        // have switched the tile off again.
        board.Test.Seconds(1);
        Assert.True(other.isEnabled);
        Assert.Equal(ImageType.NONE, other.imageType_);
        Assert.False(other.tileDissolve!.Enabled);
    }

    [Fact]
    public void RemovingATileFreesTheNeighboursBesideIt()
    {
        using BoardFixture board = BoardFixture.Of("1111000000");
        board.Deal();
        board.Lay();
        board.Picture(0, 0, 0, ImageType.NORMAL, 1);
        board.Picture(0, 0, 1, ImageType.NORMAL, 2);
        board.Picture(0, 0, 2, ImageType.NORMAL, 2);
        board.Picture(0, 0, 3, ImageType.NORMAL, 1);
        board.Game.selectableTiles_ = new List<Tile> { board[0, 0, 0], board[0, 0, 3] };
        board.Game.isInteractable = true;

        board[0, 0, 0].OnPress();
        board[0, 0, 3].OnPress();

        // Tiles 1 and 2 were shut in on both sides and now each has one open side, which is
        // enough. They still match each other, so play goes on.
        Assert.Equal(new[] { board[0, 0, 1], board[0, 0, 2] }, board.Game.selectableTiles_);
        Assert.True(board.Game.isInteractable);
    }
}
