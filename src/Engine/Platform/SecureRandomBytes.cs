using System.Security.Cryptography;

namespace SeasonTiles.Engine.Platform;

/// <summary>Cryptographically strong bytes, fetched from the system in small blocks.</summary>
public sealed class SecureRandomBytes : IRandomByteSource
{
    private readonly byte[] buffer = new byte[64];
    private int next;

    public SecureRandomBytes() => next = buffer.Length;

    public byte NextByte()
    {
        if (next == buffer.Length)
        {
            RandomNumberGenerator.Fill(buffer);
            next = 0;
        }

        return buffer[next++];
    }
}
