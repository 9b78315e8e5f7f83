using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    public bool isCountdownOn_;
    public float startTime_;
    public float storedTime_;
    public Label? scoreText;
    public Label? multiplierText;
    public Image? scoreBar;

    /// <summary>How full the score bar is at the third star's threshold; a score past it fills the rest.</summary>
    public float thirdStarFill = 1f;
    public Image? multiplierBar;
    public int score_;
    public int score1_;
    public int score2_;
    public int score3_;
    public int multiplier_ = 1;
    public bool star1Achieved_;
    public bool star2Achieved_;
    public bool star3Achieved_;
    public BarStar? star1;
    public BarStar? star2;
    public BarStar? star3;
    public int starAmount;

    private BoardClock? boardClock;

    /// <summary>The board's time, which stands still while a video covers the board.</summary>
    public BoardClock BoardTime => boardClock ??= new BoardClock(World.Clock);

    private float Now => BoardTime.Time;

    /// <summary>Scores a removed pair at the multiplier before it, then raises the multiplier and restarts its countdown.</summary>
    public void PairSuccess()
    {
        score_ += Manager.pointPerPair * multiplier_;
        SetScoreBar();
        SetMultiplierFill(1f);
        multiplier_ = Math.Min(multiplier_ + 1, Manager.maxMultiplier);
        RestartCountdown();
        SetMultiplierText();
    }

    /// <summary>Resets score, stars and multiplier for a first deal; clearing at multiplier 1 always earns the first star.</summary>
    public void InitScoreBar()
    {
        int tiles = 0;
        foreach (int height in LevelGrid)
        {
            tiles += height;
        }
        score_ = 0;
        star1Achieved_ = false;
        star2Achieved_ = false;
        star3Achieved_ = false;
        score1_ = Manager.pointPerPair * (tiles / 2);
        score2_ = (int)(score1_ * 0.675f / 0.423f);
        score3_ = (int)(score1_ / 0.423f);
        starAmount = 0;
        star1?.SetEnabled(false);
        star2?.SetEnabled(false);
        star3?.SetEnabled(false);
        multiplier_ = 1;
        SetMultiplierFill(0f);
        SetScoreBar();
        SetMultiplierText();
    }

    /// <summary>Shows the score and lights every star whose threshold it has just reached, with one star sound.</summary>
    public void SetScoreBar()
    {
        if (scoreBar is not null)
        {
            scoreBar.FillAmount = (float)score_ / score3_ * thirdStarFill;
        }
        if (scoreText is not null)
        {
            scoreText.Text = score_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        bool reached = ReachStar(ref star1Achieved_, score1_, star1)
            | ReachStar(ref star2Achieved_, score2_, star2)
            | ReachStar(ref star3Achieved_, score3_, star3);
        if (reached)
        {
            AudioManager.PlayEffect(Manager.barStarClip_);
        }
    }

    private bool ReachStar(ref bool achieved, int threshold, BarStar? mark)
    {
        if (score_ < threshold || achieved)
        {
            return false;
        }
        achieved = true;
        mark?.SetEnabled(true);
        starAmount++;
        return true;
    }

    public void RestartCountdown()
    {
        isCountdownOn_ = true;
        startTime_ = Now;
        SetMultiplierFill(1f);
    }

    public void SetMultiplierText()
    {
        if (multiplierText is not null)
        {
            multiplierText.Text = "x" + multiplier_.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Freezes the countdown (false when it was not running) or resumes it with the time it had left.</summary>
    public bool SetPause(bool pause)
    {
        if (pause)
        {
            if (!isCountdownOn_)
            {
                return false;
            }
            isCountdownOn_ = false;
            storedTime_ = Now - startTime_;
            return true;
        }
        isCountdownOn_ = true;
        startTime_ = Now - storedTime_;
        return true;
    }

    protected override double? NextFrameAt => isCountdownOn_ ? EveryFrame : null;

    /// <summary>The multiplier's countdown: the bar empties over the period, then the multiplier falls back to 1.</summary>
    protected override void Update()
    {
        BoardTime.SetHeld(Ads.IsVideoShowing());
        if (!isCountdownOn_)
        {
            return;
        }
        float elapsed = Now - startTime_;
        float seconds = Manager.multiplierSeconds;
        SetMultiplierFill(Math.Clamp(1f - elapsed / seconds, 0f, 1f));
        if (elapsed >= seconds)
        {
            SetMultiplierFill(0f);
            multiplier_ = 1;
            isCountdownOn_ = false;
            SetMultiplierText();
        }
    }

    private void SetMultiplierFill(float fill)
    {
        if (multiplierBar is not null)
        {
            multiplierBar.FillAmount = fill;
        }
    }
}
