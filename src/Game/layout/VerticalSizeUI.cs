/*
 * Anchors an element once, at Start, as a band across its parent's full width; later changes to
 * the fields don't move it.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A full-width band along the top or the bottom of its parent.</summary>
public sealed class VerticalSizeUI : Component
{
    public CanvasPostition canvasPosition;
    public Element? RT;
    public float occupation;

    protected override void Start()
    {
        RT ??= Element;
        // An occupation of 0.1 covers 0 to 0.1 of the height here, and 0.9 to 1 in the other
        // branch.
        if (canvasPosition == CanvasPostition.BOT)
        {
            RT.AnchorMax = new Vector2(1, occupation);
            RT.AnchorMin = new Vector2(0, 0);
        }
        else
        {
            RT.AnchorMax = new Vector2(1, 1);
            RT.AnchorMin = new Vector2(0, 1 - occupation);
        }
    }
}
