/*
 * Checks what a key does on the season map when the focus ring is hidden or another season has
 * come up. The tests start a headless game through MapHarness, send keys and mouse moves, then
 * read the focused level, the ring and the active scene. They wait for the opening first, since
 * the map takes presses only after it.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

/// <summary>The map's keys once the mouse has moved, and once another season is shown: the ring must be seen before a key acts on it.</summary>
public sealed class MapKeysAfterPointerTests
{
    private static void MoveMouse(MapHarness map)
    {
        // The event only waits in the queue here; the tick below is what makes the map react to
        // it.
        map.World.Input.Enqueue(new PointerEvent(PointerEventKind.Move, new Vector2(540, 900)));
        map.Tick();
    }

    private static FocusRing Ring(MapHarness map, Seasons season) => map.Menu.mapObjects[(int)season]!.GetComponent<MapController>()!.focusRing!;

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_after_the_mouse_hid_the_ring_shows_it_again_and_plays_no_level(Key key)
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 5));
        map.WaitForOpening();
        map.Press(Key.Right, Key.Left);
        // Levels 0 to 4 are won, so 5 is next to play: Right only brings up the ring there, and
        // Left then steps back to 4.
        Assert.Equal(4, map.Menu.focusedLevel_);
        MoveMouse(map);
        Assert.False(Ring(map, Seasons.Spring).IsShown);

        map.Press(key);
        // Long enough for a scene change, as the second press shows, so staying on the map proves
        // that the key played nothing.
        map.Seconds(1.5f);

        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
        Assert.True(Ring(map, Seasons.Spring).IsShown);
        // The ring returns on 5, the next level to play, not on 4 where the mouse hid it.
        Assert.Equal(5, map.Menu.focusedLevel_);

        map.Press(key);
        map.Seconds(1.5f);
        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal(5, map.Manager.currentlevel);
    }

    [Fact]
    public void After_a_season_change_the_keys_step_the_new_seasons_levels_and_play_its_level()
    {
        // Spring gives 150 stars and Summer 6, which is over the 100 that open Summer.
        using var map = new MapHarness((s, level) => s == 0 ? 3 : s == 1 && level < 2 ? 3 : 0);
        map.WaitForOpening();
        // Summer seen before, so no announcement takes the keys.
        map.Preferences.SetInt(GameManager.PP_SummerVisited_______, 1);
        map.Press(Key.Right, Key.Right);
        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        map.Seconds(3);
        Assert.Equal(Seasons.Summer, map.Manager.currentSeason);

        // With Summer's levels 0 and 1 won, the first key shows the ring on 2 and Left steps to 1.
        map.Press(Key.Right);
        Assert.Equal(2, map.Menu.focusedLevel_);
        map.Press(Key.Left);
        Assert.Equal(1, map.Menu.focusedLevel_);
        Assert.Same(map.Points(Seasons.Summer)[1].Element, Ring(map, Seasons.Summer).Target);
        map.Press(Key.Enter);
        map.Seconds(1.5f);

        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal((Seasons.Summer, 1), (Game.Instance!.season_, Game.Instance.level_));
    }
}
