using System.Buffers.Binary;

namespace SeasonTiles.Engine.Resources;

/// <summary>Reads a PNG's pixel size from its first chunk without decoding the picture.</summary>
public static class PngHeader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderChunkType => "IHDR"u8;

    private static ReadOnlySpan<byte> EndChunkType => "IEND"u8;

    // Signature, chunk length, chunk type, width, height.
    private const int BytesNeeded = 8 + 4 + 4 + 4 + 4;

    /// <summary>Whether the file ends with the closing chunk: a picture cut short (a broken copy or download) does not.</summary>
    public static bool EndsComplete(Stream stream)
    {
        // The closing chunk: an empty length, its type, its checksum.
        const int ClosingChunk = 12;
        if (!stream.CanSeek || stream.Length < BytesNeeded + ClosingChunk)
        {
            return false;
        }

        Span<byte> end = stackalloc byte[ClosingChunk];
        stream.Seek(-ClosingChunk, SeekOrigin.End);
        return stream.ReadAtLeast(end, ClosingChunk, throwOnEndOfStream: false) == ClosingChunk
            && end[4..8].SequenceEqual(EndChunkType);
    }

    public static bool TryReadSize(Stream stream, out int width, out int height)
    {
        width = 0;
        height = 0;
        Span<byte> header = stackalloc byte[BytesNeeded];
        if (stream.ReadAtLeast(header, BytesNeeded, throwOnEndOfStream: false) < BytesNeeded
            || !header[..8].SequenceEqual(Signature)
            || !header[12..16].SequenceEqual(HeaderChunkType))
        {
            return false;
        }

        // PNG sizes are 1 to 2^31 - 1; anything else is not a picture we can use.
        var w = BinaryPrimitives.ReadInt32BigEndian(header[16..20]);
        var h = BinaryPrimitives.ReadInt32BigEndian(header[20..24]);
        if (w <= 0 || h <= 0)
        {
            return false;
        }

        width = w;
        height = h;
        return true;
    }
}
