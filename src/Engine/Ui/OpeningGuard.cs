using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Keeps a window from being pressed in its first moments: a press or key that lands within <see cref="Seconds"/>
/// of the window being shown is taken and does nothing, so a player clicking fast never closes a window unseen.
/// </summary>
public sealed class OpeningGuard : Component
{
    public const float DefaultSeconds = 0.3f;

    private double shownAt = double.NegativeInfinity;

    public float Seconds { get; set; } = DefaultSeconds;

    public bool IsHolding => IsActiveAndEnabled && Element.World is { } world && world.Clock.TimeAsDouble - shownAt < Seconds;

    /// <summary>Whether a guard on the element or above it still holds presses back.</summary>
    public static bool Holds(Element element)
    {
        for (Element? e = element; e is not null; e = e.Parent)
        {
            IReadOnlyList<Component> components = e.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is OpeningGuard { IsHolding: true })
                {
                    return true;
                }
            }
        }
        return false;
    }

    protected override void OnEnable() => shownAt = Element.World?.Clock.TimeAsDouble ?? double.NegativeInfinity;
}
