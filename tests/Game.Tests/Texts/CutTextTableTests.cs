/*
 * Loads damaged or partial text tables through the game's own loader and checks which text stands
 * in for a missing one. The first test cuts the shipped table in the middle of a line, the second
 * uses tiny tables lacking a language or a code. Texts.Shipped gives the reference English in
 * both.
 */
using SeasonTiles.Engine.Resources;
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

/// <summary>A text table cut short, as a broken copy or download leaves it: what it lost is named, and shown in the game's own English.</summary>
public class CutTextTableTests
{
    private static readonly string ShippedCsv = File.ReadAllText(Path.Combine(TestGame.ShippedResources, "Texts.csv"));

    private static Texts Load(string csv)
    {
        using var fixture = new FixtureResources().Write("Texts.csv", csv);
        return GameTextsContainer.Load(new ResourceLoader(fixture.Root, new HeadlessSpriteFactory()));
    }

    [Fact]
    public void ATableCutInALineNamesEveryCodeItLostAndEachShowsTheShippedEnglishText()
    {
        string[] lines = ShippedCsv.Split('\n');
        // Adds one for each line break that Split removed, then three characters to end inside the
        // next line. With 90 lines, 60 stay whole and the 61st keeps three characters.
        int cut = lines.Take(lines.Length * 2 / 3).Sum(line => line.Length + 1) + 3;
        Texts shipped = Texts.Shipped();
        // The line that was cut counts as lost too, since three characters do not hold its code.
        // The empty piece after a final line break is dropped.
        string[] lost = lines.Skip(lines.Length * 2 / 3).Select(line => line.Split(',')[0]).Where(code => code.Length > 0).ToArray();

        Texts table = Load(ShippedCsv[..cut]);

        Assert.Null(table.Unusable);
        string said = Assert.Single(table.Faults, fault => fault.Contains("text codes are missing"));
        Assert.Contains($"Texts.csv: {lost.Length} of the game's {shipped.texts_[LanguageCode.EN].Count} text codes are missing", said);
        Assert.All(lost, code => Assert.Contains(code, said));
        Assert.All(lost, code => Assert.All(Enum.GetValues<LanguageCode>(), language =>
            Assert.Equal(shipped.GetText(LanguageCode.EN, code), table.GetText(language, code))));
        Assert.Equal(shipped.GetText(LanguageCode.FR, lines[1].Split(',')[0]), table.GetText(LanguageCode.FR, lines[1].Split(',')[0]));
    }

    /// <summary>
    /// A null in the last column means the shipped English is expected. Italian has no column in
    /// the second table, so its Spanish text stands in; the third table lacks win_title altogether.
    /// </summary>
    [Theory]
    [InlineData("Code,EN,ES\nwin_title,Well done!,¡Bien!", LanguageCode.ES, "¡Bien!")]
    [InlineData("Code,ES\nwin_title,¡Bien!", LanguageCode.IT, "¡Bien!")]
    [InlineData("Code,EN\nspring,Hello", LanguageCode.PT, null)]
    public void AMissingTextShowsTheTablesOwnStandInThenTheShippedEnglishNeverKeyNotFound(string csv, LanguageCode language, string? shown)
    {
        Texts table = Load(csv);

        Assert.Equal(shown ?? Texts.Shipped().GetText(LanguageCode.EN, "win_title"), table.GetText(language, "win_title"));
        Assert.DoesNotContain("Key Not Found", table.GetText(language, "win_title"));
    }
}
