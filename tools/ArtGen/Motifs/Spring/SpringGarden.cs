/*
 * Draws seven gardening things, each a Motif whose delegate paints on the Ink it is given. Every
 * picture is stacked from back to front: handles, stems, legs and poles come first, and the main
 * body then hides where they join. Rims, soles and other trims are painted over the body's edges,
 * so moving a body means moving its trim too. The trowel alone is drawn upright and then turned as
 * a whole.
 */
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Hue;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Motifs.Spring;

/// <summary>Gardening things: tools, pots and houses for the garden's visitors.</summary>
internal static class SpringGarden
{
    public static readonly Motif WateringCan = new("wateringcan", k =>
    {
        var green = FreshGreen.Darker(0.05f);
        // Both ends of the handle stop behind the rim, which spans y 36 to 44 and is painted
        // later.
        k.Stroke(Svg("M24 42 C18 22 46 16 52 36"), green.Darker(0.3f), 5f);
        // The spout starts at x 60, inside the can, whose side covers the joint.
        k.Solid(Svg("M60 58 L84 30 L88 34 L66 68 Z"), green);
        k.Solid(Oval(86, 31, 5, 8, 45), green.Darker(0.15f), 1.4f);
        k.Solid(Svg("M18 40 L66 40 L62 84 C62 86 60 88 58 88 L26 88 C24 88 22 86 22 84 Z"), green);
        k.Solid(Box(16, 36, 52, 8, 4), green.Lighter(0.1f));
        k.Flat(Box(28, 50, 6, 30, 3), White.Alpha(0.35f));
        foreach (var (x, y) in new[] { (90f, 48f), (94f, 58f), (86f, 62f) })
        {
            // A drop with its tip at y - 5 and its round end at y + 3, symmetrical about x.
            k.Solid(Svg($"M{x} {y - 5} C{x + 3} {y} {x + 3} {y + 3} {x} {y + 3} C{x - 3} {y + 3} {x - 3} {y} {x} {y - 5} Z"), SkyBlue, 1f);
        }
    });

    public static readonly Motif FlowerPot = new("flowerpot", k =>
    {
        // The stem runs down to y 56, behind the pot's rim, which begins at 52.
        k.Stroke(Svg("M50 56 C50 44 50 36 50 28"), DeepGreen, 4f);
        k.Solid(Svg("M50 38 C40 26 26 26 18 34 C28 44 42 44 50 38 Z"), Leaf);
        k.Solid(Svg("M50 30 C60 16 76 14 84 22 C74 34 60 36 50 30 Z"), Leaf);
        k.Ball(Circle(50, 22, 8), ButterYellow, 1.3f);
        var pot = Terracotta;
        k.Solid(Svg("M26 62 L74 62 L68 90 L32 90 Z"), pot);
        k.Solid(Box(20, 52, 60, 13, 3), pot.Lighter(0.1f));
        k.Flat(Box(26, 55, 20, 4, 2), White.Alpha(0.35f));
    });

    public static readonly Motif Trowel = new("trowel", k =>
    {
        // Coordinates in this block are for an upright trowel; the turn of 40 degrees about (50,
        // 50) is applied to all of it.
        using (k.Turn(40, 50, 50))
        {
            k.Solid(Box(44, 60, 12, 30, 6), Wood);
            k.Stroke(Lines(47, 66, 47, 84), Wood.Lighter(0.4f), 1.6f);
            // The collar overlaps the handle by 2, from y 60 to 62, and meets the blade at 52, so
            // no gap shows.
            k.Solid(Box(47.5f, 52, 5, 10), Grey);
            k.Solid(Svg("M50 6 C62 18 68 34 66 52 L34 52 C32 34 38 18 50 6 Z"), Silver);
            k.Stroke(Lines(50, 14, 50, 48), Slate.Alpha(0.6f), 1.6f);
            k.Shine(42, 34, 3, 10, 5, 0.6f);
        }
    });

