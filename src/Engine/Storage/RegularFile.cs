using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.Storage;

/// <summary>
/// Reads files the game keeps or is handed (progress, settings, a kept board, inbox messages) only when they
/// are regular files: opening a FIFO would wait for a writer forever, and a device such as /dev/zero never
/// ends. A symbolic link is followed, and the file it leads to must be regular too. The size cap holds while
/// reading, since a size read beforehand can change or, for a device, read as zero.
/// </summary>
public static partial class RegularFile
{
    private const int AtCurrentFolder = -100;
    private const uint StatxType = 0x1;
    private const int TypeMask = 0xF000;
    private const int StatxModeOffset = 28;
    private const int StatxBufferSize = 256;

    /// <summary>The whole file, read only when it is a regular file of at most <paramref name="cap"/> bytes.</summary>
    /// <exception cref="IOException">Missing, not a regular file (said in the message), larger than the cap, or unreadable.</exception>
    /// <exception cref="UnauthorizedAccessException">Its permissions forbid reading.</exception>
    public static byte[] ReadAllBytes(string path, int cap)
    {
        if (KindOf(path) is { } kind)
        {
            throw new NotRegularFileException($"it is {kind}, not a regular file");
        }
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var content = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = stream.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (content.Length + read > cap)
            {
                throw new NotRegularFileException($"it is larger than {Size(cap)}");
            }
            content.Write(buffer, 0, read);
        }
        return content.ToArray();
    }

    /// <summary>The whole file as UTF-8 text (a byte-order mark is skipped), with the checks of <see cref="ReadAllBytes"/>.</summary>
    public static string ReadAllText(string path, int cap)
    {
        byte[] bytes = ReadAllBytes(path, cap);
        ReadOnlySpan<byte> text = bytes;
        return System.Text.Encoding.UTF8.GetString(text.StartsWith("\uFEFF"u8) ? text[3..] : text);
    }

    /// <summary>Null for a regular file (or one that is missing); else what the path leads to, in words.</summary>
    public static string? KindOf(string path)
    {
        if (Directory.Exists(path))
        {
            return "a folder";
        }
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        int mode;
        try
        {
            mode = TypeBits(path);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return mode switch
        {
            -1 or 0x8000 => null,
            0x1000 => "a FIFO",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xC000 => "a socket",
            _ => "not a file",
        };
    }

    private static unsafe int TypeBits(string path)
    {
        byte* buffer = stackalloc byte[StatxBufferSize];
        if (Statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0)
        {
            return -1;
        }
        return *(ushort*)(buffer + StatxModeOffset) & TypeMask;
    }

    private static string Size(int bytes) => bytes switch
    {
        >= 1024 * 1024 => $"{bytes / (1024 * 1024)} MB",
        >= 1024 => $"{bytes / 1024} KB",
        _ => $"{bytes} bytes",
    };

    [LibraryImport("libc.so.6", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);
}
