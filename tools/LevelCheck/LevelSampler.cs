using System.Collections.Concurrent;
using System.Diagnostics;
using SeasonTiles.Board;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>Deals a level many times with the game's own dealing and asks the solver about every dealt board.</summary>
public sealed class LevelSampler
{
    private readonly HeadlessBoard board;
    private readonly int deals;
    private readonly int nodeLimit;

    public LevelSampler(HeadlessBoard board, int deals, int nodeLimit)
    {
        this.board = board;
        this.deals = deals;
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
            tiles += height;
            top = Math.Max(top, height);
        }
        board.Open(season, level);
        var attempts = new int[deals];
        var dealt = new DealtBoard[deals];
        int fallbacks = 0;
        var clock = Stopwatch.StartNew();
        for (int d = 0; d < deals; d++)
        {
            DealResult result = board.Game.DealUntilSuccess(false);
            attempts[d] = result.Attempts;
            if (result.Outcome != DealOutcome.Dealt)
            {
                fallbacks++;
            }
            dealt[d] = DealtBoard.From(board.Game);
        }
        double msPerDeal = clock.Elapsed.TotalMilliseconds / Math.Max(1, deals);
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
            outcomes.Count(o => o == ClearOutcome.Unknown));
    }
}
