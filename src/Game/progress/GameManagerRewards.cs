/*
 * Passes requests for rewarded videos to the Ads facade and turns a reward into a hint or a redeal
 * on the current game.
 */
using SeasonTiles.Services;

namespace SeasonTiles.Progress;

public sealed partial class GameManager
{
    public void ADS_ShowRewardedVideo(RewardType rewardType)
    {
        // Without a facade the request is dropped silently.
        if (Ads.Instance != null)
        {
            Ads.Instance.ShowRewardBasedVideo(rewardType);
        }
    }

    /// <summary>Grants a watched video's reward on the open game screen.</summary>
    public void RealRewardedRewardUser(RewardType rewardType)
    {
        // With no game screen open there is nothing to apply the reward to, so it isn't kept for
        // later.
        if (game_ == null)
        {
            return;
        }
        switch (rewardType)
        {
            case RewardType.HINT:
                game_.Hint();
                break;
            case RewardType.REARRANGE:
                game_.Redeal();
                break;
        }
    }

    public void RewardedCancelled()
    {
    }
}
