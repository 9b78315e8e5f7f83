using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>
/// Keeps a full-height column centred in its parent, as wide as the parent but never wider than
/// <see cref="maxAspect"/> × its height, so a wide window shows the portrait layout with room at the sides.
/// </summary>
public sealed class ColumnFit : Component, ILayoutController
{
    public float maxAspect = 9f / 16f;

    protected override void Awake() => ApplyLayout();

    public void ApplyLayout()
    {
        Vector2 parent = Element.ParentSize;
        float width = MathF.Min(parent.X, parent.Y * maxAspect);
        Element.AnchorMin = new Vector2(0.5f, 0);
        Element.AnchorMax = new Vector2(0.5f, 1);
        Element.Pivot = new Vector2(0.5f, 0.5f);
        Element.AnchoredPosition = Vector2.Zero;
        Element.SizeDelta = new Vector2(width, 0);
    }
}
