using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Where a part of a window's stage is anchored in its portrait arrangement and in its wide one.</summary>
public readonly record struct WideAnchors(Element Part, Vector2 PortraitMin, Vector2 PortraitMax, Vector2 WideMin, Vector2 WideMax)
{
    /// <summary>Moves only the anchors, so a part of fixed size keeps its size and offset.</summary>
    public void Apply(bool wide)
    {
        Part.AnchorMin = wide ? WideMin : PortraitMin;
        Part.AnchorMax = wide ? WideMax : PortraitMax;
    }
}
