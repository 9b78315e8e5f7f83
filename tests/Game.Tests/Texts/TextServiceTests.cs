using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Localization;

namespace SeasonTiles.Tests.GameTexts;

public class TextServiceTests
{
    [Theory]
    [InlineData("Code,EN\nhi,Hi\nhi,Hey", "TEXT TABLE FAULTY: Texts.csv line 3: code 'hi' appears twice")]
    [InlineData("Code,EN,XX\nhi,Hi,Hi", "TEXT TABLE FAULTY: Texts.csv line 1: column 'XX'")]
    [InlineData(null, "TEXT TABLE MISSING")]
    public void AMissingOrFaultyTableIsLoggedAndLabelsKeepTheEmptyText(string? csv, string logged)
    {
        using var fixture = new FixtureResources();
        if (csv is not null)
        {
            fixture.Write("Texts.csv", csv);
        }
        using var game = new TestGame(resourcesFolder: fixture.Root);
        var element = new Element("label");
        Label text = element.AddComponent(new Label { Text = "design" });
        SetText label = element.AddComponent(new SetText { textCode = "hi" });
        game.World.Root.AddChild(element);
        game.Tick(2);

        Assert.NotNull(GameTextsContainer.Instance);
        Assert.Null(GameTextsContainer.Instance.texts_);
        Assert.Contains(game.Console, line => line.StartsWith(logged));
        Assert.Equal(string.Empty, text.Text);
        Assert.False(label.textChanged);
    }

    [Fact]
    public void ASecondTextServiceNeitherReplacesTheFirstNorLoadsATable()
    {
        using var fixture = new FixtureResources().Write("Texts.csv", "Code,EN\nseason_spring,Other");
        using var game = new TestGame();
        GameTextsContainer first = GameTextsContainer.Instance!;
        Texts table = first.texts_!;

        var second = new GameTextsContainer { resources = new ResourceLoader(fixture.Root, new HeadlessSpriteFactory()) };
        game.World.Root.AddChild(new Element("second")).AddComponent(second);

        Assert.Same(first, GameTextsContainer.Instance);
        Assert.Same(table, first.texts_);
        Assert.Null(second.texts_);
    }
}
