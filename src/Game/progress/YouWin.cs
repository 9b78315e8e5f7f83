/*
 * Initialize prepares the window for one result: it picks the large or small layout, hides the
 * stars, stores the star count and plays the opening clip. ShowStars then starts the routine that
 * turns the stars on from the stored starAmount_, so Initialize has to come first. References left
 * null are skipped, which lets the window run with parts of its layout absent.
 */
using System.Collections;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>The level-won window: opens with its animation, shows the stars a quarter second apart, offers next or home.</summary>
public sealed class YouWin : Component
{
    public const string ShowClip = "YouWinShow";

    public Game? game_;
    public Element?[] seasonDetails = new Element?[4];
    public AnimationPlayer? animation_;
    public Element? star1;
    public Element? star2;
    public Element? star3;
    public Button? nextButton;
    public Button? homeButton;
    public Button? smallHomeButton;
    public Image? bigWindowImg;
    public Element? bigButtons;
    public Element? smallButtons;
    public RoutineHandle? starsCR;
    public int starAmount_;

    public void Initialize(int starAmount)
    {
        if (nextButton is not null)
        {
            nextButton.Interactable = true;
        }
        // level_ counts from zero, so 49 is the fiftieth level. There the small buttons replace
        // the large window image and its buttons, while 48 still gets the large layout.
        bool last = game_ != null && game_.level_ == 49;
        if (bigWindowImg is not null)
        {
            bigWindowImg.Enabled = !last;
        }
        bigButtons?.SetActive(!last);
        smallButtons?.SetActive(last);
        if (homeButton is not null)
        {
            homeButton.Interactable = true;
        }
        if (smallHomeButton is not null)
        {
            smallHomeButton.Interactable = true;
        }
        star1?.SetActive(false);
        star2?.SetActive(false);
        star3?.SetActive(false);
        // A star routine still running from an earlier showing would turn stars back on after they
        // were hidden above, so it is stopped before the new amount is stored.
        StopAllRoutines();
        starsCR = null;
        starAmount_ = starAmount;
        SetDetail();
        animation_?.Play(ShowClip);
    }

    /// <summary>Enter on the window: the next level, or home after a season's last level, where next is not offered.</summary>
    public void PressDefaultButton()
    {
        // A null bigButtons does not match the pattern, so the choice then falls to nextButton.
        Button? button = bigButtons is { ActiveSelf: false } ? smallHomeButton : nextButton;
        button?.Click();
    }

    public void SetDetail()
    {
        // The season's number is the index into seasonDetails, so their order must follow the
        // enum. Without a manager, entry 0 is shown.
        int season = GameManager.Instance == null ? 0 : (int)GameManager.Instance.currentSeason;
        for (int i = 0; i < seasonDetails.Length; i++)
        {
            seasonDetails[i]?.SetActive(i == season);
        }
    }

    public void ShowStars() => starsCR = StartRoutine(CR_SetStars());

    /// <summary>
    /// The first star appears at once whatever the amount. With starAmount_ 3, remaining runs 2, 1,
    /// 0 while next runs 2, 3, so star2 and then star3 follow; with 1 the loop is skipped.
    /// </summary>
    public IEnumerator CR_SetStars()
    {
        star1?.SetActive(true);
        PlayStarSound();
        int remaining = starAmount_ - 1;
        int next = 2;
        while (remaining > 0)
        {
            yield return TimedProgress.Run(World.Clock, 4f);
            (next == 2 ? star2 : star3)?.SetActive(true);
            PlayStarSound();
            remaining--;
            next++;
        }
    }

    private static void PlayStarSound()
    {
        if (GameManager.Instance != null)
        {
            AudioManager.PlayEffect(GameManager.Instance.barStarClip_);
        }
    }
}
