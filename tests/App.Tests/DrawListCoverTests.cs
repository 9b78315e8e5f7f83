/*
 * Builds a draw list from a small world without a window and looks at which elements it kept. The
 * constructor sets up a backdrop that two opaque strips hide completely, and the tests start from
 * there: one checks that the backdrop is left out, one applies a single change that could let it
 * show, and one moves elements out of the window. Built makes a new list at each call, so changes
 * to the world count from the next call on.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace SeasonTiles.App.Tests;

/// <summary>What the draw list leaves out: pictures wholly hidden under opaque ones, and elements outside the window.</summary>
public class DrawListCoverTests
{
    private const int Width = 540;
    private const int Height = 960;

    private readonly World world = new();
    private readonly Element backdrop;
    private readonly Image lower;
    private readonly Image upper;

    /// <summary>A backdrop under two opaque strips that meet at a fraction of a pixel, as the map's strips do.</summary>
    public DrawListCoverTests()
    {
        world.SetScreenSize(Width, Height);
        backdrop = Picture("Backdrop", Vector2.Zero, Vector2.One, Opaque());
        // The strips meet at 0.5005 of 960, which is 480.48 pixels, so neither covers that row of
        // pixels alone and the cover has to be judged from both together.
        lower = Picture("Lower", Vector2.Zero, new Vector2(1, 0.5005f), Opaque()).RequireComponent<Image>();
        upper = Picture("Upper", new Vector2(0, 0.5005f), Vector2.One, Opaque()).RequireComponent<Image>();
    }

    private Element Picture(string name, Vector2 min, Vector2 max, Sprite sprite)
    {
        Element e = world.Root.AddChild(new Element(name));
        e.Stretch(min, max);
        e.AddComponent(new Image { Sprite = sprite });
        return e;
    }

    /// <summary>
    /// A 4 by 4 picture of one colour in which just one inner pixel takes the given alpha, so 254
    /// makes it barely not opaque.
    /// </summary>
    private static Sprite Opaque(byte alpha = 255)
    {
        var pixels = Enumerable.Repeat(new XnaColor((byte)200, (byte)100, (byte)50, (byte)255), 16).ToArray();
        pixels[5].A = alpha;
        return TextureSpriteFactory.FromPixels("Strip", 4, 4, pixels);
    }

    private DrawList Built()
    {
        var list = new DrawList();
        list.Build(world, Width, Height);
        return list;
    }

    private bool BackdropDrawn() => Built().Items.Any(item => ReferenceEquals(item.Element, backdrop));

    [Fact]
    public void A_picture_wholly_under_opaque_pictures_meeting_at_a_fraction_of_a_pixel_is_left_out()
    {
        Assert.False(BackdropDrawn());
        Assert.Equal(["Lower", "Upper"], Built().Items.Select(item => item.Element.Name));
    }

    /// <summary>
    /// Each entry breaks one condition for hiding the backdrop and leaves the others met, so a
    /// failure points at that condition. The gap entry starts the upper strip at 0.5025, or 482.4
    /// pixels, which leaves row 481 uncovered.
    /// </summary>
    public static TheoryData<string, Action<DrawListCoverTests>> ShowingThrough => new()
    {
        { "a pixel of a strip not wholly opaque", t => t.upper.Sprite = Opaque(alpha: 254) },
        { "a strip tinted translucent", t => t.upper.Color = new Color(1, 1, 1, 0.99f) },
        { "a strip under a translucent group", t => t.upper.Element.AddComponent(new Group { Alpha = 0.99f }) },
        { "a strip dissolving", t => t.upper.Dissolve = 0.1f },
        { "a strip filled in part", t => { t.upper.Fill = FillMethod.Vertical; t.upper.FillAmount = 0.99f; } },
        { "a strip keeping its shape", t => t.upper.PreserveAspect = true },
        { "a strip turned", t => t.upper.Element.LocalRotation = 1 },
        { "a row of pixels between the strips", t => t.upper.Element.Stretch(new Vector2(0, 0.5025f), Vector2.One) },
        { "a strip drawn before the backdrop", t => t.lower.Element.SortingOrder = -1 },
    };

    [Theory]
    [MemberData(nameof(ShowingThrough))]
    public void A_picture_that_may_show_anywhere_is_drawn(string change, Action<DrawListCoverTests> apply)
    {
        apply(this);

        Assert.True(BackdropDrawn(), change);
    }

    [Fact]
    public void An_element_outside_the_window_is_not_drawn_but_one_within_a_window_height_above_or_below_is_kept_near()
    {
        // Lower ends 480 pixels past one edge, within a window height of 960, so it is kept as
        // nearby. Upper starts at 648 of 540 pixels across, and leaving sideways does not count as
        // near.
        lower.Element.Stretch(new Vector2(0, -1.5f), new Vector2(1, -0.5f));
        upper.Element.Stretch(new Vector2(1.2f, 0), new Vector2(2.2f, 1));
        // Starts at 2400 pixels, 1440 beyond the window's edge and so more than one window height
        // away: it belongs in neither list.
        Picture("Far", new Vector2(0, 2.5f), new Vector2(1, 3.5f), Opaque());

        DrawList list = Built();

        Assert.Equal(["Backdrop"], list.Items.Select(item => item.Element.Name));
        Assert.Equal(["Lower"], list.Nearby.Select(item => item.Element.Name));
    }
}
