namespace SeasonTiles.Engine.Input;

public enum PointerEventKind
{
    Down,
    Move,
    Up,
    Wheel,

    /// <summary>The pointer left the window: nothing is under it any more.</summary>
    Leave,
}
