using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Tests.Board;

/// <summary>Reproducible bytes for deals that a test wants to repeat exactly.</summary>
public sealed class SeededBytes : IRandomByteSource
{
    private readonly Random random;

    public SeededBytes(int seed) => random = new Random(seed);

    public byte NextByte() => (byte)random.Next(256);
}
