using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A square button set in from the header's corner by a share of the header's width.</summary>
public sealed class PauseButtonPosition : Component
{
    public float margin = 0.025f;
    public float size = 200f;
    public Element? RT;
    public Element? headerRT;

    protected override void Start()
    {
        RT ??= Element;
        headerRT ??= RT.Parent;
        float width = headerRT?.Width ?? 0;
        RT.AnchoredPosition = new Vector2(margin * width, -margin * width);
        RT.SizeDelta = new Vector2(size, size);
    }
}
