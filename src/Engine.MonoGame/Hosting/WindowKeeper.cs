using Microsoft.Xna.Framework;
using SeasonTiles.Engine.MonoGame.Native;
using SeasonTiles.Engine.Windowing;

namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// The window's size, place and full-screen state: restored at start where they fit the screens,
/// switched between a window and borderless full screen at the desktop's resolution, and saved to
/// their own file once the window has kept still for a moment after a change, and at exit.
/// </summary>
internal sealed class WindowKeeper
{
    private const float SettleSeconds = 0.5f;

    private readonly GraphicsDeviceManager graphics;
    private readonly GameWindow window;
    private readonly string? path;
    private readonly Action<string> log;
    private WindowState windowed;
    private WindowState? saved;
    private float changedAt;

    public WindowKeeper(GraphicsDeviceManager graphics, GameWindow window, string? path, WindowState? restored, Action<string> log)
    {
        this.graphics = graphics;
        this.window = window;
        this.path = path;
        this.log = log;
        saved = restored;
        windowed = restored ?? Current();
    }

    public bool IsFullScreen => graphics.IsFullScreen;

    /// <summary>The remembered window fitted to the screens there are now; none without a file or a screen.</summary>
    public static WindowState? Restore(string? path, Action<string> log) =>
        path is not null && WindowStateFile.Read(path, log) is { } state ? WindowPlacement.Fit(state, SdlNative.DisplayAreas()) : null;

    /// <summary>Puts the new window where it was, and full screen when it was or is asked to be.</summary>
    public void Open(WindowState? restored, bool fullScreen)
    {
        if (restored is { } place)
        {
            window.Position = new Point(place.X, place.Y);
            windowed = place with { FullScreen = false };
        }
        if (fullScreen)
        {
            SetFullScreen(true);
        }
    }

    public void ToggleFullScreen() => SetFullScreen(!graphics.IsFullScreen);

    /// <summary>Called once a frame: notes where the window is and saves it once it has settled.</summary>
    public void Track(float now)
    {
        if (!graphics.IsFullScreen)
        {
            WindowState current = Current();
            if (current != windowed)
            {
                windowed = current;
                changedAt = now;
            }
        }
        if (now - changedAt >= SettleSeconds)
        {
            Save();
        }
    }

    /// <summary>When the last change, not saved yet, will have settled, on the clock <see cref="Track"/> is given; null when all is saved.</summary>
    public double? SaveDueAt => path is not null && (windowed with { FullScreen = graphics.IsFullScreen }) != saved ? changedAt + SettleSeconds : null;

    public void Save()
    {
        WindowState state = windowed with { FullScreen = graphics.IsFullScreen };
        if (path is null || state == saved)
        {
            return;
        }
        // A failed write is said once and tried again at the next change only.
        WindowStateFile.Write(path, state, log);
        saved = state;
    }

    /// <summary>
    /// Full screen is asked of the window manager, over a borderless window already made to cover the
    /// screen, so it also covers the screen where no window manager answers.
    /// </summary>
    private void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == graphics.IsFullScreen)
        {
            return;
        }
        if (fullScreen)
        {
            windowed = Current();
            DisplayArea screen = SdlNative.WindowDisplayBounds(window.Handle) ?? new DisplayArea(0, 0,
                graphics.GraphicsDevice.Adapter.CurrentDisplayMode.Width, graphics.GraphicsDevice.Adapter.CurrentDisplayMode.Height);
            window.IsBorderless = true;
            Resize(screen.Width, screen.Height);
            window.Position = new Point(screen.X, screen.Y);
            graphics.HardwareModeSwitch = false;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            return;
        }
        graphics.IsFullScreen = false;
        graphics.ApplyChanges();
        window.IsBorderless = false;
        Resize(windowed.Width, windowed.Height);
        window.Position = new Point(windowed.X, windowed.Y);
    }

    private void Resize(int width, int height)
    {
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
    }

    private WindowState Current()
    {
        Rectangle client = window.ClientBounds;
        Point position = window.Position;
        return new WindowState(position.X, position.Y, client.Width, client.Height, false);
    }
}
