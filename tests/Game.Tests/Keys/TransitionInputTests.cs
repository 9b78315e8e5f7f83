/*
 * Checks that input arriving while one scene gives way to another has no effect on the outcome.
 * HammerUntilTheCloudsPart sends keys or presses at each frame while Manager.IsChangingScene
 * holds; two tests compare the time it returns with CloudsSeconds and then look at the scene
 * reached. The last test asks for further changes by direct calls, and expects a new request to
 * work once the first has ended.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Keys;

public class TransitionInputTests
{
    /// <summary>
    /// Matched as a part of a console line. It must agree with what is logged on a refusal, or the
    /// DoesNotContain checks would pass without testing anything.
    /// </summary>
    private const string Refused = "SCENE CHANGE ALREADY RUNNING";

    /// <summary>
    /// At every frame until the clouds have parted: a key of each kind and presses where the screen behind had its
    /// buttons. Returns the seconds the clouds took, which a restarted transition would lengthen.
    /// </summary>
    private static float HammerUntilTheCloudsPart(MapHarness map, IReadOnlyList<Engine.Core.Element> behind, Action? afterEachFrame = null)
    {
        Key[] keys = { Key.Down, Key.Enter, Key.Down, Key.Space, Key.Escape, Key.Tab, Key.Enter };
        // The centres are read once, before the loop, so the same spots are still pressed after
        // the old scene has gone.
        var points = behind.Select(e => e.WorldCenter).ToList();
        int frame = 0;
        for (; map.Manager.IsChangingScene; frame++)
        {
            Assert.True(frame < 200, "the clouds never parted");
            // Two frames of keys to one of presses: a press hides the focus ring, and the first key after only shows it.
            if (frame % 3 == 2)
            {
                // frame / 3 counts the presses: with four points, frames 2, 5, 8 and 11 press
                // points 0 to 3, and frame 14 starts again at 0.
                map.World.Input.Tap(points[frame / 3 % points.Count]);
            }
            else
            {
                // A key whose turn falls on a press frame is skipped in that round only. Index 2
                // misses frame 2 but is sent at frame 9, because 3 and 7 share no factor.
                map.World.Input.Press(keys[frame % keys.Length]);
            }
            map.Tick();
            afterEachFrame?.Invoke();
        }
        return frame * TestGame.Frame;
    }

    private const float CloudsSeconds = 1.2f;

    [Fact]
    public void Keys_and_presses_during_the_clouds_to_a_level_change_neither_the_scene_nor_the_level_opened()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 5));
        map.WaitForOpening();
        map.World.ApplyLayout();
        var behind = new List<Engine.Core.Element>
        {
            map.Points(Seasons.Spring)[2].Element,
            map.Points(Seasons.Spring)[1].Element,
            map.SeasonButton(Seasons.Spring).Element,
            map.Menu.settingsButton!.Element,
        };

        // Held in a local so the check after each frame reads this same menu even when the scene
        // has changed.
        MainMenu menu = map.Menu;
        map.Press(Key.Up, Key.Enter);
        Assert.True(map.Manager.IsChangingScene);
        Assert.InRange(HammerUntilTheCloudsPart(map, behind, () => Assert.Equal(5, menu.focusedLevel_)), 0, CloudsSeconds);

        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal(5, map.Manager.currentlevel);
        Assert.Equal(5, Game.Instance!.level_);
        Assert.False(Game.Instance.pause!.Element.ActiveSelf);
        Assert.DoesNotContain(map.Test.Console, line => line.Contains(Refused));
    }

    [Fact]
    public void Enter_on_the_last_level_s_won_window_goes_home_once_whatever_comes_during_the_clouds()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 49));
        // A very small board that can be played out pair by pair; it has to be in place before the
        // level is opened.
        map.Manager.mahjongLevels_[0, 49] = LevelText.Parse("1100110000\n1100110000").Grid;
        map.WaitForOpening();
        map.Press(Key.Up, Key.Enter);
        map.Seconds(1.5f);
        Game game = Game.Instance!;
        Assert.Equal(49, game.level_);
        while (!game.CheckEndGame())
        {
            (Tile first, Tile second) = game.CheckPossiblePairs()!.Value;
            first.OnPress();
            second.OnPress();
        }
        map.Seconds(1);
        Assert.True(game.youWin!.smallButtons!.ActiveSelf);
        var behind = new List<Engine.Core.Element> { game.youWin.smallHomeButton!.Element, game.youWin.nextButton!.Element };

        map.Press(Key.Enter);
        Assert.True(map.Manager.IsChangingScene);
        Assert.InRange(HammerUntilTheCloudsPart(map, behind), 0, CloudsSeconds);

        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
        Assert.DoesNotContain(map.Test.Console, line => line.Contains(Refused));
    }

    [Fact]
    public void A_second_request_while_the_clouds_run_is_refused_with_one_console_line()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 5));
        map.WaitForOpening();
        map.Menu.LevelButonPressed(3);
        map.Tick();

        // Ten requests in five frames, against the single console line expected below.
        for (int i = 0; i < 5; i++)
        {
            map.Manager.FadeToChangeScene("MainMenu");
            map.Menu.LevelButonPressed(1);
            map.Tick();
        }
        map.Seconds(1.5f);

        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal(3, Game.Instance!.level_);
        Assert.Single(map.Test.Console, line => line.Contains(Refused));
        map.Manager.FadeToChangeScene("MainMenu");
        map.Seconds(1.5f);
        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
    }
}
