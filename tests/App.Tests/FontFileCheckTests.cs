/*
 * Takes a shipped font into memory, damages one chosen structure and expects FontFileCheck to name
 * that fault. Table finds where a structure lies through the font's own directory, and Put16 and
 * BinaryPrimitives overwrite fields there in big-endian order, as TrueType stores them. The
 * shipped fonts must pass unchanged, which shows that a refusal comes from the damage.
 */
using System.Buffers.Binary;
using System.Text;
using SeasonTiles.Engine.MonoGame.Text;

namespace SeasonTiles.App.Tests;

/// <summary>Fonts damaged where the text library would read them unchecked: each is refused with its reason before it is handed over.</summary>
public class FontFileCheckTests
{
    private static byte[] Shipped(string file) => File.ReadAllBytes(Path.Combine(RepoPaths.Resources, "Fonts", file));

    /// <summary>Where a table lies, from the font's directory.</summary>
    private static (int Start, int Length, int Record) Table(byte[] font, string tag)
    {
        // The directory is a 12-byte header, with the table count at byte 4, followed by 16-byte
        // records: tag, checksum, start at 8 and length at 12. Record is returned too, so that a
        // test can change the entry instead of the table.
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int i = 0; i < count; i++)
        {
            int record = 12 + (16 * i);
            if (Encoding.ASCII.GetString(font, record, 4) == tag)
            {
                return ((int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8)), (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12)), record);
            }
        }
        throw new InvalidOperationException($"no {tag} table");
    }

    private static void Put16(byte[] font, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(font.AsSpan(at), (ushort)value);

    public static TheoryData<string> ShippedFonts => new() { FontLibrary.DisplayFile, FontLibrary.BodyFile, FontLibrary.SymbolFile };

    [Theory]
    [MemberData(nameof(ShippedFonts))]
    public void EveryShippedFontPasses(string file) => Assert.Null(FontFileCheck.Fault(Shipped(file)));

    public static TheoryData<string, string> Damages => new()
    {
        { "zero bytes", "the file is empty" },
        { "random bytes", "it is not a TrueType font" },
        { "random bytes behind a TrueType signature", "the file is cut short" },
        { "outlines overwritten with random bytes", "its glyph 0 is of an unknown kind" },
        { "a glyph index entry past the outlines", "its glyph index ('loca') puts glyph" },
        { "metrics table shortened", "its 'hmtx' table points outside itself" },
        { "character map pointing outside itself", "its 'cmap' table points outside itself" },
        { "character map search header changed", "search header does not fit its segments" },
        { "glyph count raised", "its 'hmtx' table points outside itself" },
        { "kerning lookups pointing outside", "its 'GPOS' table points outside itself" },
        { "no character map", "it has no 'cmap' table" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFontIsRefusedWithItsReason(string damage, string reason)
    {
        byte[] font = Shipped(FontLibrary.BodyFile);
        // A fixed seed keeps the random bytes, and so the first fault met, the same in every run.
        var random = new Random(21);
        switch (damage)
        {
            case "zero bytes":
                font = [];
                break;
            case "random bytes":
                random.NextBytes(font);
                break;
            case "random bytes behind a TrueType signature":
                random.NextBytes(font);
                // Written after the random fill, which would otherwise overwrite it. The signature
                // now passes, and the fault comes from the random directory behind it.
                BinaryPrimitives.WriteUInt32BigEndian(font, 0x00010000);
                break;
            case "outlines overwritten with random bytes":
                (int glyf, int glyfLength, _) = Table(font, "glyf");
                random.NextBytes(font.AsSpan(glyf, glyfLength));
                break;
            case "a glyph index entry past the outlines":
                (int loca, _, _) = Table(font, "loca");
                // The field at byte 50 of 'head' tells whether glyph offsets take four bytes or
                // two. Both branches change entry 10: 40 / 4 or 20 / 2.
                bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(font.AsSpan(Table(font, "head").Start + 50)) == 1;
                if (longOffsets)
                {
                    BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(loca + 40), 0x7FFFFFF0);
                }
                else
                {
                    Put16(font, loca + 20, 0xFFF0);
                }
                break;
            case "metrics table shortened":
                // Changes the length in the directory record, not the table itself: 8 bytes are
                // room for just two glyphs' metrics.
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(Table(font, "hmtx").Record + 12), 8);
                break;
            case "character map pointing outside itself":
                // Points the first map far beyond the table. The next lines set the map count to 1
                // and mark that map as Windows Unicode, so no other map can be chosen instead of
                // the damaged one.
                BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(Table(font, "cmap").Start + 8), 0x00FFFFFF);
                Put16(font, Table(font, "cmap").Start + 2, 1);
                Put16(font, Table(font, "cmap").Start + 4, 3);
                Put16(font, Table(font, "cmap").Start + 6, 1);
                break;
            case "character map search header changed":
                int cmap = Table(font, "cmap").Start;
                int map = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(cmap + 8));
                // Map offsets count from the start of 'cmap'. The search header exists in format
                // 4, so the test makes sure of the format before changing a field of it.
                Assert.Equal(4, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(map)));
                Put16(font, map + 12, 0x7FF0);
                break;
            case "glyph count raised":
                // Claims 65535 glyphs while the metrics stay as they were, so the fault shows up
                // in 'hmtx' and not in the table changed here.
                Put16(font, Table(font, "maxp").Start + 4, 0xFFFF);
                break;
            case "kerning lookups pointing outside":
                // Byte 8 of 'GPOS' holds the offset of its lookup list.
                Put16(font, Table(font, "GPOS").Start + 8, 0xFFF0);
                break;
            case "no character map":
                // Renames the tag to "xmap", so a search for 'cmap' finds nothing although the
                // data is still there.
                font[Table(font, "cmap").Record] = (byte)'x';
                break;
        }

        string? fault = FontFileCheck.Fault(font);

        Assert.NotNull(fault);
        Assert.Contains(reason, fault);
    }
}
