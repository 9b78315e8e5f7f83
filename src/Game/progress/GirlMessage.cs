using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Progress;

/// <summary>The companion's message box on the map: the welcome layout or a season's announcement.</summary>
public sealed class GirlMessage : Component
{
    public const string ShowClip = "GirlMessageShow";
    public const string HideClip = "GirlMessageHide";

    public AnimationPlayer? animation_;
    public Group? CG;
    public Element? welcomeWindow;
    public Element? normalWindow;
    public Image? girlImage;
    public Label? normalText;

    public void Initialize(GirlMessages messageType, Sprite? girlSprite)
    {
        Element.SetActive(true);
        if (girlImage is not null)
        {
            girlImage.Sprite = girlSprite;
        }
        bool welcome = messageType == GirlMessages.WELCOME_SPRING;
        welcomeWindow?.SetActive(welcome);
        normalWindow?.SetActive(!welcome);
        if (!welcome && normalText is not null)
        {
            // Set once: an announcement keeps the language it opened in.
            normalText.Text = TextLookup.Get(SeasonCode(messageType));
        }
        if (CG is not null)
        {
            CG.Alpha = 1;
            CG.Interactable = true;
            CG.BlocksTouches = true;
            CG.ReceivesTouches = true;
        }
        animation_?.Play(ShowClip);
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
