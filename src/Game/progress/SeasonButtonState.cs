namespace SeasonTiles.Progress;

/// <summary>A season button's state, reported by its animations.</summary>
public enum SeasonButtonState
{
    LOCKED = 0,
    UNLOCKED = 1,
    SELECTED = 2,
}
