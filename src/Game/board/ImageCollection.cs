using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Board;

/// <summary>One season's picture set: normal pictures and two families of four special pictures.</summary>
public sealed class ImageCollection
{
    public Sprite[] normalImages_ = Array.Empty<Sprite>();
    public Sprite[] specialsA_ = Array.Empty<Sprite>();
    public Sprite[] specialsB_ = Array.Empty<Sprite>();

    /// <summary>Makes the random source of each shuffle; a fresh strong source by default.</summary>
    public Func<IRandomByteSource> randomSource = () => new SecureRandomBytes();

    /// <summary>Reorders the three arrays in place, each with a fresh random byte source.</summary>
    public void Shuffle()
    {
        ListShuffle.Shuffle(normalImages_, randomSource());
        ListShuffle.Shuffle(specialsA_, randomSource());
        ListShuffle.Shuffle(specialsB_, randomSource());
    }
}
