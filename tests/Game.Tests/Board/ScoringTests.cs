/*
 * Checks the points for removed pairs, the multiplier with its ten-second countdown, and the star
 * thresholds. FreePairs stages a board on which any pair can be taken at any time, and RemovePair
 * presses the two tiles that share a picture index. Tests then move the clock with Seconds to stay
 * within the countdown, let it run out or pause it. The threshold and star tests skip play and
 * call the Game's own methods.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Board;

public class ScoringTests
{
    /// <summary>Eight rows of four lone tiles, all free; the first two and the last two of a row share a picture.</summary>
    internal static BoardFixture FreePairs()
    {
        // 32 tiles make 16 pairs. Unlike a board with stacks, the list of free tiles from the deal
        // can stay as it is, because no tile here covers or touches another.
        BoardFixture board = BoardFixture.Of(Enumerable.Repeat("1010101000", 8).ToArray());
        board.Deal();
        board.Lay();
        int picture = 0;
        for (int row = 0; row < 8; row++)
        {
            // Each row has pairs at columns 0 and 2 and at 4 and 6; at column 8 the bound stops
            // the loop before it looks outside the board. Pictures run from 0 to 15, two to a row.
            for (int col = 0; col + 2 < Constants.COLS && board[0, row, col + 2].isEnabled; col += 4)
            {
                board.Picture(0, row, col, ImageType.NORMAL, picture);
                board.Picture(0, row, col + 2, ImageType.NORMAL, picture);
                picture++;
            }
        }
        board.Game.isInteractable = true;
        return board;
    }

    private static void RemovePair(BoardFixture board, int index)
    {
        // The array is filled before the first press, since Present skips disabled tiles and a
        // removal would change what it yields. The pair must still be on the board.
        Tile[] pair = board.Present().Where(t => t.imageIndex_ == index).ToArray();
        pair[0].OnPress();
        pair[1].OnPress();
    }

    [Fact]
    public void PairsInQuickSuccessionScoreTenMoreEachUpToTheMaximumMultiplier()
    {
        using BoardFixture board = FreePairs();
        var gains = new List<int>();
        for (int pair = 0; pair < 12; pair++)
        {
            int before = board.Game.score_;
            RemovePair(board, pair);
            gains.Add(board.Game.score_ - before);
            // Nine seconds is just inside the countdown, so the multiplier keeps rising until it
            // stops at 10.
            board.Test.Seconds(9);
        }
        Assert.Equal(new[] { 10, 20, 30, 40, 50, 60, 70, 80, 90, 100, 100, 100 }, gains);
        Assert.Equal("x10", board.Game.multiplierText!.Text);
        Assert.Equal(board.Game.score_.ToString(), board.Game.scoreText!.Text);
    }

    [Fact]
    public void APairAfterTheCountdownRanOutScoresAtMultiplierOne()
    {
        using BoardFixture board = FreePairs();
        RemovePair(board, 0);
        RemovePair(board, 1);
        // The text shows what the next pair will score at: two pairs have already moved it from 1
        // to 3.
        Assert.Equal("x3", board.Game.multiplierText!.Text);
        board.Test.Seconds(10.1f);
        Assert.Equal("x1", board.Game.multiplierText.Text);
        Assert.Equal(0f, board.Game.multiplierBar?.FillAmount ?? 0f);
        int before = board.Game.score_;
        RemovePair(board, 2);
        Assert.Equal(10, board.Game.score_ - before);
    }

    [Fact]
    public void APausedCountdownKeepsTheTimeItHadLeft()
    {
        using BoardFixture board = FreePairs();
        // Before the first pair no countdown is running, so there is nothing to pause and the
        // answer is false.
        Assert.False(board.Game.SetPause(true));
        RemovePair(board, 0);
        board.Test.Seconds(4);
        Assert.True(board.Game.SetPause(true));
        board.Test.Seconds(30);
        Assert.Equal(2, board.Game.multiplier_);
        Assert.True(board.Game.SetPause(false));
        // 4 + 5.9 seconds stay under ten and the 30 paused ones do not count; another 0.2 goes
        // over and drops the multiplier to 1.
        board.Test.Seconds(5.9f);
        Assert.Equal(2, board.Game.multiplier_);
        board.Test.Seconds(0.2f);
        Assert.Equal(1, board.Game.multiplier_);
    }

    /// <summary>
    /// The boards have 160, 144, 36 and 2 tiles. The first star costs ten points a pair, so 36
    /// tiles give 18 x 10 = 180. The others are about 1.6 and 2.36 times that, without the
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData(new[] { "4444444444", "4444444444", "4444444444", "4444444444", "0000000000", "0000000000", "0000000000", "0000000000" }, 800, 1276, 1891)]
    [InlineData(new[] { "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "2222222222", "1111000000" }, 720, 1148, 1702)]
    [InlineData(new[] { "0222222220", "0222222220", "0001111000" }, 180, 287, 425)]
    [InlineData(new[] { "1100000000" }, 10, 15, 23)]
    public void TheStarThresholdsFollowTheTileCount(string[] rows, int one, int two, int three)
    {
        using BoardFixture board = BoardFixture.Of(rows);
        board.Game.InitScoreBar();
        Assert.Equal((one, two, three), (board.Game.score1_, board.Game.score2_, board.Game.score3_));
    }

    [Fact]
    public void OnePairPastTwoThresholdsLightsBothStarsWithOneStarSound()
    {
        using BoardFixture board = FreePairs();
        // 16 pairs put the first star at 160 and the second near 255. From 159, a pair at
        // multiplier 10 reaches 259, past both but short of the third, near 378.
        board.Game.score_ = board.Game.score1_ - 1;
        board.Game.multiplier_ = 10;
        var sounds = SeasonTiles.Services.AudioManager.Instance!.fxSources_;
        int before = sounds.Count;
        board.Game.PairSuccess();
        Assert.Equal(2, board.Game.starAmount);
        Assert.True(board.Game.star1Achieved_ && board.Game.star2Achieved_ && !board.Game.star3Achieved_);
        Assert.Equal(before + 1, sounds.Count);
        Assert.Same(board.Manager.barStarClip_, sounds[^1].Clip);
    }
}
