using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.App.Showcase;

/// <summary>
/// Puts two equally sized panels one above the other in a tall area and side by side in a
/// wide one, shrinking them alike when they would not fit, so nothing is cut off at any window shape.
/// </summary>
public sealed class ShowcaseArrangement : Component, ILayoutController
{
    public Element? First { get; set; }

    public Element? Second { get; set; }

    /// <summary>The panels' size at full scale, in layout units.</summary>
    public Vector2 PanelSize { get; set; } = new(980, 760);

    public float Gap { get; set; } = 20;

    public void ApplyLayout()
    {
        if (First is null || Second is null)
        {
            return;
        }
        Vector2 area = Element.Size;
        bool sideBySide = area.X / PanelSize.X > area.Y / PanelSize.Y;
        Vector2 slot = sideBySide ? new Vector2((area.X - Gap) / 2, area.Y) : new Vector2(area.X, (area.Y - Gap) / 2);
        float scale = MathF.Max(0.05f, MathF.Min(1f, MathF.Min(slot.X / PanelSize.X, slot.Y / PanelSize.Y)));
        Vector2 offset = sideBySide ? new Vector2((slot.X + Gap) / 2, 0) : new Vector2(0, (slot.Y + Gap) / 2);
        Place(First, sideBySide ? -offset : offset, scale);
        Place(Second, sideBySide ? offset : -offset, scale);
    }

    private void Place(Element panel, Vector2 centre, float scale)
    {
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0.5f);
        panel.Pivot = new Vector2(0.5f, 0.5f);
        panel.SizeDelta = PanelSize;
        panel.AnchoredPosition = centre;
        panel.LocalScale = new Vector2(scale, scale);
    }
}
