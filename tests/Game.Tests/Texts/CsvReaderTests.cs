/*
 * Checks the reader that turns CSV text into one dictionary per line, keyed by the header cells.
 * The cases pin down its own rules for quotes, backslashes, line breaks and uneven lines, which
 * differ from common CSV handling, so text data written for it depends on them.
 */
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class CsvReaderTests
{
    /// <summary>
    /// Fails unless the text gives exactly one row, and returns that row.
    /// </summary>
    private static Dictionary<string, object> OnlyRow(string csv) => Assert.Single(CSVReader.Read(csv));

    [Fact]
    public void CellsAreTypedIntegerThenFloatThenText()
    {
        Dictionary<string, object> row = OnlyRow("Code,I,F,E,T\nrow,-7,2.5,1e3,seven");

        Assert.Equal("row", row["Code"]);
        Assert.Equal(-7, Assert.IsType<int>(row["I"]));
        Assert.Equal(2.5f, Assert.IsType<float>(row["F"]));
        Assert.Equal(1000f, Assert.IsType<float>(row["E"]));
        Assert.Equal("seven", Assert.IsType<string>(row["T"]));
    }

    /// <summary>
    /// Quotes go only at the ends of a field, however many there are; doubled quotes inside stay
    /// doubled. A backslash is dropped without being read as an escape, so a written \r\n leaves
    /// the letters rn.
    /// </summary>
    [Theory]
    [InlineData("\"Hello, world\"", "Hello, world")]
    [InlineData("a\\b\\\\c", "abc")]
    [InlineData("\"\"\"quoted\"\"\"", "quoted")]
    [InlineData("say \"\"hi\"\" now", "say \"\"hi\"\" now")]
    [InlineData("\"ends in a backslash\\\"", "ends in a backslash")]
    [InlineData("  spaced  ", "  spaced  ")]
    [InlineData("one\\r\\ntwo", "onerntwo")]
    public void FieldsLoseOuterQuotesAndEveryBackslashButNothingElse(string field, string expected) =>
        Assert.Equal(expected, OnlyRow("Code,EN\nk," + field)["EN"]);

    /// <summary>
    /// Both orders of the two-character break count, as do single ones. Blank lines and a line with
    /// an empty first cell give no row.
    /// </summary>
    [Theory]
    [InlineData("Code,EN\r\na,A\r\nb,B\r\n")]
    [InlineData("Code,EN\n\ra,A\n\rb,B")]
    [InlineData("Code,EN\ra,A\rb,B\r")]
    [InlineData("Code,EN\na,A\n,skipped\nb,B\n")]
    [InlineData("Code,EN\n\na,A\n\n\nb,B\n\n")]
    [InlineData("Code,EN\r\n\r\na,A\n\r\nb,B")]
    public void EveryLineBreakSplitsAndLinesWithoutACodeAreSkipped(string csv) =>
        Assert.Equal(new[] { "a", "b" }, CSVReader.Read(csv).Select(r => r["Code"]));

    [Theory]
    [InlineData("")]
    [InlineData("Code,EN")]
    [InlineData("Code,EN\n")]
    [InlineData("Code,EN\n,orphan")]
    public void WithoutATextLineThereAreNoRows(string csv) => Assert.Empty(CSVReader.Read(csv));

    /// <summary>
    /// The shorter of header and line sets the cell count: four fields under two headers give two
    /// cells, and a missing ES leaves its key out instead of empty. Header quotes and spaces stay
    /// in the key.
    /// </summary>
    [Theory]
    [InlineData("Code,EN\na,A,extra,\"more, more\"", new[] { "Code", "EN" })]
    [InlineData("Code,EN,ES\na,A", new[] { "Code", "EN" })]
    [InlineData("Code,\"EN\", FR\na,A,F", new[] { "Code", "\"EN\"", " FR" })]
    public void ARowHoldsOneCellPerHeaderTheLineReachesUnderTheHeaderAsWritten(string csv, string[] keys) =>
        Assert.Equal(keys, OnlyRow(csv).Keys);

    [Fact]
    public void ARepeatedHeaderKeepsTheLaterColumn()
    {
        // The second EN overwrites the value under the existing key, so two keys remain for three
        // columns.
        Dictionary<string, object> row = OnlyRow("Code,EN,EN\na,first,second");

        Assert.Equal(new[] { "Code", "EN" }, row.Keys);
        Assert.Equal("second", row["EN"]);
    }
}
