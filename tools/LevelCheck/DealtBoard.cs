/*
 * From turns a game's tile grid into flat arrays in which a tile is just a number from 0 to Count
 * - 1. It numbers the enabled tiles first and then translates grid neighbours into those numbers.
 * The result is a snapshot: tiles enabled or disabled later in the game do not change it.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tools.LevelCheck;

/// <summary>
/// A dealt board reduced to what clearing it depends on: per tile the tile above it and its side
/// neighbours on the same layer (−1 for none), and its match class (normal pictures by index,
/// each special family as one class).
/// </summary>
public sealed class DealtBoard
{
    /// <summary>
    /// Class numbers for the special families; they stay apart from normal pictures only while
    /// picture indexes never reach these values.
    /// </summary>
    public const int SpecialA = 1000;
    public const int SpecialB = 2000;

    /// <summary>
    /// The four arrays must have equal length and share one numbering, since Count is taken from
    /// Kind alone.
    /// </summary>
    private DealtBoard(int[] above, int[] left, int[] right, int[] kind)
    {
        Above = above;
        Left = left;
        Right = right;
        Kind = kind;
    }

    public int Count => Kind.Length;
    public int[] Above { get; }
    public int[] Left { get; }
    public int[] Right { get; }
    public int[] Kind { get; }

    public static DealtBoard From(Game game)
    {
        var index = new int[Constants.LAYERS, Constants.ROWS, Constants.COLS];
        var kinds = new List<int>();
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    Tile tile = game.tiles_[k, i, j];
                    // The count before the add is the position the tile's kind is about to take,
                    // so index and kinds stay in step.
                    index[k, i, j] = tile.isEnabled ? kinds.Count : -1;
                    if (tile.isEnabled)
                    {
                        kinds.Add(tile.imageType_ switch
                        {
                            ImageType.SPECIAL_A => SpecialA,
                            ImageType.SPECIAL_B => SpecialB,
                            _ => tile.imageIndex_,
                        });
                    }
                }
            }
        }
        int n = kinds.Count;
        int[] above = new int[n], left = new int[n], right = new int[n];
        // A second pass is needed because the tiles above and to the right get their numbers after
        // this one.
        for (int k = 0; k < Constants.LAYERS; k++)
        {
            for (int i = 0; i < Constants.ROWS; i++)
            {
                for (int j = 0; j < Constants.COLS; j++)
                {
                    int t = index[k, i, j];
                    if (t < 0)
                    {
                        continue;
                    }
                    // Only the same cell one layer up is looked at; an empty cell there gives -1
                    // even if a higher layer is filled.
                    above[t] = k + 1 < Constants.LAYERS ? index[k + 1, i, j] : -1;
                    left[t] = j > 0 ? index[k, i, j - 1] : -1;
                    right[t] = j + 1 < Constants.COLS ? index[k, i, j + 1] : -1;
                }
            }
        }
        return new DealtBoard(above, left, right, kinds.ToArray());
    }
}
