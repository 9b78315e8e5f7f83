using SeasonTiles.Engine.Core;

namespace SeasonTiles.Progress;

/// <summary>Lets a window's closing animation hide the window at its end.</summary>
public sealed class EndWindow : Component
{
    public void DeactivateEndWindow() => Element.SetActive(false);
}
