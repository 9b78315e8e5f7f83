using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Board;

/// <summary>
/// Lifts the free tile under the pointer, so the player sees what can be taken. The tile under the pointer
/// is looked up only when the pointer moves or the board changes, not on every frame of a still window.
/// </summary>
public sealed class TileHover : Component
{
    public Game? game;

    private Vector2? lastPointer;
    private int lastFreeCount = -1;
    private bool lastInteractable;
    private Tile? underPointer;

    public Tile? Lifted { get; private set; }

    protected override void Update()
    {
        if (game is null)
        {
            return;
        }
        Vector2? pointer = World.Input.PointerPosition;
        if (pointer != lastPointer || game.selectableTiles_.Count != lastFreeCount || game.isInteractable != lastInteractable)
        {
            lastPointer = pointer;
            lastFreeCount = game.selectableTiles_.Count;
            lastInteractable = game.isInteractable;
            underPointer = pointer is { } point ? TileAt(World.Input.HitTest(point)) : null;
        }
        Tile? wanted = underPointer is not null && CanLift(underPointer) ? underPointer : null;
        if (wanted != Lifted)
        {
            Lifted?.SetLifted(false);
            wanted?.SetLifted(true);
            Lifted = wanted;
        }
    }

    protected override void OnDisable()
    {
        Lifted?.SetLifted(false);
        Lifted = null;
        lastPointer = null;
    }

    private static Tile? TileAt(HitResult hit) =>
        hit.Interactive ? hit.Element?.GetComponentInParent<Tile>() : null;

    /// <summary>Only a tile a press would take: free, in play and on a board that takes presses.</summary>
    private bool CanLift(Tile tile) =>
        game is { isInteractable: true } && !tile.IsDestroyed && tile.isEnabled && tile.isInteractable_ && tile.IsFree();
}
