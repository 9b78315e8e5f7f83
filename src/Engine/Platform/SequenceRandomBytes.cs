namespace SeasonTiles.Engine.Platform;

/// <summary>Replays fixed bytes in order, so a shuffle can be checked step by step.</summary>
public sealed class SequenceRandomBytes : IRandomByteSource
{
    private readonly IReadOnlyList<byte> bytes;

    public SequenceRandomBytes(params IReadOnlyList<byte> bytes) => this.bytes = bytes;

    public int Drawn { get; private set; }

    public byte NextByte()
    {
        if (Drawn == bytes.Count)
        {
            throw new InvalidOperationException(
                $"All {bytes.Count} random bytes of the sequence have been drawn; one more was asked for.");
        }

        return bytes[Drawn++];
    }
}
