namespace SeasonTiles.Progress;

/// <summary>A level point's state; SELECTED marks the level to play next, and both UNLOCKED and SELECTED can be played.</summary>
public enum LevelButtonState
{
    LOCKED = 0,
    UNLOCKED = 1,
    SELECTED = 2,
}
