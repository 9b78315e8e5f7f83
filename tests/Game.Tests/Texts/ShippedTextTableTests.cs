/*
 * Checks the text table that ships with the game against the places that name its codes. The table
 * is loaded through the game's own ResourceLoader and parsed by Texts, while RepositoryRoot leads
 * to the documentation and source that are scanned for codes. Together with a fixed list, those
 * scans give the codes that each language must hold.
 */
using System.Text.RegularExpressions;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class ShippedTextTableTests
{
    /// <summary>
    /// Codes are matched letter for letter, so "autumm" is looked up exactly as spelled here.
    /// </summary>
    private static readonly string[] CodesTheGameAsksFor = { "spring", "spring2", "summer", "autumm", "winter" };

    private static string ShippedCsv =>
        new ResourceLoader(TestGame.ShippedResources, new HeadlessSpriteFactory()).LoadText("Texts")
        ?? throw new FileNotFoundException("Texts resource not shipped");

    /// <summary>
    /// Parses the file anew on each access, which is why the tests keep the result in a local.
    /// </summary>
    private static Texts Table => new(ShippedCsv, "Texts.csv");

    private static string RepositoryRoot
    {
        get
        {
            // Walks up from the test output folder until a folder holds the solution file, so the
            // tests do not depend on the working directory.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "SeasonTiles.slnx")))
                {
                    return dir.FullName;
                }
            }
            throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The codes in the first column of the documentation's tables.</summary>
    private static IEnumerable<string> DocumentedCodes() =>
        File.ReadLines(Path.Combine(RepositoryRoot, "docs", "texts.md"))
            .Select(line => Regex.Match(line, @"^\|\s*`([^`]+)`\s*\|"))
            .Where(m => m.Success)
            .Select(m => m.Groups[1].Value);

    /// <summary>Codes written as literals where the game's code looks a text up or names a label's code.</summary>
    private static IEnumerable<string> CodesInTheSource()
    {
        // Finds a literal after "textCode =", as the first argument of TextLookup.Get or Format,
        // or as the second argument of GetText when the first has no comma or parenthesis. A code
        // passed through a variable is not found and has to be listed in CodesTheGameAsksFor to be
        // checked.
        var pattern = new Regex(@"(?:textCode\s*=\s*|TextLookup\.(?:Get|Format)\(\s*|\.GetText\([^,()]*,\s*)""([^""]+)""");
        return Directory.EnumerateFiles(Path.Combine(RepositoryRoot, "src", "Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
            .Select(m => m.Groups[1].Value)
            .Distinct();
    }

    [Fact]
    public void TheTableLoadsWithEveryLanguageAndNoEmptyText()
    {
        Texts table = Table;

        Assert.Empty(table.Faults);
        // Dictionary keys have no promised order, so they are sorted to match the enum's values.
        Assert.Equal(Enum.GetValues<LanguageCode>(), table.texts_.Keys.Order());
        Assert.All(table.texts_, language =>
        {
            // Each language must have exactly the English codes, neither fewer nor more.
            Assert.Equal(table.texts_[LanguageCode.EN].Keys.Order(), language.Value.Keys.Order());
            Assert.All(language.Value, entry => Assert.False(string.IsNullOrWhiteSpace(entry.Value), $"{language.Key} {entry.Key} is empty"));
        });
    }

    /// <summary>
    /// Looks at the raw file, because a character lost in parsing could no longer be seen in the
    /// table.
    /// </summary>
    [Fact]
    public void NoTextHoldsABackslashTheReaderWouldSilentlyDrop() => Assert.DoesNotContain('\\', ShippedCsv);

    [Fact]
    public void EveryCodeTheGameAndItsDocumentationNameIsThereInAllFiveLanguages()
    {
        Texts table = Table;
        string[] codes = CodesTheGameAsksFor.Concat(DocumentedCodes()).Concat(CodesInTheSource()).Distinct().ToArray();

        // This code is not in the fixed list, so it proves that the scans found something; with a
        // broken pattern the checks below would cover almost nothing.
        Assert.Contains("gdpr_accept", codes);
        Assert.All(Enum.GetValues<LanguageCode>(), language =>
        {
            string[] missing = codes.Where(code => !table.texts_[language].ContainsKey(code)).ToArray();
            Assert.True(missing.Length == 0, $"{language} lacks {string.Join(", ", missing)}");
            // Reading through GetText must give the stored text itself, not a substitute.
            Assert.All(codes, code => Assert.Equal(table.texts_[language][code], table.GetText(language, code)));
        });
    }
}
