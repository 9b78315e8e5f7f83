/*
 * Holds PngRows, which decodes a PNG one row at a time, against StbImageSharp, which decodes it
 * whole: both must give the same RGBA bytes. Rows drives the reader from top to bottom and gathers
 * its output, for the shipped pictures and for small ones that Png builds byte by byte. Building
 * them here lets the tests choose the colour type, bit depth, palette, transparency and filter
 * byte, and so also reach the declined and the damaged cases.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using SeasonTiles.Engine.MonoGame.Rendering;
using StbImageSharp;

namespace SeasonTiles.App.Tests;

public class PngRowsTests
{
    [Fact]
    public void Every_shipped_picture_reads_row_by_row_as_the_whole_picture_decoder_reads_it()
    {
        string[] pictures = Directory.GetFiles(Path.Combine(RepoPaths.Resources, "Images"), "*.png", SearchOption.AllDirectories);
        // Without this an empty folder would pass, as the loop would have nothing to compare.
        Assert.NotEmpty(pictures);
        foreach (string path in pictures)
        {
            byte[] file = File.ReadAllBytes(path);
            Assert.True(Rows(file).SequenceEqual(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data), path);
        }
    }

    /// <summary>
    /// The second number is the stored bytes per pixel, from which the test makes the row stride;
    /// the bit depth is 8 throughout.
    /// </summary>
    public static TheoryData<string, int, int, byte[]> Kinds => new()
    {
        // Colour type, bits, the pixels' bytes as stored (2 × 2), and a transparency chunk for some.
        { "grey", 0, 1, [0, 80, 160, 255] },
        { "grey with alpha", 4, 2, [10, 0, 90, 128, 200, 255, 255, 30] },
        { "truecolour", 2, 3, [255, 0, 0, 0, 255, 0, 0, 0, 255, 9, 8, 7] },
        { "truecolour with alpha", 6, 4, [1, 2, 3, 4, 50, 60, 70, 80, 200, 0, 100, 255, 0, 0, 0, 0] },
        { "palette", 3, 1, [0, 1, 2, 1] },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_of_8_bit_picture_reads_as_the_whole_picture_decoder_reads_it(string kind, int colourType, int bytesPerPixel, byte[] pixels)
    {
        // For grey and truecolour the transparency chunk names one colour, two bytes a sample,
        // that turns clear: 80 and (0, 255, 0), each the second pixel of its picture. For the
        // palette it lists alphas by entry, so entry 0 gets 255, entry 1 gets 128 and entry 2,
        // left out, stays opaque.
        byte[] file = Png(2, 2, colourType, bitDepth: 8, pixels, bytesPerPixel * 2,
            palette: colourType == 3 ? [255, 0, 0, 0, 255, 0, 0, 0, 255] : null,
            transparency: colourType == 3 ? [255, 128] : colourType == 0 ? [0, 80] : colourType == 2 ? [0, 0, 0, 255, 0, 0] : null);

        Assert.True(Rows(file).SequenceEqual(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data), kind);
    }

    [Fact]
    public void A_kind_it_does_not_read_is_left_to_the_whole_picture_decoder_and_still_decodes()
    {
        // 16 bits a channel: the reader declines, the decoder's fallback reads it whole.
        byte[] file = Png(1, 1, colourType: 6, bitDepth: 16, [0xFF, 0xFF, 0x80, 0x00, 0x00, 0x00, 0xFF, 0xFF], 8);
        using (var stream = new MemoryStream(file))
        {
            Assert.Null(PngRows.Open(stream));
        }
        // DecodedPicture reads from a path, so the bytes go to disk under a name no parallel run
        // shares.
        string path = Path.Combine(Path.GetTempPath(), $"sixteen-{Guid.NewGuid():N}.png");
        File.WriteAllBytes(path, file);
        try
        {
            DecodedPicture picture = DecodedPicture.Read(path);
            Assert.Equal([255, 128, 0, 255], picture.Level(0).ToArray());
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData("cut in its data", "its image data ends early")]
    [InlineData("cut in its header", "it ends early")]
    [InlineData("an unknown filter", "a row has an unknown filter")]
    [InlineData("not a PNG", "not a PNG file")]
    public void A_damaged_picture_is_refused_with_its_reason(string damage, string reason)
    {
        // Noise hardly compresses, so the image data makes up nearly all of the file and a cut at
        // half its length falls inside it. The fixed seed gives the same bytes at each run.
        var noise = new byte[16 * 16 * 4];
        new Random(5).NextBytes(noise);
        // PNG defines filters 0 to 4, so 9 is unknown; this damage is built in here and the switch
        // below passes the file on whole.
        byte[] whole = Png(16, 16, colourType: 6, bitDepth: 8, noise, 64, filter: damage == "an unknown filter" ? (byte)9 : (byte)0);
        byte[] file = damage switch
        {
            "cut in its data" => whole[..(whole.Length / 2)],
            "cut in its header" => whole[..20],
            "not a PNG" => [.. "GIF89a"u8, .. whole],
            _ => whole,
        };

        // The refusal may come on opening or on a later row, so the whole read is inside the
        // check.
        var refused = Assert.Throws<InvalidDataException>(() => Rows(file));
        Assert.Equal(reason, refused.Message);
    }

    private static byte[] Rows(byte[] file)
    {
        using var stream = new MemoryStream(file);
        using PngRows rows = PngRows.Open(stream) ?? throw new InvalidOperationException("declined");
        var rgba = new byte[rows.Width * rows.Height * 4];
        for (int y = 0; y < rows.Height; y++)
        {
            // ReadRow takes no row number: each call gives the next row down, so the calls must
            // run in order.
            rows.ReadRow(rgba.AsSpan(y * rows.Width * 4, rows.Width * 4));
        }
        return rgba;
    }

    /// <summary>
    /// The stride is the stored bytes of one row. The filter byte is only written in front of each
    /// row, never applied to the pixels, so any value but 0 misdescribes them.
    /// </summary>
    private static byte[] Png(int width, int height, int colourType, int bitDepth, byte[] pixels, int stride,
        byte[]? palette = null, byte[]? transparency = null, byte filter = 0)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)bitDepth, (byte)colourType);
        Chunk(file, "IHDR", header);
        // PNG wants the palette before the transparency chunk, and both before the image data.
        if (palette is not null)
        {
            Chunk(file, "PLTE", palette);
        }
        if (transparency is not null)
        {
            Chunk(file, "tRNS", transparency);
        }
        using var packed = new MemoryStream();
        // The compressor must be closed before packed is read, or the end of the stream would be
        // missing.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                zlib.WriteByte(filter);
                zlib.Write(pixels, y * stride, stride);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        file.Write(crc);
    }

    /// <summary>
    /// The PNG checksum worked out bit by bit, without a table, which is quick enough for pictures
    /// this small.
    /// </summary>
    private static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
            }
        }
        return ~crc;
    }
}
