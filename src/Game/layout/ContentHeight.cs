/*
 * Recomputes the height every frame from mapRT, and leaves it untouched while that is null.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>A height that follows the height of a map rectangle.</summary>
public sealed class ContentHeight : Component
{
    public float offset;
    public Element? RT;
    public Element? mapRT;
    public float baseHeight = 0.6f;
    public float baseFraction = 0.2f;

    protected override void Update()
    {
        RT ??= Element;
        if (mapRT is null)
        {
            return;
        }
        float hm = mapRT.Height;
        // With the default fractions, a map 1000 high and offset 0.5 give 200 + 600 = 800.
        RT.SizeDelta = new Vector2(0, hm * baseFraction * offset * 2 + hm * baseHeight);
    }
}
