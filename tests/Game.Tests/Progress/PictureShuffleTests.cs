/*
 * ListShuffle is checked with scripted bytes, whose results can be worked out by hand, and with
 * real random bytes for reach. It goes from the end of the list to the front, drawing a byte for
 * each step and drawing again when the byte would favour some positions. ImageCollection.Shuffle
 * applies it to its three arrays.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Tests.Progress;

public class PictureShuffleTests
{
    [Fact]
    public void ShufflingNoneOrOnePictureDrawsNoByte()
    {
        var random = new SequenceRandomBytes(Array.Empty<byte>());
        ListShuffle.Shuffle(new List<int>(), random);
        ListShuffle.Shuffle(new List<int> { 7 }, random);
        Assert.Equal(0, random.Drawn);
    }

    [Fact]
    public void BytesAtOrAboveTheLimitAreRejected()
    {
        // n = 3: limit 3 × 85 = 255, so 255 is drawn again; 4 mod 3 = 1 swaps positions 1 and 2; then n = 2: limit 254.
        var random = new SequenceRandomBytes(new byte[] { 255, 4, 254, 253 });
        var list = new List<char> { 'a', 'b', 'c' };
        ListShuffle.Shuffle(list, random);
        // In the second step 254 is rejected and 253 mod 2 = 1 swaps position 1 with itself, so
        // all four bytes are used and "acb" stands.
        Assert.Equal(4, random.Drawn);
        Assert.Equal(new[] { 'a', 'c', 'b' }, list);
    }

    [Fact]
    public void EveryOrderOfFourIsReachable()
    {
        var seen = new HashSet<string>();
        var random = new SecureRandomBytes();
        // Four items have 4! = 24 orders. The loop ends as soon as all were seen, and with even
        // chances 2000 rounds make a gap practically impossible.
        for (int i = 0; i < 2000 && seen.Count < 24; i++)
        {
            var list = new List<char> { 'a', 'b', 'c', 'd' };
            ListShuffle.Shuffle(list, random);
            seen.Add(new string(list.ToArray()));
        }
        Assert.Equal(24, seen.Count);
    }

    [Fact]
    public void CollectionShufflesEachArrayInPlaceWithAFreshSource()
    {
        int sources = 0;
        var collection = new ImageCollection
        {
            normalImages_ = Enumerable.Range(0, 3).Select(i => new Sprite("n" + i, 1, 1)).ToArray(),
            specialsA_ = new[] { new Sprite("a", 1, 1) },
            specialsB_ = Array.Empty<Sprite>(),
            randomSource = () =>
            {
                sources++;
                return new SequenceRandomBytes(new byte[] { 0, 0 });
            },
        };
        collection.Shuffle();
        // One source is asked for per array, even for those with one picture or none. Bytes 0, 0
        // first swap positions 2 and 0, giving n2 n1 n0, then 1 and 0, giving n1 n2 n0.
        Assert.Equal(3, sources);
        Assert.Equal(new[] { "n1", "n2", "n0" }, collection.normalImages_.Select(s => s.Name));
    }
}
