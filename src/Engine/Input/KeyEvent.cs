namespace SeasonTiles.Engine.Input;

/// <summary>A key going down; <see cref="Repeat"/> when the system repeats a key held down, <see cref="Shift"/> while Shift is held.</summary>
public readonly record struct KeyEvent(Key Key, bool Repeat = false, bool Shift = false)
{
    /// <summary>Keys that move or scroll keep working while held; the others act once per press.</summary>
    public bool IsNavigation => Key is Key.Tab or Key.Left or Key.Right or Key.Up or Key.Down or Key.PageUp or Key.PageDown;

    /// <summary>The step through a focus order: Tab forward, Shift+Tab back; 0 for any other key.</summary>
    public int TabStep => Key == Key.Tab ? (Shift ? -1 : 1) : 0;
}
