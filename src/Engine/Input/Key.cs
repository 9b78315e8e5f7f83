namespace SeasonTiles.Engine.Input;

/// <summary>The keys the game listens to; the backend maps its own key codes onto these.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    PageUp,
    PageDown,
    Home,
    End,
    H,
    P,
}
