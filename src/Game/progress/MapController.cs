using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Names the scrolling parts of one season's map: the visible window, the scrolled content and the focus ring on it.</summary>
public sealed class MapController : Component
{
    public Element? viewportRT;
    public Element? contentRT;

    /// <summary>The keyboard's focus ring over this map's level points.</summary>
    public Engine.Ui.FocusRing? focusRing;
}
