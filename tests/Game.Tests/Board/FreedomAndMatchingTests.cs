/*
 * Checks the rules that decide what a player may do with a tile: whether it is free, what it
 * matches, whether it can receive a picture and which free pair is found first. The tests lay or
 * picture tiles by hand and call one rule at a time, so no random deal affects the result. The
 * last test covers the measuring of a level's empty margins, which the board's size depends on.
 */
using SeasonTiles.Board;

namespace SeasonTiles.Tests.Board;

public class FreedomAndMatchingTests
{
    /// <summary>
    /// Row 0 has three full stacks side by side, rows 1 and 2 have flat runs touching the right and
    /// left edges, and row 3 has a lone stack of two.
    /// </summary>
    private static readonly string[] Rows =
    {
        "0004440000",
        "0000000111",
        "1110000000",
        "0000200000",
    };

    /// <summary>
    /// The board's edge counts as an open side, so 0,1,9 is free and 0,1,8 between two tiles is
    /// not. In the last case the tile at layer 2 stays covered by 3,0,4, whatever is removed beside
    /// that one.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 4, "", false)]
    [InlineData(3, 0, 4, "3,0,3", true)]
    [InlineData(3, 0, 4, "3,0,5", true)]
    [InlineData(0, 1, 9, "", true)]
    [InlineData(0, 1, 8, "", false)]
    [InlineData(0, 2, 0, "", true)]
    [InlineData(0, 3, 4, "", false)]
    [InlineData(0, 3, 4, "1,3,4", true)]
    [InlineData(2, 0, 4, "3,0,3 3,0,5", false)]
    public void FreeMeansNothingAboveAndOneSideOpen(int layer, int row, int col, string removed, bool free)
    {
        using BoardFixture board = BoardFixture.Of(Rows);
        board.Lay();
        foreach (string position in removed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int[] p = position.Split(',').Select(int.Parse).ToArray();
            board[p[0], p[1], p[2]].EnableTile(false);
        }
        Assert.Equal(free, board[layer, row, col].IsFree());
    }

    [Theory]
    [InlineData(ImageType.SPECIAL_A, 0, ImageType.SPECIAL_A, 3, true)]
    [InlineData(ImageType.SPECIAL_B, 1, ImageType.SPECIAL_B, 2, true)]
    [InlineData(ImageType.SPECIAL_A, 0, ImageType.SPECIAL_B, 0, false)]
    [InlineData(ImageType.NORMAL, 5, ImageType.NORMAL, 6, false)]
    [InlineData(ImageType.NORMAL, 5, ImageType.NORMAL, 5, true)]
    [InlineData(ImageType.NORMAL, 0, ImageType.SPECIAL_A, 0, false)]
    public void MatchingIsByFamilyForSpecialsAndByPictureForNormals(ImageType type1, int index1, ImageType type2, int index2, bool matching)
    {
        using BoardFixture board = BoardFixture.Of(Rows);
        Tile a = board.Picture(0, 2, 0, type1, index1);
        Tile b = board.Picture(0, 2, 1, type2, index2);
        Assert.Equal(matching, board.Game.IsMatchingPair(a, b));
        // The pair is tried both ways round, since the answer must not depend on which tile was
        // pressed first.
        Assert.Equal(matching, board.Game.IsMatchingPair(b, a));
    }

    /// <summary>
    /// An index of -1 leaves that tile blank; 0 is a real picture. The bottom layer needs nothing
    /// below it, so its case must keep belowIndex at -1, or the layer below would be -1 too.
    /// </summary>
    [Theory]
    [InlineData(0, -1, -1, true)]
    [InlineData(1, 0, -1, true)]
    [InlineData(2, -1, -1, false)]
    [InlineData(2, 3, 3, false)]
    public void APictureGoesOnlyOnATileWithoutOneWhoseTileBelowHasOne(int layer, int belowIndex, int ownIndex, bool placeable)
    {
        using BoardFixture board = BoardFixture.Of(Rows);
        board.Lay();
        if (belowIndex >= 0)
        {
            board.Picture(layer - 1, 0, 4, ImageType.NORMAL, belowIndex);
        }
        if (ownIndex >= 0)
        {
            board.Picture(layer, 0, 4, ImageType.NORMAL, ownIndex);
        }
        Assert.Equal(placeable, board.Game.IsTilePlaceable(board[layer, 0, 4]));
    }

    /// <summary>
    /// For 0 1 1 0 the answer is tiles 0 and 3, not 1 and 2: the earliest first tile wins even when
    /// its partner comes later. An expected -1 means no pair.
    /// </summary>
    [Theory]
    [InlineData("0 1 1 0", 0, 3)]
    [InlineData("7 1 1", 1, 2)]
    [InlineData("1 2 1 2", 0, 2)]
    [InlineData("4 5 6", -1, -1)]
    [InlineData("4", -1, -1)]
    [InlineData("", -1, -1)]
    public void ThePairFoundHasTheEarliestFirstTileThenTheEarliestSecond(string pictures, int first, int second)
    {
        using BoardFixture board = BoardFixture.Of("1010101010");
        board.Lay();
        int[] indexes = pictures.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();
        // The tiles stand on the even columns with gaps between them, so each is free. The row has
        // room for five pictures.
        var tiles = indexes.Select((index, i) => board.Picture(0, 0, 2 * i, ImageType.NORMAL, index)).ToList();
        foreach (Tile tile in tiles)
        {
            board.Game.AddSelectableTile(tile);
        }
        (Tile First, Tile Second)? pair = board.Game.CheckPossiblePairs();
        if (first < 0)
        {
            Assert.Null(pair);
            return;
        }
        Assert.Same(tiles[first], pair!.Value.First);
        Assert.Same(tiles[second], pair.Value.Second);
    }

    [Fact]
    public void AFreeTileIsListedOnceHoweverOftenItIsAdded()
    {
        using BoardFixture board = BoardFixture.Of(Rows);
        board.Lay();
        board.Game.AddSelectableTile(board[0, 2, 0]);
        board.Game.AddSelectableTile(board[0, 2, 0]);
        Assert.Single(board.Game.selectableTiles_);
        Assert.True(board[0, 2, 0].isSelectable_);
    }

    /// <summary>
    /// In the first case columns 2 to 7 and rows 1 to 6 are used, and the tallest stack is 3 of 4
    /// layers. An empty level counts every column and row as empty from both sides: 10, 10, 8, 8
    /// and 4 layers.
    /// </summary>
    [Theory]
    [InlineData(new[] { "0000000000", "0012321100", "0010000100", "0010000100", "0010000100", "0010000100", "0011111100" }, 2, 2, 1, 1, 1)]
    [InlineData(new[] { "4000000000", "0000000000", "0000000000", "0000000000", "0000000000", "0000000000", "0000000000", "0000000001" }, 0, 0, 0, 0, 0)]
    [InlineData(new[] { "0000000000" }, 10, 10, 8, 8, 4)]
    public void TheBoardIsSizedToTheUsedBlockOfTheLevel(string[] rows, int left, int right, int top, int bottom, int emptyLayers)
    {
        using BoardFixture board = BoardFixture.Of(rows);
        Assert.Equal(emptyLayers, board.Game.SetBoardSize(board.Game.season_, board.Game.level_));
        var fit = board.Game.boardResizer_!;
        Assert.Equal((left, right, top, bottom, emptyLayers), (fit.emptyLeftCols_, fit.emptyRightCols_, fit.emptyTopRows_, fit.emptyBotRows_, fit.emptyLayers_));
    }
}
