/*
 * Checks the names, layout and tile counts of the committed level files. Apart from the folder
 * check, each test runs once per file, so a failure names the file at fault.
 */
namespace SeasonTiles.Tools.LevelDesigner.Tests;

public sealed class LevelFileFormatTests
{
    public static TheoryData<string> FileNames => new(ShippedLevels.FileNames());

    [Fact]
    public void FolderHoldsTwoHundredLevelsWhoseOrdinalOrderIsSeasonThenLevel()
    {
        // Two-digit level numbers make ordinal order equal to numeric order; without the padding,
        // L10 would sort before L2.
        var expected = Enumerable.Range(0, 4)
            .SelectMany(season => Enumerable.Range(0, 50).Select(level => $"S{season}_L{level:D2}.txt"))
            .ToArray();

        Assert.Equal(expected, ShippedLevels.FileNames());
    }

    [Theory]
    [MemberData(nameof(FileNames))]
    public void FileIsEightRowsOfTenHeightDigitsSeparatedByLineFeeds(string fileName)
    {
        // Splits at line feeds only, so a final line break would add a ninth row and a carriage
        // return would break the row pattern.
        var rows = ShippedLevels.Read(fileName).Text.Split('\n');

        Assert.Equal(8, rows.Length);
        Assert.All(rows, row => Assert.Matches("^[0-4]{10}$", row));
    }

    [Theory]
    [MemberData(nameof(FileNames))]
    public void TileCountIsEvenAndFitsTheBoard(string fileName)
    {
        var level = ShippedLevels.Read(fileName);

        Assert.InRange(level.Tiles, 2, 144);
        Assert.Equal(0, level.Tiles % 2);
    }
}
