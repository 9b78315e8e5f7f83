using SeasonTiles.Screens;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>Hints, re-deals, and the windows that end a move: level won, no more moves.</summary>
public sealed partial class Game
{
    /// <summary>Marks the first free matching pair, dropping the selection; only while the board takes presses.</summary>
    public void Hint()
    {
        if (!isInteractable)
        {
            return;
        }
        hintPair = CheckPossiblePairs();
        if (hintPair is null)
        {
            return;
        }
        if (selectedTile_ != null)
        {
            selectedTile_.SetSelected(false);
            selectedTile_ = null;
        }
        hintPair.Value.First.SetHint();
        hintPair.Value.Second.SetHint();
    }

    /// <summary>Says "no video right now" beside the hint button; set with the screen.</summary>
    public Toast? hintToast;

    /// <summary>Says "no video right now" beside the re-deal button; set with the screen.</summary>
    public Toast? redealToast;

    public void PressHintButton() => AskForVideo(RewardType.HINT, hintToast);

    public void PressRearrangeButton() => AskForVideo(RewardType.REARRANGE, redealToast);

    /// <summary>A help button's press asks for a video only while one is ready; otherwise its toast says there is none.</summary>
    private void AskForVideo(RewardType rewardType, Toast? noVideo)
    {
        if (Ads.IsRewardedReady())
        {
            specialTip?.Hide();
            Manager.ADS_ShowRewardedVideo(rewardType);
        }
        else
        {
            noVideo?.Show();
        }
    }

    /// <summary>The re-deal reward: the remaining tiles get new pictures.</summary>
    public DealResult Redeal() => DealUntilSuccess(true);

    private void ShowLevelWon(int stars)
    {
        Manager.StoreWonLevel(season_, level_, stars);
        specialTip?.Hide();
        youWinGO?.SetActive(true);
        youWin?.Initialize(stars);
    }

    private void ShowNoMoreMoves()
    {
        specialTip?.Hide();
        noMoreMovesGO?.SetActive(true);
        noMoreMoves?.Initialize(Manager.girlImages[(int)season_], unsolvable: false);
    }

    /// <summary>No deal can give this board a free pair: the window stays open and offers a replay instead of a re-deal.</summary>
    private void ShowUnsolvable()
    {
        specialTip?.Hide();
        noMoreMovesGO?.SetActive(true);
        noMoreMoves?.Initialize(Manager.girlImages[(int)season_], unsolvable: true);
    }
}
