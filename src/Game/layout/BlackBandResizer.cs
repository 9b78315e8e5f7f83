/*
 * Re-anchors the band every frame, so a changed vertOccupation shows at once.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A full-width band across the middle of its parent.</summary>
public sealed class BlackBandResizer : Component
{
    public float vertOccupation;
    public Element? RT;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        RT ??= Element;
        // An occupation of 0.6 leaves 0.2 free below and above.
        float edge = (1 - vertOccupation) * 0.5f;
        RT.Stretch(new Vector2(0, edge), new Vector2(1, 1 - edge));
    }
}
