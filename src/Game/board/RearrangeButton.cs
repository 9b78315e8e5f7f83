using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>A re-deal button: fully drawn while a rewarded video is ready, half transparent otherwise; pressable either way, so a press can say why nothing came.</summary>
public sealed class RearrangeButton : Component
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
