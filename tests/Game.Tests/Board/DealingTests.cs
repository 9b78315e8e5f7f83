/*
 * Covers how a deal chooses its starting stacks, hands out pictures and avoids repeats within a
 * stack. Small boards drawn as digit rows make the expected numbers countable by hand, while
 * shipped levels serve the seed and reset checks. Most tests go through a whole deal; the
 * starting-stack and swap tests call a single step of it directly on a prepared board.
 */
using SeasonTiles.Engine.Resources;
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Board;

public class DealingTests
{
    /// <summary>
    /// In these cases a run of up to five stacks counts whole, and a longer one loses two stacks at
    /// each end. In 1101111111, columns 0 and 1 form a short run, and the run from 3 to 9 keeps 5,
    /// 6 and 7.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "2 3 4 5 6 7")]
    [InlineData("1111110000", "2 3")]
    [InlineData("0111110000", "1 2 3 4 5")]
    [InlineData("1101111111", "0 1 5 6 7")]
    [InlineData("0000000000", "")]
    public void StartingStacksAreShortRunsAndTheInsideOfLongRuns(string row, string starting)
    {
        using BoardFixture board = BoardFixture.Of(row);
        int[] expected = starting.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        int[] actual = Enumerable.Range(0, Constants.COLS)
            .Where(col => board.Game.IsBasePlacementCoord(board.Game.season_, board.Game.level_, 0, col, new int[Constants.ROWS, Constants.COLS]))
            .ToArray();
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void AnEmptiedStackIsNeverAStartingStack()
    {
        using BoardFixture board = BoardFixture.Of("2111100000");
        var removed = new int[Constants.ROWS, Constants.COLS];
        // Both tiles of column 0 are removed, leaving height 0. Column 1 still qualifies, as part
        // of the short run from 1 to 4.
        removed[0, 0] = 2;
        Assert.False(board.Game.IsBasePlacementCoord(board.Game.season_, board.Game.level_, 0, 0, removed));
        Assert.True(board.Game.IsBasePlacementCoord(board.Game.season_, board.Game.level_, 0, 1, removed));
    }

    /// <summary>
    /// The pictures a first deal puts down follow from the pair count alone: special pairs every S + 1 pairs,
    /// normal pictures 0..M in turn. Expected: pairs per normal index, then special A and B tiles.
    /// </summary>
    [Theory]
    [InlineData(new[] { "2222222222", "0000110000" }, "3 2 2", 4, 4)]
    [InlineData(new[] { "2222222222", "0001111000" }, "3 2 2 2", 4, 2)]
    [InlineData(new[] { "0222222220", "0222222220", "0001111000" }, "3 3 2 2 2 2", 4, 4)]
    [InlineData(new[] { "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "1111000000" },
        "3 3 3 3 3 3 3 3 3 3 3 3 3 3 3 3 3 3 2 2 2 2 2 2 2", 4, 4)]
    public void AFirstDealSpacesTheSpecialPairsAndCyclesTheNormalPictures(string[] rows, string normalPairs, int specialA, int specialB)
    {
        using BoardFixture board = BoardFixture.Of(rows);
        Assert.Equal(DealOutcome.Dealt, board.Deal().Outcome);
        int[] expected = normalPairs.Split(' ').Select(int.Parse).ToArray();
        // Tiles are halved into pairs. In the first case 22 tiles make 11 pairs: 3 + 2 + 2 normal
        // ones and four special ones.
        int[] actual = Enumerable.Range(0, expected.Length)
            .Select(i => board.Present().Count(t => t.imageType_ == ImageType.NORMAL && t.imageIndex_ == i) / 2)
            .ToArray();
        Assert.Equal(expected, actual);
        // No normal picture beyond the expected list may appear, so the list also fixes how many
        // different pictures are used.
        Assert.DoesNotContain(board.Present(), t => t.imageType_ == ImageType.NORMAL && t.imageIndex_ >= expected.Length);
        Assert.Equal(specialA, board.Present().Count(t => t.imageType_ == ImageType.SPECIAL_A));
        Assert.Equal(specialB, board.Present().Count(t => t.imageType_ == ImageType.SPECIAL_B));
    }

    [Fact]
    public void TheSameSeedDealsTheSameBoard()
    {
        string Dealt(int seed)
        {
            using BoardFixture board = BoardFixture.Shipped(Seasons.Autumn, 30).Seeded(seed);
            board.Deal();
            // The sprite name is included because the shuffle of the pictures follows the seed as
            // well, and type and index alone would not show it.
            return string.Join(" ", board.Present().Select(t => $"{t.imageType_}{t.imageIndex_}:{t.image_!.Sprite!.Name}"));
        }

        Assert.Equal(Dealt(7), Dealt(7));
        Assert.NotEqual(Dealt(7), Dealt(8));
    }

    [Fact]
    public void AFirstDealResetsThePlayAndReshufflesThePictures()
    {
        using BoardFixture board = BoardFixture.Shipped(Seasons.Spring, 10);
        board.Deal();
        board.Game.negativeBoard_[0, 0] = 1;
        board.Game.usedSpecials_[2] = true;
        board.Game.score_ = 300;
        // ToArray takes the names now; a lazy query would be read only after the second deal and
        // show the new order.
        string[] before = board.Manager.imageCollections_[0].normalImages_.Select(s => s.Name).ToArray();
        board.Deal();
        Assert.All(board.Game.negativeBoard_.Cast<int>(), n => Assert.Equal(0, n));
        Assert.DoesNotContain(true, board.Game.usedSpecials_);
        Assert.Equal(0, board.Game.score_);
        Assert.NotEqual(before, board.Manager.imageCollections_[0].normalImages_.Select(s => s.Name).ToArray());
    }

    [Fact]
    public void APictureThatRepeatsOneBelowItIsSwappedWithTheTopOfTheFirstStackThatShowsNeither()
    {
        using BoardFixture board = BoardFixture.Of("2110000000");
        board.Deal();
        board.Lay();
        board.Picture(0, 0, 0, ImageType.NORMAL, 5);
        board.Picture(0, 0, 1, ImageType.NORMAL, 5);
        board.Picture(0, 0, 2, ImageType.NORMAL, 7);

        // Picture 5 would land on another 5. Column 1 shows 5 as well and is passed over, while
        // column 2 shows 7, so the 7 goes onto the stack and the 5 takes its place.
        board.Game.PlaceAvoidingSameInColumn(1, 0, 0, new Sprite("repeated", 1, 1), ImageType.NORMAL, 5);

        Assert.Equal(7, board[1, 0, 0].imageIndex_);
        Assert.Equal(5, board[0, 0, 1].imageIndex_);
        Assert.Equal(5, board[0, 0, 2].imageIndex_);
        Assert.False(board.Game.AreRepeatedItemsInColumns());
    }
}
