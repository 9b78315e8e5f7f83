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
        if (hintPair is not { } pair)
        {
            return;
        }
        if (selectedTile_ != null)
        {
            selectedTile_.SetSelected(false);
            selectedTile_ = null;
        }
        pair.First.SetHint();
        pair.Second.SetHint();
    }

    public void PressHintButton() => AskForVideo(RewardType.HINT);

    public void PressRearrangeButton() => AskForVideo(RewardType.REARRANGE);

    /// <summary>A help button's press asks for a video only while one is ready; otherwise it does nothing.</summary>
    private static void AskForVideo(RewardType rewardType)
    {
        if (Ads.IsRewardedReady())
        {
            Manager.ADS_ShowRewardedVideo(rewardType);
        }
    }

    /// <summary>The re-deal reward: the remaining tiles get new pictures.</summary>
    public DealResult Redeal() => DealUntilSuccess(true);

    private void ShowLevelWon(int stars)
    {
        Manager.StoreWonLevel(season_, level_, stars);
        youWinGO?.SetActive(true);
        youWin?.Initialize(stars);
    }

    private void ShowNoMoreMoves()
    {
        noMoreMovesGO?.SetActive(true);
        noMoreMoves?.Initialize(Manager.girlImages[(int)season_], unsolvable: false);
    }

    /// <summary>No deal can give this board a free pair: the window stays open and offers a replay instead of a re-deal.</summary>
    private void ShowUnsolvable()
    {
        noMoreMovesGO?.SetActive(true);
        noMoreMoves?.Initialize(Manager.girlImages[(int)season_], unsolvable: true);
    }
}
