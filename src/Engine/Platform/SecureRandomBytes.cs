using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// Cryptographically strong bytes, fetched from the system in small blocks. On Linux they come from
/// the kernel's generator directly: .NET's generator there goes through OpenSSL, whose library would
/// be loaded for this alone.
/// </summary>
public sealed class SecureRandomBytes : IRandomByteSource
{
    private const string KernelSource = "/dev/urandom";
    private readonly byte[] buffer = new byte[64];
    private int next;

    public SecureRandomBytes() => next = buffer.Length;

    public byte NextByte()
    {
        if (next == buffer.Length)
        {
            Refill(buffer);
            next = 0;
        }

        return buffer[next++];
    }

    private static void Refill(byte[] into)
    {
        if (!OperatingSystem.IsLinux())
        {
            RandomNumberGenerator.Fill(into);
            return;
        }
        using SafeFileHandle source = File.OpenHandle(KernelSource);
        int filled = 0;
        while (filled < into.Length)
        {
            int read = RandomAccess.Read(source, into.AsSpan(filled), 0);
            if (read <= 0)
            {
                throw new IOException($"'{KernelSource}' gave no bytes.");
            }
            filled += read;
        }
    }
}
