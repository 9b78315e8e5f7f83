namespace SeasonTiles.Engine.Windowing;

/// <summary>Fits a remembered window to the screens there are now, which may be fewer or smaller than when it was saved.</summary>
public static class WindowPlacement
{
    /// <summary>Smaller than this, in either direction, is not a window anyone meant to keep.</summary>
    public const int SmallestSide = 160;

    /// <summary>
    /// The saved window on the screen that holds its middle, or on the first screen when none does;
    /// shrunk to fit that screen and moved inside it. None when there is no screen to put it on.
    /// </summary>
    public static WindowState? Fit(WindowState saved, IReadOnlyList<DisplayArea> displays)
    {
        if (displays.Count == 0)
        {
            return null;
        }
        int middleX = saved.X + saved.Width / 2;
        int middleY = saved.Y + saved.Height / 2;
        DisplayArea screen = displays.FirstOrDefault(d => d.Contains(middleX, middleY), displays[0]);
        bool onItsScreen = screen.Contains(middleX, middleY);
        int width = Math.Clamp(saved.Width, Math.Min(SmallestSide, screen.Width), screen.Width);
        int height = Math.Clamp(saved.Height, Math.Min(SmallestSide, screen.Height), screen.Height);
        int x = onItsScreen ? Math.Clamp(saved.X, screen.X, screen.X + screen.Width - width) : screen.X + (screen.Width - width) / 2;
        int y = onItsScreen ? Math.Clamp(saved.Y, screen.Y, screen.Y + screen.Height - height) : screen.Y + (screen.Height - height) / 2;
        return new WindowState(x, y, width, height, saved.FullScreen);
    }
}
