using SeasonTiles.Engine.Platform;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    /// <summary>Makes the random source of every work-list shuffle; a fresh strong source by default.</summary>
    public Func<IRandomByteSource> randomSource = () => new SecureRandomBytes();

    /// <summary>
    /// One attempt at dealing pictures onto every present tile: a first deal (the whole layout, the
    /// play reset, the season's pictures reshuffled) or a re-deal of the remaining tiles. True when the
    /// board is ready for play; callers go through <see cref="DealUntilSuccess"/>, which repeats it.
    /// </summary>
    public bool LoadLevel(bool useNegativeBoard)
    {
        (int emptyLayers, int tileCount) = BeginDeal(useNegativeBoard);
        int pairs = tileCount / 2;
        int highestNormal = HighestNormalIndex(pairs);
        int specialsLeft = usedSpecials_.Count(used => !used);
        int specialSpacing = specialsLeft == 0 ? -1 : pairs / (specialsLeft / 2);
        ImageCollection pictures = SeasonPictures;
        if (!useNegativeBoard)
        {
            pictures.Shuffle();
        }
        var work = new List<RemainingCoord>();
        for (int row = 0; row < Constants.ROWS; row++)
        {
            for (int col = 0; col < Constants.COLS; col++)
            {
                if (IsBasePlacementCoord(season_, level_, row, col, negativeBoard_))
                {
                    work.Add(new RemainingCoord(row, col, RemainingHeight(row, col)));
                }
            }
        }
        ListShuffle.Shuffle(work, randomSource());
        var deal = new DealCursor(specialSpacing, highestNormal);
        while (work.Count > 0)
        {
            if (!PairStep(work, ref deal, pictures))
            {
                return false;
            }
        }
        FinishDeal(emptyLayers);
        if (AreRepeatedItemsInColumns() || CheckPossiblePairs() is null)
        {
            return false;
        }
        ReadyForPlay();
        return true;
    }

    /// <summary>M: the highest index of the normal pictures that a deal of this many pairs uses.</summary>
    private static int HighestNormalIndex(int pairs) => Math.Max(2, pairs * 25 / 72 - 1);

    /// <summary>The picture set of the state holder's current season, which every deal draws from.</summary>
    private static ImageCollection SeasonPictures => Manager.imageCollections_[(int)Manager.currentSeason];

    /// <summary>Steps 1 to 3 of every deal: first-deal resets, board size, and every tile reset and put in or out.</summary>
    private (int EmptyLayers, int TileCount) BeginDeal(bool useNegativeBoard)
    {
        if (!useNegativeBoard)
        {
            negativeBoard_ = new int[Constants.ROWS, Constants.COLS];
            usedSpecials_ = new bool[8];
            InitScoreBar();
        }
        int emptyLayers = SetBoardSize(season_, level_);
        int count = 0;
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    Tile tile = tiles_[k, i, j];
                    tile.ResetTile();
                    bool present = k < RemainingHeight(i, j);
                    tile.EnableTile(present);
                    if (present)
                    {
                        count++;
                    }
                }
            }
        }
        return (emptyLayers, count);
    }

    /// <summary>The free list from the stacks' tops in row-major order, and the layer tints from the level's top layer down.</summary>
    private void FinishDeal(int emptyLayers)
    {
        selectableTiles_ = new List<Tile>();
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                int height = RemainingHeight(i, j);
                if (height > 0)
                {
                    Tile top = tiles_[height - 1, i, j];
                    top.SetInteractable(true);
                    if (top.IsFree())
                    {
                        AddSelectableTile(top);
                    }
                }
            }
        }
        int tint = Manager.layerColors.Length - 1 - emptyLayers;
        for (int k = 0; k < Constants.LAYERS - emptyLayers; k++)
        {
            foreach (Tile tile in LayerTiles(k))
            {
                if (tile.isEnabled)
                {
                    tile.SetLayerColor(tint);
                }
            }
            tint--;
        }
        foreach (Tile tile in selectableTiles_)
        {
            tile.SetHighlight();
        }
    }

    private IEnumerable<Tile> LayerTiles(int layer)
    {
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                yield return tiles_[layer, i, j];
            }
        }
    }

    private void ReadyForPlay()
    {
        isInteractable = true;
        noMoreMovesGO?.SetActive(false);
        youWinGO?.SetActive(false);
        hintButtonGO?.SetActive(true);
    }

    /// <summary>A stack of a run of at most 5 occupied stacks, or one at least two stacks inside a longer run.</summary>
    public bool IsBasePlacementCoord(Seasons season, int level, int row, int col, int[,] negativeBoard)
    {
        int[,] grid = LevelGridOf(season, level);
        bool Occupied(int c) => grid[row, c] - negativeBoard[row, c] >= 1;
        if (grid[row, col] == negativeBoard[row, col])
        {
            return false;
        }
        int left = 0;
        for (int c = col - 1; c >= 0 && Occupied(c); c--)
        {
            left++;
        }
        int right = 0;
        for (int c = col + 1; c < Constants.COLS && Occupied(c); c++)
        {
            right++;
        }
        if (left + right < 5)
        {
            return true;
        }
        return col >= 2 && col <= Constants.COLS - 3
            && Occupied(col - 1) && Occupied(col - 2) && Occupied(col + 1) && Occupied(col + 2);
    }

    /// <summary>Moves to the next special index not yet removed, or to −1 when none is left.</summary>
    public void GetNextSpecialIndex(ref int lastUsedIndex)
    {
        for (int i = lastUsedIndex + 1; i < usedSpecials_.Length; i++)
        {
            if (!usedSpecials_[i])
            {
                lastUsedIndex = i;
                return;
            }
        }
        lastUsedIndex = -1;
    }

    /// <summary>Special indexes 0..3 are family A, 4..7 family B, from the current season's set.</summary>
    public Sprite GetSpecialByIndex(int index)
    {
        ImageCollection pictures = SeasonPictures;
        return index < 4 ? pictures.specialsA_[index] : pictures.specialsB_[index - 4];
    }

    /// <summary>Gives the tile its picture; when that repeats a picture below it, swaps with the highest dealt tile of another stack.</summary>
    public void PlaceAvoidingSameInColumn(int layer, int row, int col, Sprite sprite, ImageType imageType, int imageIndex)
    {
        Tile placed = tiles_[layer, row, col];
        placed.SetImage(sprite, imageType, imageIndex);
        if (layer == 0 || !MatchesBelow(placed, layer, row, col))
        {
            return;
        }
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                if ((i == row && j == col) || RemainingHeight(i, j) == 0)
                {
                    continue;
                }
                Tile? candidate = SwapCandidate(placed, i, j);
                if (candidate is not null && !MatchesBelow(candidate, layer, row, col))
                {
                    SwiftTiles(placed, candidate);
                    return;
                }
            }
        }
    }

    /// <summary>The highest dealt tile of a stack, unless some dealt tile of that stack matches <paramref name="placed"/>.</summary>
    private Tile? SwapCandidate(Tile placed, int row, int col)
    {
        Tile? candidate = null;
        for (int k = RemainingHeight(row, col) - 1; k >= 0; k--)
        {
            Tile tile = tiles_[k, row, col];
            if (tile.imageType_ == ImageType.NONE)
            {
                continue;
            }
            if (IsMatchingPair(tile, placed))
            {
                return null;
            }
            candidate ??= tile;
        }
        return candidate;
    }

    /// <summary>Whether a tile matches any tile below layer <paramref name="layer"/> of the stack at (row, col).</summary>
    private bool MatchesBelow(Tile tile, int layer, int row, int col)
    {
        for (int k = layer - 1; k >= 0; k--)
        {
            if (IsMatchingPair(tile, tiles_[k, row, col]))
            {
                return true;
            }
        }
        return false;
    }

    public void SwiftTiles(Tile tile1, Tile tile2)
    {
        Sprite? sprite = tile1.image_?.Sprite;
        ImageType type = tile1.imageType_;
        int index = tile1.imageIndex_;
        tile1.SetImage(tile2.image_?.Sprite, tile2.imageType_, tile2.imageIndex_);
        tile2.SetImage(sprite, type, index);
    }

    /// <summary>Whether some stack holds the same picture (type and index) twice among its dealt tiles.</summary>
    public bool AreRepeatedItemsInColumns()
    {
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                for (int a = 0; a < Constants.LAYERS && tiles_[a, i, j].imageType_ != ImageType.NONE; a++)
                {
                    for (int b = a + 1; b < Constants.LAYERS && tiles_[b, i, j].imageType_ != ImageType.NONE; b++)
                    {
                        if (tiles_[a, i, j].imageType_ == tiles_[b, i, j].imageType_ && tiles_[a, i, j].imageIndex_ == tiles_[b, i, j].imageIndex_)
                        {
                            return true;
                        }
                    }
                }
            }
        }
        return false;
    }
}
