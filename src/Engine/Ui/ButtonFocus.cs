using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// Which of a screen's or a window's buttons the keys point at, stepping through them in the order given.
/// Only buttons a press would act on count: shown, enabled, pressable and under no inert group, so the keys
/// reach exactly what the mouse can.
/// </summary>
public sealed class ButtonFocus
{
    private readonly Func<IReadOnlyList<Button>> order;
    private Button? current;

    /// <param name="order">The buttons in focus order, asked again at every step, so buttons that come and go are met where they are.</param>
    public ButtonFocus(Func<IReadOnlyList<Button>> order) => this.order = order;

    /// <summary>The focused button while it can still be reached; none while the focus is on the screen's own stop (or nowhere).</summary>
    public Button? Current
    {
        get
        {
            if (current is not null && !IsReachable(current))
            {
                current = null;
            }
            return current;
        }
        set => current = value;
    }

    public static bool IsReachable(Button button) =>
        button.IsActiveAndEnabled && button.Interactable && Group.IsInteractable(button.Element);

    /// <summary>
    /// Steps to the next reachable button that way (1 forward, −1 back). From none it goes to the first
    /// (or the last); past the ends it comes back to none, the stop of the screen's own focus.
    /// </summary>
    public Button? Step(int step)
    {
        IReadOnlyList<Button> buttons = order();
        int at = Current is { } focused ? IndexOf(buttons, focused) : -1;
        int i = at < 0 ? (step > 0 ? 0 : buttons.Count - 1) : at + step;
        for (; i >= 0 && i < buttons.Count; i += step)
        {
            if (IsReachable(buttons[i]))
            {
                return current = buttons[i];
            }
        }
        return current = null;
    }

    /// <summary>As <see cref="Step"/>, but round and round the buttons alone: a window has no other stop.</summary>
    public Button? StepAround(int step) => Step(step) ?? Step(step);

    /// <summary>The first reachable button of the order, or none.</summary>
    public Button? First()
    {
        foreach (Button button in order())
        {
            if (IsReachable(button))
            {
                return button;
            }
        }
        return null;
    }

    private static int IndexOf(IReadOnlyList<Button> buttons, Button button)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            if (ReferenceEquals(buttons[i], button))
            {
                return i;
            }
        }
        return -1;
    }
}
