using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class TextTableTests
{
    private const string FiveLanguages = "Code,EN,ES,FR,PT,IT\nhello,Hello,Hola,Bonjour,Olá,Ciao\nempty,,Vacío,Vide,Vazio,Vuoto\n";

    public static TheoryData<string, string> Faults => new()
    {
        { "", "no text line" },
        { "Code,EN,ES", "no text line" },
        { "Code,EN,ES\n", "no text line" },
        { "Code,EN,DE\nhi,Hi,Hallo", "line 1: column 'DE'" },
        { "Code,EN,en\nhi,Hi,hi", "line 1: column 'en'" },
        { "Code,EN,2\nhi,Hi,Salut", "line 1: column '2'" },
        { "Code,\"EN\"\nhi,Hi", "line 1: column '\"EN\"'" },
        { "Code, EN\nhi,Hi", "line 1: column ' EN'" },
        { "Code,EN,ES \nhi,Hi,Hola", "line 1: column 'ES '" },
        { "Code,EN,ES\nhi,Hi,Hola\nbye,Bye", "line 3: missing the ES field" },
        { "Key,EN\nhi,Hi", "line 2: missing the Code field" },
        { "Code,EN,ES,FR,PT,IT\nhello,3,3,3,3,3", "line 2: the EN field '3' reads as a number" },
        { "Code,EN\nhi,Hi\nbye,1.5", "line 3: the EN field '1.5' reads as a number" },
        { "Code,EN\n42,Answer", "line 2: the Code field '42' reads as a number" },
        { "Code,EN\nhi,Hi\nbye,Bye\nhi,Hey", "line 4: code 'hi' appears twice" },
        { "Code,EN\r\n\r\nhi,Hi\r\n,x\r\nhi,Hey", "line 5: code 'hi' appears twice" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyTableIsRefusedNamingTheFaultAndTheLine(string csv, string fault)
    {
        var error = Assert.Throws<TextTableException>(() => new Texts(csv, "Texts.csv"));

        Assert.Contains(fault, error.Message);
        Assert.StartsWith("Texts.csv", error.Message);
    }

    [Theory]
    [InlineData(LanguageCode.EN, "Hello")]
    [InlineData(LanguageCode.ES, "Hola")]
    [InlineData(LanguageCode.FR, "Bonjour")]
    [InlineData(LanguageCode.PT, "Olá")]
    [InlineData(LanguageCode.IT, "Ciao")]
    public void EachLanguageColumnBecomesItsOwnDictionary(LanguageCode language, string expected)
    {
        var table = new Texts(FiveLanguages);

        Assert.Equal(Enum.GetValues<LanguageCode>(), table.texts_.Keys.Order());
        Assert.Equal(expected, table.GetText(language, "hello"));
    }

    [Theory]
    [InlineData("Code,FR,EN\nhi,Salut,Hi", new[] { LanguageCode.FR, LanguageCode.EN }, LanguageCode.ES)]
    [InlineData("Code,EN,ES\nhi,Hi\nbye,Bye,Adiós", new[] { LanguageCode.EN }, LanguageCode.ES)]
    [InlineData("Code,IT\nhi,Ciao", new[] { LanguageCode.IT }, LanguageCode.EN)]
    public void OnlyTheColumnsTheFirstTextLineFillsAreLanguagesAndAnotherLanguageIsAnError(
        string csv, LanguageCode[] languages, LanguageCode absent)
    {
        var table = new Texts(csv);

        Assert.Equal(languages, table.texts_.Keys);
        Assert.Throws<KeyNotFoundException>(() => table.GetText(absent, "hi"));
    }

    [Fact]
    public void ARepeatedLanguageColumnKeepsTheLaterTexts() =>
        Assert.Equal("second", new Texts("Code,EN,EN\nhi,first,second").GetText(LanguageCode.EN, "hi"));

    [Theory]
    [InlineData(LanguageCode.EN, "hello", "Hello")]
    [InlineData(LanguageCode.EN, "abc", "abc Key Not Found")]
    [InlineData(LanguageCode.FR, "Hello", "Hello Key Not Found")]
    [InlineData(LanguageCode.IT, "", " Key Not Found")]
    [InlineData(LanguageCode.EN, "empty", "NoTextFound")]
    [InlineData(LanguageCode.ES, "empty", "Vacío")]
    public void LookUpsNeverGiveAnEmptyText(LanguageCode language, string code, string expected) =>
        Assert.Equal(expected, new Texts(FiveLanguages).GetText(language, code));

    [Theory]
    [InlineData("one<br>two<br><br>three", "one\r\ntwo\r\n\r\nthree")]
    [InlineData("<br>", "\r\n")]
    [InlineData("no breaks, <BR> or <br/>", "no breaks, <BR> or <br/>")]
    public void FormatTextTurnsBreakTagsIntoLineBreaks(string text, string expected) =>
        Assert.Equal(expected, new Texts(FiveLanguages).FormatText(text));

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
