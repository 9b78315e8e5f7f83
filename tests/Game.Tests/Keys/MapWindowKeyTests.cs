/*
 * Drives the map screen through a MapHarness to check that an open settings or companion window
 * takes the keyboard. The test opens one of the two, sends Up and Enter, then closes it with
 * Escape.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Keys;

public class MapWindowKeyTests
{
    public static TheoryData<string> Windows => new() { "settings", "companion" };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Esc_closes_the_map_s_window_and_no_key_reaches_the_map_while_it_is_open(string name)
    {
        using var map = new MapHarness();
        map.WaitForOpening();
        MainMenu menu = map.Menu;
        Element window;
        if (name == "settings")
        {
            menu.PressSettingsButton();
            window = menu.settings!.Element;
        }
        else
        {
            menu.girlMessage!.Element.SetActive(true);
            menu.girlMessage.Initialize(GirlMessages.WELCOME_SPRING, null);
            window = menu.girlMessage.Element;
        }
        map.Seconds(1);

        map.World.Input.Press(Key.Up);
        map.World.Input.Press(Key.Enter);
        map.Tick();
        // -1 means no level took the focus from Up; the scene check at the end shows that Enter
        // started no level either.
        Assert.Equal(-1, menu.focusedLevel_);
        map.World.Input.Press(Key.Escape);
        map.Seconds(1);

        Assert.False(window.ActiveSelf);
        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
    }
}
