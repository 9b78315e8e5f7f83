/*
 * Checks how labels settle on a font size: a one-line-first title shrinks before it wraps, and the
 * shown labels of a TextSizeGroup share one size. LabelIn puts a label in a box of fixed size; the
 * tests then read GetLayout for the size in use and FittedSize for the size a label would take
 * alone. The sizes can be worked out by hand, because headless text is measured by character
 * count.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Ui;

/// <summary>Headless metrics: a character is 0.55 of the size wide, a line 1.25 of it high.</summary>
public class TextFittingTests
{
    private static Label LabelIn(Element parent, string text, float width, float height, bool oneLineFirst = false)
    {
        var e = new Element(text);
        e.Place(Vector2.Zero, new Vector2(width, height), Vector2.Zero);
        parent.AddChild(e);
        return e.AddComponent(new Label { Text = text, FontSize = 40, OneLineFirst = oneLineFirst });
    }

    [Theory]
    // 18 characters need 396 units at 40: 300 holds them on one line at about 30, which fits the height too.
    [InlineData(300, 120, 1)]
    // Only 110 units wide, one line would need a size under the 40 % floor: the words go on two lines instead.
    [InlineData(110, 200, 2)]
    public void A_title_shrinks_on_one_line_before_it_breaks(float width, float height, int lines)
    {
        var world = new World();
        Label title = LabelIn(world.Root, "mmmmmmmm mmmmmmmmm", width, height, oneLineFirst: true);
        Label plain = LabelIn(world.Root, "mmmmmmmm mmmmmmmmm", width, height);

        TextLayoutResult layout = title.GetLayout();

        Assert.True(layout.Fits);
        Assert.Equal(lines, layout.LineCount);
        if (lines == 1)
        {
            // At 40 the words need 176 and 198 units, so the plain label takes two lines, 100
            // high, in the 300 by 120 box. That proves the single line comes from the rule and not
            // from the box.
            Assert.True(plain.GetLayout().LineCount > 1, "without the rule the title would have wrapped");
        }
    }

    [Fact]
    public void Labels_of_a_group_share_the_smallest_size_any_shown_one_fits_at()
    {
        var world = new World();
        var window = new Element("Window");
        window.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(window);
        TextSizeGroup group = window.AddComponent(new TextSizeGroup());
        Label shortCaption = LabelIn(window, "Go", 300, 60, oneLineFirst: true);
        Label longCaption = LabelIn(window, "Back to the map", 300, 60, oneLineFirst: true);
        var hidden = new Element("Hidden");
        hidden.Stretch(Vector2.Zero, Vector2.One);
        window.AddChild(hidden);
        Label hiddenCaption = LabelIn(hidden, "A very long caption indeed", 300, 60, oneLineFirst: true);
        foreach (Label label in new[] { shortCaption, longCaption, hiddenCaption })
        {
            group.Add(label);
        }
        hidden.SetActive(false);

        // 15 characters need 330 units at 40, so a width of 300 allows about 36. "Go" needs only
        // 44 and shrinks just because of the group. The hidden caption, which fits at about 21,
        // must not count yet.
        float longFit = longCaption.FittedSize;
        Assert.True(longFit < 40, "the long caption should need to shrink on its own");
        Assert.Equal(longFit, shortCaption.GetLayout().FontSize);
        Assert.Equal(longFit, longCaption.GetLayout().FontSize);

        hidden.SetActive(true);
        Assert.Equal(hiddenCaption.FittedSize, shortCaption.GetLayout().FontSize);
        Assert.True(hiddenCaption.FittedSize < longFit);

        // Text and visibility both change before the next layout is read. "Map" and "Go" fit at
        // 40, so the group has to grow back as well as shrink.
        longCaption.Text = "Map";
        hidden.SetActive(false);
        Assert.Equal(40, shortCaption.GetLayout().FontSize);
    }
}
