using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A star picture whose side is a fixed share of its parent's width.</summary>
public sealed class StarSize : Component
{
    public const float sizeRatio = 0.14869185f;

    public Element? RT;
    public Element? parentRT;

    protected override void Start()
    {
        RT ??= Element;
        parentRT ??= RT.Parent;
        if (parentRT is null)
        {
            return;
        }
        float s = parentRT.Width * sizeRatio;
        RT.SizeDelta = new Vector2(RT.SizeDelta.X, s);
        RT.OffsetMin = new Vector2(-s / 2, RT.OffsetMin.Y);
        RT.OffsetMax = new Vector2(s / 2, RT.OffsetMax.Y);
    }
}
