using System.Buffers.Binary;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>Steps through a PNG file's chunks, saying a file that ends early or lies about a length as damaged.</summary>
internal static class PngChunks
{
    /// <summary>Reads the next chunk's length and type, leaving the file at its data.</summary>
    public static (string Type, int Length) Next(Stream file)
    {
        Span<byte> head = stackalloc byte[8];
        if (ReadUpTo(file, head) < 8)
        {
            throw new InvalidDataException("it ends early");
        }
        int length = BinaryPrimitives.ReadInt32BigEndian(head);
        if (length < 0)
        {
            throw new InvalidDataException("a chunk's length is damaged");
        }
        return (System.Text.Encoding.ASCII.GetString(head[4..]), length);
    }

    public static int ReadUpTo(Stream file, Span<byte> into) => file.ReadAtLeast(into, into.Length, throwOnEndOfStream: false);

    public static void ReadExactly(Stream file, Span<byte> into)
    {
        if (ReadUpTo(file, into) < into.Length)
        {
            throw new InvalidDataException("it ends early");
        }
    }

    public static void Skip(Stream file, long bytes)
    {
        if (file.Position + bytes > file.Length)
        {
            throw new InvalidDataException("it ends early");
        }
        file.Seek(bytes, SeekOrigin.Current);
    }
}
