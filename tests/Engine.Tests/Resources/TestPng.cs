/*
 * Make writes the PNG signature and then three chunks: IHDR with the size, IDAT with compressed
 * all-zero rows, and IEND. WriteChunk frames each one with its length and checksum. The headless
 * factory tests cut the result at fixed offsets, so chunk order and the empty IEND matter to them.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace SeasonTiles.Engine.Tests.Resources;

/// <summary>Builds small valid PNG files (grey, 8 bits) so picture tests need no image files.</summary>
public static class TestPng
{
    public static byte[] Make(int width, int height)
    {
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bit depth; colour type, compression, filter and interlace stay 0
        WriteChunk(png, "IHDR", header);
        // Each row starts with a filter byte before its grey pixels, hence width + 1: a 4 by 4
        // picture needs 20 bytes. Zeros mean no filter and black pixels.
        WriteChunk(png, "IDAT", Compress(new byte[(width + 1) * height]));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static byte[] Compress(byte[] rows)
    {
        using var compressed = new MemoryStream();
        // The inner block closes the zlib stream before the bytes are taken; until then its final
        // data may not have been written out.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            zlib.Write(rows);
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        // The checksum covers type and data together, whereas the length written above counts the
        // data alone.
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typeAndData));
        png.Write(number);
    }

    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
            {
                // Standard CRC-32 in its bit-reversed form: the lowest bit goes first, and the
                // start value and final inversion are part of the definition.
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }
}
