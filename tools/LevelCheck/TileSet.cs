/*
 * Packs tile numbers 0 to 319 into five 64-bit words, where the upper bits of a number pick the
 * word and the lower six pick the bit. Values are immutable, so removing a tile yields a new set
 * and leaves the old one usable as a key.
 */
namespace SeasonTiles.Tools.LevelCheck;

/// <summary>The tiles still on a board, as a set of up to 320 tile numbers; compared by value for memoising.</summary>
public readonly record struct TileSet(ulong A, ulong B, ulong C, ulong D, ulong E)
{
    public static TileSet All(int count)
    {
        Span<ulong> words = stackalloc ulong[5];
        for (int i = 0; i < count; i++)
        {
            // Tile 130 lands in words[2], as 130 >> 6 is 2, at bit 130 & 63 = 2.
            words[i >> 6] |= 1UL << (i & 63);
        }
        return new TileSet(words[0], words[1], words[2], words[3], words[4]);
    }

    public bool IsEmpty => (A | B | C | D | E) == 0;

    public bool Has(int tile) => (Word(tile >> 6) & (1UL << (tile & 63))) != 0;

    public TileSet Without(int tile)
    {
        ulong bit = 1UL << (tile & 63);
        return (tile >> 6) switch
        {
            0 => this with { A = A & ~bit },
            1 => this with { B = B & ~bit },
            2 => this with { C = C & ~bit },
            3 => this with { D = D & ~bit },
            _ => this with { E = E & ~bit },
        };
    }

    private ulong Word(int index) => index switch
    {
        0 => A,
        1 => B,
        2 => C,
        3 => D,
        _ => E,
    };
}
