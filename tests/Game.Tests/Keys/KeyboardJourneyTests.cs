using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Screens;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Keys;

public class KeyboardJourneyTests
{
    // Four separate side-by-side pairs: every tile is always free, so the level is always won.
    private const string FourPairs = "1100110000\n1100110000";

    private static readonly (Key Key, int Col, int Row)[] Arrows = { (Key.Right, 1, 0), (Key.Left, -1, 0), (Key.Down, 0, 1), (Key.Up, 0, -1) };

    /// <summary>
    /// Walks the focus to a tile with the arrows by the shortest way the arrows allow, as a player looking at the
    /// board would; a free tile no arrows lead to fails the test.
    /// </summary>
    private static void FocusTile(MapHarness map, BoardKeys keys, Tile tile)
    {
        Game game = Game.Instance!;
        List<Tile> free = game.selectableTiles_.Where(t => !t.IsDestroyed && t.isEnabled && t.isInteractable_
            && ReferenceEquals(game.tiles_[t.layer_, t.row_, t.col_], t) && t.IsFree()).ToList();
        var cameBy = new Dictionary<Tile, (Tile From, Key Key)>();
        var queue = new Queue<Tile>([keys.focused_!]);
        while (queue.Count > 0 && !cameBy.ContainsKey(tile) && keys.focused_ != tile)
        {
            Tile at = queue.Dequeue();
            foreach ((Key key, int col, int row) in Arrows)
            {
                if (FocusStep.Nearest(at, col, row, free) is { } next && next != keys.focused_ && cameBy.TryAdd(next, (at, key)))
                {
                    queue.Enqueue(next);
                }
            }
        }
        var way = new Stack<Key>();
        for (Tile at = tile; at != keys.focused_; at = cameBy[at].From)
        {
            Assert.True(cameBy.ContainsKey(at), $"no arrows lead from {keys.focused_!.Element.Name} to {tile.Element.Name}");
            way.Push(cameBy[at].Key);
        }
        map.Press(way.ToArray());
        Assert.Same(tile, keys.focused_);
    }

    /// <summary>Presses Tab (or Shift+Tab) until the focus is on a button, as a player watching the ring would.</summary>
    private static void TabTo(MapHarness map, Func<Button?> focused, Button target, bool back = false)
    {
        for (int guard = 0; focused() != target; guard++)
        {
            Assert.True(guard < 20, $"Tab never reached {target.Element.Name}");
            map.World.Input.EnqueueKey(new KeyEvent(Key.Tab, Shift: back));
            map.Tick();
        }
    }

    /// <summary>Clears the board pair by pair with the arrows and Enter or Space.</summary>
    private static void ClearWithKeys(MapHarness map, Game game)
    {
        BoardKeys keys = map.World.Root.GetComponentInChildren<BoardKeys>()!;
        map.Press(Key.Right);
        while (!game.CheckEndGame())
        {
            (Tile first, Tile second) = game.CheckPossiblePairs()!.Value;
            FocusTile(map, keys, first);
            map.Press(Key.Enter);
            FocusTile(map, keys, second);
            map.Press(Key.Space);
            map.Seconds(0.1f);
        }
    }

    [Fact]
    public void From_the_first_start_to_Summer_s_first_level_with_the_keys_alone()
    {
        using var map = new MapHarness(preferences: PreferenceStore.InMemory());
        // Clearing whichever free pair comes first can leave a real deal stuck, so the first level is one that always clears;
        // the arrows' reach over the shipped levels is held by the board's focus tests.
        map.Manager.mahjongLevels_[0, 0] = LevelText.Parse(FourPairs).Grid;
        map.WaitForOpening();
        GirlMessage welcome = map.Menu.girlMessage!;
        Assert.True(welcome.welcomeWindow!.ActiveInHierarchy);

        // The welcome's button has the ring first; Tab goes on to the gear above her, which opens the settings.
        WindowKeys welcomeKeys = welcome.Element.RequireComponent<WindowKeys>();
        MainMenu menu = map.Menu;
        map.Press(Key.Down);
        Assert.Equal(GirlMessageView.OkButtonName, welcomeKeys.Focus.Current!.Element.Name);
        map.Press(Key.Tab);
        Assert.Same(menu.settingsButton, welcomeKeys.Focus.Current);
        map.Press(Key.Enter);
        map.Seconds(0.5f);
        Element settings = menu.settings!.Element;
        Assert.True(settings.ActiveSelf);
        Assert.False(welcomeKeys.Ring!.IsShown, "the welcome's ring stays on the gear under the settings");

        // The arrow beside the flag changes the language, and the welcome's text follows; the other arrow brings it back.
        WindowKeys settingsKeys = settings.RequireComponent<WindowKeys>();
        string english = welcome.welcomeWindow.RequireComponent<WelcomeWindow>().text!.Text;
        map.Press(Key.Tab);
        TabTo(map, () => settingsKeys.Focus.Current, settings.Find("Panel/Buttons/Next/Button")!.GetComponent<Button>()!);
        map.Press(Key.Enter);
        Assert.Equal(LanguageCode.ES, map.Manager.language_);
        Assert.NotEqual(english, welcome.welcomeWindow.RequireComponent<WelcomeWindow>().text!.Text);
        map.Press(Key.Left, Key.Space);
        Assert.Equal(LanguageCode.EN, map.Manager.language_);
        map.Press(Key.Escape);
        map.Seconds(0.5f);
        Assert.False(settings.ActiveSelf);
        Assert.Equal(english, welcome.welcomeWindow.RequireComponent<WelcomeWindow>().text!.Text);

        // Back in the welcome, Tab round to her button, and Enter closes it.
        TabTo(map, () => welcomeKeys.Focus.Current, welcome.Element.FindDeep(GirlMessageView.OkButtonName)!.GetComponent<Button>()!);
        map.Press(Key.Enter);
        map.Seconds(0.5f);
        Assert.False(welcome.Element.ActiveSelf);

        // The level points, and the first level is played.
        map.Press(Key.Up);
        Assert.Null(menu.ButtonFocus.Current);
        Assert.Equal(0, menu.focusedLevel_);
        map.Press(Key.Enter);
        map.Seconds(1.5f);
        Game game = Game.Instance!;
        Assert.Equal((Seasons.Spring, 0), (map.Manager.currentSeason, game.level_));
        ClearWithKeys(map, game);
        map.Seconds(1);
        Assert.True(game.youWin!.Element.ActiveSelf);

        // Summer opens at 100 stars: the saved progress gets them while the won window is up, then Tab goes from next to home.
        for (int level = 1; level < 34; level++)
        {
            map.Manager.StoreWonLevel(Seasons.Spring, level, 3);
        }
        WindowKeys won = game.youWin.Element.RequireComponent<WindowKeys>();
        Assert.Same(game.youWin.nextButton, won.Focus.Current);
        map.Press(Key.Tab);
        Assert.Same(game.youWin.homeButton, won.Focus.Current);
        map.Press(Key.Enter);
        map.Seconds(2);
        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);

