namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>Chooses SDL's offscreen video driver when there is no display, before any window is made.</summary>
public static class DisplayEnvironment
{
    public const string VideoDriverVariable = "SDL_VIDEODRIVER";

    /// <summary>True when no display server is reachable, judged by the usual variables (Linux only; other systems always have one).</summary>
    public static bool HasNoDisplay(Func<string, string?> getEnv) =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(getEnv("DISPLAY"))
        && string.IsNullOrEmpty(getEnv("WAYLAND_DISPLAY"));

    /// <returns>True when frames are drawn offscreen: nobody sees the window.</returns>
    public static bool Prepare()
    {
        string? chosen = Environment.GetEnvironmentVariable(VideoDriverVariable);
        if (string.IsNullOrEmpty(chosen) && HasNoDisplay(Environment.GetEnvironmentVariable))
        {
            // The process environment is not what SDL reads on every system; the hint is.
            Environment.SetEnvironmentVariable(VideoDriverVariable, "offscreen");
            Native.SdlNative.SetHint(VideoDriverVariable, "offscreen");
            chosen = "offscreen";
        }
        return string.Equals(chosen, "offscreen", StringComparison.OrdinalIgnoreCase);
    }
}
