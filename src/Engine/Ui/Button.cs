using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Ui;

/// <summary>A pressable control: its action runs when a press is released over it, not dragged away.</summary>
public sealed class Button : Component, IPointerTarget
{
    private bool held;

    /// <summary>Whether the button takes presses (it still covers what lies below it when not).</summary>
    public bool Interactable { get; set; } = true;

    public Action? OnClick { get; set; }

    /// <summary>Scale while held, for a pressed look.</summary>
    public float HeldScale { get; set; } = 0.94f;

    /// <summary>Image dimmed when the button cannot be pressed; none keeps the look.</summary>
    public Image? TargetImage { get; set; }

    public bool IsPressable => Interactable;

    public bool IsHeld => held;

    public void OnPointerDown(PointerEvent e)
    {
        held = true;
        Element.PressedScale = HeldScale;
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
        held = false;
        Element.PressedScale = 1f;
        if (inside)
        {
            Click();
        }
    }

    /// <summary>Runs the action as a real press would, without going through input (for scripted use).</summary>
    public void Click()
    {
        if (Interactable && Group.IsInteractable(Element))
        {
            OnClick?.Invoke();
        }
    }

    protected override void OnDisable()
    {
        held = false;
        Element.PressedScale = 1f;
    }
}
