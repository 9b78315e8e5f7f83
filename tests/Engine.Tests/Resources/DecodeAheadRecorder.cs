using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.Tests.Resources;

/// <summary>A sprite factory that only notes which files it was asked to decode ahead.</summary>
public sealed class DecodeAheadRecorder : ISpriteFactory
{
    public List<string> Asked { get; } = [];

    /// <summary>The smaller sizes each sprite and each decoding ahead was given, with the drawn width the latter was.</summary>
    public Dictionary<string, (IReadOnlyList<PictureSize> Smaller, float? DrawnWidth)> Sizes { get; } = [];

    public Sprite Create(string name, string path) => new(name, 1, 1, path);

    public Sprite Create(string name, string path, IReadOnlyList<PictureSize> smaller)
    {
        Sizes[path] = (smaller, null);
        return Create(name, path);
    }

    public void DecodeAhead(string path) => Asked.Add(path);

    public void DecodeAhead(string path, IReadOnlyList<PictureSize> smaller, float? drawnWidth)
    {
        Asked.Add(path);
        Sizes[path] = (smaller, drawnWidth);
    }
}
