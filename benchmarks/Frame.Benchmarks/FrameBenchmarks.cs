using BenchmarkDotNet.Attributes;

namespace SeasonTiles.Benchmarks;

/// <summary>
/// A window's frame without its drawing: the tick and the draw list at 144 tiles, on a still board
/// and while a removed pair dissolves and the multiplier bar drains. Figures are per frame.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    // The pair dissolves for half a second and the multiplier bar drains on after it.
    private const int FramesOfAPair = 240;
    // A board with fewer tiles left soon ends in the won window.
    private const int FewestTilesToPlayOn = 40;

    private BenchedGame still = null!;
    private BenchedGame playing = null!;

    [GlobalSetup]
    public void Setup()
    {
        still = new BenchedGame();
        playing = new BenchedGame();
    }

    [Benchmark]
    public void StillBoard() => still.Frame();

    [IterationSetup(Target = nameof(Dissolving))]
    public void RemovePair()
    {
        if (playing.Board.selectableTiles_.Count == 0 || CountTiles(playing) < FewestTilesToPlayOn || !playing.RemoveAPair())
        {
            playing = new BenchedGame();
            playing.RemoveAPair();
        }
        playing.Frame();
    }

    [Benchmark(OperationsPerInvoke = FramesOfAPair)]
    public void Dissolving()
    {
        for (int i = 0; i < FramesOfAPair; i++)
        {
            playing.Frame();
        }
    }

    private static int CountTiles(BenchedGame game)
    {
        int count = 0;
        foreach (var tile in game.Board.tiles_)
        {
            if (tile is { isEnabled: true })
            {
                count++;
            }
        }
        return count;
    }
}
