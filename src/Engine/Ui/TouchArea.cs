using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Ui;

/// <summary>A rectangle that reports a press the moment it goes down.</summary>
public sealed class TouchArea : Component, IPointerTarget
{
    public Action? OnPress { get; set; }

    public bool IsPressable => true;

    public void OnPointerDown(PointerEvent e) => OnPress?.Invoke();

    public void OnPointerUp(PointerEvent e, bool inside)
    {
    }
}
