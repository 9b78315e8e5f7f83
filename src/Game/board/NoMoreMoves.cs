using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Board;

/// <summary>The no-more-moves window: a re-deal through a rewarded video, or home.</summary>
public sealed class NoMoreMoves : Component
{
    public const string ShowClip = "NoMoreMovesShow";
    public const string BodyCode = "nomoves_body";
    public const string UnsolvableCode = "nomoves_unsolvable";

    public Game? game_;
    public AnimationPlayer? animation_;
    public Button? reorderButton;
    public Button? homeButton;
    public Image? girlImage;

    /// <summary>Shown in place of the re-deal button when no deal can give the board a free pair.</summary>
    public Button? replayButton;

    /// <summary>The window's message, switched to the unsolvable message when needed.</summary>
    public SetText? bodyText;

    /// <summary>What Enter presses on the window: the re-deal, or the replay that stands in for it on a board no deal can save.</summary>
    public Button? DefaultButton() => replayButton is { Element.ActiveSelf: true } ? replayButton : reorderButton;

    public void Initialize(Sprite? girlSprite) => Initialize(girlSprite, unsolvable: false);

    public void Initialize(Sprite? girlSprite, bool unsolvable)
    {
        if (reorderButton is not null)
        {
            reorderButton.Interactable = true;
            reorderButton.Element.SetActive(!unsolvable);
        }
        if (replayButton is not null)
        {
            replayButton.Interactable = true;
            replayButton.Element.SetActive(unsolvable);
        }
        if (homeButton is not null)
        {
            homeButton.Interactable = true;
        }
        if (bodyText is not null)
        {
            bodyText.textCode = unsolvable ? UnsolvableCode : BodyCode;
            bodyText.textChanged = false;
        }
        if (girlImage is not null)
        {
            girlImage.Sprite = girlSprite;
        }
        animation_?.Play(ShowClip);
    }
}
