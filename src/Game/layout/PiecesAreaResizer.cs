using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>An area exactly as wide as the board rectangle, centred, 10 layout units short of the full-width area at top and bottom.</summary>
public sealed class PiecesAreaResizer : Component
{
    public Element? boardRT_;
    public Element? RT;
    public Element? fullWidthAreaRT;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    public void Fit()
    {
        Element rect = RT ?? Element;
        Element? full = fullWidthAreaRT ?? rect.Parent;
        if (boardRT_ is null || full is null)
        {
            return;
        }
        Vector2 fullSize = full.Size;
        float s = (1 - boardRT_.Size.X / fullSize.X) * 0.5f;
        float v = 10 / fullSize.Y;
        rect.Stretch(new Vector2(s, v), new Vector2(1 - s, 1 - v));
    }
}
