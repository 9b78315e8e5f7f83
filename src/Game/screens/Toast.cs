using SeasonTiles.Engine.Animation;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Screens;

/// <summary>A short line near a button that says why its press did nothing, fading out on its own; a new press shows it afresh.</summary>
public sealed class Toast : Component
{
    public const string ShowClip = "ToastShow";

    public AnimationPlayer? animation_;

    public bool IsShown => Element.ActiveSelf;

    public void Show()
    {
        Element.SetActive(true);
        if (animation_ is null || !animation_.Play(ShowClip))
        {
            Hide();
        }
    }

    public void Hide() => Element.SetActive(false);
}
