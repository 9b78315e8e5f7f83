namespace SeasonTiles.Engine.Windowing;

/// <summary>
/// Where the game's window was: its inner size and the position of its top-left corner in desktop
/// pixels while it was a window, and whether it was full screen (which keeps the window's place for later).
/// </summary>
public readonly record struct WindowState(int X, int Y, int Width, int Height, bool FullScreen);
