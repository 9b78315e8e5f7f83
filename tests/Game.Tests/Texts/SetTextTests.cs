/*
 * Checks the SetText component, which writes the text for its code into a label on the same
 * element. AddLabel builds such an element in a TestGame's world, and the tests then change the
 * language or the services and tick frames to see what the label shows. SetText depends on two
 * static instances, GameManager for the language and GameTextsContainer for the table, and a
 * TestGame has to exist before either is read.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.GameTexts;

public class SetTextTests
{
    /// <summary>An element carrying the chosen kinds of label, each showing a text from the screen's design, put on screen.</summary>
    private static SetText AddLabel(World world, string code, bool plain = true, bool rich = false)
    {
        // The label kinds and the SetText go on before the element joins the tree. Tests read the
        // label straight after this method without a tick, so attaching must already find
        // everything in place.
        var element = new Element("label " + code);
        if (plain)
        {
            element.AddComponent(new Label { Text = "design" });
        }
        if (rich)
        {
            element.AddComponent(new RichLabel { Text = "design" });
        }
        SetText label = element.AddComponent(new SetText { textCode = code });
        world.Root.AddChild(element);
        return label;
    }

    /// <summary>
    /// Throws when the element has no plain label, so call it only for labels built with one.
    /// </summary>
    private static string Plain(SetText label) => label.Element.GetComponent<Label>()!.Text;

    private static string Rich(SetText label) => label.Element.GetComponent<RichLabel>()!.Text;

    /// <summary>
    /// Expected texts come from the loaded table, which keeps the tests valid when a translation is
    /// reworded.
    /// </summary>
    private static string TableText(LanguageCode language, string code) => GameTextsContainer.Instance!.texts_!.GetText(language, code);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ALabelShowsItsCodesTextAndFollowsALanguageChangeByTheNextFrame(bool plain, bool rich)
    {
        using var game = new TestGame();
        SetText label = AddLabel(game.World, "season_spring", plain, rich);
        // Each case has one kind of label, so this reads the one that exists.
        string Shown() => plain ? Plain(label) : Rich(label);

        // No frame has run yet: the text must be there from the moment the element is attached.
        Assert.Equal(TableText(LanguageCode.EN, "season_spring"), Shown());
        Assert.True(label.textChanged);

        game.Manager.language_ = LanguageCode.FR;
        game.Tick();

        Assert.Equal(TableText(LanguageCode.FR, "season_spring"), Shown());
        // Guards against an empty comparison: if the code were missing, both languages would give
        // the same "Key Not Found" text and the check above would still pass.
        Assert.NotEqual(TableText(LanguageCode.EN, "season_spring"), Shown());
        Assert.Equal(LanguageCode.FR, label.language_);
        Assert.Equal(Shown(), label.GetRawText());
    }

    [Fact]
    public void ACodeTheTableLacksShowsTheCodeAndKeyNotFound()
    {
        using var game = new TestGame();

        Assert.Equal("no_such_code Key Not Found", Plain(AddLabel(game.World, "no_such_code")));
    }

    [Fact]
    public void APlainLabelWinsOverARichOne()
    {
        using var game = new TestGame();
        SetText label = AddLabel(game.World, "season_winter", plain: true, rich: true);
        // The extra frame shows that the rich label is not filled later either.
        game.Tick();

        Assert.Equal(TableText(LanguageCode.EN, "season_winter"), Plain(label));
        Assert.Equal("design", Rich(label));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void BeforeBothServicesExistTheLabelShowsTheEmptyTextAndKeepsRetrying(bool manager, bool textService)
    {
        using var game = new TestGame();
        GameManager state = GameManager.Instance!;
        GameTextsContainer texts = GameTextsContainer.Instance!;
        // Takes away one or both services while keeping references, so the same objects can return
        // later in the test.
        GameManager.Instance = manager ? state : null;
        GameTextsContainer.Instance = textService ? texts : null;

        SetText label = AddLabel(game.World, "season_summer");
        game.Tick(3);

        // The design text is already gone although no lookup has succeeded, and textChanged stays
        // false to mark the work as still open.
        Assert.Equal(string.Empty, Plain(label));
        Assert.False(label.textChanged);

        // One frame after both are back is enough, without attaching the label again.
        GameManager.Instance = state;
        GameTextsContainer.Instance = texts;
        game.Tick();

        Assert.Equal(TableText(LanguageCode.EN, "season_summer"), Plain(label));
        Assert.True(label.textChanged);
    }

    [Fact]
    public void ALabelWithoutACodeShowsMissingUntilTheLanguageIsNoLongerEnglish()
    {
        // An empty code gives "Missing" while the language is English. Only the change to Italian
        // triggers a table lookup, which puts the empty code before " Key Not Found", hence the
        // leading space.
        using var game = new TestGame();
        SetText label = AddLabel(game.World, string.Empty);
        game.Tick(2);

        Assert.Equal("Missing", Plain(label));
        Assert.Equal(LanguageCode.EN, label.language_);

        game.Manager.language_ = LanguageCode.IT;
        game.Tick();

        Assert.Equal(" Key Not Found", Plain(label));
    }

    /// <summary>
    /// Only the whole four-character sequence of backslash, r, backslash, n is replaced. A lone
    /// escaped \n or \r stays as written, and line breaks that are already real pass through
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData("one\\r\\ntwo", "one\r\ntwo")]
    [InlineData("\\r\\n\\r\\n", "\r\n\r\n")]
    [InlineData("one\\ntwo\\r", "one\\ntwo\\r")]
    [InlineData("one\r\ntwo", "one\r\ntwo")]
    public void TheEscapedLineBreakSequenceBecomesARealOne(string text, string shown)
    {
        using var game = new TestGame();
        SetText label = AddLabel(game.World, "season_autumn");

        label.ApplyText(text);

        Assert.Equal(shown, Plain(label));
    }
}
