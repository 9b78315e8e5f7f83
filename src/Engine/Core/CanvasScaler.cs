using System.Numerics;

namespace SeasonTiles.Engine.Core;

/// <summary>
/// Scales the reference layout (1080 × 1920 units) to the window: the scale is a blend, in
/// logarithmic space, of the width ratio and the height ratio by <see cref="MatchWidthOrHeight"/>
/// (0 follows the width, 1 the height).
/// </summary>
public sealed class CanvasScaler
{
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);

    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// Picks the match per window shape, in place of <see cref="MatchWidthOrHeight"/>, so the whole
    /// reference layout always fits: windows wider than the reference follow the height, narrower
    /// ones the width. The canvas is then at least as wide and as high as the reference in layout units.
    /// </summary>
    public bool Expand { get; set; }

    public float ScaleFor(Vector2 screenPixels)
    {
        float match = Expand
            ? (screenPixels.X / screenPixels.Y > ReferenceResolution.X / ReferenceResolution.Y ? 1f : 0f)
            : MatchWidthOrHeight;
        float logWidth = MathF.Log2(screenPixels.X / ReferenceResolution.X);
        float logHeight = MathF.Log2(screenPixels.Y / ReferenceResolution.Y);
        float blended = logWidth + (logHeight - logWidth) * match;
        return MathF.Pow(2, blended);
    }
}
