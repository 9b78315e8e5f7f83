using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>
/// A window over the whole screen that, from 4:3 wider, is scaled so that <see cref="wideHeight"/> of its layout units
/// take <see cref="heightShare"/> of the screen's height: its size follows the height alone, readable in a low window
/// and no bigger in a wide one (the canvas itself grows with the width too). Narrower screens keep the portrait
/// layout as it is. A window whose portrait stage would not fit a low window gets a wide stage there, its parts moved
/// to their wide anchors.
/// </summary>
public sealed class WideWindowFit : Component, ILayoutController
{
    public const float FromAspect = 4f / 3f;

    public float wideHeight = 1180f;
    public float heightShare = 0.82f;
    public Element? stage;
    public Vector2 portraitStageSize;
    public Vector2 wideStageSize;
    public WideAnchors[] parts = [];
    private FittedFor fittedFor;

    /// <summary>Whether the window is in its wide arrangement, as of the last layout.</summary>
    public bool IsWide { get; private set; }

    public void ApplyLayout()
    {
        if (Element.Parent is not { } parent || parent.Height <= 0)
        {
            return;
        }
        // Half a unit of slack, so a screen of exactly 4:3 (800 × 600) counts as wide whatever the rounding.
        bool wide = parent.Width >= (parent.Height * FromAspect) - 0.5f;
        if (!fittedFor.Changed(new Vector4(wide ? 1 : 0, parent.Height, 0, 0)))
        {
            return;
        }
        IsWide = wide;
        Element.LocalScale = new Vector2(wide ? heightShare * parent.Height / wideHeight : 1f);
        if (stage is not null)
        {
            stage.SizeDelta = wide ? wideStageSize : portraitStageSize;
        }
        foreach (WideAnchors part in parts)
        {
            part.Apply(wide);
        }
    }
}
