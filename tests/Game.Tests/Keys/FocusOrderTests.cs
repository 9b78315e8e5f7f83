using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Tests.Map;
using SeasonTiles.Tests.Screens;

namespace SeasonTiles.Tests.Keys;

public class FocusOrderTests
{
    /// <summary>The buttons under <paramref name="root"/> that a mouse press at their centre would press.</summary>
    private static HashSet<string> PressableByMouse(World world, params Element[] roots)
    {
        world.ApplyLayout();
        var names = new HashSet<string>();
        foreach (Element root in roots)
        {
            foreach (Button button in root.GetComponentsInChildren<Button>())
            {
                if (button.Element.ActiveInHierarchy && world.Input.HitTest(button.Element.WorldCenter) is { Interactive: true } hit && hit.Target == button)
                {
                    names.Add(Path(button));
                }
            }
        }
        return names;
    }

    private static string Path(Button button) => button.Element.Parent?.Name + "/" + button.Element.Name;

    /// <summary>Goes round with Tab a dozen times and names every button the focus met.</summary>
    private static HashSet<string> ReachedByTab(TestGame test, Func<Button?> focused)
    {
        var names = new HashSet<string>();
        for (int i = 0; i < 14; i++)
        {
            test.Press(Key.Tab);
            if (focused() is { } button)
            {
                names.Add(Path(button));
            }
        }
        return names;
    }

    public static TheoryData<string> GameWindows => new() { "pause", "won", "won last level", "no more moves", "rate" };

    [Theory]
    [MemberData(nameof(GameWindows))]
    public void Tab_goes_round_every_button_of_a_game_window_that_the_mouse_can_press(string name)
    {
        using var h = new GameScreenHarness(level: name == "won last level" ? 49 : 3);
        Game game = h.Game;
        Element window;
        switch (name)
        {
            case "pause":
                game.PressPauseButton();
                window = game.pause!.Element;
                break;
            case "no more moves":
                game.noMoreMovesGO!.SetActive(true);
                game.noMoreMoves!.Initialize(null);
                window = game.noMoreMovesGO;
                break;
            case "rate":
                game.OpenRateWindow();
                window = game.rateWindow!.Element;
                break;
            default:
                game.youWinGO!.SetActive(true);
                game.youWin!.Initialize(2);
                window = game.youWinGO;
                break;
        }
        h.Seconds(1);
        HashSet<string> expected = PressableByMouse(h.World, window);

        HashSet<string> reached = ReachedByTab(h.Test, () => window.RequireComponent<WindowKeys>().Focus.Current);

        Assert.True(expected.Count >= (name == "won last level" ? 1 : 2), string.Join(", ", expected));
        Assert.Equal(expected.Order(), reached.Order());
    }

    /// <summary>The companion's message leaves the gear above it pressable: her keys reach it too.</summary>
    [Theory]
    [InlineData("settings", 4)]
    [InlineData("companion", 2)]
    public void Tab_goes_round_every_button_of_a_map_window_that_the_mouse_can_press(string name, int buttons)
    {
        using var map = new MapHarness();
        map.WaitForOpening();
        Element window;
        if (name == "settings")
        {
            map.Menu.PressSettingsButton();
            window = map.Menu.settings!.Element;
        }
        else
        {
            map.Menu.girlMessage!.Initialize(GirlMessages.SUMMER, null);
            window = map.Menu.girlMessage.Element;
        }
        map.Seconds(1);
        HashSet<string> expected = PressableByMouse(map.World, window, map.Menu.settingsButton!.Element);

        HashSet<string> reached = ReachedByTab(map.Test, () => window.RequireComponent<WindowKeys>().Focus.Current);

        Assert.Equal(buttons, expected.Count);
        Assert.Equal(expected.Order(), reached.Order());
    }

    [Fact]
    public void Tab_on_the_map_goes_round_the_footer_and_the_gear_and_back_to_the_level_points()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 3));
        map.WaitForOpening();
        MainMenu menu = map.Menu;
        HashSet<string> expected = PressableByMouse(map.World, menu.footerCG!.Element, menu.settingsButton!.Element);

        HashSet<string> reached = ReachedByTab(map.Test, () => menu.ButtonFocus.Current);

        Assert.Equal(7, expected.Count);
        Assert.Equal(expected.Order(), reached.Order());
        TabUntil(map.Test, () => menu.ButtonFocus.Current is null);
        Assert.Equal(3, menu.focusedLevel_);
        Assert.True(menu.mapObjects[0]!.GetComponent<MapController>()!.focusRing!.IsShown);
        Assert.False(menu.buttonRing!.IsShown);
    }

    [Fact]
    public void Tab_on_the_game_screen_goes_round_the_footer_and_back_to_the_board_and_a_button_pressed_by_keys_acts()
    {
        using var h = new GameScreenHarness(level: 3);
        BoardKeys keys = h.World.Root.GetComponentInChildren<BoardKeys>()!;
        HashSet<string> expected = PressableByMouse(h.World, keys.footer!);

        HashSet<string> reached = ReachedByTab(h.Test, () => keys.ButtonFocus.Current);

        Assert.Equal(4, expected.Count);
        Assert.Equal(expected.Order(), reached.Order());
        TabUntil(h.Test, () => keys.ButtonFocus.Current is null);
        Assert.NotNull(keys.focused_);
        Assert.True(keys.ring!.IsShown);

        h.Press(Key.Tab, Key.Enter);
        Assert.True(h.Game.pause!.Element.ActiveSelf);
    }

    private static void TabUntil(TestGame test, Func<bool> done)
    {
        for (int guard = 0; !done(); guard++)
        {
            Assert.True(guard < 20, "Tab never came back to the screen's own focus");
            test.Press(Key.Tab);
        }
    }
}
