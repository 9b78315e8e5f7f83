using System.Buffers.Binary;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Tells whether a file is a whole TrueType or OpenType font before the font system is given it:
/// a known signature, and every table that the directory lists lying inside the file, so a
/// font cut short is caught at start rather than as a crash when a glyph is first drawn.
/// </summary>
public static class FontFileCheck
{
    private const int DirectoryStart = 12;
    private const int TableRecord = 16;

    /// <returns>Null for a usable font, else what is wrong with it.</returns>
    public static string? Fault(byte[] font)
    {
        if (font.Length < DirectoryStart)
        {
            return font.Length == 0 ? "the file is empty" : "the file is cut short";
        }
        uint signature = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (signature is not (0x00010000 or 0x74727565 or 0x4F54544F))
        {
            return "it is not a TrueType or OpenType font";
        }
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        if (tables == 0 || DirectoryStart + (tables * TableRecord) > font.Length)
        {
            return "the file is cut short";
        }
        for (int i = 0; i < tables; i++)
        {
            ReadOnlySpan<byte> record = font.AsSpan(DirectoryStart + (i * TableRecord), TableRecord);
            long end = (long)BinaryPrimitives.ReadUInt32BigEndian(record[8..]) + BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (end > font.Length)
            {
                return "the file is cut short";
            }
        }
        return null;
    }
}