        // On the map Tab reaches the season buttons; Summer's announcement closes with Enter, and Summer's first level opens.
        menu = map.Menu;
        map.Press(Key.Tab);
        TabTo(map, () => menu.ButtonFocus.Current, map.SeasonButton(Seasons.Summer).Element.GetComponent<Button>()!);
        map.Press(Key.Enter);
        map.Seconds(1.5f);
        Assert.Equal(Seasons.Summer, map.Manager.currentSeason);
        Assert.True(menu.girlMessage!.Element.ActiveSelf);
        map.Press(Key.Enter);
        map.Seconds(0.5f);
        Assert.False(menu.girlMessage.Element.ActiveSelf);
        map.Press(Key.Up);
        Assert.Equal(0, menu.focusedLevel_);
        map.Press(Key.Enter);
        map.Seconds(1.5f);

        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal((Seasons.Summer, 0), (map.Manager.currentSeason, Game.Instance!.level_));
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
        ClearWithKeys(map, game);
        map.Seconds(1);
        Assert.True(game.youWin!.Element.ActiveSelf);

        map.Press(Key.Enter);
        map.Seconds(1.5f);
        Assert.Equal(4, game.level_);
        Assert.False(game.youWin.Element.ActiveSelf);
    }

    [Fact]
    public void After_a_seasons_last_level_Enter_on_the_won_window_goes_home_where_no_next_level_is_offered()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 49));
        map.Manager.mahjongLevels_[0, 49] = LevelText.Parse(FourPairs).Grid;
        map.WaitForOpening();
        map.Press(Key.Up);
        Assert.Equal(49, map.Menu.focusedLevel_);
        map.Press(Key.Enter);
        map.Seconds(1.5f);
        Game game = Game.Instance!;
        Assert.Equal(49, game.level_);

        ClearWithKeys(map, game);
        map.Seconds(1);
        Assert.True(game.youWin!.Element.ActiveSelf);
        map.Press(Key.Enter);
        map.Seconds(1.5f);

        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
    }

    [Fact]
    public void Map_arrows_stop_at_a_locked_point_which_refuses_and_keep_the_focus_in_view_and_page_keys_scroll()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 20));
        map.WaitForOpening();
        var scroll = map.Menu.mapObjects[0]!.GetComponent<MapController>()!.viewportRT!.GetComponent<Engine.Ui.ScrollView>()!;

        map.Press(Key.Left);
        Assert.Equal(20, map.Menu.focusedLevel_);
        map.Press(Key.Up);
        Assert.Equal(20, map.Menu.focusedLevel_);
        Assert.True(map.Points(Seasons.Spring)[21].refusal!.IsPlaying, "a step onto the locked point after the last open one gets no answer");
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
        // A page is most of the view, so a line seen at its edge is still seen after the step.
        float page = 0.8f * scroll.Element.WorldRect.Height;
        float pointBefore = map.Points(Seasons.Spring)[5].Element.WorldCenter.Y;
        map.Press(Key.PageDown);
        map.World.ApplyLayout();
        Assert.True(scroll.VerticalNormalizedPosition < 1);
        Assert.Equal(page, Math.Abs(map.Points(Seasons.Spring)[5].Element.WorldCenter.Y - pointBefore), 1);
        map.Press(Key.End);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
        map.Press(Key.PageUp);
        Assert.True(scroll.VerticalNormalizedPosition > 0, "Page Up from the end went nowhere");
    }
}
