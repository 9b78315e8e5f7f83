/*
 * Drives the game with a shell script on a virtual display: F11 to full screen and back, a resize,
 * then a second launch on the same data folder. The script echoes a labelled geometry line after
 * each step, and the test reads those lines from the captured output once the script has ended.
 * The shared temporary folder carries the remembered size from the first launch to the second, and
 * also holds both logs.
 */
using System.Text.RegularExpressions;

namespace SeasonTiles.App.Tests;

/// <summary>Full screen by the keyboard, and the window remembered between two starts, in a real window.</summary>
public sealed partial class WindowStateRealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-window-state-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RealWindowFact("xvfb-run", "xdotool")]
    public void F11_covers_the_screen_and_back_and_a_second_start_comes_back_at_the_remembered_size()
    {
        // This command names no size. The first launch appends --size 500x700, while the second
        // runs it as it stands, so 460x680 can reach the second window only through the data
        // folder.
        string start = $"{RepoPaths.GameShellCommand} --scene MainMenu --data-dir '{folder}'";
        string firstLog = Path.Combine(folder, "first.log");
        string secondLog = Path.Combine(folder, "second.log");
        // Each step waits for the game's line or the window's new size it needs; a slow machine only makes it longer.
        string script = $"""
            {ScriptWaits.Functions}
            {start} --size 500x700 > '{firstLog}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{firstLog}' 'MAP OPENED'
            xdotool windowfocus --sync "$window"
            xdotool key F11
            echo "FULL $(wait_size "$window" 1280 1400)"
            xdotool key F11
            echo "BACK $(wait_size "$window" 500 700)"
            xdotool windowsize --sync "$window" 460 680
            wait_size "$window" 460 680 > /dev/null
            # The game writes the size it has seen once it has settled; the second start must find it there.
            for i in $(seq 1 300); do grep -qF '"width": 460' '{folder}/window.json' 2>/dev/null && break; sleep 0.1; done
            kill $app
            wait $app
            {start} > '{secondLog}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{secondLog}' 'MAP OPENING'
            echo "SECOND $(wait_size "$window" 460 680)"
            kill $app
            wait $app
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        Assert.Equal((1280, 1400), Geometry(run.Output, "FULL"));
        Assert.Equal((500, 700), Geometry(run.Output, "BACK"));
        Assert.Equal((460, 680), Geometry(run.Output, "SECOND"));
        // Read after both launches have ended, so the second start must also have left the
        // remembered width in place.
        Assert.Contains("\"width\": 460", File.ReadAllText(Path.Combine(folder, "window.json")));
    }

    private static (int Width, int Height) Geometry(string output, string label)
    {
        // A label that was never echoed falls back to an empty string, which cannot match, so the
        // assertion below fails with the whole output instead of a null error. From "FULL
        // WIDTH=1280 HEIGHT=1400" the result is (1280, 1400).
        Match line = GeometryLine().Match(output.Split('\n').FirstOrDefault(l => l.StartsWith(label + " ", StringComparison.Ordinal)) ?? string.Empty);
        Assert.True(line.Success, $"no {label} geometry in:\n{output}");
        return (int.Parse(line.Groups[1].Value), int.Parse(line.Groups[2].Value));
    }

    [GeneratedRegex(@"WIDTH=(\d+) HEIGHT=(\d+)")]
    private static partial Regex GeometryLine();
}
