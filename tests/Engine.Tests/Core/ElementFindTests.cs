/*
 * Checks how Element.Find walks a slash-separated path one child name at a time. xUnit creates the
 * class anew for each case, so the constructor gives each one a fresh tree.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

public class ElementFindTests
{
    private readonly Element root = new("Root");
    private readonly Element panel;
    private readonly Element firstButton;

    public ElementFindTests()
    {
        panel = root.AddChild(new Element("Panel"));
        firstButton = panel.AddChild(new Element("Button"));
        panel.AddChild(new Element("Button"));
        panel.AddChild(new Element("Caption"));
        // Shares its first letters with Panel, which proves that whole names are compared.
        root.AddChild(new Element("Pan"));
    }

    /// <summary>
    /// An empty path yields the starting element, surplus slashes are skipped, letter case counts,
    /// and a missing step gives null.
    /// </summary>
    [Theory]
    [InlineData("", "Root")]
    [InlineData("Panel", "Panel")]
    [InlineData("Panel/Caption", "Caption")]
    [InlineData("/Panel//Caption/", "Caption")]
    [InlineData("Pan", "Pan")]
    [InlineData("Panel/Missing", null)]
    [InlineData("Missing/Caption", null)]
    [InlineData("Panel/Caption/Deeper", null)]
    [InlineData("panel", null)]
    public void A_path_names_a_child_at_each_step(string path, string? found) =>
        Assert.Equal(found, root.Find(path)?.Name);

    [Fact]
    public void Of_two_children_with_one_name_the_first_is_found()
    {
        Assert.Same(panel, root.Find("Panel"));
        Assert.Same(firstButton, root.Find("Panel/Button"));
    }
}
