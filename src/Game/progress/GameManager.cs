using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Audio;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Storage;
using SeasonTiles.Localization;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>
/// The application-wide state: progress, current season, level and language, store links,
/// the shared assets and tuning values, and the scene to open next. Survives every scene change.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager? Instance;

    public LanguageCode language_;
    public InputRouter? eventSystem_;

    public const string PP_gameLaunched________ = "Fdn7gf66hjwvvx334";
    public const string PP_audioOnOff__________ = "i9Jh55gfsfd654xcI";
    public const string PP_language____________ = "46ncfb67g80dfdjw7";
    public const string PP_CurrentSeason_______ = "25eMod2_5454.deew";
    public const string PP_SummerVisited_______ = "mhhds;khiu45eww52";
    public const string PP_AutumnVisited_______ = "225dmmnjNJ454swgh";
    public const string PP_WinterVisited_______ = "398784mn__kjijeek";
    public const string PP_rateCountdown_______ = "mhJ.kJH452UgyGRFhj";
    public const string PP_rateWindowShown_____ = "9h3VjgNh4j,8bnis9";
    public const string PP_specialTipShown_____ = "u7Gq2Lk0pWs4n_Tx8";

    public string iOSID = string.Empty;
    public string moreGamesAndroid = string.Empty;
    public string moreGamesIOS = string.Empty;
    public string rateAndroid = string.Empty;
    public string rateIOS = string.Empty;
    public bool showWelcomeMessage;
    public AnimationPlayer? sceneCloudsAnim;
    public Sprite?[] girlImages = new Sprite?[4];
    public LanguageOption[] languages = Array.Empty<LanguageOption>();
    public int maxMultiplier = 10;
    public float multiplierSeconds = 10f;
    public int pointPerPair = 10;
    public bool firstTimeMenu = true;
    public string nextScene_ = string.Empty;
    public Color[] layerColors = Array.Empty<Color>();
    /// <summary>
    /// Indexed by season, then level from 0 to 49; a null entry is a level whose layout was not
    /// read, which IsLevelLoaded reports as false.
    /// </summary>
    public int[,]?[,] mahjongLevels_ = new int[4, 50][,];
    public ImageCollection[] imageCollections_ = Array.Empty<ImageCollection>();
    public int[] starsToUnlockSeasons = { 0, 100, 200, 300 };
    /// <summary>
    /// Equals 4 seasons of 50 levels with at most 3 stars each.
    /// </summary>
    public static int totalStars = 600;
    /// <summary>
    /// Sum of the season's row in levelStars, filled on loading and raised by StoreWonLevel; code
    /// that writes levelStars directly must adjust it too.
    /// </summary>
    public int[] starsPerSeason = new int[4];
    public int[,] levelStars = new int[4, 50];
    public Seasons currentSeason;
    public int currentlevel;
    public AudioClip?[] mapMusicClips_ = new AudioClip?[4];
    public AudioClip?[] gameMusicClips_ = new AudioClip?[4];
    public AudioClip? lockedSeasonClip_;
    public AudioClip? introClip_;
    public AudioClip? selectTileClip_;
    public AudioClip? blockedTileClip_;
    public AudioClip? pairSuccessClip_;
    public AudioClip? barStarClip_;
    public Game? game_;

    private bool refusedDuringChange;

    /// <summary>Where the board of a level left unfinished is kept between runs; none keeps nothing.</summary>
    public KeptBoardStore? keptBoard;

    /// <summary>The platform services this object works with; set when the application object is built.</summary>
    public PreferenceStore preferences = PreferenceStore.InMemory();
    public ResourceLoader? resources;
    public LinkOpener? links;
    public HostLocale host = HostLocale.Fixed("English", string.Empty);
    public StoreSettings store = new();
    public AppInfo app = new();

    /// <summary>Starts the advertising facade (creation step 5); set by whoever builds the facade.</summary>
    public Action? initializeAdvertising;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Element.Destroy();
            return;
        }
        Instance = this;
        Element.SurvivesSceneChange = true;
        Element.AddComponent(new AudioManager { preferences = preferences });
        Element.AddComponent(new GameTextsContainer { resources = resources });
        if (initializeAdvertising is null)
        {
            DebugSystem.Log("ADS FACADE NOT PRESENT: rewarded videos are off", true);
        }
        else
        {
            initializeAdvertising();
        }
        if (IsFirstLaunch())
        {
            ResetPreferences();
            showWelcomeMessage = true;
        }
        LoadDataFromPreferences();
        BuildStoreLinks();
        LoadLevels();
        LoadImages();
        if (resources is not null)
        {
            MapStrips.Report(resources, line => DebugSystem.Log(line, true));
        }
    }

    /// <summary>The stars collected so far: per season, levels from the first up to the first one without stars.</summary>
    public int GetTotalStars()
    {
        int total = 0;
        for (int season = 0; season < 4; season++)
        {
            for (int level = 0; level < 50; level++)
            {
                int stars = levelStars[season, level];
                if (stars == 0)
                {
                    // Ends this season only, and the next one is still counted. Stars of 3, 2, 0,
                    // 3 add 5 here, while starsPerSeason holds 8 for the same row.
                    break;
                }
                total += stars;
            }
        }
        return total;
    }

    /// <summary>Stores a won level's stars only when they beat the stored count; a stored count never goes down.</summary>
    public void StoreWonLevel(Seasons season, int level, int stars)
    {
        int stored = levelStars[(int)season, level];
        if (stars <= stored)
        {
            return;
        }
        levelStars[(int)season, level] = stars;
        // Adds just the improvement, so the sum stays right on a replay: going from 1 star to 3
        // adds 2.
        starsPerSeason[(int)season] += stars - stored;
        preferences.SetInt(StoredKeys.LevelStars(season, level), stars);
        preferences.Save();
    }

    public void SetNextLevel()
    {
        int before = currentlevel;
        currentlevel++;
        // Level 49 is a season's last, so the count wraps to 0 and the next season begins. After
        // Winter there is none, so the player returns to Winter's level 0. Nothing is written to
        // the preferences here.
        if (before == 49)
        {
            currentlevel = 0;
            if (currentSeason != Seasons.Winter)
            {
                currentSeason++;
            }
        }
    }

    public void PressRate() => OpenLink(rateAndroid);

    public void PressMoreGames() => OpenLink(moreGamesAndroid);

    /// <summary>True while the clouds of a scene change run: the scene they open is settled until they have parted.</summary>
    public bool IsChangingScene => sceneCloudsAnim is { IsPlaying: true };

    /// <summary>A second request while the clouds run is refused, so the scene that opens stays the one first asked for.</summary>
    public void FadeToChangeScene(string nextScene)
    {
        if (IsChangingScene)
        {
            if (!refusedDuringChange)
            {
                refusedDuringChange = true;
                DebugSystem.Log("SCENE CHANGE ALREADY RUNNING: " + nextScene + " not opened", true);
            }
            return;
        }
        refusedDuringChange = false;
        nextScene_ = nextScene;
        if (sceneCloudsAnim == null)
        {
            DebugSystem.Log("NO SCENE TRANSITION: loading " + nextScene + " directly", true);
            ChangeSceneFromFade();
            return;
        }
        sceneCloudsAnim.Play();
    }

    public void ChangeSceneFromFade() => World.Scenes.LoadScene(nextScene_);

    public void OpenLink(string url)
    {
        // A missing opener and a link that fails to open are treated alike: logged, with nothing
        // reported to the caller.
        if (links is null || !links.Open(url))
        {
            DebugSystem.Log("COULD NOT OPEN LINK " + url, true);
        }
    }

    private void BuildStoreLinks()
    {
        rateAndroid = store.RateBaseUrl + Uri.EscapeDataString(app.PackageId);
        // Assigned before rateIOS, which is built from it.
        iOSID = store.OtherStoreId;
        rateIOS = store.OtherStoreBaseUrl + Uri.EscapeDataString(iOSID);
        moreGamesAndroid = store.MoreGamesUrl;
        moreGamesIOS = store.OtherStoreMoreGamesUrl;
    }
}
