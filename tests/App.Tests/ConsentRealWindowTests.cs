/*
 * Starts the game twice on one data folder in a single shell script and checks that consent is
 * asked in the first start and not in the second. ConsentClickPlan works out beforehand which
 * pixels to press, and xdotool presses them in the real window. The script prints both logs with a
 * marker line between them, and the test splits the output there to judge each start by itself.
 */
namespace SeasonTiles.App.Tests;

/// <summary>A first start in a listed country, clicked in a real window: the consent window, its link and its accept button.</summary>
[Collection(ClickedWindowsCollection.Name)]
public sealed class ConsentRealWindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-consent-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RealWindowFact("xvfb-run", "xdotool")]
    public void A_first_start_in_Spain_asks_a_click_on_the_link_opens_the_policy_and_Accept_opens_the_map()
    {
        // Size and country must match the options in the start command below, because the plan's
        // pixels are used as they are for positions in the real window.
        var plan = new ConsentClickPlan(540, 960, "ES");
        string opened = Path.Combine(folder, "opened.txt");
        string bin = Path.Combine(folder, "bin");
        Directory.CreateDirectory(bin);
        // The host's opener is a stand-in that writes down what it was given.
        string opener = Path.Combine(bin, "xdg-open");
        // Appending writes one line per argument, so a second opening of the link would add a line
        // and break the comparison with the single expected target.
        File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s\\n' \"$@\" >> '{opened}'\n");
        // Both starts run this same command with the same data folder, which is how the acceptance
        // of the first reaches the second.
        string start = $"{RepoPaths.GameShellCommand} --size 540x960 --data-dir '{folder}/data' --country ES";
        string firstLog = Path.Combine(folder, "first.log");
        string secondLog = Path.Combine(folder, "second.log");
        // A press in the window's first moments does nothing, so each press is tried again until the game answered it.
        string script = $"""
            {ScriptWaits.Functions}
            chmod +x '{opener}'
            export PATH='{bin}':"$PATH"
            {start} > '{firstLog}' 2>&1 &
            app=$!
            window=$(find_window 'Season Tiles')
            wait_line '{firstLog}' 'USER IS IN EUROPE'
            for try in $(seq 1 30); do
                xdotool mousemove --window "$window" {plan.Link.X:0} {plan.Link.Y:0} click 1
                wait_file '{opened}' 10 && break
            done
            press_until "$window" {plan.Accept.X:0} {plan.Accept.Y:0} '{firstLog}' 'GDPR ACCEPTED'
            wait_line '{firstLog}' 'MAP OPENING'
            kill $app
            wait $app
            cat '{firstLog}'
            echo '--- second start'
            {start} > '{secondLog}' 2>&1 &
            app=$!
            wait_line '{secondLog}' 'MAP OPENING'
            kill $app
            wait $app
            cat '{secondLog}'
            """;

        AppRun run = AppRunner.RunScriptOnVirtualDisplay(script);

        string[] parts = run.Output.Split("--- second start");
        Assert.True(parts.Length == 2, run.ToString());
        // Filtering to these three exact lines checks order and count together: a map opened
        // before the acceptance, or a question asked twice, fails the comparison.
        string[] firstLines = parts[0].Split('\n').Select(l => l.Trim()).Where(l => l is "USER IS IN EUROPE" or "GDPR ACCEPTED" or "MAP OPENING").ToArray();
        Assert.Equal(new[] { "USER IS IN EUROPE", "GDPR ACCEPTED", "MAP OPENING" }, firstLines);
        Assert.True(File.Exists(opened), $"the link opened nothing: {run}");
        Assert.Equal([plan.LinkTarget], File.ReadAllLines(opened));
        Assert.StartsWith("https://", plan.LinkTarget);
        Assert.DoesNotContain("EUROPE", parts[1]);
        Assert.Contains("MAP OPENING", parts[1]);
    }
}
