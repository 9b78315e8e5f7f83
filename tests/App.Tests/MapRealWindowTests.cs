namespace SeasonTiles.App.Tests;

/// <summary>The road from the splash to the map past the companion's welcome, into a level and home again, clicked in a real window.</summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class MapRealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-map-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RealWindowFact("xvfb-run", "xdotool")]
    public void From_the_splash_to_the_map_into_a_level_and_back_by_real_clicks()
    {
        var plan = new ClickPlan(540, 960);
        string log = Path.Combine(folder, "game.log");
        // Each step waits for the scene line it needs, so a slow machine only makes the run longer.
        string script = $"""
            wait_for() ( n=600; [ -n "$3" ] && n=$3; for i in $(seq 1 $n); do [ "$(grep -c "^$1\$" '{log}')" -ge "$2" ] && return 0; sleep 0.1; done; return 1; )
            {RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder}' --country US > '{log}' 2>&1 &
            app=$!
            window=$(xdotool search --sync --onlyvisible --name 'Season Tiles' | head -n 1)
            wait_for 'MAP OPENED' 1 && sleep 0.6
            xdotool mousemove --window "$window" {plan.MapCompanionOk.X:0} {plan.MapCompanionOk.Y:0} click 1
            sleep 1
            xdotool mousemove --window "$window" {plan.MapLevelOne.X:0} {plan.MapLevelOne.Y:0} click 1
            wait_for 'SCENE Game' 1 && sleep 2
            for try in 1 2 3 4 5; do
                xdotool mousemove --window "$window" {plan.GamePause.X:0} {plan.GamePause.Y:0} click 1
                sleep 2
                xdotool mousemove --window "$window" {plan.PauseHome.X:0} {plan.PauseHome.Y:0} click 1
                wait_for 'SCENE MainMenu' 2 40 && break
            done
            kill $app
            wait $app
            cat '{log}'
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        string[] scenes = run.Output.Split('\n').Where(l => l.StartsWith("SCENE ", StringComparison.Ordinal)).Select(l => l.Trim()).ToArray();
        Assert.Equal(new[] { "SCENE Splash", "SCENE Loading", "SCENE MainMenu", "SCENE Game", "SCENE MainMenu" }, scenes);
    }
}
