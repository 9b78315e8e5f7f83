using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Progress;

/// <summary>
/// The companion's message box on the map: the welcome layout, or the announcement layout holding a season's
/// announcement or the stars a locked season still needs. Both follow a change of language while open.
/// </summary>
public sealed class GirlMessage : Component
{
    public const string ShowClip = "GirlMessageShow";
    public const string HideClip = "GirlMessageHide";
    public const string LockedCode = "map_locked_message";
    public const string StarsNeededCode = "map_stars_needed";
    public const string OkCode = "girl_ok";
    public const string GotItCode = "girl_got_it";

    public AnimationPlayer? animation_;
    public Group? CG;
    public Element? welcomeWindow;
    public Element? normalWindow;
    public Image? girlImage;
    public Label? normalText;
    public SetText? okText;

    private GirlMessages shown;
    private int starsNeeded;
    private LanguageCode? shownIn;

    /// <param name="starsNeeded">For <see cref="GirlMessages.LOCKED_SEASON"/>: the stars the season still needs.</param>
    public void Initialize(GirlMessages messageType, Sprite? girlSprite, int starsNeeded = 0)
    {
        Element.SetActive(true);
        if (girlImage is not null)
        {
            girlImage.Sprite = girlSprite;
        }
        bool welcome = messageType == GirlMessages.WELCOME_SPRING;
        welcomeWindow?.SetActive(welcome);
        normalWindow?.SetActive(!welcome);
        shown = messageType;
        this.starsNeeded = starsNeeded;
        shownIn = null;
        if (okText is not null)
        {
            // "Let's go!" answers a welcome or a new season, not a season that stays shut.
            okText.textCode = messageType == GirlMessages.LOCKED_SEASON ? GotItCode : OkCode;
            okText.textChanged = false;
        }
        ShowAnnouncement();
        if (CG is not null)
        {
            CG.Alpha = 1;
            CG.Interactable = true;
            CG.BlocksTouches = true;
            CG.ReceivesTouches = true;
        }
        animation_?.Play(ShowClip);
    }

    protected override void Update() => ShowAnnouncement();

    /// <summary>The announcement's text, looked up again only when the language has changed since it was last set.</summary>
    private void ShowAnnouncement()
    {
        LanguageCode? language = GameManager.Instance?.language_;
        if (shown == GirlMessages.WELCOME_SPRING || normalText is null || language == shownIn)
        {
            return;
        }
        normalText.Text = shown == GirlMessages.LOCKED_SEASON
            ? TextLookup.Get(LockedCode) + "\n" + TextLookup.Format(StarsNeededCode, starsNeeded)
            : TextLookup.Get(SeasonCode(shown));
        shownIn = language;
    }

    /// <summary>Fades the box out; it lets presses through at once, so the map is usable while it fades.</summary>
    public void Hide()
    {
        if (CG is not null)
        {
            CG.Interactable = false;
            CG.BlocksTouches = false;
            CG.ReceivesTouches = false;
        }
        if (animation_ is null || !animation_.Play(HideClip))
        {
            Deactivate();
        }
    }

    public void Deactivate() => Element.SetActive(false);

    /// <summary>The text codes of the season messages; autumn's code is spelled "autumm" in the table.</summary>
    public static string SeasonCode(GirlMessages message) => message switch
    {
        GirlMessages.SUMMER => "summer",
        GirlMessages.AUTUMN => "autumm",
        _ => "winter",
    };
}
