/*
 * Takes a matched pair off the board and opens up what it blocked. RemovePair looks only at the
 * tiles below and beside the two gaps to extend the free list, then raises the removed counts in
 * negativeBoard_, which a re-deal subtracts from the layout. The end-of-move check and the saving
 * come last, so they see the finished move.
 */
using SeasonTiles.Services;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    /// <summary>
    /// Removes a matched pair: sound and score, removed specials noted, both tiles dissolved,
    /// the tiles they uncover or free on the sides added to the free list, then the end-of-move check.
    /// </summary>
    public void RemovePair(Tile selected, Tile pressed)
    {
        AudioManager.PlayEffect(Manager.pairSuccessClip_);
        PairSuccess();
        if (pressed.imageType_ != ImageType.NORMAL)
        {
            // Family B occupies entries 4 to 7, so its picture 2 marks entry 6, which
            // GetNextSpecialIndex then skips in a re-deal.
            int family = pressed.imageType_ == ImageType.SPECIAL_A ? 0 : 4;
            usedSpecials_[pressed.imageIndex_ + family] = true;
            usedSpecials_[selected.imageIndex_ + family] = true;
        }
        RemoveFromSelectableTiles(selected);
        RemoveFromSelectableTiles(pressed);
        selected.Dissolve();
        pressed.Dissolve();
        Uncover(selected);
        Uncover(pressed);
        FreeSides(selected);
        FreeSides(pressed);
        negativeBoard_[selected.row_, selected.col_]++;
        negativeBoard_[pressed.row_, pressed.col_]++;
        selectedTile_ = null;
        EndOfMoveCheck();
        KeepOrDropAfterPair();
    }

    private void Uncover(Tile removed)
    {
        if (removed.layer_ == 0)
        {
            return;
        }
        Tile below = tiles_[removed.layer_ - 1, removed.row_, removed.col_];
        // The new top becomes interactable even if it is not free; only a free one joins the list.
        below.SetInteractable(true);
        if (below.IsFree())
        {
            AddSelectableTile(below);
        }
    }

    private void FreeSides(Tile removed)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            int col = removed.col_ + side;
            if (col < 0 || col >= Constants.COLS)
            {
                continue;
            }
            Tile neighbour = tiles_[removed.layer_, removed.row_, col];
            // Empty places hold a Tile too, so isEnabled has to rule them out.
            if (neighbour.isEnabled && neighbour.IsFree())
            {
                AddSelectableTile(neighbour);
            }
        }
    }
}
