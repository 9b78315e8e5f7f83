/*
 * Follows level texts from a single string to the table of levels the game plays, and season
 * pictures from their folder to the image collections. The first tests call LevelText.Parse
 * directly, the middle ones start a game on a temporary folder, and the damaged-folder test hands
 * a list of texts straight to LevelTextTable.Read. Levels are placed by their position in the
 * listing, 50 to a season, so a missing file moves the later ones while a malformed one only
 * leaves its own place empty. Messages count levels, lines and columns from one, the arrays from
 * zero.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Resources;

namespace SeasonTiles.Tests.Progress;

public class LevelLoadingTests
{
    /// <summary>
    /// Ten heights from 0 to 4, twice over, so a column read from the wrong place shows up in the
    /// comparison.
    /// </summary>
    private const string Row = "0123401234";
    /// <summary>
    /// The smallest playable layout: two single tiles side by side.
    /// </summary>
    private const string Pair = "1100000000";

    private static string Lines(params string[] rows) => string.Join("\n", rows);

    [Fact]
    public void BlankLinesAreSkippedShortTextsLeaveZeroRowsAndTheCarriageReturnIsNotRead()
    {
        // Six lines with three blank ones must give the same grid as three rows. The carriage
        // return makes the second row eleven characters long and must not count as a column.
        LevelTextResult withBlank = LevelText.Parse(Lines(Row, "", Row + "\r", "", "", Pair));
        LevelTextResult without = LevelText.Parse(Lines(Row, Row, Pair));
        Assert.Null(withBlank.Fault);
        Assert.Equal(without.Grid, withBlank.Grid);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 0, 1, 2, 3, 4 }, Enumerable.Range(0, 10).Select(c => withBlank.Grid[1, c]));

        // Seven rows of two tiles total 14, and the eighth row, index 7, stays at zero.
        LevelTextResult seven = LevelText.Parse(Lines(Pair, Pair, Pair, Pair, Pair, Pair, Pair));
        Assert.All(Enumerable.Range(0, 10), c => Assert.Equal(0, seven.Grid[7, c]));
        Assert.Equal(14, seven.Total);
    }

    [Theory]
    [InlineData("1100000000\n11000", 2, "5 characters")]
    [InlineData("1100000000\n1100000000\n1100000000\n1100000000\n1100000000\n1100000000\n1100000000\n1100000000\n1100000000", 9, "more than 8 rows")]
    [InlineData("11000x0000", 1, "'x' in column 6")]
    [InlineData("1100000000\n\n1150000000", 3, "height 5 in column 3")]
    public void MalformedTextsNameTheLineAndTheFault(string text, int line, string fault)
    {
        LevelTextFault? result = LevelText.Parse(text).Fault;
        Assert.NotNull(result);
        Assert.Equal(line, result.Line);
        Assert.Contains(fault, result.Message);
    }

    [Fact]
    public void LevelsFillSeasonsInOrderAndAnOddTotalStopsTheReading()
    {
        // Two more than a season's 50, so texts 50 and 51 land in Summer's first two places. Text
        // 50 gets a single stack of two to tell it from its neighbours.
        string[] texts = Enumerable.Range(0, 52).Select(_ => Pair).ToArray();
        texts[50] = "2000000000";
        using var fixture = new FixtureResources().Levels(texts);
        using var game = new TestGame(resourcesFolder: fixture.Root);
        Assert.Equal(2, game.Manager.mahjongLevels_[1, 0]![0, 0]);
        Assert.Equal(1, game.Manager.mahjongLevels_[1, 1]![0, 1]);

        // Three tiles cannot be paired off. The level itself is still stored at index 3, but
        // reading stops there, so index 4 and all of Summer stay null.
        texts[3] = "1110000000";
        using var odd = new FixtureResources().Levels(texts);
        using var oddGame = new TestGame(resourcesFolder: odd.Root);
        Assert.NotNull(oddGame.Manager.mahjongLevels_[0, 3]);
        Assert.Null(oddGame.Manager.mahjongLevels_[0, 4]);
        Assert.Null(oddGame.Manager.mahjongLevels_[1, 0]);
        Assert.Contains("Failed loading Spring level 4, file Levels/S0_L03.txt: an odd number of tiles (3); later level files are not read", oddGame.Console);
    }

    /// <summary>
    /// Unlike an odd total, a malformed text does not stop the reading: the third file is still
    /// Spring's level at index 2.
    /// </summary>
    [Fact]
    public void AMalformedLevelIsReportedWithItsFileAndKeepsTheOthersInPlace()
    {
        using var fixture = new FixtureResources().Levels(Pair, "11000", Pair);
        using var game = new TestGame(resourcesFolder: fixture.Root);
        Assert.False(game.Manager.IsLevelLoaded(Seasons.Spring, 1));
        Assert.True(game.Manager.IsLevelLoaded(Seasons.Spring, 2));
        Assert.Contains(game.Console, l => l.Contains("Levels/S0_L01.txt line 1") && l.Contains("5 characters"));
    }

    /// <summary>
    /// A full set of four seasons with 50 levels each, built in memory so that a case can spoil one
    /// entry without touching the disk.
    /// </summary>
    private static List<TextResource> AllLevels() =>
        Enumerable.Range(0, 200).Select(p => new TextResource(LevelTextTable.ExpectedName(p), $"Levels/{LevelTextTable.ExpectedName(p)}.txt", Pair)).ToList();

    /// <summary>
    /// With S0_L05 gone, S0_L06 moves to position 5 and is read as level 6. With the last file gone
    /// nothing moves, and only Winter's level 50 lacks a layout.
    /// </summary>
    public static TheoryData<string, string> DamagedFolders => new()
    {
        { "empty file", "Failed loading Spring level 2, file Levels/S0_L01.txt line 1: no tiles: every height is 0 or the file is empty" },
        { "only zeros", "Failed loading Spring level 2, file Levels/S0_L01.txt line 1: no tiles: every height is 0 or the file is empty" },
        { "one file removed", "Levels: S0_L05.txt (Spring level 6) is missing; Levels/S0_L06.txt is read as Spring level 6 and every later file one place early" },
        { "last file removed", "Levels: 199 level files found, 200 needed; Winter level 50 (S3_L49.txt) and every later level have no layout" },
        { "no files", "Levels: 0 level files found, 200 needed; Spring level 1 (S0_L00.txt) and every later level have no layout" },
    };

    [Theory]
    [MemberData(nameof(DamagedFolders))]
    public void ADamagedLevelFolderIsNamedInOneLine(string damage, string reported)
    {
        List<TextResource> texts = AllLevels();
        switch (damage)
        {
            case "empty file": texts[1] = texts[1] with { Text = "" }; break;
            case "only zeros": texts[1] = texts[1] with { Text = "0000000000\n0000000000" }; break;
            case "one file removed": texts.RemoveAt(5); break;
            case "last file removed": texts.RemoveAt(199); break;
            default: texts.Clear(); break;
        }
        var lines = new List<string>();

        int[,][,] levels = LevelTextTable.Read(texts, lines.Add);

        // Single also fails on a second line, so one damage may not set off a message for each
        // later level.
        Assert.Equal(reported, Assert.Single(lines));
        // Index 1 is empty only if its own text holds no tiles or there are no files. Removing
        // file 5 or 199 leaves it alone.
        Assert.Equal(damage is "empty file" or "only zeros" or "no files", levels[0, 1] is null);
    }

    [Fact]
    public void PicturesAreReadPerSeasonInListingOrder()
    {
        using var fixture = new FixtureResources();
        // Written out of order on purpose. The expected order B, a, b is ordinal: capitals come
        // before small letters.
        foreach (string name in new[] { "b.png", "a.png", "B.png" })
        {
            // The files have no content, since only their names and order are compared.
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Path.Combine(fixture.Root, "Images/Autumn/Normal")).FullName, name), Array.Empty<byte>());
        }
        using var game = new TestGame(resourcesFolder: fixture.Root);
        Assert.Equal(new[] { "B", "a", "b" }, game.Manager.imageCollections_[(int)Seasons.Autumn].normalImages_.Select(s => s.Name));
        // Autumn is the only season given pictures here, so Spring has to take them from there.
        Assert.Contains(game.Console, l => l.Contains("'Images/Spring/Normal' holds 0") && l.Contains("Spring uses Autumn's"));
    }
}
