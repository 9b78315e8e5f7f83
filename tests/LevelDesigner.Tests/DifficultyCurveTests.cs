/*
 * Checks that the shipped levels grow in size, within each season and from one season to the next.
 * Size is the tile count of a ShippedLevel, and ShippedLevels.Of gives a season's levels in file
 * name order, so the first and last entries are its opening and its finale.
 */
namespace SeasonTiles.Tools.LevelDesigner.Tests;

public sealed class DifficultyCurveTests
{
    [Theory]
    [InlineData(Season.Spring)]
    [InlineData(Season.Summer)]
    [InlineData(Season.Autumn)]
    [InlineData(Season.Winter)]
    public void SeasonOpensSmallerThanItEnds(Season season)
    {
        var levels = ShippedLevels.Of(season);

        // Compares the largest of the first five with the smallest of the last five, so no opening
        // level may reach any finale level.
        var largestOpening = levels.Take(5).Max(l => l.Tiles);
        var smallestFinale = levels.TakeLast(5).Min(l => l.Tiles);

        Assert.True(largestOpening < smallestFinale, $"{season}: opening up to {largestOpening}, finale from {smallestFinale}");
    }

    [Fact]
    public void EachSeasonIsOnAverageLargerThanTheOneBefore()
    {
        var averages = Enum.GetValues<Season>().Select(s => ShippedLevels.Of(s).Average(l => l.Tiles)).ToArray();

        Assert.Equal(averages.Order(), averages);
        // Sorting alone accepts ties: averages of 60, 60, 70, 80 are in order but have only three
        // distinct values.
        Assert.Equal(averages.Length, averages.Distinct().Count());
    }

    [Fact]
    public void FirstLevelIsASmallLowBoard()
    {
        var first = ShippedLevels.Of(Season.Spring)[0];

        Assert.InRange(first.Tiles, 16, 24);
        Assert.True(first.TopHeight <= 2);
    }

    [Fact]
    public void WinterEndsOnLargeFourLayerBoards()
    {
        var finale = ShippedLevels.Of(Season.Winter).TakeLast(5).ToArray();

        // The file name is the failure message, so a failure points at the level.
        Assert.All(finale, level => Assert.True(level.Tiles >= 120 && level.TopHeight == 4, level.FileName));
        Assert.True(finale[^1].Tiles >= 140, "the last level should fill close to the whole tile budget");
    }
}
