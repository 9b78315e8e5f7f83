using System.Numerics;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// The keyboard's focus mark: a ring laid over <see cref="Target"/> wherever it is drawn, shown only
/// while a target is set and the keyboard is in use. Its element sits above what it marks and is
/// placed in the layout pass, after the target has been laid out.
/// </summary>
public sealed class FocusRing : Component, ILayoutController
{
    public Element? Target { get; set; }

    public Image? Image { get; set; }

    /// <summary>How far the ring reaches past the target's edges, in layout units.</summary>
    public float Margin { get; set; } = 18;

    public bool IsShown => Image is { Enabled: true };

    public void ApplyLayout()
    {
        bool shown = Target is { ActiveInHierarchy: true } && World.Input.KeyboardInUse;
        if (Image is not null)
        {
            Image.Enabled = shown;
        }
        if (!shown || Element.Parent is not { } parent)
        {
            return;
        }
        Rect bounds = Target!.WorldRect;
        if (!parent.TryWorldToLocal(new Vector2(bounds.X, bounds.Y), out Vector2 min)
            || !parent.TryWorldToLocal(new Vector2(bounds.X + bounds.Width, bounds.Y + bounds.Height), out Vector2 max))
        {
            return;
        }
        Element.AnchorMin = Vector2.Zero;
        Element.AnchorMax = Vector2.Zero;
        Element.Pivot = Vector2.Zero;
        Element.AnchoredPosition = Vector2.Min(min, max) - new Vector2(Margin);
        Element.SizeDelta = Vector2.Abs(max - min) + new Vector2(2 * Margin);
    }
}