    public static readonly Motif Wheelbarrow = new("wheelbarrow", k =>
    {
        // The legs start at y 64, just above the tray's lower edge at 66, which hides their tops.
        k.Stroke(Svg("M44 64 L40 84 M70 64 L66 80"), Slate, 3.4f);
        k.Stroke(Svg("M8 40 L30 50"), Wood.Darker(0.2f), 4.4f);
        var red = Tone.Hex("#E8483A");
        k.Solid(Svg("M22 42 L92 36 L80 66 L36 66 Z"), red);
        k.Solid(Box(20, 37, 74, 7, 3.5f), red.Lighter(0.12f));
        // The wheel's top is at y 64, so painting it after the tray puts it in front.
        k.Ball(Circle(74, 76, 12), Charcoal.Lighter(0.2f));
        k.Ball(Circle(74, 76, 5), Grey, 1f);
    });

    public static readonly Motif Beehive = new("beehive", k =>
    {
        k.Solid(Box(16, 82, 68, 8, 3), Wood.Darker(0.2f));
        var straw = Ochre.Lighter(0.15f);
        // Each entry is left edge, top and width, from the bottom band up. All are centred on x
        // 50, as in 22 + 56 / 2. Tops are at most 16 apart and bands are 18 high, so each overlaps
        // the one below.
        var bands = new[] { (22f, 66f, 56f), (26f, 50f, 48f), (32f, 36f, 36f), (39f, 24f, 22f) };
        foreach (var (x, y, w) in bands)
        {
            k.Solid(Box(x, y, w, 18, 9), straw, 1.5f);
        }

        // Its foot at y 84 matches the bottom of the lowest band, 66 + 18.
        k.Solid(Svg("M42 84 L42 76 C42 70 58 70 58 76 L58 84 Z"), Charcoal.Lighter(0.15f), 1.2f);
        k.Ball(Circle(50, 20, 6), straw, 1.3f);
        k.Solid(Oval(80, 26, 6, 4), Yellow, 1.2f);
        k.Flat(Box(78, 22, 2, 8), Charcoal);
        k.Solid(Oval(80, 21, 4, 3, -20), Tone.Hex("#D8F0FF"), 1f);
    });

    public static readonly Motif Birdhouse = new("birdhouse", k =>
    {
        // The pole starts at y 66, behind the wall, which reaches down to 72.
        k.Solid(Box(45, 66, 10, 26), Wood.Darker(0.2f));
        var wall = SkyBlue;
        k.Solid(Svg("M24 40 L50 18 L76 40 L76 72 L24 72 Z"), wall);
        // The inner peak at y 22 lies below the wall's peak at 18, so the roof covers the wall's
        // sloping edges.
        k.Solid(Svg("M16 44 L50 10 L84 44 L78 48 L50 22 L22 48 Z"), Tone.Hex("#E8483A"));
        k.Flat(Circle(50, 48, 9), Charcoal.Lighter(0.1f));
        k.Stroke(Circle(50, 48, 9), wall.Darker(0.5f), 1.4f);
        k.Solid(Box(44, 60, 12, 4, 2), Wood);
    });

    public static readonly Motif Boot = new("boot", k =>
    {
        var yellow = Yellow;
        var boot = Svg("M30 10 L62 10 L62 58 C62 62 64 64 70 66 L84 70 C90 72 92 78 90 84 L28 84 C26 84 26 82 26 80 Z");
        k.Solid(boot, yellow);
        // Covers the boot's lower edge at y 84, as the cuff painted next covers its top edge at
        // 10.
        k.Solid(Box(26, 80, 66, 10, 4), Charcoal.Lighter(0.25f));
        k.Solid(Box(26, 8, 40, 10, 4), yellow.Lighter(0.2f));
        k.Flat(Box(34, 22, 6, 46, 3), White.Alpha(0.4f));
        k.Ball(Circle(72, 76, 3), Orange, 1f);
    });
}
