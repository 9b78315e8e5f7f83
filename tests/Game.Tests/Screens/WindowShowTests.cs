/*
 * Opens each named window in the harness that holds it and samples its panel twice, early in the
 * show and after its end. Settings lives on the map, pause and rate in the game, so one harness is
 * created and the other stays null; the shared steps then go through one delegate and one window
 * element.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Screens;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Screens;

/// <summary>A window opens with its panel popping in, small and faint at first and whole once the show is over.</summary>
public sealed class WindowShowTests
{
    public static TheoryData<string> Windows => new() { "settings", "pause", "rate" };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_pops_in_over_its_first_moments_and_stands_whole_after(string name)
    {
        using var map = name == "settings" ? new MapHarness() : null;
        using var game = map is null ? new GameScreenHarness() : null;
        // Exactly one harness exists here, and its clock drives the samples below.
        Action<float> seconds = map is not null ? map.Seconds : game!.Seconds;
        Element window;
        if (map is not null)
        {
            map.WaitForOpening();
            map.Tap(map.Menu.settingsButton!.Element);
            window = map.Menu.settings!.Element;
        }
        else
        {
            game!.Seconds(3);
            if (name == "pause")
            {
                game.Tap(game.World.Root.FindDeep("PauseCell")!.FindDeep("Pause")!);
                window = game.Game.pause!.Element;
            }
            else
            {
                game.Game.OpenRateWindow();
                window = game.Game.rateWindow!.Element;
            }
        }
        Element panel = window.Find("Panel")!;

        // A quarter of the show is late enough for the panel to exist and early enough for it to
        // be below full scale and alpha. The next wait brings the total to 1.25 times ShowSeconds.
        seconds(WindowAnimations.ShowSeconds / 4);
        Assert.True(panel.LocalScale.X < 1, $"{name}: the panel stands at {panel.LocalScale.X} at once");
        Assert.True(panel.RequireComponent<Group>().Alpha < 1, $"{name}: the panel is opaque at once");

        seconds(WindowAnimations.ShowSeconds);
        Assert.Equal(1f, panel.LocalScale.X, 3);
        Assert.Equal(1f, panel.RequireComponent<Group>().Alpha, 3);
    }
}
