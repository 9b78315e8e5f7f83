using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>
/// The season map: one season's map with its 50 level points, the season buttons, the settings,
/// rate and more-games buttons, and the clouds that hide a change of season.
/// </summary>
public sealed partial class MainMenu : Component
{
    public Settings? settings;
    public AnimationPlayer? introAnimation;
    public Element?[] mapObjects = new Element?[4];
    public List<LevelPoint>[] levelButtons = { new(), new(), new(), new() };
    public SetLevelPointAnchors?[] levelButtonSettors = new SetLevelPointAnchors?[4];
    public SeasonButton?[] seasonButtons = new SeasonButton?[4];
    public Group? footerCG;
    public Button? settingsButton;
    public IntroCloudsController? introClouds;
    public Sprite?[] girlImage = new Sprite?[4];
    public GirlMessage? girlMessage;
    public bool isInteractable = true;

    /// <summary>Told of the season about to be shown, so its pictures can be decoded while the clouds close.</summary>
    public Action<Seasons>? seasonComing;

    private static GameManager Manager => GameManager.Instance ?? throw new InvalidOperationException("The map needs the application object");

    protected override void Start()
    {
        SetLevelButtonsInfo();
        InitSeasonButtons();
        if (settings is not null)
        {
            settings.Element.SetActive(false);
        }
        SetCurrentMap();
        girlMessage?.Element.SetActive(false);
    }

    /// <summary>The map's first opening in this run: the opening animation, with the buttons inert until it ends.</summary>
    public void Initialize()
    {
        GameManager manager = Manager;
        if (!manager.firstTimeMenu)
        {
            ShowWelcome();
            return;
        }
        DebugSystem.Log("MAP OPENING", true);
        SetInteractable(0);
        manager.firstTimeMenu = false;
        if (introAnimation is null || !introAnimation.Play())
        {
            ShowWelcome();
        }
    }

    /// <summary>
    /// The first launch's welcome. The opening calls it once the logo has settled in the header, so the logo
    /// never flies across her text; a map left before that welcomes on its next opening.
    /// </summary>
    public void ShowWelcome()
    {
        GameManager manager = Manager;
        if (girlMessage is null || !manager.showWelcomeMessage)
        {
            return;
        }
        manager.showWelcomeMessage = false;
        girlMessage.Element.SetActive(true);
        girlMessage.Initialize(GirlMessages.WELCOME_SPRING, manager.girlImages[(int)manager.currentSeason]);
    }

    /// <summary>The opening has ended: the map takes presses.</summary>
    public void EndOpening()
    {
        DebugSystem.Log("MAP OPENED", true);
        SetInteractable(1);
    }

    public void PlayIntroSound() => AudioManager.PlayEffect(Manager.introClip_);

    /// <summary>Above 0 makes the settings button and the footer pressable; 0 or below makes them inert and lets touches pass the footer.</summary>
    public void SetInteractable(int interactable)
    {
        bool on = interactable > 0;
        if (settingsButton is not null)
        {
            settingsButton.Interactable = on;
        }
        if (footerCG is not null)
        {
            footerCG.Interactable = on;
            footerCG.ReceivesTouches = on;
        }
    }

    public void PressSettingsButton()
    {
        if (settings is not null)
        {
            settings.Element.SetActive(true);
            settings.Initialize();
        }
    }

    public void PressRateButton() => Manager.PressRate();

    public void PressMoreGamesButton() => Manager.PressMoreGames();
}
