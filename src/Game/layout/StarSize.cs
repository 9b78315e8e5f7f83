/*
 * Keeps a star's side at a fixed share of its parent's width, running the check at Start and on
 * each Update but recalculating only when fittedFor reports a changed width.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A star picture whose side is a fixed share of its parent's width.</summary>
public sealed class StarSize : Component
{
    public const float sizeRatio = 0.14869185f;

    public Element? RT;
    public Element? parentRT;
    private FittedFor fittedFor;

    protected override void Start() => Refit();

    protected override void Update() => Refit();

    private void Refit()
    {
        RT ??= Element;
        parentRT ??= RT.Parent;
        if (parentRT is null || !fittedFor.Changed(new Vector4(parentRT.Width, 0, 0, 0)))
        {
            return;
        }
        float s = parentRT.Width * sizeRatio;
        // A parent 1000 wide gives s of about 148.7: the height goes in through SizeDelta.Y, the
        // width through offsets of 74.35 on either side of the anchors.
        RT.SizeDelta = new Vector2(RT.SizeDelta.X, s);
        RT.OffsetMin = new Vector2(-s / 2, RT.OffsetMin.Y);
        RT.OffsetMax = new Vector2(s / 2, RT.OffsetMax.Y);
    }
}
