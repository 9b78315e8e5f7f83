using System.Buffers.Binary;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// A font's tables as its directory lists them, read with every offset checked against the table it lies
/// in. The text library reads a font through raw pointers without such checks, so an offset pointing
/// outside its table is a crash there and a refusal here.
/// </summary>
internal sealed class FontTables
{
    private readonly byte[] font;
    private readonly Dictionary<string, (int Start, int Length)> tables;

    public FontTables(byte[] font, Dictionary<string, (int Start, int Length)> tables)
    {
        this.font = font;
        this.tables = tables;
    }

    public bool Has(string tag) => tables.ContainsKey(tag);

    /// <exception cref="FontFaultException">The table is missing.</exception>
    public ReadOnlySpan<byte> Table(string tag) =>
        tables.TryGetValue(tag, out var place)
            ? font.AsSpan(place.Start, place.Length)
            : throw new FontFaultException($"it has no '{tag.TrimEnd()}' table");

    /// <exception cref="FontFaultException">The bytes lie outside the table.</exception>
    public static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> table, long start, long length, string tag)
    {
        if (start < 0 || length < 0 || start + length > table.Length)
        {
            throw new FontFaultException($"its '{tag.TrimEnd()}' table points outside itself");
        }
        return table.Slice((int)start, (int)length);
    }

    public static ushort U16(ReadOnlySpan<byte> table, long at, string tag) => BinaryPrimitives.ReadUInt16BigEndian(Slice(table, at, 2, tag));

    public static short S16(ReadOnlySpan<byte> table, long at, string tag) => BinaryPrimitives.ReadInt16BigEndian(Slice(table, at, 2, tag));

    public static uint U32(ReadOnlySpan<byte> table, long at, string tag) => BinaryPrimitives.ReadUInt32BigEndian(Slice(table, at, 4, tag));
}
