namespace SeasonTiles.Engine.Input;

/// <summary>
/// A component that takes key presses. A key is offered to the targets from the top-most drawn
/// element down, so an open window hears it before the screen beneath.
/// </summary>
public interface IKeyTarget
{
    /// <returns>True when the key was taken: no target below hears it.</returns>
    bool OnKey(KeyEvent e);
}
