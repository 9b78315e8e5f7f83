namespace SeasonTiles.Board;

public sealed partial class Tile
{
    /// <summary>
    /// A press on the tile: clears a shown hint, then deselects, ignores a covered tile, selects,
    /// removes a matching pair, or moves the selection to this tile. A press on a tile that is not free
    /// only shakes it, so the player sees why nothing happened.
    /// </summary>
    public void OnPress()
    {
        Game game = Board;
        if (!game.isInteractable)
        {
            return;
        }
        game.specialTip?.TilePressed(this);
        if (game.hintPair is var (hintFirst, hintSecond))
        {
            hintFirst.SetSelected(false);
            hintSecond.SetSelected(false);
            game.hintPair = null;
        }
        Tile? selected = game.selectedTile_;
        if (selected == this)
        {
            SetSelected(false);
            game.selectedTile_ = null;
            return;
        }
        if (!IsFree())
        {
            Refuse();
            return;
        }
        if (selected == null)
        {
            SetSelected(true);
            game.selectedTile_ = this;
            return;
        }
        if (game.IsMatchingPair(selected, this))
        {
            game.RemovePair(selected, this);
            return;
        }
        SetSelected(true);
        selected.SetSelected(false);
        game.selectedTile_ = this;
    }
}
