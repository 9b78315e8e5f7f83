/*
 * Checks the season buttons on the map: which seasons the stars open, what the labels show and
 * what a press does. Each test stores its stars through MapHarness before the game starts, then
 * reads the buttons or taps them as the mouse would. A locked season refuses and then shows a
 * message, an open one replaces the map behind clouds, and the current one ignores the press. The
 * thresholds of 0, 100, 200 and 300 are held against the stars of all seasons together.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Map;

public class SeasonButtonTests
{
    private static readonly Seasons[] All = { Seasons.Spring, Seasons.Summer, Seasons.Autumn, Seasons.Winter };

    /// <summary>Stars stored level by level from Spring's first level on: three each, the rest on the last level.</summary>
    private static Func<int, int, int> TotalStars(int total) => (s, level) =>
    {
        // Counts the stars that all earlier levels could hold. With a total of 100, Spring's level
        // 32 has 96 before it and gets 3, level 33 has 99 before it and gets 1, and later levels
        // clamp to 0.
        int before = (s * 50 + level) * 3;
        return Math.Clamp(total - before, 0, 3);
    };

    /// <summary>
    /// 99 and 100 stand on either side of Summer's threshold. Twenty levels at three stars make
    /// only 60, so winning many levels of Spring is not enough by itself, while all 200 levels make
    /// 600 and open everything.
    /// </summary>
    public static TheoryData<string, Func<int, int, int>, SeasonButtonState[]> Unlocks => new()
    {
        { "99 stars", TotalStars(99), new[] { SeasonButtonState.SELECTED, SeasonButtonState.LOCKED, SeasonButtonState.LOCKED, SeasonButtonState.LOCKED } },
        { "100 stars", TotalStars(100), new[] { SeasonButtonState.SELECTED, SeasonButtonState.UNLOCKED, SeasonButtonState.LOCKED, SeasonButtonState.LOCKED } },
        { "Spring 1-20 at three stars", MapHarness.Won(Seasons.Spring, 20), new[] { SeasonButtonState.SELECTED, SeasonButtonState.LOCKED, SeasonButtonState.LOCKED, SeasonButtonState.LOCKED } },
        { "every level", (_, _) => 3, new[] { SeasonButtonState.SELECTED, SeasonButtonState.UNLOCKED, SeasonButtonState.UNLOCKED, SeasonButtonState.UNLOCKED } },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void ASeasonOpensOnceTheStarsOfAllSeasonsReachItsThreshold(string _, Func<int, int, int> stars, SeasonButtonState[] expected)
    {
        using var map = new MapHarness(stars);
        map.Seconds(0.5f);

        // The expected states are read by position here and by the season's number below, so All
        // must keep the order of the enum.
        Assert.Equal(expected, All.Select(s => map.SeasonButton(s).state).ToArray());
        Assert.All(All, s => Assert.Equal(expected[(int)s] == SeasonButtonState.LOCKED, map.SeasonButton(s).lockedObjects!.ActiveSelf));
        Assert.All(All, s => Assert.Equal(expected[(int)s] == SeasonButtonState.LOCKED, map.SeasonButton(s).greyScaleEffect!.Grayscale));
    }

    [Fact]
    public void TheLabelsShowEachSeasonsStarsTheThresholdsAndTheTotal()
    {
        using var map = new MapHarness((_, _) => 3);

        // A season's 50 levels at three stars make 150, and the four seasons together 600. The
        // thresholds keep their text even when the season is open.
        Assert.Equal(new[] { "150/150", "150/150", "150/150", "150/150" }, All.Select(s => map.SeasonButton(s).starsText!.Text).ToArray());
        Assert.Equal(new[] { "0", "100", "200", "300" }, All.Select(s => map.SeasonButton(s).starsToUnlockText!.Text).ToArray());
        Element total = map.World.Root.FindDeep("TotalStars")!.Find("Count")!;
        Assert.Equal("600/600", total.GetComponent<Engine.Ui.Label>()!.Text);
    }

    [Fact]
    public void ALockedSeasonAnswersWithItsSoundItsRefusalAndTheStarsItStillNeedsAndNothingElseChanges()
    {
        // 137 stars open Summer at 100 but leave Autumn, at 200, locked.
        using var map = new MapHarness(TotalStars(137));
        map.WaitForOpening();
        SeasonButton autumn = map.SeasonButton(Seasons.Autumn);

        map.Tap(autumn.Element);

        Assert.Contains(AudioManager.Instance!.fxSources_, c => ReferenceEquals(c.Clip, map.Manager.lockedSeasonClip_) && c.IsPlaying);
        Assert.Equal("Refusal", autumn.animator!.CurrentState);
        GirlMessage message = map.Menu.girlMessage!;
        // She speaks once the shake is over, as she stands over the footer.
        Assert.False(message.Element.ActiveInHierarchy);
        // The small extra time carries the clock just past the end of the refusal, when the
        // message is due.
        map.Seconds(SeasonButton.RefusalSeconds + 0.05f);
        Assert.True(message.normalWindow!.ActiveInHierarchy);
        Assert.False(message.welcomeWindow!.ActiveSelf);
        // 63 is Autumn's threshold of 200 less the 137 stars held.
        Assert.Equal("Collect more stars to open this season!\nStars still needed: 63", message.normalText!.Text);
        map.Seconds(1);
        Assert.Equal("Locked", autumn.animator.CurrentState);
        map.Tap(message.Element.FindDeep("Ok")!);
        map.Seconds(1);
        Assert.False(message.Element.ActiveSelf);
        Assert.Equal(SeasonButtonState.LOCKED, autumn.state);
        Assert.Equal(Seasons.Spring, map.Manager.currentSeason);
        // The fallback of -1 is no season's number, so a missing entry cannot pass for Spring's 0.
        Assert.Equal(0, map.Preferences.GetInt(GameManager.PP_CurrentSeason_______, -1));
        Assert.True(map.Menu.mapObjects[0]!.ActiveSelf);
        Assert.Equal(SeasonButtonState.SELECTED, map.SeasonButton(Seasons.Spring).state);
    }

    [Fact]
    public void AnOpenSeasonPressedDuringALockedOnesRefusalGoesThereWithoutTheLockedMessage()
    {
        using var map = new MapHarness(TotalStars(137));
        // Summer counts as seen, so a first-visit announcement cannot disturb the check that no
        // message is open.
        map.Preferences.SetInt(GameManager.PP_SummerVisited_______, 1);
        map.WaitForOpening();

        map.Tap(map.SeasonButton(Seasons.Autumn).Element);
        // The second tap must land while the refusal still runs, before its message is due; a
        // longer wait here would test something else.
        map.Seconds(0.1f);
        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        // Leaves time for the season change and for a message still pending from the refusal to
        // show itself.
        map.Seconds(2);

        Assert.Equal(Seasons.Summer, map.Manager.currentSeason);
        Assert.False(map.Menu.girlMessage!.Element.ActiveInHierarchy);
    }

    [Fact]
    public void AnOpenSeasonIsShownBehindTheCloudsWithItsMusicAndStored()
    {
        using var map = new MapHarness((_, _) => 3);
        map.WaitForOpening();
        MainMenu menu = map.Menu;

        map.Tap(map.SeasonButton(Seasons.Autumn).Element);
        // The footer stops taking presses with the tap itself, so no second season can be chosen
        // while the clouds move.
        Assert.False(menu.footerCG!.Interactable);
        // The change is sampled at three moments after the tap: at 0.3 seconds the clouds are
        // closing over Spring, by 0.6 Autumn's map has taken its place, and by 1.2 the clouds are
        // back at 0 and the footer takes presses again.
        map.Seconds(0.3f);
        Assert.InRange(menu.introClouds!.value, 0.3f, 0.99f);
        Assert.True(menu.mapObjects[0]!.ActiveSelf, "the map changed before the clouds closed");

        map.Seconds(0.3f);
        Assert.True(menu.mapObjects[2]!.ActiveSelf);
        Assert.Equal(new[] { false, false, true, false }, menu.mapObjects.Select(m => m!.ActiveSelf).ToArray());
        map.Seconds(0.6f);

        Assert.Equal(0f, menu.introClouds.value);
        Assert.True(menu.footerCG.Interactable);
        Assert.Equal(Seasons.Autumn, map.Manager.currentSeason);
        Assert.Equal(2, map.Preferences.GetInt(GameManager.PP_CurrentSeason_______, -1));
        Assert.Equal(new[] { SeasonButtonState.UNLOCKED, SeasonButtonState.UNLOCKED, SeasonButtonState.SELECTED, SeasonButtonState.UNLOCKED },
            All.Select(s => map.SeasonButton(s).state).ToArray());
        AudioClip? music = AudioManager.Instance!.musicSource_!.Clip;
        Assert.Same(map.Manager.mapMusicClips_[2], music);
        // Single also fails when two logos are active at once, or none.
        LogoController logo = map.World.Root.GetComponentsInChildren<LogoController>().Single(l => l.Element.ActiveInHierarchy);
        Assert.Same(logo.pieceSprites[2], logo.pieceImage!.Sprite);
    }

    [Fact]
    public void OnlyAnOpenSeasonIsAnnouncedAheadAndBeforeItsMapIsShown()
    {
        // 150 stars open Summer but not Autumn, so the two taps below cover one refused and one
        // accepted press.
        using var map = new MapHarness(TotalStars(150));
        map.WaitForOpening();
        var announced = new List<(Seasons Season, bool SpringStillShown)>();
        // Whether Spring's map is active is recorded inside the callback, since after the change
        // it would be too late to tell which came first.
        map.Menu.seasonComing = season => announced.Add((season, map.Menu.mapObjects[0]!.ActiveSelf));

        map.Tap(map.SeasonButton(Seasons.Autumn).Element);
        map.Seconds(1);
        // The refused press has brought up its message, which is closed before Summer is tapped.
        map.Tap(map.Menu.girlMessage!.Element.FindDeep("Ok")!);
        map.Tap(map.SeasonButton(Seasons.Summer).Element);
        map.Seconds(1.5f);

        Assert.Equal([(Seasons.Summer, true)], announced);
    }

    [Fact]
    public void TheCurrentSeasonsButtonIgnoresThePress()
    {
        using var map = new MapHarness((_, _) => 3);
        map.WaitForOpening();

        map.Tap(map.SeasonButton(Seasons.Spring).Element);
        // In a real season change the clouds have reached at least 0.3 by this time, so a value of
        // 0 shows that none began.
        map.Seconds(0.3f);

        Assert.Equal(0f, map.Menu.introClouds!.value);
        Assert.True(map.Menu.footerCG!.Interactable);
    }
}
