/*
 * Builds a DrawList from a small element tree and checks what a renderer reads from it: the
 * signature, and each item's opacity and clip. The constructor sets up a panel with an image, a
 * plain caption and a link text, which the tests then alter. The signature tests compare the value
 * before and after a change. It must move for whatever shows on screen and stay put otherwise,
 * since a missed change would look like an unchanged frame.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.App.Tests;

public class DrawListTests
{
    private readonly World world = new();
    private readonly Element panel;
    private readonly Image image;
    private readonly Label label;
    private readonly RichLabel link;

    public DrawListTests()
    {
        world.SetScreenSize(540, 960);
        panel = world.Root.AddChild(new Element("Panel"));
        panel.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 300), Vector2.Zero);
        image = panel.AddComponent<Image>();
        image.Sprite = new Sprite("Panel", 64, 64);
        Element caption = panel.AddChild(new Element("Caption"));
        caption.Stretch(Vector2.Zero, Vector2.One);
        label = caption.AddComponent<Label>();
        label.Text = "Bonjour";
        Element linkElement = panel.AddChild(new Element("Link"));
        linkElement.Stretch(Vector2.Zero, Vector2.One);
        link = linkElement.AddComponent<RichLabel>();
        // The link's target is also the key in the "held link colour" case below, so the two
        // strings must stay identical.
        link.Text = "<link=https://example.com>Aide</link>";
    }

    /// <summary>
    /// A new list is built on each call, so equal signatures come from equal content and not from
    /// anything a list kept from its last build.
    /// </summary>
    private int Signature()
    {
        var list = new DrawList();
        list.Build(world, 540, 960);
        return list.Signature;
    }

    /// <summary>
    /// xUnit makes a new test instance for each row, so each change is applied alone to the
    /// untouched tree. A new visible property needs a row here to be covered.
    /// </summary>
    public static TheoryData<string, Action<DrawListTests>> Changes => new()
    {
        { "tint", t => t.image.Color = new Color(1, 0, 0) },
        { "sprite", t => t.image.Sprite = new Sprite("Other", 64, 64) },
        { "dissolve", t => t.image.Dissolve = 0.3f },
        { "fill", t => { t.image.Fill = FillMethod.Vertical; t.image.FillAmount = 0.5f; } },
        { "grey", t => t.image.Grayscale = true },
        { "text", t => t.label.Text = "Bonsoir" },
        { "text colour", t => t.label.Color = Color.White },
        { "shadow", t => t.label.Shadow = true },
        { "position", t => t.panel.AnchoredPosition = new Vector2(1, 0) },
        { "press scale", t => t.panel.PressedScale = 0.94f },
        { "rotation", t => t.panel.LocalRotation = 5 },
        { "size", t => t.panel.SizeDelta = new Vector2(401, 300) },
        { "group opacity", t => t.panel.AddComponent<Group>().Alpha = 0.5f },
        { "image hidden", t => t.image.Enabled = false },
        { "element hidden", t => t.panel.Find("Caption")!.SetActive(false) },
        { "clip added", t => t.panel.AddComponent<RectClip>() },
        { "text added", t => t.panel.AddComponent<Label>().Text = "x" },
        { "held link colour", t => t.link.LinkColorOverrides["https://example.com"] = Color.Black },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_visible_change_changes_the_signature(string change, Action<DrawListTests> apply)
    {
        int before = Signature();

        apply(this);

        Assert.True(before != Signature(), $"a change of {change} went unnoticed");
    }

    [Fact]
    public void An_unchanged_world_keeps_its_signature_across_frames()
    {
        int before = Signature();
        // Ticking moves time on without altering anything visible, so a signature that took in
        // time or a frame count would fail here.
        world.Tick(1 / 60f);
        world.Tick(1 / 60f);

        Assert.Equal(before, Signature());
    }

    [Theory]
    [InlineData(FillMethod.Vertical, 0f)]
    [InlineData(FillMethod.Horizontal, 0f)]
    [InlineData(FillMethod.Vertical, 5f)]
    public void A_draining_fill_changes_the_signature_each_half_pixel_its_edge_moves_unless_turned(FillMethod fill, float rotation)
    {
        image.Fill = fill;
        panel.LocalRotation = rotation;
        // The length the fill drains along, turned from canvas units into window pixels.
        float side = (fill == FillMethod.Vertical ? 300 : 400) * world.Scale;
        const int steps = 600;
        var signatures = new HashSet<int>();

        // The edge moves three window pixels in small steps.
        for (int i = 0; i < steps; i++)
        {
            // The amount falls by 3 / side in all, which is three pixels, so each of the 600 steps
            // moves the edge by 0.005 pixel.
            image.FillAmount = 0.5f - 3f / side * i / steps;
            signatures.Add(Signature());
        }

        if (rotation == 0)
        {
            // Three pixels hold six half-pixel steps; a seventh value appears when the edge starts
            // between two of them.
            Assert.InRange(signatures.Count, 6, 7);
        }
        else
        {
            // A turned edge gets no such rounding, so even a step of 0.005 pixel must give a new
            // signature.
            Assert.Equal(steps, signatures.Count);
        }
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree_and_fully_transparent_elements_are_left_out()
    {
        panel.AddComponent<Group>().Alpha = 0.5f;
        Element caption = panel.Find("Caption")!;
        caption.AddComponent<Group>().Alpha = 0.5f;
        var list = new DrawList();

        list.Build(world, 540, 960);
        // Panel and caption each carry 0.5, so the caption is drawn at 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, list.Items.Single(i => i.Element == caption).Alpha, 4);

        caption.GetComponent<Group>()!.Alpha = 0;
        list.Build(world, 540, 960);
        Assert.DoesNotContain(list.Items, i => i.Element == caption);
    }

    [Fact]
    public void Clips_apply_to_children_only_and_nested_clips_intersect()
    {
        panel.AddComponent<RectClip>();
        Element inner = panel.AddChild(new Element("Inner"));
        // Anchored at the panel's corner, so half of its width of 200 lies inside the panel and
        // half outside.
        inner.Place(new Vector2(1, 1), new Vector2(200, 200), Vector2.Zero);
        inner.AddComponent<RectClip>();
        Element leaf = inner.AddChild(new Element("Leaf"));
        leaf.Stretch(Vector2.Zero, Vector2.One);
        leaf.AddComponent<Image>().Sprite = new Sprite("Leaf", 8, 8);
        var list = new DrawList();

        list.Build(world, 540, 960);

        // The panel carries a RectClip, yet its own item has none: the clip starts with its
        // children.
        Assert.Null(list.Items.Single(i => i.Element == panel).Clip);
        Rect panelRect = panel.WorldRect;
        Assert.Equal(panelRect, list.Items.Single(i => i.Element == panel.Find("Caption")).Clip);
        Rect leafClip = list.Items.Single(i => i.Element == leaf).Clip!.Value;
        Assert.Equal(panelRect.Intersect(inner.WorldRect), leafClip);
        // The part shared by both clips is 200 / 2 = 100 wide; taking the inner clip alone would
        // give 200.
        Assert.Equal(100, leafClip.Width, 3);
    }
}
