using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Engine.Tests.Resources;

/// <summary>A sprite factory that only notes which files it was asked to decode ahead.</summary>
public sealed class DecodeAheadRecorder : ISpriteFactory
{
    public List<string> Asked { get; } = [];

    public Sprite Create(string name, string path) => new(name, 1, 1, path);

    public void DecodeAhead(string path) => Asked.Add(path);
}
