/*
 * Runs the pause window from opening to closing. Initialize has to come first, since it fetches
 * the input group and records whether closing must resume the countdown. Closing releases input,
 * then plays the hide clip or, if none starts, goes straight to DeactivatePauseWindow, which hands
 * play back to the board.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Services;

/// <summary>The pause window: holds the multiplier countdown while open and offers the sound switch.</summary>
public sealed class Pause : Component
{
    public float fadeValue_ = 1f;
    public bool counterPaused_;
    public Game? game_;
    public Element? audioRT;
    public AnimationPlayer? animation_;
    public Group? CG;

    public void Initialize(bool counterPaused)
    {
        counterPaused_ = counterPaused;
        CG = Element.GetComponent<Group>();
        WindowGroup.Open(CG);
        SoundSwitch.ShowCurrent(audioRT);
        animation_?.Play("PauseShow");
    }

    protected override void Update()
    {
        if (game_ != null && game_.boardCG is not null)
        {
            // Written on every update, so a board alpha set elsewhere lasts only until the next
            // one.
            game_.boardCG.Alpha = fadeValue_;
        }
    }

    public void PressClosePauseWindow()
    {
        WindowGroup.Release(CG);
        if (animation_ is null || !animation_.Play("PauseHide"))
        {
            DeactivatePauseWindow();
        }
    }

    public void DeactivatePauseWindow()
    {
        UnPauseGame();
        if (Game.Instance != null)
        {
            Game.Instance.isInteractable = true;
        }
        Element.SetActive(false);
    }

    public void UnPauseGame()
    {
        // When counterPaused_ is false, closing leaves the countdown's pause state untouched.
        if (counterPaused_ && game_ != null)
        {
            game_.SetPause(false);
        }
    }

    public void ClickYes() => SoundSwitch.SetAudio(audioRT, true);

    public void ClickNo() => SoundSwitch.SetAudio(audioRT, false);

    public void ClickToggle() => SoundSwitch.Toggle(audioRT);
}
