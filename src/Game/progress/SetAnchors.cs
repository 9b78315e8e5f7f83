using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>
/// A level marker on a season's map picture: turns the marker's position, measured from the picture's centre,
/// into the anchors of a level point in fractions of the picture, so the point stays on the path at any size.
/// </summary>
public sealed class SetAnchors : Component
{
    /// <summary>A point picture's height over its width (1 / 1.9).</summary>
    public static readonly float spriteRatio_ = 0.5263158f;

    /// <summary>A point's width as a share of the map picture's width.</summary>
    public static readonly float spriteWidthNorm_ = 0.12f;

    /// <summary>The last level's point is drawn half as wide again.</summary>
    public const float FinalScale = 1.5f;

    public bool isFinalLavel;
    public Element? RT;
    public Element? parentRT;
    public Vector2 anchorMin;
    public Vector2 anchorMax;

    public void SetAnchorsUp()
    {
        RT ??= Element;
        parentRT ??= RT.Parent ?? throw new InvalidOperationException($"Marker '{RT.Name}' has no map picture above it");
        Vector2 size = parentRT.Size;
        (anchorMin, anchorMax) = Anchors(RT.PivotInParent - size * 0.5f, size, isFinalLavel);
    }

    /// <summary>The anchors of a point centred at <paramref name="fromCentre"/> on a picture of the given size.</summary>
    public static (Vector2 Min, Vector2 Max) Anchors(Vector2 fromCentre, Vector2 pictureSize, bool isFinal)
    {
        float w = isFinal ? spriteWidthNorm_ * FinalScale : spriteWidthNorm_;
        float hw = w * 0.5f;
        float hh = pictureSize.X * w * spriteRatio_ / pictureSize.Y * 0.5f;
        Vector2 centre = fromCentre / pictureSize + new Vector2(0.5f, 0.5f);
        return (centre - new Vector2(hw, hh), centre + new Vector2(hw, hh));
    }
}
