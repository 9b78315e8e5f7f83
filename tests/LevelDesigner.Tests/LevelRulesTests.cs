/*
 * Checks that designs which break a shipping rule are refused, by LevelDesign.Build for tile
 * counts and heights and by Shape.Symmetric for uneven rows.
 */
using SeasonTiles.Tools.LevelDesigner.Profiles;

namespace SeasonTiles.Tools.LevelDesigner.Tests;

public sealed class LevelRulesTests
{
    private static readonly Shape FullBoard = Shape.Symmetric(
        "Full board", Enumerable.Repeat("##########", Board.Rows).ToArray());

    [Theory]
    [InlineData(1, 2)] // 81 tiles: odd
    [InlineData(1, 5)] // a stack above the top layer
    [InlineData(2, 2)] // 160 tiles: over the limit
    [InlineData(0, 0)] // nothing to play
    public void DesignBreakingAShippingRuleIsRejectedWithItsName(int flatHeight, int cornerHeight)
    {
        // The corner replaces the flat height in one of 80 cells. With (1, 5) that is 79 + 5 = 84
        // tiles, an even number within the limit, so only the stack height can be the reason for
        // refusal.
        var design = new LevelDesign(FullBoard, new FlatProfile(flatHeight), CellEdit.Set(0, 0, cornerHeight));

        var error = Assert.Throws<InvalidOperationException>(() => design.Build());
        Assert.Contains("Full board", error.Message);
    }

    [Fact]
    public void SymmetricShapeRefusesALopsidedRow()
    {
        Assert.Throws<ArgumentException>(() => Shape.Symmetric("Hook", "##..", "####"));
    }
}
