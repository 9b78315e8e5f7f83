/*
 * Checks the text service inside a running TestGame: what it logs and what labels show when the
 * table is damaged or absent, and that a second service leaves the first in charge.
 * FixtureResources supplies a temporary resources folder in place of the shipped one.
 */
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class TextServiceTests
{
    /// <summary>
    /// The logged text is only the start of the line. A missing column or field falls back to the
    /// English text, while a file that is no table, or no file at all, leaves just the code with
    /// "Key Not Found".
    /// </summary>
    [Theory]
    [InlineData("Code,EN\nhi,Hi\nhi,Hey", LanguageCode.EN, "TEXT TABLE FAULTY: Texts.csv line 3: code 'hi' appears twice", "Hi")]
    [InlineData("Code,EN,XX\nhi,Hi,Hi", LanguageCode.EN, "TEXT TABLE FAULTY: Texts.csv line 1: column 'XX'", "Hi")]
    [InlineData("Code,EN,ES,FR,PT\nhi,Hi,Hola,Salut,Olá", LanguageCode.IT, "TEXT TABLE FAULTY: Texts.csv line 1: no IT column", "Hi")]
    [InlineData("Code,EN,ES\nhi,Hi", LanguageCode.ES, "TEXT TABLE FAULTY: Texts.csv line 2: no ES field", "Hi")]
    [InlineData("\u0089PNG\r\n", LanguageCode.EN, "TEXT TABLE FAULTY: Texts.csv line 1: the header starts with", "hi Key Not Found")]
    [InlineData(null, LanguageCode.IT, "TEXT TABLE FAULTY: Texts.csv: the file is missing or unreadable", "hi Key Not Found")]
    public void AMissingOrFaultyTableIsLoggedAndLabelsShowWhatCanBeFound(string? csv, LanguageCode language, string logged, string shown)
    {
        using var fixture = new FixtureResources();
        // Null means that no file is written, which gives the missing-file case.
        if (csv is not null)
        {
            fixture.Write("Texts.csv", csv);
        }
        // The game gets the folder only after the table is written, so the table is there to be
        // loaded.
        using var game = new TestGame(resourcesFolder: fixture.Root);
        game.Manager.language_ = language;
        var element = new Element("label");
        Label text = element.AddComponent(new Label { Text = "design" });
        element.AddComponent(new SetText { textCode = "hi" });
        game.World.Root.AddChild(element);
        game.Tick(2);

        // Exactly one line may match, so a fault repeated on each frame would fail.
        Assert.Single(game.Console, line => line.StartsWith(logged));
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void ASecondTextServiceNeitherReplacesTheFirstNorLoadsATable()
    {
        using var fixture = new FixtureResources().Write("Texts.csv", "Code,EN\nseason_spring,Other");
        using var game = new TestGame();
        GameTextsContainer first = GameTextsContainer.Instance!;
        Texts table = first.texts_!;

        // The second service gets a working loader and a different table, so a null texts_ below
        // means it did not load, not that it had nothing to load.
        var second = new GameTextsContainer { resources = new ResourceLoader(fixture.Root, new HeadlessSpriteFactory()) };
        game.World.Root.AddChild(new Element("second")).AddComponent(second);

        // Attaching the second service must leave both the static instance and its table object
        // untouched.
        Assert.Same(first, GameTextsContainer.Instance);
        Assert.Same(table, first.texts_);
        Assert.Null(second.texts_);
    }
}
