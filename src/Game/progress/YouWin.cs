using System.Collections;
using SeasonTiles.Board;
using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

/// <summary>
/// The level-won window: opens with its animation, shows the stars a quarter second apart, the score and the
/// companion's cheer for those stars (or for the season finished), and offers next or home.
/// </summary>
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
    public Label? scoreText;
    public SetText? cheerText;

    /// <summary>The texts on the window's picture; the last-level layout draws no picture, so over the dim they turn light.</summary>
    public Label[] panelTexts = [];
    public Color onPicture = Color.Black;
    public Color onDim = Color.White;

    /// <summary>The cheer's text code: by the stars earned, or the season's end after its last level.</summary>
    public static string CheerCode(int stars, bool lastLevel) =>
        lastLevel ? "girl_season_complete"
        : stars >= 3 ? "win_cheer_three"
        : stars == 2 ? "win_cheer_two"
        : "win_cheer_one";

    public void Initialize(int starAmount)
    {
        if (nextButton is not null)
        {
            nextButton.Interactable = true;
        }
        bool last = game_ != null && game_.level_ == 49;
        if (bigWindowImg is not null)
        {
            bigWindowImg.Enabled = !last;
        }
        bigButtons?.SetActive(!last);
        foreach (Label text in panelTexts)
        {
            text.Color = last ? onDim : onPicture;
            text.Shadow = last;
        }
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
        StopAllRoutines();
        starsCR = null;
        starAmount_ = starAmount;
        if (scoreText is not null && game_ != null)
        {
            scoreText.Text = game_.score_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (cheerText is not null)
        {
            cheerText.textCode = CheerCode(starAmount, last);
            cheerText.CheckAndChangeText();
        }
        SetDetail();
        animation_?.Play(ShowClip);
    }

    /// <summary>What Enter presses on the window: the next level, or home after a season's last level, where next is not offered.</summary>
    public Button? DefaultButton() => bigButtons is { ActiveSelf: false } ? smallHomeButton : nextButton;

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
