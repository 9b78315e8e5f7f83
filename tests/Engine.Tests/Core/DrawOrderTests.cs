/*
 * Builds one small tree, changes it in a single way and compares the names met on the next walk
 * with the expected order. A World's root is itself part of the walk, under the name Screen. A
 * last test checks the same freshness for updates, by adding and destroying a component between
 * ticks.
 */
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Tests.Core;

/// <summary>The walk of active elements is kept between frames: every change to the tree must show in the next walk.</summary>
public class DrawOrderTests
{
    private sealed class Counter : Component
    {
        public int Updates;

        protected override void Update() => Updates++;
    }

    /// <summary>
    /// Builds Screen with children A and B, and A1 and A2 under A. The dictionary gives tests
    /// access by name; a parent must be listed before its children, because it is looked up there.
    /// </summary>
    private static World Tree(out Dictionary<string, Element> named)
    {
        var world = new World();
        named = new Dictionary<string, Element>();
        foreach ((string name, string? parent) in new[] { ("A", null), ("A1", "A"), ("A2", "A"), ("B", null) })
        {
            var e = new Element(name);
            (parent is null ? world.Root : named[parent]).AddChild(e);
            named[name] = e;
        }
        return world;
    }

    private static string Walk(World world)
    {
        var order = new List<Element>();
        world.CollectActiveElementsInDrawOrder(order);
        return string.Join(" ", order.Select(e => e.Name));
    }

    [Theory]
    [InlineData("hide A1", "Screen A A2 B")]
    [InlineData("hide A, show it again", "Screen A A1 A2 B")]
    [InlineData("move B under A, first", "Screen A B A1 A2")]
    [InlineData("take A2 out of the world", "Screen A A1 B")]
    [InlineData("A2 before A1", "Screen A A2 A1 B")]
    [InlineData("destroy A", "Screen B")]
    [InlineData("A sorted on top", "Screen B A A1 A2")]
    [InlineData("add C", "Screen A A1 A2 B C")]
    public void A_change_to_the_tree_shows_in_the_next_walk(string change, string expected)
    {
        World world = Tree(out Dictionary<string, Element> e);
        // This first walk matters beyond its assertion: it gives the world an order to keep, which
        // the change must then make obsolete.
        Assert.Equal("Screen A A1 A2 B", Walk(world));
        world.Tick(1f / 60);

        switch (change)
        {
            case "hide A1":
                e["A1"].SetActive(false);
                break;
            case "hide A, show it again":
                e["A"].SetActive(false);
                // The final order equals the starting one, so only this walk in between proves
                // that hiding A removed its whole subtree.
                Assert.Equal("Screen B", Walk(world));
                e["A"].SetActive(true);
                break;
            case "move B under A, first":
                // Index 0 places B ahead of A1 and A2, where plain appending would put it last.
                e["B"].SetParent(e["A"], 0);
                break;
            case "take A2 out of the world":
                e["A2"].SetParent(null);
                break;
            case "A2 before A1":
                e["A2"].SetSiblingIndex(0);
                break;
            case "destroy A":
                e["A"].Destroy();
                break;
            case "A sorted on top":
                // Raising the order moves A behind its sibling B, and its children travel with it.
                e["A"].SortingOrder = 1;
                break;
            case "add C":
                world.Root.AddChild(new Element("C"));
                break;
        }

        Assert.Equal(expected, Walk(world));
    }

    [Fact]
    public void A_component_added_or_removed_between_frames_starts_or_stops_updating()
    {
        World world = Tree(out Dictionary<string, Element> e);
        world.Tick(1f / 60);

        // Added after a tick, so the counter sees the two ticks before its destruction and not the
        // one after: 2 updates.
        Counter counter = e["A1"].AddComponent<Counter>();
        world.Tick(1f / 60);
        world.Tick(1f / 60);
        counter.Destroy();
        world.Tick(1f / 60);

        Assert.Equal(2, counter.Updates);
    }
}
