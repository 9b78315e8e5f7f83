using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

/// <summary>A star mark on the score bar; lit once its threshold is reached.</summary>
public sealed class BarStar : Component
{
    public Element? starON_GO;

    public void SetEnabled(bool enabled) => starON_GO?.SetActive(enabled);
}
