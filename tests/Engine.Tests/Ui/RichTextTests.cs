/*
 * Checks rich text from parsing to layout: tags become spans with colour, link and line break,
 * labels wrap and shrink their text, and a point can be traced back to a link. The parser test
 * needs no world, while the label tests place an element of known size and work out positions from
 * fixed character widths. The last test swaps in its own measurer to show that a cached layout is
 * renewed.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Ui;

public class RichTextTests
{
    [Fact]
    public void TagsBreakLinesColourTextAndMarkLinks()
    {
        var spans = RichTextParser.Parse("Hello<br><br>read the <link=\"https://x.test/p\"><color=#2F7DE1>policy</color></link>.");
        // Each change of tag ends a span, and the second <br> in a row gives an empty span, which
        // is what keeps the blank line.
        Assert.Equal(new[] { "Hello", "", "read the ", "policy", "." }, spans.Select(s => s.Text));
        Assert.True(spans[0].LineBreakAfter);
        Assert.True(spans[1].LineBreakAfter);
        Assert.Equal(Color.FromHex("#2F7DE1"), spans[3].Color);
        Assert.Equal("https://x.test/p", spans[3].Link);
        Assert.Null(spans[4].Link);
        // The bold tags are known and vanish from the text, while an unknown tag stays visible as
        // it was typed.
        Assert.Equal("a <unknown>c", string.Concat(RichTextParser.Parse("a <b><unknown>c</b>").Select(s => s.Text)));
    }

    [Fact]
    public void LinkUnderAPointIsFoundOnTheLaidOutText()
    {
        var world = new World();
        var e = new Element("consent");
        e.Place(new Vector2(0, 0), new Vector2(1000, 300), Vector2.Zero, Vector2.Zero);
        world.Root.AddChild(e);
        RichLabel label = e.AddComponent(new RichLabel
        {
            Text = "Accept the <link=privacy>policy</link>",
            FontSize = 40,
            Alignment = TextAlignment.UpperLeft,
        });
        // Headless metrics: 22 units per character, 50 per line.
        float policyX = 11 * 22 + 30;
        // "Accept the " has 11 characters, so the link starts at 242 and x = 272 falls on its
        // second letter. Text starts at the top of the 300-high box, so y = 275 is the middle of
        // the first line.
        Assert.Equal("privacy", label.FindLinkAt(new Vector2(policyX, 300 - 25)));
        Assert.Null(label.FindLinkAt(new Vector2(20, 300 - 25)));
        // Same x as the hit above, but y = 100 is below the single line, which covers 250 to 300.
        Assert.Null(label.FindLinkAt(new Vector2(policyX, 100)));
    }

    [Fact]
    public void LongTextWrapsAndShrinksToFitItsBox()
    {
        var world = new World();
        var e = new Element();
        e.Place(Vector2.Zero, new Vector2(220, 100), Vector2.Zero);
        world.Root.AddChild(e);
        Label label = e.AddComponent(new Label { Text = "one two three four five six", FontSize = 40 });
        // At size 40 the 27 characters take 594 units, which needs at least three lines in a width
        // of 220. Three lines of 50 exceed the height of 100, so the size has to go down.
        TextLayoutResult layout = label.GetLayout();
        Assert.True(layout.Fits);
        Assert.True(layout.FontSize < 40);
        Assert.All(layout.Runs, r => Assert.True(r.X >= 0 && r.X + r.Width <= 220.01f));
        label.Text = "first\r\nsecond";
        // Setting Text makes the next GetLayout work afresh, and "\r\n" counts as one break, not
        // two.
        Assert.Equal(2, label.GetLayout().LineCount);
    }

    /// <summary>
    /// Each character is as wide as the font size, clearly unlike the headless 0.55 of it, so a
    /// width shows which measurer was used.
    /// </summary>
    private sealed class WideMeasurer : ITextMeasurer
    {
        public float MeasureWidth(string text, FontFace face, float size) => text.Length * size;

        public float LineHeight(FontFace face, float size) => size;
    }

    [Fact]
    public void TextLaidOutBeforeJoiningAWorldIsMeasuredAgainWithTheWorldsFonts()
    {
        var e = new Element();
        e.Place(Vector2.Zero, new Vector2(1000, 100), Vector2.Zero);
        Label label = e.AddComponent(new Label { Text = "abcd", FontSize = 10 });
        // Without a world the headless metrics apply: 4 characters × 5.5 at size 10 give 22.
        Assert.Equal(22, label.GetLayout().Runs.Single().Width, 3);

        var world = new World(textMeasurer: new WideMeasurer());
        world.Root.AddChild(e);
        // Same text and size, now 4 × 10 = 40, so joining the world must throw away the layout
        // computed above.
        Assert.Equal(40, label.GetLayout().Runs.Single().Width, 3);
    }
}
