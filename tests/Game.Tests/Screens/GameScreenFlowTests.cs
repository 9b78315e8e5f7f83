/*
 * Plays through the game screen with a headless harness: dealing, winning, dead ends, hints,
 * rewarded videos, pausing, replaying and moving on to the next level. Time passes only when a
 * test calls Tick or Seconds, so waits decide what has finished fading, counting down or playing.
 * OpenLevel swaps in a small layout and WinLevel clears it, while tests that need stacked tiles
 * use the game's own levels. Seasons and levels count from zero in the arrays, and from one on the
 * screen.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Screens;

public class GameScreenFlowTests
{
    // Four separate side-by-side pairs: every tile is always free, so the level is always won in four pairs.
    private const string FourPairs = "1100110000\n1100110000";

    /// <summary>
    /// Drops the parser's fault, so a layout passed in has to be well formed.
    /// </summary>
    private static int[,] Grid(string text) => LevelText.Parse(text).Grid;

    private static GameScreenHarness OpenLevel(int level, string layout, PreferenceStore? preferences = null)
    {
        // The harness has already opened level 0, so the layout and the current level are set
        // first and Initialize then deals again from them. Calling it earlier would deal the old
        // level.
        var h = new GameScreenHarness(level: 0, preferences: preferences);
        h.Manager.mahjongLevels_[0, level] = Grid(layout);
        h.Manager.currentlevel = level;
        h.Game.Initialize();
        return h;
    }

    /// <summary>
    /// Lets no time pass between pairs of its own accord, which keeps the multiplier up and earns
    /// the most stars. It needs a layout that cannot reach a dead end, or the loop will not finish.
    /// </summary>
    private static void WinLevel(GameScreenHarness h)
    {
        while (!h.Game.CheckEndGame())
        {
            h.PlayPair();
        }
    }

    [Fact]
    public void WinningShowsTheStarsAQuarterSecondApartAndStoresOnlyABetterResult()
    {
        // Level 48 is the last one that still has a next level; 49 ends the season and shows other
        // buttons.
        using var h = OpenLevel(48, FourPairs);
        h.Manager.levelStars[0, 48] = 1;
        // The season's sum has to agree with the level's one star. A win with three then raises it
        // by the difference of two, to 3, and not to 4.
        h.Manager.starsPerSeason[0] = 1;
        WinLevel(h);

        Assert.Equal(3, h.Game.starAmount);
        Assert.Equal(3, h.Manager.levelStars[0, 48]);
        Assert.Equal(3, h.Manager.starsPerSeason[0]);
        Assert.Equal(3, h.Test.Preferences.GetInt("S0_L48", -1));
        Assert.False(h.Game.isInteractable);
        Assert.False(h.Game.hintButtonGO!.ActiveSelf);
        YouWin win = h.Game.youWin!;
        Assert.True(win.Element.ActiveSelf);
        Assert.True(win.bigButtons!.ActiveSelf);
        Assert.False(win.smallButtons!.ActiveSelf);

        // Holds the time at which each star was first seen active. The parent's name is part of
        // the key, so that stars with equal names in different places stay apart.
        var shown = new List<(string star, float at)>();
        for (int i = 0; i < 80; i++)
        {
            foreach (Element? star in new[] { win.star1, win.star2, win.star3 })
            {
                if (star!.ActiveSelf && shown.All(s => s.star != star.Name + star.Parent!.Name))
                {
                    shown.Add((star.Name + star.Parent!.Name, h.World.Clock.Time));
                }
            }
            h.Tick();
        }
        Assert.Equal(3, shown.Count);
        // A star can appear only on a frame, so the gap may be up to two frames longer than a
        // quarter second, but not shorter.
        Assert.InRange(shown[1].at - shown[0].at, 0.25f, 0.25f + 2 * TestGame.Frame);
        Assert.InRange(shown[2].at - shown[1].at, 0.25f, 0.25f + 2 * TestGame.Frame);

        // Plays the level again, badly: eleven seconds after each pair outlast the multiplier, so
        // the win earns one star and the stored three must stand.
        h.Game.Initialize();
        h.Game.PressReplay();
        h.PlayPair();
        h.Seconds(11);
        while (!h.Game.CheckEndGame())
        {
            h.PlayPair();
            h.Seconds(11);
        }
        Assert.Equal(1, h.Game.starAmount);
        Assert.Equal(3, h.Manager.levelStars[0, 48]);
        Assert.Equal(3, h.Manager.starsPerSeason[0]);
    }

    /// <summary>
    /// Reads the expected words from the game's own text table, so a changed translation does not
    /// break these tests.
    /// </summary>
    private static string Table(LanguageCode language, string code) => GameTextsContainer.Instance!.texts_!.GetText(language, code);

    private static string Shown(Element e) => e.GetComponentInChildren<Label>()!.Text;

    /// <summary>
    /// Three stars cheer differently on level 49, the season's last, than on level 48, so the
    /// season's message takes precedence over the stars.
    /// </summary>
    [Theory]
    [InlineData(1, 5, "win_cheer_one")]
    [InlineData(2, 5, "win_cheer_two")]
    [InlineData(3, 48, "win_cheer_three")]
    [InlineData(3, 49, "girl_season_complete")]
    public void TheWonWindowCheersForTheStarsOrTheSeasonAndShowsTheScoreInTheLanguage(int stars, int level, string cheer)
    {
        using var h = OpenLevel(level, FourPairs);
        // One pair gives a score above zero; otherwise a score text that was never filled in could
        // pass as correct.
        h.PlayPair();
        YouWin win = h.Game.youWin!;
        win.Element.SetActive(true);
        // Called directly with the wanted stars, so the cheer can be tested without having to earn
        // them.
        win.Initialize(stars);
        h.Tick();

        Assert.Equal(Table(LanguageCode.EN, cheer), Shown(win.Element.FindDeep("Cheer")!));
        Assert.Equal(h.Game.score_.ToString(System.Globalization.CultureInfo.InvariantCulture), win.scoreText!.Text);
        Assert.NotEqual("0", win.scoreText.Text);
        // The window stays open while the language changes, so its text has to be replaced in
        // place.
        h.Manager.SetLanguage(LanguageCode.IT);
        h.Tick();
        Assert.Equal(Table(LanguageCode.IT, cheer), Shown(win.Element.FindDeep("Cheer")!));
    }

    [Fact]
    public void TheGameScreenShowsTheLevelsNumberAfterItsCaptionAndFollowsTheNextLevelAndTheLanguage()
    {
        using var h = OpenLevel(5, FourPairs);
        h.Tick();
        Element level = h.World.Root.FindDeep("Header")!.Find("Level")!;
        // Hides the class's own Shown here, because caption and number are two labels and both are
        // wanted.
        string Shown(Element row) => row.Find("Caption")!.GetComponent<Label>()!.Text + " " + row.Find("Number")!.GetComponent<Label>()!.Text;
        Assert.Equal("Level 6", Shown(level));

        // Only level 5 has the small layout. The next one is opened but not played, so its own
        // layout will do.
        WinLevel(h);
        h.Seconds(1);
        h.Tap(h.Game.youWin!.nextButton!.Element);
        h.Seconds(1.5f);
        Assert.Equal(6, h.Game.level_);
        Assert.Equal("Level 7", Shown(level));
        h.Manager.SetLanguage(LanguageCode.ES);
        h.Tick();
        Assert.Equal("Nivel 7", Shown(level));
    }

    [Fact]
    public void OpeningALevelDealsItWithItsSeasonsDecorationsAndMusic()
    {
        using var h = new GameScreenHarness(Seasons.Summer, level: 3);
        Assert.Equal((Seasons.Summer, 3), (h.Game.season_, h.Game.level_));
        int[,] grid = h.Manager.mahjongLevels_[1, 3]!;
        // A cell's value is the number of tiles stacked on it, so the sum of the grid is the
        // number of tiles: a cell of 2 and one of 1 make three.
        Assert.Equal(grid.Cast<int>().Sum(), h.Game.tiles_.Cast<Tile>().Count(t => t.isEnabled));
        Assert.Same(h.Game.topLeftDetails[1], h.Game.topLeftDetail!.Sprite);
        Assert.Same(h.Game.botDetails[1], h.Game.botDetail!.Sprite);
        Assert.NotNull(h.Game.topRightDetail!.Sprite);
        Assert.Same(h.Manager.gameMusicClips_[1], AudioManager.Instance!.musicSource_!.Clip);
        Assert.True(AudioManager.Instance.IsMusicPlaying());
    }

    [Fact]
    public void TheSeasonsLastLevelOffersOnlyTheWayHome()
    {
        // A single pair is over at once and scores little, which is why the win brings just one
        // star.
        using var h = OpenLevel(49, "1100000000");
        WinLevel(h);
        YouWin win = h.Game.youWin!;
        Assert.False(win.bigButtons!.ActiveSelf);
        Assert.True(win.smallButtons!.ActiveSelf);
        Assert.False(win.bigWindowImg!.Enabled);
        Assert.Equal(1, h.Game.starAmount);
    }

    /// <summary>Gives every tile but one free pair a picture of its own, so removing that pair leaves no move.</summary>
    private static void LeaveOnlyOnePair(GameScreenHarness h, (Tile, Tile) pair)
    {
        // The numbers start at 1000 to stay clear of those already dealt; a clash with one of the
        // kept pair would create another match.
        int unique = 1000;
        foreach (Tile tile in h.Game.tiles_)
        {
            if (tile.isEnabled && tile != pair.Item1 && tile != pair.Item2)
            {
                // The sprite stays the same and only the type and number change, so the tiles may
                // still look alike while the game no longer pairs them.
                tile.SetImage(tile.image_!.Sprite!, ImageType.NORMAL, unique++);
            }
        }
    }

    [Fact]
    public void ADeadEndOpensTheWindowAndACompletedVideoRedealsTheRest()
    {
        using var h = new GameScreenHarness(level: 10);
        (Tile, Tile) pair = h.Game.CheckPossiblePairs()!.Value;
        // Must come before the taps: the game looks for remaining moves when the pair is removed.
        LeaveOnlyOnePair(h, pair);
        h.TapTile(pair.Item1);
        h.TapTile(pair.Item2);

        Assert.False(h.Game.isInteractable);
        Assert.True(h.Game.noMoreMovesGO!.ActiveSelf);
        Assert.False(h.Game.hintButtonGO!.ActiveSelf);
        Assert.Equal(1, h.Game.multiplier_);
        Assert.Equal("x1", h.Game.multiplierText!.Text);
        Assert.Same(h.Manager.girlImages[0], h.Game.noMoreMoves!.girlImage!.Sprite);
        int scoreBefore = h.Game.score_;
        // A copy, because the comparison at the end needs the board as it was before the redeal,
        // even if the array is changed in place.
        int[,] removed = (int[,])h.Game.negativeBoard_.Clone();

        // Waits out the opening guard before the button is tapped.
        h.Seconds(OpeningGuard.DefaultSeconds);
        h.Tap(h.Game.noMoreMoves.reorderButton!.Element);
        Assert.True(h.Video.IsShowing);
        // Goes just past the video's full length, so that closing it counts as having watched it.
        h.Seconds(h.Ads.Timing().length + 0.1f);
        h.Tap(h.Video.closeButton!.Element);

        Assert.False(h.Video.IsShowing);
        Assert.True(h.Game.isInteractable);
        Assert.False(h.Game.noMoreMovesGO.ActiveSelf);
        Assert.True(h.Game.hintButtonGO.ActiveSelf);
        // The redeal has to bring back a move, and it may touch neither the score nor the places
        // already emptied.
        Assert.NotNull(h.Game.CheckPossiblePairs());
        Assert.Equal(scoreBefore, h.Game.score_);
        Assert.Equal(removed, h.Game.negativeBoard_);
    }

    [Fact]
    public void ASkippedVideoGrantsNothingAndTwoRequestsGrantTheLast()
    {
        using var h = new GameScreenHarness(level: 5);
        int randomSources = 0;
        // Counts how often a source of random numbers is asked for, which shows whether tiles were
        // dealt again without comparing pictures.
        h.Game.randomSource = () =>
        {
            randomSources++;
            return new Engine.Platform.SecureRandomBytes();
        };
        h.Tick();
        h.Tap(h.Game.hintButtonGO!);
        Assert.True(h.Video.IsShowing);
        // Closed before any time has passed, so the video is skipped and neither a hint nor a
        // redeal may follow.
        h.Tap(h.Video.closeButton!.Element);
        Assert.False(h.Video.IsShowing);
        Assert.Null(h.Game.hintPair);
        Assert.Equal(0, randomSources);

        h.Seconds(0.1f);
        // Asks for a hint and then for a rearrangement before the one video ends. Only the later
        // request is granted: there is no hint pair, but random numbers were drawn.
        h.Game.PressHintButton();
        h.Manager.ADS_ShowRewardedVideo(RewardType.REARRANGE);
        h.Seconds(h.Ads.Timing().length + 0.1f);
        h.Tap(h.Video.closeButton.Element);

        Assert.Null(h.Game.hintPair);
        Assert.True(randomSources > 0);
        Assert.True(h.Game.isInteractable);
        Assert.NotNull(h.Game.CheckPossiblePairs());
    }

    [Fact]
    public void AHintMarksTheFirstFreePairAndTheNextPressClearsIt()
    {
        using var h = new GameScreenHarness(level: 12);
        (Tile first, Tile second) = h.Game.CheckPossiblePairs()!.Value;
        // Selects a tile outside the pair first, so the test can see that the hint clears a
        // selection and its green colour.
        Tile other = h.Game.selectableTiles_.First(t => t != first && t != second);
        h.TapTile(other);
        Assert.Same(other, h.Game.selectedTile_);

        h.Tick();
        h.Tap(h.Game.hintButtonGO!);
        h.Seconds(h.Ads.Timing().length + 0.1f);
        h.Tap(h.Video.closeButton!.Element);

        Assert.Equal((first, second), h.Game.hintPair);
        Assert.Null(h.Game.selectedTile_);
        Assert.NotEqual(Color.Green, other.tileImg_!.Color);
        // The marking yellow is not pure: green is about 0.922 and blue about 0.016.
        var yellow = new Color(1, 235 / 255f, 4 / 255f, 1);
        Assert.Equal(yellow, first.tileImg_!.Color);
        Assert.Equal(yellow, second.tileImg_!.Color);

        // Prefers a tile that is not free, to show that even a press that selects nothing clears
        // the hint. If all are free, the third tile serves.
        Tile covered = h.Game.tiles_.Cast<Tile>().FirstOrDefault(t => t.isEnabled && !t.IsFree()) ?? other;
        h.TapTile(covered);
        Assert.Null(h.Game.hintPair);
        Assert.NotEqual(yellow, first.tileImg_.Color);
    }

    /// <summary>
    /// The multiplier lasts ten seconds. Six before the pause and 3.9 after it make 9.9, where it
    /// is still 2; half a second more makes 10.4 and it is 1. The 60 seconds in between must not
    /// count.
    /// </summary>
    [Fact]
    public void PausingHoldsTheMultipliersTimeLeft()
    {
        using var h = new GameScreenHarness(level: 20);
        h.PlayPair();
        h.Seconds(6);
        Assert.Equal(2, h.Game.multiplier_);
        h.Tap(h.Game.Element.FindDeep("Pause")!);
        Assert.True(h.Game.pause!.Element.ActiveSelf);
        Assert.False(h.Game.isInteractable);
        h.Seconds(60);
        h.Tap(h.Game.pause.Element.FindDeep("Resume")!);
        h.Seconds(0.3f);
        Assert.False(h.Game.pause.Element.ActiveSelf);
        Assert.True(h.Game.isInteractable);
        h.Seconds(3.6f);
        Assert.Equal(2, h.Game.multiplier_);
        h.Seconds(0.5f);
        Assert.Equal(1, h.Game.multiplier_);
    }

    [Fact]
    public void NextLevelLoadsBehindTheCurtainAndTheThirdTimeWaitsForTheRateWindow()
    {
        using var h = OpenLevel(0, FourPairs);
        // Each following level needs the easy layout as well, since the loop wins whatever level
        // is open.
        for (int level = 1; level <= 3; level++)
        {
            h.Manager.mahjongLevels_[0, level] = Grid(FourPairs);
        }
        for (int round = 1; round <= 3; round++)
        {
            WinLevel(h);
            h.Seconds(1);
            h.Tap(h.Game.youWin!.nextButton!.Element);
            // Locked from the first tap on, so a second tap during the fade cannot skip a level.
            Assert.False(h.Game.youWin.nextButton.Interactable);
            // The curtain closes in about half a second: it is half covering after 0.25, and after
            // 0.3 more the new level is behind it.
            h.Seconds(0.25f);
            Assert.InRange(h.Game.changeLevelFadeCG!.Alpha, 0.4f, 0.6f);
            h.Seconds(0.3f);
            // Rounds 1 and 2 open levels 1 and 2. In round 3 the rate window comes up first, so
            // the level stays at 2 until it is answered.
            if (round < 3)
            {
                Assert.Equal(round, h.Game.level_);
                Assert.False(h.Game.rateWindow!.Element.ActiveSelf);
                h.Seconds(0.6f);
                Assert.Equal(0, h.Game.changeLevelFadeCG.Alpha);
                Assert.True(h.Game.isInteractable);
            }
        }
        Assert.True(h.Game.rateWindow!.Element.ActiveSelf);
        Assert.Equal(2, h.Game.level_);
        Assert.Equal(1, h.Test.Preferences.GetInt(GameManager.PP_rateWindowShown_____, 0));
        h.Seconds(0.5f);
        // Declining is enough to go on: the window closes and level 3 is loaded.
        h.Tap(h.Game.rateWindow.Element.FindDeep("No")!);
        h.Seconds(0.4f);
        Assert.Equal(3, h.Game.level_);
        Assert.False(h.Game.rateWindow.Element.ActiveSelf);
    }

    [Theory]
    [InlineData(1, Seasons.Spring)]
    [InlineData(2, Seasons.Summer)]
    [InlineData(3, Seasons.Winter)]
    public void TheWonWindowLightsAsManyStarsAsTheLevelEarnedWithASoundEachUnderTheSeasonsDecoration(int stars, Seasons season)
    {
        using var h = new GameScreenHarness(season);
        YouWin win = h.Game.youWin!;
        // A set of channels, because one sound is seen on its channel over many frames but must
        // count once. Each star has to play on a channel of its own for the count to match.
        var starSounds = new HashSet<Engine.Audio.AudioChannel>();

        h.Game.youWinGO!.SetActive(true);
        win.Initialize(stars);
        // Three seconds of frames, enough for the last star to appear.
        for (int frame = 0; frame < 3 / TestGame.Frame; frame++)
        {
            h.Tick();
            starSounds.UnionWith(SeasonTiles.Services.AudioManager.Instance!.fxSources_.Where(c => c.Clip == h.Manager.barStarClip_));
        }

        Assert.Equal(new[] { true, stars >= 2, stars >= 3 }, new[] { win.star1!.ActiveSelf, win.star2!.ActiveSelf, win.star3!.ActiveSelf });
        Assert.Equal(stars, starSounds.Count);
        // Exactly one decoration is active, the one at the season's own index.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == (int)season), win.seasonDetails.Select(d => d!.ActiveSelf));
    }

    [Theory]
    [InlineData(Seasons.Spring)]
    [InlineData(Seasons.Winter)]
    public void TheRateWindowShowsTheCompanionOfTheLevelsSeason(Seasons season)
    {
        using var h = new GameScreenHarness(season);

        h.Game.OpenRateWindow();

        Assert.Same(h.Manager.girlImages[(int)season], h.Game.rateWindow!.girlImage!.Sprite);
        // Guards against the pictures of two seasons being the same one, which would let the check
        // above pass by chance.
        Assert.NotSame(h.Manager.girlImages[(int)(season == Seasons.Spring ? Seasons.Winter : Seasons.Spring)], h.Game.rateWindow.girlImage.Sprite);
    }

    [Fact]
    public void TheRateWindowIsDrawnAboveTheCurtainThatCoversTheChangeOfLevel()
    {
        using var h = new GameScreenHarness();
        // Elements are listed in drawing order, and a later one covers an earlier one.
        List<Element> drawOrder = h.Game.Element.SelfAndDescendants().ToList();
        Assert.True(drawOrder.IndexOf(h.Game.rateWindow!.Element) > drawOrder.IndexOf(h.Game.changeLevelFadeCG!.Element));
    }

    [Fact]
    public void ReplayResetsTheScoreBarStarsAndMultiplier()
    {
        using var h = OpenLevel(3, FourPairs);
        // Two of the four pairs are played, so there is a score to reset but the level is not yet
        // won.
        h.PlayPair();
        h.PlayPair();
        Assert.True(h.Game.score_ > 0);
        h.Tap(h.Game.Element.FindDeep("Replay")!);
        h.Tick();
        Assert.Equal(0, h.Game.multiplierBar!.FillAmount);
        Assert.Equal(0, h.Game.score_);
        Assert.Equal("0", h.Game.scoreText!.Text);
        Assert.Equal("x1", h.Game.multiplierText!.Text);
        Assert.Equal(0, h.Game.scoreBar!.FillAmount);
        Assert.False(h.Game.star1!.starON_GO!.ActiveSelf);
        // Makes sure that the element found by name is the button in its cell and not another one
        // called Replay.
        Assert.True(h.Game.Element.FindDeep("Replay")!.Parent!.Name == "ReplayCell");
    }
}
