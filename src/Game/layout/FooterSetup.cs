/*
 * Refits the height every frame. The element and its parent are looked up once and then kept, so a
 * later change of parent goes unnoticed.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A footer whose height is a share of its parent's.</summary>
public sealed class FooterSetup : Component
{
    public float footerRatio = 0.2f;
    public Element? RT_;
    public Element? parentRT_;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        RT_ ??= Element;
        parentRT_ ??= RT_.Parent;
        if (parentRT_ is not null)
        {
            // A parent 1000 high gives 200 at the default ratio.
            RT_.SizeDelta = new Vector2(0, parentRT_.Height * footerRatio);
        }
    }
}
