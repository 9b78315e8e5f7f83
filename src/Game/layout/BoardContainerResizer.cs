using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Insets its rectangle from all four sides of the parent by <see cref="offset"/> of the parent's size.</summary>
public sealed class BoardContainerResizer : Component
{
    public float offset;
    public Element? RT;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    public void Fit() => (RT ?? Element).Stretch(new Vector2(offset, offset), new Vector2(1 - offset, 1 - offset));
}
