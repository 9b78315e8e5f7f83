/*
 * Measures how one level behaves when dealt: it opens the level on a headless board, deals it
 * repeatedly and condenses the outcomes into one LevelFigures. Each deal is captured as a
 * DealtBoard before any play-through starts, because pressing tiles and re-dealing act on the same
 * game. Dealing and playing run one after another on that one board; the captured boards are
 * solved in parallel once the loop has ended.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SeasonTiles.Board;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>Deals a level many times with the game's own dealing and asks the solver about every dealt board.</summary>
public sealed class LevelSampler
{
    private readonly HeadlessBoard board;
    private readonly int deals;
    private readonly int played;
    private readonly int nodeLimit;

    /// <param name="played">How many of the deals are then played until stuck and re-dealt, again and again, to the end.</param>
    public LevelSampler(HeadlessBoard board, int deals, int played, int nodeLimit)
    {
        this.board = board;
        this.deals = deals;
        this.played = played;
        this.nodeLimit = nodeLimit;
    }

    public LevelFigures Sample(Seasons season, int level)
    {
        int[,] grid = board.Manager.mahjongLevels_[(int)season, level]
            ?? throw new InvalidOperationException($"{season} level {level} is not loaded");
        int tiles = 0;
        int top = 0;
        foreach (int height in grid)
        {
            // A cell holds its stack height, so the sum is the tile count: heights 2, 0 and 3 give
            // 5 tiles and a top of 3.
            tiles += height;
            top = Math.Max(top, height);
        }
        board.Open(season, level);
        var attempts = new int[deals];
        var dealt = new DealtBoard[deals];
        int fallbacks = 0;
        var redeals = new List<DealResult>();
        var clock = new Stopwatch();
        for (int d = 0; d < deals; d++)
        {
            clock.Start();
            DealResult result = board.Game.DealUntilSuccess(false);
            clock.Stop();
            attempts[d] = result.Attempts;
            // Any outcome but Dealt counts here, whereas the re-deal figures below keep Fallback
            // and Unsolvable apart.
            if (result.Outcome != DealOutcome.Dealt)
            {
                fallbacks++;
            }
            dealt[d] = DealtBoard.From(board.Game);
            if (d < played)
            {
                PlayWithRedeals(redeals);
            }
        }
        // The clock ran only around the opening deals, not the re-deals or the solver. Dividing by
        // at least 1 makes zero deals give 0 ms instead of NaN.
        double msPerDeal = clock.Elapsed.TotalMilliseconds / Math.Max(1, deals);
        // Parallel solvers add to this in no fixed order, which is enough because only counts are
        // taken from it.
        var outcomes = new ConcurrentBag<ClearOutcome>();
        Parallel.ForEach(dealt, b => outcomes.Add(new ClearSolver(b, nodeLimit).Solve()));
        return new LevelFigures(
            season,
            level,
            tiles,
            top,
            attempts,
            fallbacks,
            msPerDeal,
            outcomes.Count(o => o == ClearOutcome.Cleared),
            outcomes.Count(o => o == ClearOutcome.Unknown),
            redeals.Select(r => r.Attempts).ToArray(),
            redeals.Count(r => r.Outcome == DealOutcome.Fallback),
            redeals.Count(r => r.Outcome == DealOutcome.Unsolvable));
    }

    /// <summary>Takes the first free pair until the level is won; every time it is stuck, the board is re-dealt and played on.</summary>
    private void PlayWithRedeals(List<DealResult> redeals)
    {
        Game game = board.Game;
        while (true)
        {
            while (game.isInteractable && game.CheckPossiblePairs() is { } pair)
            {
                pair.First.OnPress();
                pair.Second.OnPress();
            }
            if (game.CheckEndGame())
            {
                return;
            }
            DealResult result = game.DealUntilSuccess(true);
            // Recorded before the playable check, so the failed re-deal that ends a play-through
            // still reaches the figures.
            redeals.Add(result);
            if (!result.IsPlayable)
            {
                return;
            }
        }
    }
}
