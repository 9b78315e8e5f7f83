using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    public Element? noMoreMovesGO;
    public Element? youWinGO;
    public Element? hintButtonGO;

    /// <summary>The level is won: called with the stars reached, after the board stopped taking presses.</summary>
    public Action<int>? onLevelWon;

    /// <summary>No free matching pair is left: called after the board stopped taking presses and the multiplier fell to 1.</summary>
    public Action? onStuck;

    /// <summary>A deal found a shape that leaves no free pair whatever the pictures (see <see cref="DealUntilSuccess"/>).</summary>
    public Action? onUnsolvable;

    /// <summary>After a removed pair: the level is won, play goes on, or no move is left.</summary>
    public void EndOfMoveCheck()
    {
        if (CheckEndGame())
        {
            isCountdownOn_ = false;
            isInteractable = false;
            hintButtonGO?.SetActive(false);
            onLevelWon?.Invoke(starAmount);
            return;
        }
        if (CheckPossiblePairs() is not null)
        {
            isInteractable = true;
            noMoreMovesGO?.SetActive(false);
            hintButtonGO?.SetActive(true);
            return;
        }
        StopPlay();
        onStuck?.Invoke();
    }

    /// <summary>The board stops taking presses; the multiplier falls back to 1 with its countdown off.</summary>
    private void StopPlay()
    {
        isCountdownOn_ = false;
        isInteractable = false;
        hintButtonGO?.SetActive(false);
        multiplier_ = 1;
        SetMultiplierFill(0f);
        SetMultiplierText();
    }
}
