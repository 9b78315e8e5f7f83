using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Layout;

/// <summary>
/// A band along the top or the bottom of its column, such as the map's header or footer, that from 4:3 wider is
/// drawn at desktop size: scaled so that <see cref="wideHeight"/> of its units take the column's height, whatever
/// its width, stretched in its own units to span the column, and <see cref="wideBandHeight"/> of them high.
/// Narrower columns keep the band as designed, <see cref="portraitHeight"/> high at the column's own scale.
/// </summary>
public sealed class WideBandFit : Component, ILayoutController
{
    public float portraitHeight;
    public float wideBandHeight;
    public float wideHeight = 1480f;
    public WideAnchors[] parts = [];

    /// <summary>Called after a change of arrangement, for what follows the parts' places rather than being one.</summary>
    public Action? switched;
    private FittedFor fittedFor;

    public void ApplyLayout()
    {
        if (Element.Parent is not { } parent || parent.Height <= 0)
        {
            return;
        }
        bool wide = parent.Width >= (parent.Height * WideWindowFit.FromAspect) - 0.5f;
        if (!fittedFor.Changed(new Vector4(wide ? 1 : 0, parent.Width, parent.Height, 0)))
        {
            return;
        }
        float scale = wide ? parent.Height / wideHeight : 1f;
        Element.LocalScale = new Vector2(scale);
        Element.SizeDelta = new Vector2((parent.Width / scale) - parent.Width, wide ? wideBandHeight : portraitHeight);
        foreach (WideAnchors part in parts)
        {
            part.Apply(wide);
        }
        switched?.Invoke();
    }
}
