/*
 * Checks dealing again in the middle of a level, where removed tiles and used specials must be
 * respected. Tests either play pairs or write the removal counts and special flags directly, then
 * deal with useNegativeBoard set. The cases range from an ordinary re-deal through the fallback to
 * boards that cannot be made playable, told apart by the outcome and the number of attempts.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Board;

public class RedealTests
{
    /// <summary>
    /// These 36 tiles make 18 pairs, enough for a deal to use all eight specials, so any special
    /// missing from a re-deal is missing because it was marked as removed.
    /// </summary>
    private static readonly string[] ThirtySix = { "0222222220", "0222222220", "0001111000" };

    [Fact]
    public void ARedealAfterRemovalsKeepsTheProgressAndRedealsOnlyTheRemainingTiles()
    {
        using BoardFixture board = BoardFixture.Shipped(Seasons.Summer, 20);
        board.Deal();
        for (int pair = 0; pair < 5; pair++)
        {
            (Tile first, Tile second) = board.Game.CheckPossiblePairs()!.Value;
            first.OnPress();
            second.OnPress();
            // Random pictures can run into a dead end before five pairs are gone. A re-deal then
            // restores a free pair, which the next round needs because it takes the value without
            // a null check.
            if (!board.Game.isInteractable)
            {
                board.Deal(useNegativeBoard: true);
            }
        }
        // The arrays are cloned because the game goes on using its own; comparing those with
        // themselves would prove nothing.
        int[,] removed = (int[,])board.Game.negativeBoard_.Clone();
        bool[] specials = (bool[])board.Game.usedSpecials_.Clone();
        (int score, int multiplier, int stars) = (board.Game.score_, board.Game.multiplier_, board.Game.starAmount);
        int remaining = board.Present().Count();

        Assert.True(board.Deal(useNegativeBoard: true).IsPlayable);

        Assert.Equal(removed, board.Game.negativeBoard_);
        Assert.Equal(specials, board.Game.usedSpecials_);
        Assert.Equal((score, multiplier, stars), (board.Game.score_, board.Game.multiplier_, board.Game.starAmount));
        Assert.Equal(remaining, board.Present().Count());
        DealingInvariantTests.AssertDealtBoard(board.Game, "re-deal");
    }

    /// <summary>
    /// Each unused special is dealt on one tile. Marking 1 and 3 takes two A tiles away, and
    /// marking 4 and 5 takes two B tiles.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 3 }, 2, 4)]
    [InlineData(new[] { 4, 5 }, 4, 2)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 0, 0)]
    public void ARedealDealsOnlyTheSpecialsNotYetRemoved(int[] removedSpecials, int specialA, int specialB)
    {
        using BoardFixture board = BoardFixture.Of(ThirtySix);
        board.Deal();
        foreach (int s in removedSpecials)
        {
            board.Game.usedSpecials_[s] = true;
        }
        // The deals are not seeded, so the check is repeated to cover many arrangements.
        for (int deal = 0; deal < 20; deal++)
        {
            Assert.Equal(DealOutcome.Dealt, board.Deal(useNegativeBoard: true).Outcome);
            Assert.Equal(specialA, board.Present().Count(t => t.imageType_ == ImageType.SPECIAL_A));
            Assert.Equal(specialB, board.Present().Count(t => t.imageType_ == ImageType.SPECIAL_B));
            // The index is moved into the shared numbering first: B with index 1 is special 5.
            Assert.DoesNotContain(board.Present(), t =>
                t.imageType_ != ImageType.NORMAL && removedSpecials.Contains(t.imageIndex_ + (t.imageType_ == ImageType.SPECIAL_B ? 4 : 0)));
        }
    }

    [Fact]
    public void TwoTilesLeftSideBySideAreDealtAsAMatchingPair()
    {
        using BoardFixture board = BoardFixture.Of("2200000000");
        board.Deal();
        // One tile comes off each stack of two, so the bottom tiles of columns 0 and 1 are all
        // that remain.
        board.Game.negativeBoard_[0, 0] = 1;
        board.Game.negativeBoard_[0, 1] = 1;
        DealResult result = board.Deal(useNegativeBoard: true);
        Assert.Equal(DealOutcome.Dealt, result.Outcome);
        Assert.True(board.Game.IsMatchingPair(board[0, 0, 0], board[0, 0, 1]));
        Assert.Equal(new[] { board[0, 0, 0], board[0, 0, 1] }, board.Game.selectableTiles_);
    }

    [Fact]
    public void ASingleStackOfTwoCannotBeDealtPlayableAndSaysSoAtOnce()
    {
        using BoardFixture board = BoardFixture.Of("3100000000");
        board.Deal();
        // The heights become 2 and 0. Of two tiles in one stack only the upper is free, so no
        // picture can give a free pair and the deal gives up with 0 attempts.
        board.Game.negativeBoard_[0, 0] = 1;
        board.Game.negativeBoard_[0, 1] = 1;
        int unsolvable = 0;
        board.Game.onUnsolvable = () => unsolvable++;

        DealResult result = board.Deal(useNegativeBoard: true);

        Assert.Equal(new DealResult(DealOutcome.Unsolvable, 0), result);
        Assert.Equal(1, unsolvable);
        Assert.False(board.Game.isInteractable);
        // Even an unplayable deal puts a picture on every tile that is left.
        Assert.All(board.Present(), t => Assert.NotEqual(ImageType.NONE, t.imageType_));
        Assert.Equal(2, board.Present().Count());
    }

    [Fact]
    public void WhenNoRegularAttemptCanSucceedTheBoundEndsTheRetriesAndTheFallbackLeavesAFreePairWithoutARepeatInAStack()
    {
        // Two stacks of four: the regular deal uses only three pictures on so few pairs, so a stack always repeats one.
        using BoardFixture board = BoardFixture.Of("4400000000");
        board.Deal();
        // With every special marked as used, only normal pictures remain. The deal below has to
        // use the negative board, since a first deal would clear these marks.
        Array.Fill(board.Game.usedSpecials_, true);

        DealResult result = board.Deal(useNegativeBoard: true);

        Assert.Equal(new DealResult(DealOutcome.Fallback, Game.MaxDealAttempts), result);
        Assert.True(board.Game.isInteractable);
        Assert.NotNull(board.Game.CheckPossiblePairs());
        // Eight tiles make four pairs, so the fallback can put four different pictures in each
        // stack, one of every pair on either side.
        Assert.False(board.Game.AreRepeatedItemsInColumns());
        Assert.All(board.Present(), t => Assert.Equal(ImageType.NORMAL, t.imageType_));
    }

    [Theory]
    // A stack of four beside one of two: six tiles give at most three pictures, and the tall stack needs four.
    [InlineData("4200000000", 0)]
    // Two stacks of two with a single picture in the season.
    [InlineData("2200000000", 1)]
    public void ABoardThatCannotKeepEveryStacksPicturesDifferentIsSaidToBeUnplayable(string row, int normalPictures)
    {
        using BoardFixture board = BoardFixture.Of(row);
        board.Deal();
        Array.Fill(board.Game.usedSpecials_, true);
        // Zero keeps the season's pictures as they are; any other value cuts the list to that many
        // after the first deal.
        if (normalPictures > 0)
        {
            ImageCollection pictures = board.Manager.imageCollections_[0];
            pictures.normalImages_ = pictures.normalImages_[..normalPictures];
        }
        int unsolvable = 0;
        board.Game.onUnsolvable = () => unsolvable++;

        DealResult result = board.Deal(useNegativeBoard: true);

        // Unlike the single stack, these boards use up every regular attempt before they are given
        // up.
        Assert.Equal(new DealResult(DealOutcome.Unsolvable, Game.MaxDealAttempts), result);
        Assert.Equal(1, unsolvable);
        Assert.False(board.Game.isInteractable);
        Assert.All(board.Present(), t => Assert.NotEqual(ImageType.NONE, t.imageType_));
    }

    [Fact]
    public void AnOddLevelIsReportedWithoutEndlessRetries()
    {
        using BoardFixture board = BoardFixture.Of("1110000000");
        DealResult result = board.Deal();
        // Three tiles cannot be split into pairs, so the deal ends without a single attempt,
        // though each tile still gets a picture.
        Assert.Equal(0, result.Attempts);
        Assert.All(board.Present(), t => Assert.NotEqual(ImageType.NONE, t.imageType_));
    }
}
