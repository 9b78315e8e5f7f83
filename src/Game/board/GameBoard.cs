/*
 * Holds the board's state and answers questions about it. The level grid gives the height each
 * stack starts with, negativeBoard_ counts what has been taken off it, and the difference is what
 * still stands. CreateBoard fills tiles_ and has to run before anything reads a tile from it,
 * because a fresh array holds nulls. The free list, kept by AddSelectableTile and
 * RemoveFromSelectableTiles, is what the search for a matching pair runs over.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Layout;
using SeasonTiles.Progress;

namespace SeasonTiles.Board;

public sealed partial class Game
{
    public Seasons season_;
    public int level_;
    public Element? tileTemplate_;
    /// <summary>
    /// Indexed by layer; CreateBoard needs at least Constants.LAYERS entries here, while the
    /// default is empty.
    /// </summary>
    public Element[] layersRT = Array.Empty<Element>();
    public Tile[,,] tiles_ = new Tile[Constants.LAYERS, Constants.ROWS, Constants.COLS];
    /// <summary>
    /// Tiles removed per stack, by row and column. It counts up from 0 towards the level's height
    /// at that place, where the stack is gone.
    /// </summary>
    public int[,] negativeBoard_ = new int[Constants.ROWS, Constants.COLS];
    public bool[] usedSpecials_ = new bool[8];
    public BoardSize? boardResizer_;
    /// <summary>
    /// The order matters: CheckPossiblePairs returns the earliest pair in it, so reordering the
    /// list can change which pair is found.
    /// </summary>
    public List<Tile> selectableTiles_ = new();
    public Tile? selectedTile_;
    public (Tile First, Tile Second)? hintPair;
    public bool isInteractable;

    private static GameManager Manager =>
        GameManager.Instance == null ? throw new InvalidOperationException("The application state is not created") : GameManager.Instance;

    /// <summary>The level's stack heights as loaded (not the remaining ones).</summary>
    private int[,] LevelGrid => LevelGridOf(season_, level_);

    private static int[,] LevelGridOf(Seasons season, int level) =>
        Manager.mahjongLevels_[(int)season, level] ?? throw new InvalidOperationException($"Level {season} {level} is not loaded");

    /// <summary>Makes all tile objects anew, one per position, in row-major order inside each layer's container.</summary>
    public void CreateBoard()
    {
        // Checked before anything is destroyed, so a missing template leaves the old board as it
        // was.
        Element template = tileTemplate_ ?? throw new InvalidOperationException("The board has no tile template");
        tiles_ = new Tile[Constants.LAYERS, Constants.ROWS, Constants.COLS];
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            Element layer = layersRT[k];
            // The old copies go first, or a second call would stack new tiles on top of them in
            // the same container.
            layer.DestroyChildren();
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    Element copy = TemplateCopier.Copy(template, layer, "Tile_" + k + "_" + i + "_" + j);
                    Tile tile = copy.RequireComponent<Tile>();
                    tile.game_ = this;
                    tile.SetPosition(k, i, j);
                    // Every position gets a tile, even where the level has none, so all start
                    // disabled and have to be enabled where the shape needs them.
                    tile.EnableTile(false);
                    tiles_[k, i, j] = tile;
                }
            }
        }
    }

    /// <summary>Fits the board to the level's used block and returns the number of layers it leaves empty.</summary>
    public int SetBoardSize(Seasons season, int level)
    {
        int[,] grid = LevelGridOf(season, level);
        int emptyLeftCols = 0;
        // Counts from the edge inwards up to the first used column: with columns 0 and 1 empty and
        // 2 used, the result is 2. The bound stops the scan on a grid with no tiles, where the
        // left and right counts both reach COLS.
        while (emptyLeftCols < Constants.COLS && IsEmptyColumn(grid, emptyLeftCols))
        {
            emptyLeftCols++;
        }
        int emptyRightCols = 0;
        while (emptyRightCols < Constants.COLS && IsEmptyColumn(grid, Constants.COLS - 1 - emptyRightCols))
        {
            emptyRightCols++;
        }
        int emptyTopRows = 0;
        while (emptyTopRows < Constants.ROWS && IsEmptyRow(grid, emptyTopRows))
        {
            emptyTopRows++;
        }
        int emptyBotRows = 0;
        while (emptyBotRows < Constants.ROWS && IsEmptyRow(grid, Constants.ROWS - 1 - emptyBotRows))
        {
            emptyBotRows++;
        }
        // With 4 layers and a tallest stack of 3, one layer stays empty.
        int emptyLayers = Constants.LAYERS - TopHeight(grid);
        // Without a resizer the fitting is skipped, but the caller still gets the layer count.
        boardResizer_?.Resize(emptyLeftCols, emptyRightCols, emptyTopRows, emptyBotRows, emptyLayers);
        return emptyLayers;
    }

    /// <summary>Equal types, and for normal pictures the same picture; any two specials of one family match.</summary>
    public bool IsMatchingPair(Tile tile1, Tile tile2) =>
        tile1.imageType_ == tile2.imageType_ && (tile1.imageType_ != ImageType.NORMAL || tile1.imageIndex_ == tile2.imageIndex_);

    /// <summary>A tile without a picture whose tile below (if any) already has one.</summary>
    public bool IsTilePlaceable(Tile tile)
    {
        // An index of -1 marks a tile without a picture. Looking at the layer below makes stacks
        // fill from the bottom up.
        if (tile.imageIndex_ != -1)
        {
            return false;
        }
        return tile.layer_ == 0 || tiles_[tile.layer_ - 1, tile.row_, tile.col_].imageIndex_ >= 0;
    }

    /// <summary>
    /// Adding a listed tile again does nothing, so a tile can't be paired with itself through a
    /// duplicate entry.
    /// </summary>
    public void AddSelectableTile(Tile tileToAdd)
    {
        if (selectableTiles_.Contains(tileToAdd))
        {
            return;
        }
        selectableTiles_.Add(tileToAdd);
        tileToAdd.isSelectable_ = true;
        tileToAdd.SetHighlight();
    }

    /// <summary>
    /// Changes the list alone: isSelectable_ and the highlight stay as they are. A tile that isn't
    /// listed is ignored.
    /// </summary>
    public void RemoveFromSelectableTiles(Tile tileToRemove) => selectableTiles_.Remove(tileToRemove);

    /// <summary>The first matching pair in free-list order: earliest first tile, then earliest second tile.</summary>
    public (Tile First, Tile Second)? CheckPossiblePairs()
    {
        // For pictures A, B, B, A the result is the two A tiles, since the first A is tried
        // against all later tiles before B gets its turn. Fewer than two tiles give null.
        for (int i = 0; i < selectableTiles_.Count - 1; i++)
        {
            for (int k = i + 1; k < selectableTiles_.Count; k++)
            {
                if (IsMatchingPair(selectableTiles_[i], selectableTiles_[k]))
                {
                    return (selectableTiles_[i], selectableTiles_[k]);
                }
            }
        }
        return null;
    }

    /// <summary>True once every tile of the level has been removed.</summary>
    public bool CheckEndGame()
    {
        int[,] grid = LevelGrid;
        for (int i = 0; i < Constants.ROWS; i++)
        {
            for (int j = 0; j < Constants.COLS; j++)
            {
                // A single stack with tiles left decides it: height 3 with 2 removed means the
                // level goes on.
                if (negativeBoard_[i, j] != grid[i, j])
                {
                    return false;
                }
            }
        }
        return true;
    }

    /// <summary>
    /// A stack that started with 3 tiles and lost 1 has 2 left; 0 means the place is empty.
    /// </summary>
    private int RemainingHeight(int row, int col) => LevelGrid[row, col] - negativeBoard_[row, col];

    private static bool IsEmptyColumn(int[,] grid, int col)
    {
        for (int i = 0; i < Constants.ROWS; i++)
        {
            if (grid[i, col] > 0)
            {
                return false;
            }
        }
        return true;
    }

    private static bool IsEmptyRow(int[,] grid, int row)
    {
        for (int j = 0; j < Constants.COLS; j++)
        {
            if (grid[row, j] > 0)
            {
                return false;
            }
        }
        return true;
    }

    private static int TopHeight(int[,] grid)
    {
        int top = 0;
        foreach (int height in grid)
        {
            top = Math.Max(top, height);
            // No layer lies above this height, so the rest of the grid can't change the answer.
            if (top == Constants.LAYERS)
            {
                break;
            }
        }
        return top;
    }
}
