/*
 * Shows the rating request and moves play on whichever button is pressed. Both answers pass
 * through PressNoButton, which releases input and plays the hide clip, or finishes at once when no
 * clip starts. DeactivateRateWindow then loads the next level and hides the window.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Services;

/// <summary>Asks the player once to rate the app; the next level starts when the window has closed.</summary>
public sealed class RateWindow : Engine.Core.Component
{
    public AnimationPlayer? animation_;
    public Group? CG;
    public Image? girlImage;

    public void Initialize(Sprite? girlSprite)
    {
        // CG is not fetched here; while it is null, opening and releasing input do nothing.
        WindowGroup.Open(CG);
        if (girlImage is not null)
        {
            girlImage.Sprite = girlSprite;
        }
        animation_?.Play("RateWindowShow");
    }

    public void SetInteractable() => WindowGroup.Open(CG);

    public void PressYesButton()
    {
        if (GameManager.Instance != null)
        {
            GameManager.Instance.PressRate();
        }
        PressNoButton();
    }

    public void PressNoButton()
    {
        WindowGroup.Release(CG);
        if (animation_ is null || !animation_.Play("RateWindowHide"))
        {
            DeactivateRateWindow();
        }
    }

    public void DeactivateRateWindow()
    {
        if (Game.Instance != null)
        {
            Game.Instance.LoadNewLevel();
        }
        Element.SetActive(false);
    }
}
