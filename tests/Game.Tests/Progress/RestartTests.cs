/*
 * Plays each scenario in two starts that share nothing but a progress file in a temporary folder.
 * Launched prepares that file, the first harness makes the change through taps and is disposed at
 * the end of its using block, and the second is given a store newly opened from the same path.
 * Assertions on the second harness therefore see what was written to disk. Keep that order: the
 * first start has to be over before ProgressFile is called for the second.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;
using SeasonTiles.Tests.Consent;
using SeasonTiles.Tests.Map;

namespace SeasonTiles.Tests.Progress;

/// <summary>
/// What a player chose or earned is on disk when the game ends: a first headless start on a real progress file
/// does it, and a second start reading that file finds it. An in-memory store would keep a value that was never saved.
/// </summary>
public sealed class RestartTests : IDisposable
{
    // Four separate side-by-side pairs: every tile is always free, so the level is always won.
    private const string FourPairs = "1100110000\n1100110000";

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no two tests share a progress
    /// file.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("season-tiles-restart-").FullName;
    private readonly List<string> console = new();

    /// <summary>
    /// Runs after each test, a failed one included, so the folder does not stay behind on disk.
    /// </summary>
    public void Dispose()
    {
        TestGame.ClearInstances();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each call opens the file anew. Handing the first start's store to the second would bring its
    /// unsaved values along and prove nothing.
    /// </summary>
    private PreferenceStore ProgressFile() => PreferenceStore.Open(Path.Combine(folder, "progress.json"), console.Add);

    /// <summary>A store on the real file holding a launched game with these stars, written before the first start.</summary>
    private PreferenceStore Launched(Func<int, int, int> stars, params string[] flags)
    {
        // Filled through one store, saved, then returned as another one, so the first start also
        // begins with values read from the file. The launched flag keeps it from being treated as
        // a first launch.
        PreferenceStore store = ProgressFile();
        store.SetInt(GameManager.PP_gameLaunched________, 1);
        foreach (string flag in flags)
        {
            store.SetInt(flag, 1);
        }
        // Writes all 200 levels, those with zero stars too, so the stars of every level are
        // defined by the function passed in.
        for (int s = 0; s < 4; s++)
        {
            for (int level = 0; level < 50; level++)
            {
                store.SetInt(StoredKeys.LevelStars(s, level), stars(s, level));
            }
        }
        store.Save();
        return ProgressFile();
    }

    /// <summary>
    /// Waits for the map's opening before the tap and half a second after it, so that the settings
    /// can be used when they are returned.
    /// </summary>
    private static Settings OpenSettings(MapHarness map)
    {
        map.WaitForOpening();
        map.Tap(map.Menu.settingsButton!.Element);
        map.Seconds(0.5f);
        return map.Menu.settings!;
    }

    [Fact]
    public void The_language_chosen_with_the_settings_arrow_is_the_language_of_the_next_start()
    {
        // The block ends the first start before the second one opens the file.
        using (var first = new MapHarness(preferences: Launched((_, _) => 0)))
        {
            // Fixes the starting language, so that Spanish after one press of the arrow is a
            // change and not the default.
            Assert.Equal(LanguageCode.EN, first.Manager.language_);
            Settings settings = OpenSettings(first);
            first.Tap(settings.Element.Find("Panel/Buttons/Next/Button")!);
            Assert.Equal(LanguageCode.ES, first.Manager.language_);
        }

        using var second = new MapHarness(preferences: ProgressFile());

        Assert.Equal(LanguageCode.ES, second.Manager.language_);
    }

    [Fact]
    public void The_sound_switched_off_in_the_settings_stays_off_at_the_next_start()
    {
        using (var first = new MapHarness(preferences: Launched((_, _) => 0)))
        {
            Settings settings = OpenSettings(first);
            Assert.True(AudioManager.Instance!.GetVolume());
            first.Tap(settings.audioRT!.Parent!);
            Assert.False(AudioManager.Instance.GetVolume());
        }

        using var second = new MapHarness(preferences: ProgressFile());

        // Instance is read again here because the second start has its own audio manager. The icon
        // is checked as well, since it could show a state other than the one in force.
        Assert.False(AudioManager.Instance!.GetVolume());
        Settings shown = OpenSettings(second);
        Assert.False(shown.audioRT!.RequireComponent<SoundIcon>().ShowsOn);
    }

    [Fact]
    public void The_season_chosen_with_its_button_is_the_map_of_the_next_start()
    {
        // Summer seen before: its first visit's announcement saves the progress too, which would hide a lost save.
        using (var first = new MapHarness(preferences: Launched((s, _) => s == 0 ? 3 : 0, GameManager.PP_SummerVisited_______)))
        {
            // Every Spring level has three stars in this file, so Summer's button can be used.
            first.WaitForOpening();
            first.Tap(first.SeasonButton(Seasons.Summer).Element);
            first.Seconds(3);
            Assert.Equal(Seasons.Summer, first.Manager.currentSeason);
        }

        using var second = new MapHarness(preferences: ProgressFile());

        Assert.Equal(Seasons.Summer, second.Manager.currentSeason);
        // The button's state is read a little later than the season, after the map has had time to
        // set its buttons.
        second.Seconds(0.5f);
        Assert.Equal(SeasonButtonState.SELECTED, second.SeasonButton(Seasons.Summer).state);
    }

    [Fact]
    public void A_season_announced_once_is_not_announced_again_after_a_restart()
    {
        // Leaves out the flag for a visited Summer, unlike the test before, so the first tap does
        // bring the announcement.
        using (var first = new MapHarness(preferences: Launched((s, _) => s == 0 ? 3 : 0)))
        {
            first.WaitForOpening();
            first.Tap(first.SeasonButton(Seasons.Summer).Element);
            first.Seconds(1);
            Assert.True(first.Menu.girlMessage!.Element.ActiveSelf);
        }

        using var second = new MapHarness(preferences: ProgressFile());
        second.WaitForOpening();
        // Goes to Spring first, so that the tap on Summer is a real change of season even if the
        // map opened on Summer.
        second.Tap(second.SeasonButton(Seasons.Spring).Element);
        second.Seconds(3);
        second.Tap(second.SeasonButton(Seasons.Summer).Element);
        second.Seconds(3);

        Assert.Equal(Seasons.Summer, second.Manager.currentSeason);
        Assert.False(second.Menu.girlMessage!.Element.ActiveSelf);
    }

    [Fact]
    public void A_won_levels_stars_are_on_the_map_of_the_next_start_and_the_level_after_it_is_the_next_to_play()
    {
        int stars;
        using (var first = new MapHarness(preferences: Launched(MapHarness.Won(Seasons.Spring, 3))))
        {
            // Puts in the layout before the level is opened, because the board is dealt from this
            // table. Only the first start needs it; the second just shows the map.
            first.Manager.mahjongLevels_[0, 3] = LevelText.Parse(FourPairs).Grid;
            first.WaitForOpening();
            first.Tap(first.Points(Seasons.Spring)[3].Element);
            first.Seconds(1.5f);
            Game game = Game.Instance!;
            // Plays whatever free pair the game finds until the board is cleared. Without a pair
            // the loop would never end, so it throws instead.
            while (!game.CheckEndGame())
            {
                (Tile a, Tile b) = game.CheckPossiblePairs() ?? throw new InvalidOperationException("no free pair");
                first.Tap(a.interactableArea!);
                first.Tap(b.interactableArea!);
            }
            first.Seconds(2);
            // The number of stars depends on play, so it is taken from the first start. It must be
            // at least 1: a zero would also match a result that was never saved.
            stars = first.Manager.levelStars[0, 3];
            Assert.InRange(stars, 1, 3);
        }

        using var second = new MapHarness(preferences: ProgressFile());

        Assert.Equal(stars, second.Manager.levelStars[0, 3]);
        LevelPoint won = second.Points(Seasons.Spring)[3];
        Assert.Equal(LevelButtonState.UNLOCKED, won.state);
        // The stars light from the left: a result of 2 expects lit, lit, unlit.
        Assert.Equal(
            new[] { true, stars >= 2, stars >= 3 },
            new[] { won.star1!.Sprite == won.starON, won.star2!.Sprite == won.starON, won.star3!.Sprite == won.starON });
        // Index 4 is the level after the one won, and it can be selected only if the win was read
        // back.
        Assert.Equal(LevelButtonState.SELECTED, second.Points(Seasons.Spring)[4].state);
    }

    [Fact]
    public void The_consent_accepted_on_a_first_start_is_not_asked_again_at_the_next()
    {
        // Begins without a prepared file, so this is a true first start. The second start must
        // neither show the window nor report any consent event.
        using (var first = new ConsentHarness("FR", ProgressFile()))
        {
            Assert.True(first.WindowShown);
            first.Test.Tap(first.Accept.Element);
            Assert.False(first.WindowShown);
        }

        using var second = new ConsentHarness("FR", ProgressFile());

        Assert.False(second.WindowShown);
        Assert.Empty(second.ConsentEvents);
    }
}
