/*
 * Times dealing a board until the deal succeeds, at three level sizes. For each Level value, Setup
 * builds a headless board, ranks the levels by tile count and opens the chosen one, outside the
 * measured time. FirstDeal then deals repeatedly on that same open board.
 */
using BenchmarkDotNet.Attributes;
using SeasonTiles.Board;
using SeasonTiles.Tools.LevelCheck;

namespace SeasonTiles.Benchmarks;

/// <summary>A first deal with all its retries, on the smallest, a middle and the largest shipped level by tile count.</summary>
[MedianColumn]
[MaxColumn]
[MemoryDiagnoser]
public class FirstDealBenchmarks
{
    private HeadlessBoard board = null!;

    [Params("smallest", "middle", "largest")]
    public string Level { get; set; } = "largest";

    [GlobalSetup]
    public void Setup()
    {
        board = new HeadlessBoard(HeadlessBoard.FindResources());
        var levels = new List<(Seasons Season, int Level, int Tiles)>();
        foreach (Seasons season in EnumUtil.GetValues<Seasons>())
        {
            for (int level = 0; level < 50; level++)
            {
                int[,]? grid = board.Manager.mahjongLevels_[(int)season, level];
                if (grid is not null)
                {
                    // A grid cell holds a number of tiles, so the sum of the cells is the level's
                    // tile count.
                    levels.Add((season, level, grid.Cast<int>().Sum()));
                }
            }
        }
        // The sort is stable: levels with equal counts stay in season and level order, so each run
        // picks the same three.
        var bySize = levels.OrderBy(l => l.Tiles).ToList();
        (Seasons s, int l, int tiles) = Level switch
        {
            "smallest" => bySize[0],
            "middle" => bySize[bySize.Count / 2],
            _ => bySize[^1],
        };
        board.Open(s, l);
        Console.WriteLine($"// {Level} level: {s} {l + 1}, {tiles} tiles");
    }

    [Benchmark]
    public DealResult FirstDeal() => board.Game.DealUntilSuccess(false);
}
