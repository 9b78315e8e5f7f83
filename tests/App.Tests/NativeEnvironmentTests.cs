namespace SeasonTiles.App.Tests;

/// <summary>
/// The game changes its native environment only before it starts a thread: setenv frees the array a getenv on
/// another thread may be walking, and the native build's runtime walks it for every thread it starts, which
/// crashed the start now and then (once in about a thousand starts on a loaded machine). The debugger stops at
/// each setenv and each thread start, so the order is seen at every run rather than at the rare crash.
/// </summary>
public sealed class NativeEnvironmentTests
{
    [RealWindowFact("gdb")]
    public void Every_native_environment_change_comes_before_the_game_starts_a_thread()
    {
        using var scratch = new ScratchFolder("season-tiles-environment-");
        string commands = Path.Combine(scratch.Path, "commands.gdb");
        // Only the C library's symbols are read: reading the graphics driver's would hold the start for seconds,
        // past the window's five seconds of patience on a busy machine.
        File.WriteAllText(commands, """
            set pagination off
            set auto-solib-add off
            handle all nostop noprint pass
            catch load libc.so.6
            run
            sharedlibrary libc.so.6
            delete 1
            break setenv
            commands
            silent
            printf "EVENT setenv\n"
            continue
            end
            break pthread_create
            commands
            silent
            printf "EVENT thread\n"
            continue
            end
            continue
            """);
        // Offscreen, so the window's whole set-up runs without a display.
        AppRun run = AppRunner.RunProgram("gdb", ["-batch", "-nx", "-x", commands, "--args", .. RepoPaths.GameCommand,
            "--scene", "MainMenu", "--size", "270x480", "--frames", "5", "--screenshot", Path.Combine(scratch.Path, "shot.png"),
            "--data-dir", Path.Combine(scratch.Path, "data")], info =>
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        });

        string[] events = run.Output.Split('\n').Where(line => line.StartsWith("EVENT ", StringComparison.Ordinal)).Select(line => line.Trim()).ToArray();
        Assert.True(run.Output.Contains("Screenshot saved", StringComparison.Ordinal), run.ToString());
        // At least the window class for X and for Wayland.
        Assert.True(events.Count(e => e == "EVENT setenv") >= 2, string.Join('\n', events));
        int first = Array.IndexOf(events, "EVENT setenv");
        int last = Array.LastIndexOf(events, "EVENT setenv");
        Assert.True(events[first..last].All(e => e != "EVENT thread"), string.Join('\n', events));
    }
}
