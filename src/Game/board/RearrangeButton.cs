using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>A re-deal button: pressable and fully drawn while a rewarded video is ready, half transparent and inert otherwise.</summary>
public sealed class RearrangeButton : Component
{
    public Button? button;
    public Group? cg_;

    protected override void Update()
    {
        bool ready = Ads.IsRewardedReady();
        if (button is not null)
        {
            button.Interactable = ready;
        }
        if (cg_ is not null)
        {
            cg_.Alpha = ready ? 1f : 0.5f;
        }
    }
}
