/*
 * Checks that levels do not repeat, first as designs in LevelTable and then as the committed
 * texts.
 */
namespace SeasonTiles.Tools.LevelDesigner.Tests;

public sealed class LevelTableTests
{
    [Fact]
    public void NoShapeIsShippedTwiceWithTheSameProfile()
    {
        // A shape may return with another profile; only the pair must be unique.
        var repeats = LevelTable.All()
            .GroupBy(l => (l.Design.Shape, l.Design.Profile))
            .Where(g => g.Count() > 1)
            .Select(g => $"{g.Key.Shape.Name} {g.Key.Profile}");

        // Comparing names instead of a count makes a failure list the repeats.
        Assert.Empty(repeats);
    }

    [Fact]
    public void NoTwoLevelsShareALayout()
    {
        var repeats = ShippedLevels.All()
            .GroupBy(l => l.Text)
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(", ", g.Select(l => l.FileName)));

        Assert.Empty(repeats);
    }
}
