using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Progress;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Keys;

public class KeyboardJourneyTests
{
    // Four separate side-by-side pairs: every tile is always free, so the level is always won.
    private const string FourPairs = "1100110000\n1100110000";

    /// <summary>Walks the focus to a tile with the arrows, as a player looking at the board would.</summary>
    private static void FocusTile(MapHarness map, BoardKeys keys, Tile tile)
    {
        for (int guard = 0; keys.focused_ != tile; guard++)
        {
            Assert.True(guard < 40, $"the focus did not reach {tile.Element.Name}");
            Tile at = keys.focused_!;
            Key key = at.col_ < tile.col_ ? Key.Right : at.col_ > tile.col_ ? Key.Left : at.row_ < tile.row_ ? Key.Down : Key.Up;
            map.Press(key);
        }
    }

    [Fact]
    public void A_level_is_played_from_the_map_to_the_won_window_and_on_with_the_keyboard_alone()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 3));
        map.Manager.mahjongLevels_[0, 3] = LevelText.Parse(FourPairs).Grid;
        map.Manager.mahjongLevels_[0, 4] = LevelText.Parse(FourPairs).Grid;
        map.WaitForOpening();

        map.Press(Key.Up);
        Assert.Equal(3, map.Menu.focusedLevel_);
        map.Press(Key.Down, Key.Up, Key.Enter);
        map.Seconds(1.5f);
        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal(3, Game.Instance!.level_);

        Game game = Game.Instance;
        BoardKeys keys = map.World.Root.GetComponentInChildren<BoardKeys>()!;
        map.Press(Key.Right);
        while (!game.CheckEndGame())
        {
            (Tile first, Tile second) = game.CheckPossiblePairs()!.Value;
            FocusTile(map, keys, first);
            map.Press(Key.Enter);
            FocusTile(map, keys, second);
            map.Press(Key.Space);
        }
        map.Seconds(1);
        Assert.True(game.youWin!.Element.ActiveSelf);

        map.Press(Key.Enter);
        map.Seconds(1.5f);
        Assert.Equal(4, game.level_);
        Assert.False(game.youWin.Element.ActiveSelf);
    }

    [Fact]
    public void Map_arrows_step_over_locked_points_and_keep_the_focus_in_view_and_page_keys_scroll()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 20));
        map.WaitForOpening();
        var scroll = map.Menu.mapObjects[0]!.GetComponent<MapController>()!.viewportRT!.GetComponent<Engine.Ui.ScrollView>()!;

        map.Press(Key.Left);
        Assert.Equal(20, map.Menu.focusedLevel_);
        map.Press(Key.Up);
        Assert.Equal(20, map.Menu.focusedLevel_);
        for (int i = 0; i < 15; i++)
        {
            map.Press(Key.Down);
        }
        Assert.Equal(5, map.Menu.focusedLevel_);
        map.World.ApplyLayout();
        var view = scroll.Element.WorldRect;
        Assert.True(view.Contains(map.Points(Seasons.Spring)[5].Element.WorldCenter), "the focused point was scrolled out of view");

        map.Press(Key.Home);
        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        map.Press(Key.PageDown);
        Assert.True(scroll.VerticalNormalizedPosition < 1);
        map.Press(Key.End);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
    }
}
