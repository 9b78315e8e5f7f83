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
    private FittedFor fittedFor;

    protected override void Start() => Refit();

    protected override void Update() => Refit();

    private void Refit()
    {
        RT ??= Element;
        headerRT ??= RT.Parent;
        float width = headerRT?.Width ?? 0;
        if (!fittedFor.Changed(new Vector4(width, 0, 0, 0)))
        {
            return;
        }
        RT.AnchoredPosition = new Vector2(margin * width, -margin * width);
        RT.SizeDelta = new Vector2(size, size);
    }
}
