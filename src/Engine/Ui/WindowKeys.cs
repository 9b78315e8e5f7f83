using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// The keys of a window: while its element is shown it takes every key, so nothing behind it moves.
/// Tab, Shift+Tab and the arrows move the focus ring round the window's buttons (in the order they were
/// built); Enter or Space presses the focused one, or the default button while the ring is not shown;
/// Esc runs <see cref="Escape"/>. Nothing acts while the window takes no presses (closing, or just opening).
/// </summary>
public sealed class WindowKeys : Component, IKeyTarget
{
    private readonly List<Button> buttons = new();
    private ButtonFocus? focus;

    public Action? Escape { get; set; }

    /// <summary>
    /// The button Enter presses before the ring shows, and where the ring first appears; without one the ring
    /// first appears on the first button, and Enter presses nothing until the ring shows.
    /// </summary>
    public Func<Button?>? Default { get; set; }

    public FocusRing? Ring { get; set; }

    /// <summary>Buttons outside the window that stay pressable while it is open, reached after its own.</summary>
    public IReadOnlyList<Button> Beyond { get; set; } = Array.Empty<Button>();

    /// <summary>True while a window that one of those buttons opened lies over this one: the keys go there, so this ring waits.</summary>
    public Func<bool>? Covered { get; set; }

    public ButtonFocus Focus => focus ??= new ButtonFocus(ButtonsInOrder);

    public bool OnKey(KeyEvent e)
    {
        if ((e.Repeat && !e.IsNavigation) || !Group.IsInteractable(Element) || OpeningGuard.Holds(Element))
        {
            return true;
        }
        bool shown = Ring is { IsShown: true } && Focus.Current is not null;
        if (!shown)
        {
            Focus.Current = StartButton();
        }
        switch (e.Key)
        {
            case Key.Escape:
                Escape?.Invoke();
                break;
            case Key.Enter or Key.Space:
                (shown ? Focus.Current : DefaultButton())?.Click();
                break;
            case Key.Tab when shown:
                Focus.StepAround(e.TabStep);
                break;
            case Key.Right or Key.Down when shown:
                Focus.StepAround(1);
                break;
            case Key.Left or Key.Up when shown:
                Focus.StepAround(-1);
                break;
        }
        return true;
    }

    protected override void OnEnable()
    {
        if (focus is not null)
        {
            focus.Current = null;
        }
    }

    /// <summary>A ring laid outside the window would otherwise stay on a button beyond it after the window has gone.</summary>
    protected override void OnDisable()
    {
        if (Ring is not null)
        {
            Ring.Target = null;
        }
    }

    protected override void LateUpdate()
    {
        if (Ring is null)
        {
            return;
        }
        Focus.Current ??= StartButton();
        Ring.Target = Covered?.Invoke() == true ? null : Focus.Current?.Element;
    }

    private Button? DefaultButton() => Default?.Invoke() is { } button && ButtonFocus.IsReachable(button) ? button : null;

    private Button? StartButton() => DefaultButton() ?? Focus.First();

    private IReadOnlyList<Button> ButtonsInOrder()
    {
        buttons.Clear();
        foreach (Element e in Element.SelfAndDescendants())
        {
            if (e.GetComponent<Button>() is { } button)
            {
                buttons.Add(button);
            }
        }
        buttons.AddRange(Beyond);
        return buttons;
    }
}
