using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Services;

namespace SeasonTiles.Board;

/// <summary>Keeps the hint button pressable exactly while a rewarded video is ready.</summary>
public sealed class HintButton : Component
{
    public Button? button;

    protected override void Update()
    {
        if (button is not null)
        {
            button.Interactable = Ads.IsRewardedReady();
        }
    }
}
