using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Icons;

/// <summary>
/// An icon's shape in a 192-pixel box: white parts painted in order, each with its own outline so an upper
/// part stays separate from a lower one, and dark details drawn on top.
/// </summary>
internal sealed record Glyph(string Name, IReadOnlyList<SKPath> Parts, IReadOnlyList<SKPath> Details)
{
    public Glyph(string name, params SKPath[] parts)
        : this(name, parts, [])
    {
    }
}
