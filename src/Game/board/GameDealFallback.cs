namespace SeasonTiles.Board;

public sealed partial class Game
{
    /// <summary>Backward plays tried before the fallback settles for one that got stuck.</summary>
    private const int FallbackPlays = 50;

    /// <summary>
    /// Deals normal pictures in the order of a backward play of the shape (see <see cref="DealUntilSuccess"/>);
    /// true when the dealt board has a free matching pair, no stack shows one picture twice, and it takes presses.
    /// Plays that clear the shape completely are tried first; a stuck one only as the last.
    /// </summary>
    private bool DealFallback(bool useNegativeBoard)
    {
        for (int play = 0; play < FallbackPlays; play++)
        {
            (int emptyLayers, int tileCount) = BeginDeal(useNegativeBoard);
            List<(Tile, Tile)> pairs = PlayShapeBackwards(useNegativeBoard);
            if (pairs.Count * 2 < tileCount - 1 && play < FallbackPlays - 1)
            {
                continue;
            }
            DealPictures(pairs, tileCount);
            FinishDeal(emptyLayers);
            if (!AreRepeatedItemsInColumns() && CheckPossiblePairs() is not null)
            {
                ReadyForPlay();
                return true;
            }
        }
        return false;
    }

    /// <summary>One normal picture per pair, each the first that neither tile's stack shows yet; the tiles left over after them too.</summary>
    private void DealPictures(List<(Tile, Tile)> pairs, int tileCount)
    {
        ImageCollection pictures = SeasonPictures;
        int highest = Math.Min(HighestNormalIndex(tileCount / 2), pictures.normalImages_.Length - 1);
        int next = 0;
        foreach ((Tile first, Tile second) in pairs.Concat(LeftoverPairs()))
        {
            int index = PictureAvoidingStacks(first, second, next, highest, pictures.normalImages_.Length);
            first.SetImage(pictures.normalImages_[index], ImageType.NORMAL, index);
            second.SetImage(pictures.normalImages_[index], ImageType.NORMAL, index);
            next = (index + 1) % (highest + 1);
        }
        foreach (Tile lone in PresentTiles().Where(t => t.imageType_ == ImageType.NONE))
        {
            lone.SetImage(pictures.normalImages_[next], ImageType.NORMAL, next);
        }
    }

    /// <summary>Takes two free stack tops off the shape at random until fewer than two are free; the pairs in the order taken.</summary>
    private List<(Tile, Tile)> PlayShapeBackwards(bool useNegativeBoard)
    {
        int[,] heights = HeightsToDeal(useNegativeBoard);
        var pairs = new List<(Tile, Tile)>();
        var free = new List<(int Row, int Col)>();
        while (true)
        {
            free.Clear();
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    if (IsFreeTop(heights, i, j))
                    {
                        free.Add((i, j));
                    }
                }
            }
            if (free.Count < 2)
            {
                return pairs;
            }
            ListShuffle.Shuffle(free, randomSource());
            (int r1, int c1) = free[0];
            (int r2, int c2) = free[1];
            pairs.Add((tiles_[--heights[r1, c1], r1, c1], tiles_[--heights[r2, c2], r2, c2]));
        }
    }

    /// <summary>Present tiles still without a picture, each paired with the next one of another stack where there is one.</summary>
    private IEnumerable<(Tile, Tile)> LeftoverPairs()
    {
        List<Tile> left = PresentTiles().Where(t => t.imageType_ == ImageType.NONE).ToList();
        while (left.Count >= 2)
        {
            Tile first = left[0];
            Tile second = left.Skip(1).FirstOrDefault(t => t.row_ != first.row_ || t.col_ != first.col_) ?? left[1];
            left.Remove(first);
            left.Remove(second);
            yield return (first, second);
        }
    }

    private IEnumerable<Tile> PresentTiles()
    {
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            foreach (Tile tile in LayerTiles(k))
            {
                if (tile.isEnabled)
                {
                    yield return tile;
                }
            }
        }
    }

    /// <summary>The first normal picture from <paramref name="start"/> on that neither tile's stack shows yet; used pictures first, then the rest.</summary>
    private int PictureAvoidingStacks(Tile first, Tile second, int start, int highest, int available)
    {
        for (int step = 0; step < available; step++)
        {
            int index = step <= highest ? (start + step) % (highest + 1) : step;
            if (!StackShows(first, index) && !StackShows(second, index))
            {
                return index;
            }
        }
        return start;
    }

    private bool StackShows(Tile tile, int normalIndex)
    {
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            Tile other = tiles_[k, tile.row_, tile.col_];
            if (other.imageType_ == ImageType.NORMAL && other.imageIndex_ == normalIndex)
            {
                return true;
            }
        }
        return false;
    }
}
