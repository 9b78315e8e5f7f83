/*
 * Checks the application-wide manager: its defaults on a first launch, reading stored progress,
 * star totals, the order of levels and languages, and the countdown to the rate window. A test
 * that needs existing progress fills an in-memory store before creating TestGame, because the
 * manager reads it at the start. The launch mark must be among those values, or the start may be
 * taken for a first launch. Results are read from the manager and, where they must last, from the
 * store.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Tests.Progress;

public class GameManagerTests
{
    /// <summary>
    /// The keys that a fresh install must store as 0.
    /// </summary>
    private static readonly string[] FlagKeys =
    {
        GameManager.PP_SummerVisited_______, GameManager.PP_AutumnVisited_______, GameManager.PP_WinterVisited_______,
        GameManager.PP_rateWindowShown_____, GameManager.PP_CurrentSeason_______,
    };

    /// <summary>
    /// Spanish and Portuguese have texts of their own; German has none, so English is chosen.
    /// </summary>
    [Theory]
    [InlineData("Spanish", LanguageCode.ES)]
    [InlineData("German", LanguageCode.EN)]
    [InlineData("Portuguese", LanguageCode.PT)]
    public void AFreshInstallStoresEveryDefaultAndPicksTheHostLanguage(string host, LanguageCode expected)
    {
        using var game = new TestGame(hostLanguage: host);
        PreferenceStore p = game.Preferences;
        GameManager m = game.Manager;

        // Reading with a default the game does not store, such as -1, proves that the key was
        // really written.
        Assert.Equal(1, p.GetInt(GameManager.PP_gameLaunched________, -1));
        Assert.Equal(1, p.GetInt(GameManager.PP_audioOnOff__________, -1));
        Assert.Equal(2, p.GetInt(GameManager.PP_rateCountdown_______, -1));
        Assert.All(FlagKeys, k => Assert.Equal(0, p.GetInt(k, -1)));
        Assert.Equal(expected.ToString(), p.GetString(GameManager.PP_language____________, "?"));
        Assert.Equal(0, p.GetInt("S3_L49", -1));
        // This key must stay absent, which a read with a default could not show as plainly.
        Assert.False(p.HasKey("GDPR_SHOWN"));
        Assert.Equal(expected, m.language_);
        Assert.Equal(Seasons.Spring, m.currentSeason);
        Assert.Equal(0, m.GetTotalStars());
        Assert.True(m.showWelcomeMessage);
        Assert.Same(m, GameManager.Instance);
        Assert.NotNull(AudioManager.Instance);
        Assert.NotNull(GameTextsContainer.Instance!.texts_);
    }

    [Fact]
    public void ASecondStartResetsNothingAndAFaultyStoredLanguageBecomesEnglish()
    {
        // The mark of an earlier launch keeps the defaults away, so the countdown of 0 and the
        // season 2 must survive the start.
        PreferenceStore p = PreferenceStore.InMemory();
        p.SetInt(GameManager.PP_gameLaunched________, 1);
        p.SetInt(GameManager.PP_rateCountdown_______, 0);
        p.SetInt(GameManager.PP_CurrentSeason_______, 2);
        // Neither 0 nor 1: it is read as sound off and written back as 0.
        p.SetInt(GameManager.PP_audioOnOff__________, 5);
        // No supported language has this name. The result is English and not the host's Italian,
        // since the host language counts only on a first launch.
        p.SetString(GameManager.PP_language____________, "DE");
        p.SetInt("S2_L09", 3);
        using var game = new TestGame(p, hostLanguage: "Italian");

        Assert.False(game.Manager.showWelcomeMessage);
        Assert.Equal(0, p.GetInt(GameManager.PP_rateCountdown_______, -1));
        Assert.Equal(Seasons.Autumn, game.Manager.currentSeason);
        Assert.Equal(3, game.Manager.levelStars[2, 9]);
        Assert.Equal(LanguageCode.EN, game.Manager.language_);
        Assert.Equal("EN", p.GetString(GameManager.PP_language____________, "?"));
        Assert.False(AudioManager.Instance!.GetVolume());
        Assert.Equal(0, p.GetInt(GameManager.PP_audioOnOff__________, -1));
    }

    /// <summary>
    /// Accepts an exact name or the number of a defined language, such as 2 for FR. Enum.TryParse
    /// alone would also take surrounding spaces, undefined numbers and comma lists, which it
    /// combines into one value, so those forms are tested to fall back to English.
    /// </summary>
    [Theory]
    [InlineData("2", LanguageCode.FR)]
    [InlineData("7", LanguageCode.EN)]
    [InlineData("PT", LanguageCode.PT)]
    [InlineData("pt", LanguageCode.EN)]
    [InlineData("4", LanguageCode.IT)]
    [InlineData("-1", LanguageCode.EN)]
    [InlineData(" IT", LanguageCode.EN)]
    [InlineData("IT ", LanguageCode.EN)]
    [InlineData("EN, IT", LanguageCode.EN)]
    [InlineData("FR,ES", LanguageCode.EN)]
    [InlineData("", LanguageCode.EN)]
    public void StoredLanguageNamesAndNumbersAreRead(string stored, LanguageCode expected) =>
        Assert.Equal(expected, GameManager.ParseLanguage(stored));

    /// <summary>
    /// Spring's sum counts every level: 3 + 2 + 3 + 0 + 1 = 9. The total stops in Spring at the
    /// level without stars, giving 8, and still goes on to Summer's 2, which makes 10.
    /// </summary>
    [Fact]
    public void TotalStarsStopAtTheFirstLevelWithoutStarsWhileTheSeasonSumCountsAll()
    {
        PreferenceStore p = PreferenceStore.InMemory();
        p.SetInt(GameManager.PP_gameLaunched________, 1);
        int[] stars = { 3, 2, 3, 0, 1 };
        for (int i = 0; i < stars.Length; i++)
        {
            p.SetInt(StoredKeys.LevelStars(0, i), stars[i]);
        }
        p.SetInt(StoredKeys.LevelStars(1, 0), 2);
        using var game = new TestGame(p);
        Assert.Equal(9, game.Manager.starsPerSeason[0]);
        Assert.Equal(10, game.Manager.GetTotalStars());
    }

    /// <summary>
    /// The middle win raises the count from 1 to 3 and the last, with 2, changes nothing. The
    /// season's sum is 3 and not 4, because a better result replaces the earlier one instead of
    /// being added to it.
    /// </summary>
    [Fact]
    public void AWonLevelIsStoredOnlyWhenItBeatsTheStoredCount()
    {
        using var game = new TestGame();
        GameManager m = game.Manager;
        m.StoreWonLevel(Seasons.Summer, 4, 1);
        m.StoreWonLevel(Seasons.Summer, 4, 3);
        m.StoreWonLevel(Seasons.Summer, 4, 2);
        Assert.Equal(3, m.levelStars[1, 4]);
        Assert.Equal(3, m.starsPerSeason[1]);
        Assert.Equal(3, game.Preferences.GetInt("S1_L04", -1));
    }

    /// <summary>
    /// Index 49 is the last of a season. From there Spring leads to Summer's first level, while
    /// Winter has no season after it and starts again at its own first level.
    /// </summary>
    [Theory]
    [InlineData(Seasons.Spring, 49, Seasons.Summer, 0)]
    [InlineData(Seasons.Winter, 49, Seasons.Winter, 0)]
    [InlineData(Seasons.Autumn, 12, Seasons.Autumn, 13)]
    public void NextLevelMovesOnThroughTheSeasons(Seasons season, int level, Seasons nextSeason, int nextLevel)
    {
        using var game = new TestGame();
        game.Manager.currentSeason = season;
        game.Manager.currentlevel = level;
        game.Manager.SetNextLevel();
        Assert.Equal((nextSeason, nextLevel), (game.Manager.currentSeason, game.Manager.currentlevel));
    }

    [Fact]
    public void LanguagesCycleBothWaysAndEveryStepIsStored()
    {
        using var game = new TestGame();
        GameManager m = game.Manager;
        // Gives each language a sprite named after it, so the returned name shows which language
        // was chosen.
        m.languages = Enum.GetValues<LanguageCode>().Select(l => new LanguageOption(l, new Engine.Resources.Sprite(l + "flag", 1, 1))).ToArray();
        // IT is the last option, so the next step has to wrap round to the first, and the step
        // back has to wrap the other way.
        m.language_ = LanguageCode.IT;
        Assert.Equal("ENflag", m.SetNextLanguageAndGetSprite()!.Name);
        Assert.Equal("EN", game.Preferences.GetString(GameManager.PP_language____________, "?"));
        Assert.Equal("ITflag", m.SetPreviousLanguageAndGetSprite()!.Name);
        Assert.Equal("IT", game.Preferences.GetString(GameManager.PP_language____________, "?"));

        // Leaves only EN and ES, so the current IT is no longer among the options. Next then gives
        // no sprite and keeps the language, while Previous moves to the last option, ES.
        m.languages = m.languages.Take(2).ToArray();
        Assert.Null(m.SetNextLanguageAndGetSprite());
        Assert.Equal(LanguageCode.IT, m.language_);
        Assert.Equal("ESflag", m.SetPreviousLanguageAndGetSprite()!.Name);
    }

    /// <summary>
    /// The index is padded to two digits, so 9 becomes 09 while 10 stays as it is. Stored progress
    /// is found by these keys, and another format would lose it.
    /// </summary>
    [Theory]
    [InlineData(2, 9, "S2_L09")]
    [InlineData(2, 10, "S2_L10")]
    [InlineData(0, 0, "S0_L00")]
    [InlineData(3, 49, "S3_L49")]
    public void PerLevelKeysHaveATwoDigitIndex(int season, int level, string key) =>
        Assert.Equal(key, StoredKeys.LevelStars(season, level));

    /// <summary>
    /// The countdown starts at 2: the first two checks bring it to 0 and the third opens the
    /// window. The checks after that show that it does not open again.
    /// </summary>
    [Fact]
    public void TheRateWindowOpensAtTheThirdCheckAndOnlyOnce()
    {
        using var game = new TestGame();
        bool[] checks = Enumerable.Range(0, 6).Select(_ => game.Manager.RateCheck()).ToArray();
        Assert.Equal(new[] { false, false, true, false, false, false }, checks);
    }

    /// <summary>
    /// Any negative count is treated as damaged, down to the smallest int, from which a plain
    /// decrement would overflow.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-50)]
    [InlineData(int.MinValue)]
    public void ADamagedCountdownBelowZeroStartsAgainFromItsDefault(int stored)
    {
        PreferenceStore p = PreferenceStore.InMemory();
        p.SetInt(GameManager.PP_gameLaunched________, 1);
        p.SetInt(GameManager.PP_rateCountdown_______, stored);
        using var game = new TestGame(p);

        bool first = game.Manager.RateCheck();
        // The first check restores the default of 2 and counts it down at once, so 1 is stored.
        // The next check reaches 0 and the one after opens the window, the same rhythm as on a
        // fresh install.
        Assert.Equal(1, p.GetInt(GameManager.PP_rateCountdown_______, -99));
        bool[] later = Enumerable.Range(0, 4).Select(_ => game.Manager.RateCheck()).ToArray();

        Assert.False(first);
        Assert.Equal(new[] { false, true, false, false }, later);
        Assert.Equal(0, p.GetInt(GameManager.PP_rateCountdown_______, -99));
        // The reset is not silent: a line in the console must name the key and the reason.
        Assert.Contains(game.Console, line => line.Contains(GameManager.PP_rateCountdown_______) && line.Contains("below 0"));
    }

    [Fact]
    public void ALaterCopyOfTheApplicationObjectDestroysItself()
    {
        using var game = new TestGame();
        var copy = new Engine.Core.Element("AnotherGameManager");
        copy.AddComponent(new GameManager());
        game.World.Root.AddChild(copy);
        // The variable still holds its reference, so this can be true only because Element's own
        // equality treats a destroyed element as null. Assert.Null would compare the reference and
        // fail.
        Assert.True(copy == null);
        Assert.Same(game.Manager, GameManager.Instance);
    }

    [Fact]
    public void StoreLinksAreBuiltFromTheSettings()
    {
        using var game = new TestGame();
        // The Android link is compared in full, the iOS link only up to where its id begins.
        Assert.Equal("https://store.example.com/store/apps/details?id=com.seasontiles.game", game.Manager.rateAndroid);
        Assert.StartsWith("https://apps.example.com/app/id", game.Manager.rateIOS);
    }
}
