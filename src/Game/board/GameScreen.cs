using System.Collections;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>The game screen's flow: opening a level, its buttons, the curtain between levels, pause and rate.</summary>
public sealed partial class Game
{
    public Group? changeLevelFadeCG;
    public Sprite?[] topLeftDetails = new Sprite?[4];
    public Sprite?[] topRightDetails = new Sprite?[4];
    public Sprite?[] botDetails = new Sprite?[4];
    public Image? topLeftDetail;
    public Image? topRightDetail;
    public Image? botDetail;

    /// <summary>Mirrored copies of the bottom strip beside it, so a wide window's grass runs on to its edges without a seam.</summary>
    public Image[] botDetailSides = [];
    public Group? boardCG;
    public Pause? pause;

    /// <summary>The companion's one-time tip about the special tiles; see <see cref="SpecialTip"/>.</summary>
    public SpecialTip? specialTip;
    public RateWindow? rateWindow;

    /// <summary>The level-won window's controller on <see cref="youWinGO"/>; set with the screen.</summary>
    public YouWin? youWin;

    /// <summary>The no-more-moves window's controller on <see cref="noMoreMovesGO"/>; set with the screen.</summary>
    public NoMoreMoves? noMoreMoves;

    protected override void Awake()
    {
        // A second Game destroys its own element and leaves before touching the callbacks or the
        // manager, so the first one stays in charge.
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Element.Destroy();
            return;
        }
        Instance = this;
        if (GameManager.Instance != null)
        {
            GameManager.Instance.game_ = this;
        }
        // Handlers assigned before Awake are kept; the default windows fill the empty ones.
        onLevelWon ??= ShowLevelWon;
        onStuck ??= ShowNoMoreMoves;
        onUnsolvable ??= ShowUnsolvable;
        Initialize();
    }

    public void Initialize()
    {
        DisablePopups();
        CreateBoard();
        GameManager manager = Manager;
        season_ = manager.currentSeason;
        level_ = manager.currentlevel;
        // The search runs when the chosen level has no layout. If it finds none either, the board
        // is locked and the deal, details and music are skipped.
        if (!manager.IsLevelLoaded(season_, level_) && !FindLoadedLevel(manager))
        {
            DebugSystem.Log($"NO LEVEL LOADED: nothing to deal for {season_} level {level_ + 1}", true);
            isInteractable = false;
            return;
        }
        if (!TryResume())
        {
            DealUntilSuccess(false);
        }
        SetDetails();
        if (AudioManager.Instance != null)
        {
            AudioManager.Instance.PlayMusic(manager.gameMusicClips_[(int)season_], 1f);
        }
    }

    /// <summary>A level whose text could not be read opens the next level that could, so the player is never stuck on a broken file.</summary>
    private bool FindLoadedLevel(GameManager manager)
    {
        for (int step = 1; step <= 200; step++)
        {
            // Seasons and levels form one ring of 200 places, 50 to a season: Winter with level_
            // 49 gives (150 + 49 + 1) % 200 = 0, Spring's first level.
            int index = ((int)season_ * 50 + level_ + step) % 200;
            if (manager.IsLevelLoaded((Seasons)(index / 50), index % 50))
            {
                // Logged before the assignments below, while season_ and level_ still name the
                // level that failed.
                DebugSystem.Log($"LEVEL NOT LOADED: {season_} level {level_ + 1}; opening {(Seasons)(index / 50)} level {index % 50 + 1} instead", true);
                season_ = (Seasons)(index / 50);
                level_ = index % 50;
                manager.currentSeason = season_;
                manager.currentlevel = level_;
                return true;
            }
        }
        return false;
    }

    public void DisablePopups()
    {
        noMoreMovesGO?.SetActive(false);
        youWinGO?.SetActive(false);
        if (pause is not null)
        {
            pause.Element.SetActive(false);
        }
        if (rateWindow is not null)
        {
            rateWindow.Element.SetActive(false);
        }
    }

    public void SetDetails()
    {
        int s = (int)season_;
        SetDetail(topLeftDetail, topLeftDetails[s]);
        SetDetail(topRightDetail, topRightDetails[s]);
        SetDetail(botDetail, botDetails[s]);
        foreach (Image side in botDetailSides)
        {
            SetDetail(side, botDetails[s]);
        }
    }

    private static void SetDetail(Image? image, Sprite? sprite)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }

    public void PressNextButton()
    {
        if (youWin is not null)
        {
            // Locked before the manager advances, so a second press during the fade cannot skip a
            // level.
            foreach (Button? button in new[] { youWin.nextButton, youWin.homeButton, youWin.smallHomeButton })
            {
                if (button is not null)
                {
                    button.Interactable = false;
                }
            }
        }
        Manager.SetNextLevel();
        StartRoutine(CR_FadeIn());
    }

    public void PressHomeButton() => GoToMainMenu();

    /// <summary>Home from the pause, the won or the no-more-moves window: the level is left, so its board is not kept.</summary>
    public void GoToMainMenu()
    {
        DropKeptBoard();
        Manager.FadeToChangeScene("MainMenu");
    }

    public void PressReplay() => DealUntilSuccess(false);

    public void PressPauseButton()
    {
        isInteractable = false;
        specialTip?.Hide();
        if (pause is not null)
        {
            pause.Element.SetActive(true);
        }
        bool counterPaused = SetPause(true);
        pause?.Initialize(counterPaused);
    }

    public void PressRateButton() => Manager.OpenLink(Manager.rateAndroid);

    /// <summary>
    /// True tells CR_FadeIn not to load the next level itself.
    /// </summary>
    public bool ShowRateWindow()
    {
        if (!Manager.RateCheck())
        {
            return false;
        }
        OpenRateWindow();
        return true;
    }

    public void OpenRateWindow()
    {
        // With no window to carry on from, the level is loaded here; ShowRateWindow still returns
        // true, so CR_FadeIn does not load it twice.
        if (rateWindow is null)
        {
            LoadNewLevel();
            return;
        }
        rateWindow.Element.SetActive(true);
        rateWindow.Initialize(Manager.girlImages[(int)season_]);
    }

    /// <summary>For animations and buttons: 1 lets the board take presses, 0 stops it.</summary>
    public void SetInteractable(int interactable) => isInteractable = interactable != 0;

    public void LoadNewLevel()
    {
        Initialize();
        StartRoutine(CR_FadeOut());
    }

    public IEnumerator CR_FadeIn()
    {
        yield return TimedProgress.Run(World.Clock, 2f, SetCurtain);
        // Instance is read after the wait, so the level opens on the game that is current then, or
        // not at all.
        if (!ShowRateWindow() && Instance != null)
        {
            Instance.LoadNewLevel();
        }
    }

    public IEnumerator CR_FadeOut()
    {
        // The progress is reversed: at t = 0.25 the curtain is still at 0.75.
        yield return TimedProgress.Run(World.Clock, 2f, t => SetCurtain(1 - t));
    }

    private void SetCurtain(float opacity)
    {
        if (changeLevelFadeCG is not null)
        {
            changeLevelFadeCG.Alpha = opacity;
        }
    }
}
