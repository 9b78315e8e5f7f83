using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>
/// Draws the hint button at half opacity while no rewarded video is ready, as the re-deal button is: a help that
/// cannot be had looks unavailable before the press. It stays pressable, so the press can say why nothing came.
/// </summary>
public sealed class HintButton : Component
{
    public Group? cg_;

    protected override void Update()
    {
        if (cg_ is not null)
        {
            cg_.Alpha = Ads.IsRewardedReady() ? 1f : 0.5f;
        }
    }
}
