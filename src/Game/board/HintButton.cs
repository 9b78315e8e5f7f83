using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>
/// Keeps the hint button pressable exactly while a rewarded video is ready, and drawn at half
/// opacity while it is not, as the re-deal button is: a help that cannot be had looks unavailable.
/// </summary>
public sealed class HintButton : Component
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
