using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Board;

/// <summary>
/// The game's Fisher–Yates shuffle: one random byte per draw, rejecting bytes at or above
/// n × (255 div n) so every position stays equally likely. Lists of more than 255 entries
/// cannot be shuffled this way (no byte would ever be accepted) and are refused.
/// </summary>
public static class ListShuffle
{
    public const int MaxLength = 255;

    public static void Shuffle<T>(IList<T> list, IRandomByteSource random)
    {
        if (list.Count > MaxLength)
        {
            throw new ArgumentException($"Cannot shuffle {list.Count} entries; at most {MaxLength} are supported", nameof(list));
        }
        int n = list.Count;
        while (n > 1)
        {
            int limit = n * (255 / n);
            int b = random.NextByte();
            while (b >= limit)
            {
                b = random.NextByte();
            }
            int k = b % n;
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
