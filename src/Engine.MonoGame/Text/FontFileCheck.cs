using System.Buffers.Binary;
using System.Text;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Tells whether a file is a whole TrueType font before the font system is given it, reading it as the
/// font system will: the directory, then every table it reads (the glyph outlines and their index, the
/// metrics, the character map and the kerning), each offset inside its table. A damaged font is caught at
/// start rather than as a crash when a glyph is first drawn.
/// </summary>
public static class FontFileCheck
{
    private const int DirectoryStart = 12;
    private const int TableRecord = 16;

    /// <returns>Null for a usable font, else what is wrong with it.</returns>
    public static string? Fault(byte[] font)
    {
        try
        {
            FontTables tables = Directory(font);
            int glyphs = FontOutlineCheck.Check(tables);
            FontCharacterMapCheck.Check(tables, glyphs);
            FontKerningCheck.Check(tables);
            return null;
        }
        catch (FontFaultException fault)
        {
            return fault.Message;
        }
    }

    private static FontTables Directory(byte[] font)
    {
        if (font.Length < DirectoryStart)
        {
            throw new FontFaultException(font.Length == 0 ? "the file is empty" : "the file is cut short");
        }
        uint signature = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (signature == 0x4F54544F)
        {
            throw new FontFaultException("its outlines are CFF; the game reads TrueType outlines only");
        }
        if (signature is not (0x00010000 or 0x74727565))
        {
            throw new FontFaultException("it is not a TrueType font");
        }
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        if (count == 0 || DirectoryStart + (count * TableRecord) > font.Length)
        {
            throw new FontFaultException("the file is cut short");
        }
        var tables = new Dictionary<string, (int Start, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> record = font.AsSpan(DirectoryStart + (i * TableRecord), TableRecord);
            uint start = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            uint length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if ((long)start + length > font.Length)
            {
                throw new FontFaultException("the file is cut short");
            }
            // The text library takes the first table of a tag, so a second one is never read.
            tables.TryAdd(Encoding.ASCII.GetString(record[..4]), ((int)start, (int)length));
        }
        return new FontTables(font, tables);
    }
}
