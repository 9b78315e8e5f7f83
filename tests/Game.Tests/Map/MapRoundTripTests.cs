/*
 * Plays the whole way from the map into a level and back, and checks the opening animation that
 * comes before it. The round trip swaps in a small board, opens it by tapping its level point,
 * wins it by tapping pairs, and returns with the home button. The waits between the steps matter,
 * since scenes change and windows appear over several frames.
 */
using SeasonTiles.Board;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

public class MapRoundTripTests
{
    // Four separate side-by-side pairs: every tile is always free, so the level is always won.
    private const string FourPairs = "1100110000\n1100110000";

    private static void WinTheOpenLevel(MapHarness map)
    {
        Game game = Game.Instance!;
        // Each pass asks the game itself for a free pair and taps both tiles, until no more are
        // needed. A board without a pair throws, so a stuck level cannot loop for ever.
        while (!game.CheckEndGame())
        {
            (Tile first, Tile second) = game.CheckPossiblePairs() ?? throw new InvalidOperationException("no free pair");
            map.Tap(first.interactableArea!);
            map.Tap(second.interactableArea!);
        }
        // Gives the end of the level time to play out before the caller taps the home button of
        // the win window.
        map.Seconds(2);
    }

    [Fact]
    public void ALevelPressedOnTheMapPlaysAndHomeShowsItsStarsAndTheNextLevel()
    {
        using var map = new MapHarness(MapHarness.Won(Seasons.Spring, 3));
        // The grid for Spring's index 3 is replaced before the level is opened, so the board is
        // built from these four pairs.
        map.Manager.mahjongLevels_[0, 3] = LevelText.Parse(FourPairs).Grid;
        map.WaitForOpening();
        Assert.False(map.Manager.firstTimeMenu);

        map.Tap(map.Points(Seasons.Spring)[3].Element);
        Assert.Equal(3, map.Manager.currentlevel);
        map.Seconds(1.5f);
        Assert.Equal("Game", map.World.Scenes.ActiveScene);
        Assert.Equal(3, Game.Instance!.level_);

        WinTheOpenLevel(map);
        // The number of stars earned is not fixed here, only its range of 1 to 3, so the third
        // star on the map is checked against whatever was stored.
        int stars = map.Manager.levelStars[0, 3];
        Assert.InRange(stars, 1, 3);
        map.Tap(Game.Instance!.youWin!.homeButton!.Element);
        map.Seconds(1.5f);

        Assert.Equal("MainMenu", map.World.Scenes.ActiveScene);
        LevelPoint won = map.Points(Seasons.Spring)[3];
        Assert.Equal(LevelButtonState.UNLOCKED, won.state);
        Assert.Equal(stars >= 3 ? won.starON : won.starOFF, won.star3!.Sprite);
        Assert.Equal(LevelButtonState.SELECTED, map.Points(Seasons.Spring)[4].state);
        // The opening plays once per run: coming back, the map takes presses at once.
        Assert.Equal(0f, map.Menu.introClouds!.value);
        Assert.True(map.Menu.footerCG!.Interactable);
    }

    /// <summary>
    /// The clouds' value runs from 1, closed, to 0, open. The buttons are read before and after the
    /// wait, because their being inert at first is what makes the other tests call WaitForOpening
    /// before they tap.
    /// </summary>
    [Fact]
    public void TheFirstOpeningOfARunKeepsTheButtonsInertUntilTheCloudsHaveOpened()
    {
        using var map = new MapHarness();

        Assert.Equal(1f, map.Menu.introClouds!.value);
        Assert.False(map.Menu.footerCG!.Interactable);
        Assert.False(map.Menu.settingsButton!.Interactable);
        map.WaitForOpening();

        Assert.Equal(0f, map.Menu.introClouds.value);
        Assert.True(map.Menu.footerCG.Interactable);
        Assert.True(map.Menu.settingsButton.Interactable);
    }
}
