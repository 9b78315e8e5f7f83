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
        string start = $"{RepoPaths.GameShellCommand} --scene MainMenu --data-dir '{folder}'";
        string script = $"""
            {start} --size 500x700 &
            app=$!
            window=$(xdotool search --sync --onlyvisible --name 'Season Tiles' | head -n 1)
            sleep 3
            xdotool windowfocus --sync "$window"
            xdotool key F11
            sleep 2
            echo "FULL $(xdotool getwindowgeometry --shell "$window" | tr '\n' ' ')"
            xdotool key F11
            sleep 2
            echo "BACK $(xdotool getwindowgeometry --shell "$window" | tr '\n' ' ')"
            xdotool windowsize "$window" 460 680
            sleep 2
            kill $app
            wait $app
            {start} &
            app=$!
            window=$(xdotool search --sync --onlyvisible --name 'Season Tiles' | head -n 1)
            sleep 3
            echo "SECOND $(xdotool getwindowgeometry --shell "$window" | tr '\n' ' ')"
            kill $app
            wait $app
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        Assert.Equal((1280, 1400), Geometry(run.Output, "FULL"));
        Assert.Equal((500, 700), Geometry(run.Output, "BACK"));
        Assert.Equal((460, 680), Geometry(run.Output, "SECOND"));
        Assert.Contains("\"width\": 460", File.ReadAllText(Path.Combine(folder, "window.json")));
    }

    private static (int Width, int Height) Geometry(string output, string label)
    {
        Match line = GeometryLine().Match(output.Split('\n').FirstOrDefault(l => l.StartsWith(label + " ", StringComparison.Ordinal)) ?? string.Empty);
        Assert.True(line.Success, $"no {label} geometry in:\n{output}");
        return (int.Parse(line.Groups[1].Value), int.Parse(line.Groups[2].Value));
    }

    [GeneratedRegex(@"WIDTH=(\d+) HEIGHT=(\d+)")]
    private static partial Regex GeometryLine();
}
