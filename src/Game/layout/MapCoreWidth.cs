using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>
/// Keeps a season map's scrolled content, the part its path crosses, centred in the viewport and as wide as a
/// portrait column of the viewport's height: a wider viewport shows the scenery beside it, so the path and its
/// level points keep their size and place at every window shape.
/// </summary>
public sealed class MapCoreWidth : Component, ILayoutController
{
    public const float Aspect = 9f / 16f;

    // The map scrolls to its next level as it opens, before any layout pass: the content's height needs its width by then.
    protected override void Awake() => ApplyLayout();

    public void ApplyLayout()
    {
        if (Element.Parent is not { } parent)
        {
            return;
        }
        float width = MathF.Min(parent.Width, parent.Height * Aspect);
        Element.SizeDelta = Element.SizeDelta with { X = width };
    }
}
