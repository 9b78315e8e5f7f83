/*
 * Checks the colours and sprites that a deal leaves on the tiles. Boards come from BoardFixture
 * and are dealt but not laid by hand, since the look under test is the deal's own work. The tests
 * then go through the tiles present and compare each body with the layer tints, with the sprite of
 * its picture family, or with the selection and hint colours that must be gone.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Tests.Board;

/// <summary>What the player sees of the tiles after a deal: the layers' shades and the two bodies.</summary>
public class TileLookTests
{
    [Theory]
    // Three layers at most: the top layer takes tint 0 and each layer below the next tint.
    [InlineData("3332220000", 3)]
    // A single layer: its tiles are the top layer, tint 0.
    [InlineData("1111000000", 1)]
    public void EachLayerIsShadedFromTheLevelsTopLayerDown(string row, int layers)
    {
        using BoardFixture board = BoardFixture.Of(row, row);
        board.Deal();
        Color[] tints = board.Manager.layerColors;

        Assert.All(board.Present(), tile =>
        {
            // With three layers, layer 2 takes tint 0 and layer 0 tint 2. The count starts at the
            // level's top, so a stack of only two there has tint 1 on its upper tile.
            Color expected = tints[layers - 1 - tile.layer_];
            Assert.Equal(expected, tile.tileImg_!.Color);
            Assert.Equal(expected, tile.image_!.Color);
        });
        // Guards against tints that are equal, with which the checks above would pass without any
        // visible shading.
        Assert.Equal(layers, board.Present().Select(t => t.tileImg_!.Color).Distinct().Count());
    }

    [Fact]
    public void EachSpecialFamilySitsOnItsOwnBodyAndNormalPicturesOnTheNormalBody()
    {
        using BoardFixture board = BoardFixture.Shipped(Seasons.Autumn, 30);
        board.Deal();
        Tile any = board.Present().First();
        // The three bodies must differ first, or the sprite comparison below would prove nothing.
        Assert.Equal(3, new[] { any.normalTile, any.specialTile, any.specialTileB }.Distinct().Count());

        Assert.All(board.Present(), tile => Assert.Same(tile.imageType_ switch
        {
            ImageType.SPECIAL_A => tile.specialTile,
            ImageType.SPECIAL_B => tile.specialTileB,
            _ => tile.normalTile,
        }, tile.tileImg_!.Sprite));
        // Both families must really be on this level, otherwise their branches above were never
        // tried.
        Assert.Contains(board.Present(), t => t.imageType_ == ImageType.SPECIAL_A);
        Assert.Contains(board.Present(), t => t.imageType_ == ImageType.SPECIAL_B);
    }

    [Fact]
    public void ADealDropsTheSelectionAndTheHintAndTheirMarks()
    {
        using BoardFixture board = BoardFixture.Shipped(Seasons.Spring, 12);
        board.Deal();
        (Tile first, Tile second) = board.Game.CheckPossiblePairs()!.Value;
        // The selected tile is kept out of the possible pair, so that selection and hint can mark
        // different tiles.
        Tile other = board.Game.selectableTiles_.First(t => t != first && t != second);
        board.Game.Hint();
        other.SetSelected(true);
        board.Game.selectedTile_ = other;
        Assert.NotNull(board.Game.hintPair);

        board.Deal(useNegativeBoard: true);

        Assert.Null(board.Game.selectedTile_);
        Assert.Null(board.Game.hintPair);
        // Clearing the two fields is not enough: the tiles would keep their green or hint colour,
        // so the bodies are checked too.
        Assert.DoesNotContain(board.Present(), t => t.tileImg_!.Color == Color.Green || t.tileImg_.Color == Tile.HintColor);
    }
}
