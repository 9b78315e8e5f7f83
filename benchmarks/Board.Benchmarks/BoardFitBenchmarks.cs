using BenchmarkDotNet.Attributes;
using SeasonTiles.Layout;
using SeasonTiles.Tools.LevelCheck;

namespace SeasonTiles.Benchmarks;

/// <summary>One fit of the board, the work the board repeats every frame.</summary>
[MemoryDiagnoser]
public class BoardFitBenchmarks
{
    private BoardSize fit = null!;

    [GlobalSetup]
    public void Setup() => fit = new HeadlessBoard(HeadlessBoard.FindResources()).Game.boardResizer_!;

    [Benchmark]
    public void Fit() => fit.Resize(2, 1, 1, 0, 1);
}
