/*
 * Refits the header's height and its side groups' offsets every frame. The element and parent are
 * cached on first use, and nothing is changed while there is no parent.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A header whose height is a share of its parent's, with its side groups kept off the edges.</summary>
public sealed class HeaderSetup : Component
{
    public float headerRatio = 0.2f;
    public float horizontalMarginRatio = 0.25f;
    public Element? RT_;
    public Element? leftRT_;
    public Element? rightRT_;
    public Element? parentRT_;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        RT_ ??= Element;
        parentRT_ ??= RT_.Parent;
        if (parentRT_ is null)
        {
            return;
        }
        // The side margins derive from this height, not from the width: a parent 1000 high gives
        // 200, and the groups move 50 inwards, the right one by a negative x.
        float height = parentRT_.Height * headerRatio;
        RT_.SizeDelta = new Vector2(0, height);
        if (leftRT_ is not null)
        {
            leftRT_.AnchoredPosition = new Vector2(height * horizontalMarginRatio, 0);
        }
        if (rightRT_ is not null)
        {
            rightRT_.AnchoredPosition = new Vector2(-height * horizontalMarginRatio, 0);
        }
    }
}
