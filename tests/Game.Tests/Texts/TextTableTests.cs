/*
 * Checks the Texts parser and its lookups on small tables written in the tests. Content that is no
 * text table sets Unusable, and each lookup then gives the missing text. A table with single
 * faults stays usable: each fault is listed in Faults with its line, and the remaining texts are
 * kept. Further tests cover break tags and the mapping from host language names to LanguageCode.
 */
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class TextTableTests
{
    /// <summary>
    /// The "empty" row has a blank English field and texts in the other languages. A blank field is
    /// no fault, since this table must load with an empty Faults list.
    /// </summary>
    private const string FiveLanguages = "Code,EN,ES,FR,PT,IT\nhello,Hello,Hola,Bonjour,Olá,Ciao\nempty,,Vacío,Vide,Vazio,Vuoto\n";

    public static TheoryData<string, string> NotATable => new()
    {
        { "", "Texts.csv: the file is empty" },
        { "Code,EN,ES", "Texts.csv: the table has no text line" },
        { "Code,EN,ES\n", "Texts.csv: the table has no text line" },
        { "Code\nhi\nbye", "Texts.csv line 1: no language column (EN, ES, FR, PT, IT)" },
        { "Code,DE\nhi,Hallo", "Texts.csv line 1: no language column" },
        { "Key,EN\nhi,Hi", "Texts.csv line 1: the header starts with 'Key', not 'Code'" },
        { "\u0089PNG\r\n\u001a\n\0\0\0\rIHDR", "Texts.csv line 1: the header starts with '?PNG', not 'Code'" },
        { "\u00ff\u00fe\u0001\u0002,\u0003\n\u0004", "Texts.csv line 1: the header starts with 'ÿþ??', not 'Code'; it is not a text table" },
    };

    [Theory]
    [MemberData(nameof(NotATable))]
    public void AFileThatIsNoTextTableIsUnusableAndEveryLookUpGivesItsMissingText(string csv, string fault)
    {
        var table = new Texts(csv, "Texts.csv");

        // The reason stands both in Unusable and in Faults, so a caller that only logs Faults
        // still reports it.
        Assert.NotNull(table.Unusable);
        Assert.StartsWith(fault, table.Unusable);
        Assert.Contains(table.Unusable, table.Faults);
        // Lookups on an unusable table must answer in each language rather than throw.
        Assert.All(Enum.GetValues<LanguageCode>(), language => Assert.Equal("hi Key Not Found", table.GetText(language, "hi")));
    }

    public static TheoryData<string, string, LanguageCode, string, string> Damaged => new()
    {
        { "Code,EN,DE\nhi,Hi,Hallo", "line 1: column 'DE' is not a language (EN, ES, FR, PT, IT); it is left out", LanguageCode.EN, "hi", "Hi" },
        { "Code,EN,ES,FR,PT\nhi,Hi,Hola,Salut,Olá", "line 1: no IT column; IT shows the EN texts", LanguageCode.IT, "hi", "Hi" },
        { "Code,FR,ES\nhi,Salut,Hola", "line 1: no EN, PT, IT columns; they show the FR texts", LanguageCode.EN, "hi", "Salut" },
        { "Code, EN,ES\nhi,Hi,Hola", "line 1: column ' EN' is not a language", LanguageCode.EN, "hi", "Hola" },
        { "Code,EN,ES\nhi,Hi,Hola\nbye,Bye", "line 3: no ES field; the EN text stands in", LanguageCode.ES, "bye", "Bye" },
        { "Code,EN,ES\nhi,,Hola\nbye", "line 3: no EN field, no ES field; the line is left out", LanguageCode.ES, "hi", "Hola" },
        { "Code,EN,ES\nhi,Hi,1.5", "line 2: the ES field '1.5' reads as a number, not a text; the EN text stands in", LanguageCode.ES, "hi", "Hi" },
        { "Code,EN,ES\nhi,7,Hola", "line 2: the EN field '7' reads as a number, not a text; the ES text stands in", LanguageCode.EN, "hi", "Hola" },
        { "Code,EN,ES\nhi,\"Hi, there,Hola\nbye,Bye,Adiós", "line 2: a double quote is not closed; the line is left out", LanguageCode.ES, "bye", "Adiós" },
        { "Code,EN,ES\nhi,\"Hi, there,Hola\nbye,Bye,Adiós", "line 2: a double quote is not closed", LanguageCode.EN, "hi", "hi Key Not Found" },
        { "Code,EN\n42,Answer\nhi,Hi", "line 2: the code '42' reads as a number, not a text; the line is left out", LanguageCode.EN, "hi", "Hi" },
        { "Code,EN\nhi,Hi\nbye,Bye\nhi,Hey", "line 4: code 'hi' appears twice (first on line 2); the first stands", LanguageCode.EN, "hi", "Hi" },
        { "Code,EN\r\n\r\nhi,Hi\r\n,x\r\nhi,Hey", "line 5: code 'hi' appears twice (first on line 3)", LanguageCode.EN, "hi", "Hi" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedTableNamesEachFaultWithItsLineAndKeepsEveryTextItCan(
        string csv, string fault, LanguageCode language, string code, string expected)
    {
        var table = new Texts(csv, "Texts.csv");

        // Damage must not make the table unusable, or the remaining texts would be lost.
        Assert.Null(table.Unusable);
        // Searches within the line, because the rows give only a part of the message and leave out
        // the file name.
        Assert.Contains(table.Faults, line => line.Contains("Texts.csv " + fault));
        Assert.Equal(expected, table.GetText(language, code));
    }

    [Theory]
    [InlineData(LanguageCode.EN, "Hello")]
    [InlineData(LanguageCode.ES, "Hola")]
    [InlineData(LanguageCode.FR, "Bonjour")]
    [InlineData(LanguageCode.PT, "Olá")]
    [InlineData(LanguageCode.IT, "Ciao")]
    public void EachLanguageColumnBecomesItsOwnDictionary(LanguageCode language, string expected)
    {
        // The file name is optional when no fault message is checked.
        var table = new Texts(FiveLanguages);

        Assert.Empty(table.Faults);
        Assert.Equal(Enum.GetValues<LanguageCode>(), table.texts_.Keys.Order());
        Assert.Equal(expected, table.GetText(language, "hello"));
    }

    /// <summary>
    /// The later column wins here, the reverse of a repeated code, where the first line stands.
    /// </summary>
    [Fact]
    public void ARepeatedLanguageColumnKeepsTheLaterTexts() =>
        Assert.Equal("second", new Texts("Code,EN,EN\nhi,first,second").GetText(LanguageCode.EN, "hi"));

    /// <summary>
    /// Codes are case-sensitive: "Hello" is not "hello". A code that exists with a blank text gives
    /// "NoTextFound" and does not borrow from another language, unlike a field that is missing from
    /// its line.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN, "hello", "Hello")]
    [InlineData(LanguageCode.EN, "abc", "abc Key Not Found")]
    [InlineData(LanguageCode.FR, "Hello", "Hello Key Not Found")]
    [InlineData(LanguageCode.IT, "", " Key Not Found")]
    [InlineData(LanguageCode.EN, "empty", "NoTextFound")]
    [InlineData(LanguageCode.ES, "empty", "Vacío")]
    public void LookUpsNeverGiveAnEmptyText(LanguageCode language, string code, string expected) =>
        Assert.Equal(expected, new Texts(FiveLanguages).GetText(language, code));

    /// <summary>
    /// Only the exact lower-case &lt;br&gt; is replaced, by a carriage return and line feed; two in
    /// a row give a blank line.
    /// </summary>
    [Theory]
    [InlineData("one<br>two<br><br>three", "one\r\ntwo\r\n\r\nthree")]
    [InlineData("<br>", "\r\n")]
    [InlineData("no breaks, <BR> or <br/>", "no breaks, <BR> or <br/>")]
    public void FormatTextTurnsBreakTagsIntoLineBreaks(string text, string expected) =>
        Assert.Equal(expected, new Texts(FiveLanguages).FormatText(text));

    /// <summary>
    /// The names have the form that HostLocale.LanguageName gives. "Spanish (Mexico)" shows that a
    /// region after the name does not matter, and a language without a column of its own, such as
    /// Catalan, falls back to English.
    /// </summary>
    [Theory]
    [InlineData("Spanish", LanguageCode.ES)]
    [InlineData("Spanish (Mexico)", LanguageCode.ES)]
    [InlineData("Portuguese", LanguageCode.PT)]
    [InlineData("Italian", LanguageCode.IT)]
    [InlineData("French", LanguageCode.FR)]
    [InlineData("German", LanguageCode.EN)]
    [InlineData("English", LanguageCode.EN)]
    [InlineData("Catalan", LanguageCode.EN)]
    [InlineData("", LanguageCode.EN)]
    public void HostLanguageNamesMapToTheGamesLanguages(string hostName, LanguageCode expected) =>
        Assert.Equal(expected, Texts.GetSystemLanguage(hostName));
}
