using SeasonTiles.Engine.Core;

namespace SeasonTiles.Board;

/// <summary>
/// The board's own time: the frame clock less every stretch in which something covered the board (a video),
/// so the multiplier's countdown, and the pause window's hold of it, stand still while the player cannot play.
/// </summary>
public sealed class BoardClock
{
    private readonly FrameClock clock;
    private float heldSince;
    private float heldTotal;

    public BoardClock(FrameClock clock) => this.clock = clock;

    public bool IsHeld { get; private set; }

    public float Time => (IsHeld ? heldSince : clock.Time) - heldTotal;

    /// <summary>Holds the clock from now, or releases it, adding the held stretch to what it leaves out.</summary>
    public void SetHeld(bool held)
    {
        if (held == IsHeld)
        {
            return;
        }
        IsHeld = held;
        if (held)
        {
            heldSince = clock.Time;
        }
        else
        {
            heldTotal += clock.Time - heldSince;
        }
    }
}
