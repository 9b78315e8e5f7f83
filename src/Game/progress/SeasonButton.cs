/*
 * Links one season's button to the map menu. A click goes to MainMenu.SeasonButtonPressed, which
 * reads the state here and answers through Trigger. InitSeasonButtons fills both star labels and
 * triggers the open look once the total reaches the threshold. Missing labels, image or animator
 * are skipped.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Progress;

/// <summary>A season's button on the map; its animations switch the locked, open and selected looks and report the state.</summary>
public sealed class SeasonButton : Component
{
    public const string SelectTrigger = "Select";
    public const string UnselectTrigger = "Unselect";
    public const string LockedTrigger = "Locked";

    /// <summary>How long a locked button shakes its refusal.</summary>
    public const float RefusalSeconds = 0.4f;

    public AnimatorStateMachine? animator;
    public MainMenu? mainMenu;
    public Element? RT;
    public Seasons season;
    public Sprite?[] seasonSprites = new Sprite?[4];
    public Element? lockedObjects;
    public Element? unlockedObjects;
    public Image? baseImage;
    public Label? starsText;
    public Label? starsToUnlockText;

    /// <summary>The button's picture, drawn grey by the locked animation.</summary>
    public Image? greyScaleEffect;

    /// <summary>
    /// Trigger leaves this field alone; it changes through SetState, so until that is called a
    /// press is still answered as on a locked season.
    /// </summary>
    public SeasonButtonState state = SeasonButtonState.LOCKED;

    /// <summary>
    /// Set again on each update, so a changed season or sprite shows without a further call.
    /// </summary>
    protected override void Update() => SetSeason();

    public void ClickOnButton()
    {
        if (mainMenu != null)
        {
            mainMenu.SeasonButtonPressed(season);
        }
    }

    public void SetStarsToUnlock(int stars)
    {
        if (starsToUnlockText is not null)
        {
            starsToUnlockText.Text = stars.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void SetStars(int stars)
    {
        if (starsText is not null)
        {
            // The maximum is fixed text: 37 stars read "37/150".
            starsText.Text = stars.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/150";
        }
    }

    public void SetState(SeasonButtonState newState) => state = newState;

    public void SetSeason()
    {
        if (baseImage is not null)
        {
            // The season's number is the index, so the array needs a slot for each season.
            baseImage.Sprite = seasonSprites[(int)season];
        }
    }

    public void Trigger(string trigger)
    {
        if (animator is not null)
        {
            animator.SetTrigger(trigger);
        }
    }
}
