using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Moves the map's logo between its big and its small place as <see cref="value"/> goes from 0 to 1.</summary>
public sealed class IntroLogoController : Component
{
    public float value;
    public Element? BigLogoRT;
    public Element? smallLogoRT;
    public Element? RT;

    public void ApplyValue()
    {
        if (BigLogoRT is null || smallLogoRT is null)
        {
            return;
        }
        Element logo = RT ?? Element;
        logo.AnchorMin = BigLogoRT.AnchorMin + (smallLogoRT.AnchorMin - BigLogoRT.AnchorMin) * value;
        logo.AnchorMax = BigLogoRT.AnchorMax + (smallLogoRT.AnchorMax - BigLogoRT.AnchorMax) * value;
    }
}
