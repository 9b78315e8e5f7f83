using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Keeps an element anchored at one horizontal point as wide as a share of its parent, for any window shape.</summary>
public sealed class WidthShare : Component, ILayoutController
{
    public float share = 1f;

    public void ApplyLayout()
    {
        if (Element.Parent is { } parent)
        {
            Element.SizeDelta = Element.SizeDelta with { X = parent.Width * share };
        }
    }
}
