/*
 * Deals one attempt's pictures two tiles at a time. LoadLevel calls PairStep until the shared work
 * list is empty; each call fills the next layer of the first two stacks listed, adds neighbouring
 * stacks and shuffles for the next call. Entries count the tiles still to fill, and the DealCursor
 * passed by ref carries the picture positions between calls. False abandons the attempt half
 * dealt, and the next BeginDeal resets the tiles.
 */
namespace SeasonTiles.Board;

public sealed partial class Game
{
    /// <summary>Deals one pair from the front of the work list, grows the list sideways and reshuffles it.</summary>
    private bool PairStep(List<RemainingCoord> work, ref DealCursor deal, ImageCollection pictures)
    {
        bool special;
        // With a spacing of 3, three normal pairs follow each special one: the countdown runs 3,
        // 2, 1, 0 and the pair met at 0 is special. A negative spacing deals no specials.
        if (deal.SpecialSpacing >= 0 && deal.Countdown == 0)
        {
            special = true;
            deal.Countdown = deal.SpecialSpacing;
        }
        else
        {
            if (deal.SpecialSpacing >= 0)
            {
                deal.Countdown--;
            }
            special = false;
            if (deal.NormalIndex > deal.HighestNormal || deal.NormalIndex >= pictures.normalImages_.Length)
            {
                deal.NormalIndex = 0;
            }
        }
        RemainingCoord first = work[0];
        // Stacks fill from the bottom: height 4 with 4 left gives layer 0, with 3 left layer 1.
        int firstLayer = RemainingHeight(first.row_, first.col_) - first.tilesRemaining_;
        if (!PlacePairTile(special, firstLayer, first.row_, first.col_, ref deal, pictures))
        {
            return false;
        }
        bool twoEntries = work.Count > 1;
        RemainingCoord second = twoEntries ? work[1] : first;
        // A lone stack takes both tiles, so the second goes one layer higher, before either is
        // counted off.
        int secondLayer = RemainingHeight(second.row_, second.col_) - (twoEntries ? second.tilesRemaining_ : second.tilesRemaining_ - 1);
        if (!PlacePairTile(special, secondLayer, second.row_, second.col_, ref deal, pictures))
        {
            return false;
        }
        // For a lone stack both names are one entry, which drops by two; a single tile left ends
        // at -1 and fails the attempt.
        if (--first.tilesRemaining_ < 0 || --second.tilesRemaining_ < 0)
        {
            return false;
        }
        bool firstRemoved = first.tilesRemaining_ == 0;
        if (firstRemoved)
        {
            work.RemoveAt(0);
        }
        if (work.Count > 0 && twoEntries)
        {
            if (firstRemoved)
            {
                // With the first entry gone, the second has moved to index 0.
                if (work[0].tilesRemaining_ == 0)
                {
                    work.RemoveAt(0);
                }
            }
            else if (second.tilesRemaining_ == 0)
            {
                work.Remove(second);
            }
        }
        GrowWorkList(work, firstLayer, first.row_, first.col_);
        GrowWorkList(work, secondLayer, second.row_, second.col_);
        if (!special)
        {
            deal.NormalIndex++;
        }
        ListShuffle.Shuffle(work, randomSource());
        return true;
    }

    private bool PlacePairTile(bool special, int layer, int row, int col, ref DealCursor deal, ImageCollection pictures)
    {
        bool inBounds = col >= 0 && col < Constants.COLS && row >= 0 && row < Constants.ROWS && layer >= 0 && layer < Constants.LAYERS;
        if (!special)
        {
            if (!inBounds)
            {
                return false;
            }
            PlaceAvoidingSameInColumn(layer, row, col, pictures.normalImages_[deal.NormalIndex], ImageType.NORMAL, deal.NormalIndex);
            return true;
        }
        // Each tile of a special pair advances the cursor itself; -1, when none is left, fails the
        // attempt.
        GetNextSpecialIndex(ref deal.LastSpecial);
        int s = deal.LastSpecial;
        if (!inBounds || s is < 0 or > 7)
        {
            return false;
        }
        PlaceAvoidingSameInColumn(layer, row, col, GetSpecialByIndex(s), s < 4 ? ImageType.SPECIAL_A : ImageType.SPECIAL_B, s < 4 ? s : s - 4);
        return true;
    }

    /// <summary>Adds the left and right neighbour stacks of a dealt tile that can take a picture at its layer.</summary>
    private void GrowWorkList(List<RemainingCoord> work, int layer, int row, int col)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            int neighbour = col + side;
            if (neighbour < 0 || neighbour >= Constants.COLS)
            {
                continue;
            }
            int height = RemainingHeight(row, neighbour);
            // A listed stack is skipped, since a second entry would count its tiles again from
            // full height.
            if (height >= layer + 1 && IsTilePlaceable(tiles_[layer, row, neighbour]) && !work.Exists(e => e.row_ == row && e.col_ == neighbour))
            {
                work.Add(new RemainingCoord(row, neighbour, height));
            }
        }
    }
}
