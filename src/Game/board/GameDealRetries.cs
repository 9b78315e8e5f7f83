using SeasonTiles.Services;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    /// <summary>
    /// Regular attempts allowed before the fallback deals the board. A deal that can succeed needs few:
    /// over 40,000 sampled first deals of the shipped levels never more than about ten, over some 1,500
    /// re-deals of boards stuck in play never more than about twenty (docs/levels.md), so 1000 is some 50
    /// times the worst seen. The bound is met by boards whose remaining shape the regular deal cannot fill; for them it
    /// caps the frame the deal blocks at about 0.2 s (1000 attempts of the largest board at 0.2 ms).
    /// </summary>
    public const int MaxDealAttempts = 1000;

    /// <summary>
    /// Deals the board, first deal or re-deal; every caller that needs a dealt board comes here.
    /// Regular <see cref="LoadLevel"/> attempts are repeated up to <see cref="MaxDealAttempts"/>.
    /// When none succeeds, or at once when the remaining shape has fewer than two free tiles (no
    /// picture order can then give a free pair), the fallback deals normal pictures by playing the
    /// shape backwards: two tiles free in the shape get a picture and are taken off, again and again,
    /// so the board can be cleared completely when this finds a way, and the first pair is free
    /// whenever the shape has two free tiles (<see cref="DealOutcome.Fallback"/>). The fallback keeps
    /// the rule that no stack shows one picture twice. A shape with fewer than two free tiles, such as
    /// a single stack of two, or one where the rule cannot hold (a stack taller than the pictures the
    /// rest of the board can pair with it), is still dealt but cannot be played on:
    /// the board stops taking presses and <see cref="onUnsolvable"/> lets the screen offer a replay or
    /// the way home (<see cref="DealOutcome.Unsolvable"/>). A deal repaints every tile, so the
    /// selection and the hint, whose marks it has wiped, are dropped too. A first deal also stops a
    /// countdown left running by a replayed play, which would otherwise refill the emptied bar under ×1.
    /// </summary>
    public DealResult DealUntilSuccess(bool useNegativeBoard)
    {
        selectedTile_ = null;
        hintPair = null;
        if (!useNegativeBoard)
        {
            isCountdownOn_ = false;
        }
        int attempts = 0;
        if (ShapeHasFreePair(useNegativeBoard))
        {
            while (attempts < MaxDealAttempts)
            {
                attempts++;
                if (LoadLevel(useNegativeBoard))
                {
                    KeepBoard();
                    return new DealResult(DealOutcome.Dealt, attempts);
                }
            }
            DebugSystem.Log($"DEAL BOUND REACHED for {season_} level {level_ + 1} after {attempts} attempts: dealing by the fallback", true);
        }
        if (DealFallback(useNegativeBoard))
        {
            KeepBoard();
            return new DealResult(DealOutcome.Fallback, attempts);
        }
        DebugSystem.Log($"NO PLAYABLE DEAL for {season_} level {level_ + 1}: no free pair, or no stack without the same picture twice; the board cannot be played on", true);
        StopPlay();
        onUnsolvable?.Invoke();
        return new DealResult(DealOutcome.Unsolvable, attempts);
    }

    /// <summary>Whether the shape to deal, with an even tile count, has at least two free stack tops.</summary>
    private bool ShapeHasFreePair(bool useNegativeBoard)
    {
        int[,] heights = HeightsToDeal(useNegativeBoard);
        int tiles = 0;
        int free = 0;
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                tiles += heights[i, j];
                if (IsFreeTop(heights, i, j))
                {
                    free++;
                }
            }
        }
        return tiles % 2 == 0 && free >= 2;
    }

    /// <summary>Each stack's height to deal: as loaded for a first deal, less the removed tiles for a re-deal.</summary>
    private int[,] HeightsToDeal(bool useNegativeBoard)
    {
        int[,] grid = LevelGrid;
        var heights = new int[Constants.ROWS, Constants.COLS];
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                heights[i, j] = grid[i, j] - (useNegativeBoard ? negativeBoard_[i, j] : 0);
            }
        }
        return heights;
    }

    /// <summary>Whether a stack's top is free among these heights: the stack beside it on one side, or the board's edge, is lower.</summary>
    private static bool IsFreeTop(int[,] heights, int row, int col)
    {
        int height = heights[row, col];
        bool leftLower = col == 0 || heights[row, col - 1] < height;
        bool rightLower = col == Constants.COLS - 1 || heights[row, col + 1] < height;
        return height > 0 && (leftLower || rightLower);
    }
}
