using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Opacity, interactivity and touch handling over a whole subtree. Opacity multiplies down
/// the tree; a non-interactive group makes every target below it inert; a touch-blocking group
/// swallows presses over its own rectangle that no target above it takes (a modal backdrop);
/// a group that does not receive touches lets presses pass through its whole subtree.
/// </summary>
public sealed class Group : Component
{
    private float alpha = 1f;

    public float Alpha { get => alpha; set => alpha = Math.Clamp(value, 0f, 1f); }

    public bool Interactable { get; set; } = true;

    public bool BlocksTouches { get; set; }

    public bool ReceivesTouches { get; set; } = true;

    /// <summary>The product of the opacities of every enabled group from this element up.</summary>
    public static float EffectiveAlpha(Element element)
    {
        float a = 1f;
        for (Element? e = element; e is not null; e = e.Parent)
        {
            IReadOnlyList<Component> components = e.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Group { Enabled: true } g)
                {
                    a *= g.alpha;
                }
            }
        }
        return a;
    }

    public static bool IsInteractable(Element element)
    {
        for (Element? e = element; e is not null; e = e.Parent)
        {
            IReadOnlyList<Component> components = e.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Group { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }
        }
        return true;
    }
}
