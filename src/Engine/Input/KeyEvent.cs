namespace SeasonTiles.Engine.Input;

/// <summary>A key going down; <see cref="Repeat"/> when the system repeats a key held down.</summary>
public readonly record struct KeyEvent(Key Key, bool Repeat = false)
{
    /// <summary>Keys that move or scroll keep working while held; the others act once per press.</summary>
    public bool IsNavigation => Key is Key.Left or Key.Right or Key.Up or Key.Down or Key.PageUp or Key.PageDown;
}
