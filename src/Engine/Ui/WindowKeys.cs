using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// The keys of a window: while its element is shown it takes every key, so nothing behind it
/// moves; Esc runs <see cref="Escape"/> and Enter or Space runs <see cref="Enter"/>, but only
/// while the window takes presses (not while it is closing).
/// </summary>
public sealed class WindowKeys : Component, IKeyTarget
{
    public Action? Escape { get; set; }

    public Action? Enter { get; set; }

    public bool OnKey(KeyEvent e)
    {
        if (e.Repeat || !Group.IsInteractable(Element))
        {
            return true;
        }
        Action? action = e.Key switch
        {
            Key.Escape => Escape,
            Key.Enter or Key.Space => Enter,
            _ => null,
        };
        action?.Invoke();
        return true;
    }
}
