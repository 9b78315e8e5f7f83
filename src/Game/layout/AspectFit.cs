using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>Keeps an element centred in its parent at the largest size of a fixed proportion that fits, so a composed picture is never cut off or stretched.</summary>
public sealed class AspectFit : Component, ILayoutController
{
    /// <summary>Width over height.</summary>
    public float aspect = 1f;

    public void ApplyLayout()
    {
        if (Element.Parent is not { } parent || aspect <= 0)
        {
            return;
        }
        float width = Math.Min(parent.Width, parent.Height * aspect);
        Element.Place(new Vector2(0.5f, 0.5f), new Vector2(width, width / aspect), Vector2.Zero);
    }
}
