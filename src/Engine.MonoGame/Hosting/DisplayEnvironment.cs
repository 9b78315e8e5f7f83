namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>Chooses SDL's offscreen video driver when there is no display, before any window is made.</summary>
public static class DisplayEnvironment
{
    public const string VideoDriverVariable = "SDL_VIDEODRIVER";
    public const string OffscreenDriver = "offscreen";

    private static readonly string[] ControllerHints =
        ["SDL_XINPUT_ENABLED", "SDL_DIRECTINPUT_ENABLED", "SDL_JOYSTICK_HIDAPI", "SDL_JOYSTICK_RAWINPUT", "SDL_JOYSTICK_WGI"];

    /// <summary>True when no display server is reachable, judged by the usual variables (Linux only; other systems always have one).</summary>
    public static bool HasNoDisplay(Func<string, string?> getEnv) =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(getEnv("DISPLAY"))
        && string.IsNullOrEmpty(getEnv("WAYLAND_DISPLAY"));

    /// <param name="offscreenAllowed">The run ends by itself (a screenshot, the bot), so nobody needs to see it.</param>
    /// <returns>True when frames are drawn offscreen: nobody sees the window.</returns>
    /// <exception cref="WindowUnavailableException">There is no display and the run needs one.</exception>
    public static bool Prepare(bool offscreenAllowed)
    {
        if (OperatingSystem.IsWindows())
        {
            // As the program's manifest says: the window is drawn at each screen's own pixels, not stretched by Windows.
            Native.SdlNative.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
            // The game reads no game controllers. SDL would load the controller libraries anyway, and unloading
            // XInput's at the end left its reading thread running in freed code under Wine: a crash at exit.
            foreach (string controllers in ControllerHints)
            {
                Native.SdlNative.SetHint(controllers, "0");
            }
            // SDL still watches for devices arriving. Watched from the main thread's window, SDL_Quit unregisters
            // that watch twice: under Wine a double free in its list of watches, which crashed the exit now and then
            // (when the freed block had been handed out again in between) or hung it on the corrupted heap.
            // Watched from a thread of SDL's own, the watch is registered and unregistered once.
            Native.SdlNative.SetHint("SDL_JOYSTICK_THREAD", "1");
        }
        // The window takes SIGTERM and SIGINT itself (see QuitSignals); SDL must not install handlers over them.
        Native.SdlNative.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        string? chosen = Environment.GetEnvironmentVariable(VideoDriverVariable);
        if (string.IsNullOrEmpty(chosen) && HasNoDisplay(Environment.GetEnvironmentVariable))
        {
            if (!offscreenAllowed)
            {
                throw new WindowUnavailableException("no display (DISPLAY and WAYLAND_DISPLAY are not set)");
            }
            // The process environment is not what SDL reads on every system; the hint is.
            Environment.SetEnvironmentVariable(VideoDriverVariable, OffscreenDriver);
            Native.SdlNative.SetHint(VideoDriverVariable, OffscreenDriver);
            chosen = OffscreenDriver;
        }
        else if (string.IsNullOrEmpty(chosen) && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Only X is named: without this, a display that does not answer sends SDL through
            // Wayland (which complains on the console) to its offscreen driver.
            Native.SdlNative.SetHint(VideoDriverVariable, "x11");
        }
        return string.Equals(chosen, OffscreenDriver, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Names the window's class (X's WM_CLASS, Wayland's app id), by which docks tie the window to its menu entry;
    /// without it SDL takes the running executable's name ("dotnet" under the SDK's launcher). SDL reads it from the
    /// native environment when its video starts (not as a hint, and not from .NET's copy of the environment), so it
    /// is set through <see cref="Native.NativeEnvironment"/>, first thing in the process.
    /// </summary>
    public static void SetWindowClass(string windowClass)
    {
        Native.NativeEnvironment.Set("SDL_VIDEO_X11_WMCLASS", windowClass);
        Native.NativeEnvironment.Set("SDL_VIDEO_WAYLAND_WMCLASS", windowClass);
    }

    /// <summary>
    /// Checks the driver SDL started with. When the display named does not answer, SDL falls back
    /// to its offscreen driver without a word, and the game would run on in a window nobody sees.
    /// </summary>
    /// <exception cref="WindowUnavailableException">SDL has no video, or fell back to offscreen unasked.</exception>
    public static void CheckStarted(string? driver, bool offscreen, Func<string, string?> getEnv)
    {
        if (driver is not null && (offscreen || !string.Equals(driver, OffscreenDriver, StringComparison.OrdinalIgnoreCase)))
        {
            return;
        }
        string? display = getEnv("DISPLAY");
        string? wayland = getEnv("WAYLAND_DISPLAY");
        string named = !string.IsNullOrEmpty(display) ? $"display '{display}'"
            : !string.IsNullOrEmpty(wayland) ? $"Wayland display '{wayland}'"
            : "the display";
        throw new WindowUnavailableException($"{named} does not answer");
    }
}
