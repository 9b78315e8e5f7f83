/*
 * Deals every level from 0 to 49 of each season repeatedly and checks the finished board against
 * the rules a playable deal must keep. One fixture serves a whole season, with the level switched
 * on it between deals. The rule check is shared with the re-deal tests, so it reads only the
 * game's state and takes a label for its failure messages.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Board;

public class DealingInvariantTests
{
    private const int DealsPerLevel = 20;

    public static TheoryData<Seasons> AllSeasons => new(Enum.GetValues<Seasons>());

    [Theory]
    [MemberData(nameof(AllSeasons))]
    public void EveryFirstDealOfEveryShippedLevelKeepsTheBoardRules(Seasons season)
    {
        using BoardFixture board = BoardFixture.Shipped(season, 0);
        for (int level = 0; level < 50; level++)
        {
            Assert.True(board.Manager.IsLevelLoaded(season, level), $"{season} level {level} is not loaded");
            // The level is held by both the game and the manager, so the two are moved together.
            board.Game.level_ = level;
            board.Manager.currentlevel = level;
            for (int deal = 0; deal < DealsPerLevel; deal++)
            {
                DealResult result = board.Deal();
                Assert.Equal(DealOutcome.Dealt, result.Outcome);
                AssertDealtBoard(board.Game, $"{season} level {level}");
            }
        }
    }

    /// <summary>The rules every successful deal leaves: pictures everywhere, paired, no stack repeat, a free pair, the free list exact.</summary>
    internal static void AssertDealtBoard(Game game, string where)
    {
        var counts = new Dictionary<(ImageType, int), int>();
        var expectedFree = new List<Tile>();
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                // A stack compares exact pictures, so two specials of one family with different
                // indexes may share it.
                var stack = new HashSet<(ImageType, int)>();
                Tile? top = null;
                for (int k = 0; k < Constants.LAYERS; k++)
                {
                    Tile tile = game.tiles_[k, i, j];
                    if (!tile.isEnabled)
                    {
                        continue;
                    }
                    Assert.True(tile.imageType_ != ImageType.NONE, $"{where}: tile {k},{i},{j} has no picture");
                    Assert.True(stack.Add((tile.imageType_, tile.imageIndex_)), $"{where}: stack {i},{j} repeats a picture");
                    (ImageType, int) key = tile.imageType_ == ImageType.NORMAL ? (ImageType.NORMAL, tile.imageIndex_) : (tile.imageType_, 0);
                    // Pairs are counted by what matches: a normal picture by its index, a special
                    // by its family alone, hence index 0 for them.
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                    // Layers run from the bottom up, so the last enabled tile seen is the top one.
                    top = tile;
                }
                if (top is not null)
                {
                    Assert.True(top.isInteractable_, $"{where}: top of stack {i},{j} takes no presses");
                    if (top.IsFree())
                    {
                        expectedFree.Add(top);
                    }
                }
            }
        }
        Assert.All(counts, c => Assert.True(c.Value % 2 == 0, $"{where}: {c.Key} is on {c.Value} tiles"));
        // This compares order too: the free list must run row by row, and by column within a row.
        Assert.Equal(expectedFree, game.selectableTiles_);
        Assert.NotNull(game.CheckPossiblePairs());
        Assert.True(game.isInteractable);
    }
}
