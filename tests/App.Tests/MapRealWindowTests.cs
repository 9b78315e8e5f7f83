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
        // Each press is tried again until the game answered it (a window's first moments and the clouds take presses
        // and do nothing), so a slow machine only makes the run longer.
        string script = $"""
            {ScriptWaits.Functions}
            {RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder}' --country US > '{log}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{log}' 'WINDOW SHOWN GirlMessage'
            press_until "$window" {plan.MapCompanionOk.X:0} {plan.MapCompanionOk.Y:0} '{log}' 'WINDOW CLOSED GirlMessage'
            press_until "$window" {plan.MapLevelOne.X:0} {plan.MapLevelOne.Y:0} '{log}' 'SCENE Game' 1 20
            press_until "$window" {plan.GamePause.X:0} {plan.GamePause.Y:0} '{log}' 'WINDOW SHOWN Pause'
            press_until "$window" {plan.PauseHome.X:0} {plan.PauseHome.Y:0} '{log}' 'SCENE MainMenu' 2 20
            kill $app
            wait $app
            cat '{log}'
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        Assert.False(run.Output.Contains(ScriptWaits.NoAnswer, StringComparison.Ordinal), run.ToString());
        string[] scenes = run.Output.Split('\n').Where(l => l.StartsWith("SCENE ", StringComparison.Ordinal)).Select(l => l.Trim()).ToArray();
        Assert.Equal(new[] { "SCENE Splash", "SCENE Loading", "SCENE MainMenu", "SCENE Game", "SCENE MainMenu" }, scenes);
    }
}
