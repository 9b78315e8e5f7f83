using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Names the scrolling parts of one season's map: the visible window and the scrolled content.</summary>
public sealed class MapController : Component
{
    public Element? viewportRT;
    public Element? contentRT;
}
