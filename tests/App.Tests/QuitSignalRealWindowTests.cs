using System.Text.RegularExpressions;

namespace SeasonTiles.App.Tests;

/// <summary>A SIGTERM ends a window's run on every screen at once, saving as closing the window does.</summary>
public sealed partial class QuitSignalRealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-signal-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A native build once took a second signal on the game screen: the one it got was queued until something else woke the sleeping window.</summary>
    [RealWindowTheory("xvfb-run", "xdotool")]
    [InlineData("--scene Splash", 0.3)]
    [InlineData("--scene MainMenu", 3)]
    [InlineData("--scene Game --season Spring --level 0", 3)]
    public void A_sigterm_ends_the_run_within_a_second(string scene, double settle)
    {
        (int code, int milliseconds, AppRun run) = EndBySignal(scene, settle, resize: false);
        if (milliseconds >= 1000)
        {
            // A machine loaded by other tests can hold one end up; the fault this guards against held every one.
            (code, milliseconds, run) = EndBySignal(scene, settle, resize: false);
        }

        Assert.Equal(128 + 15, code);
        Assert.True(milliseconds < 1000, $"the game took {milliseconds} ms to end: {run}");
    }

    /// <summary>The window is resized a quarter second before the signal, inside the half second before the new size is kept, so only the save on quitting can have written it.</summary>
    [RealWindowFact("xvfb-run", "xdotool")]
    public void A_sigterm_saves_as_closing_the_window_does()
    {
        (int code, _, AppRun run) = EndBySignal("--scene MainMenu", 3, resize: true);

        Assert.Equal(128 + 15, code);
        Assert.Contains("\"width\": 500", File.ReadAllText(Path.Combine(folder, "data", "window.json")));
    }

    private (int Code, int Milliseconds, AppRun Run) EndBySignal(string scene, double settle, bool resize)
    {
        string script = $"""
            {ScriptWaits.Functions}
            {RepoPaths.GameShellCommand} {scene} --size 540x960 --data-dir '{folder}/data' &
            app=$!
            window=$(find_window 'Season Tiles')
            sleep {settle.ToString(System.Globalization.CultureInfo.InvariantCulture)}
            {(resize ? "xdotool windowsize --sync \"$window\" 500 900; sleep 0.25" : string.Empty)}
            start=$(date +%s%N)
            kill -TERM $app
            for i in $(seq 1 300); do kill -0 $app 2>/dev/null || break; sleep 0.01; done
            end=$(date +%s%N)
            wait $app
            echo "ENDED code=$? after=$(( (end - start) / 1000000 ))"
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        Match ended = EndedLine().Match(run.Output);
        Assert.True(ended.Success, run.ToString());
        return (int.Parse(ended.Groups[1].Value), int.Parse(ended.Groups[2].Value), run);
    }

    [GeneratedRegex(@"ENDED code=(\d+) after=(\d+)")]
    private static partial Regex EndedLine();
}
