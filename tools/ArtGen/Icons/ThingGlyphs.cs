/*
 * Builds object-shaped icons from simple paths and lists them in All for IconFamily to turn into
 * pictures. Holes cut with Minus, such as the door and the gear's hub, let the background show
 * through, while marks passed as details, such as the one inside the bulb, are painted dark on
 * top. The order of parts counts: the padlock's body follows its shackle and hides the shackle's
 * ends.
 */
using SkiaSharp;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Icons;

/// <summary>The glyphs of things: bulb, heart, house, gear, clapperboard, game grid and padlock.</summary>
internal static class ThingGlyphs
{
    public static IReadOnlyList<Glyph> All { get; } =
    [
        new("Hint", [Bulb(), Box(76, 134, 40, 12, 6), Box(80, 152, 32, 12, 6)], [Thick(Lines(82, 112, 90, 96, 96, 110, 102, 96, 110, 112), 5)]),
        new("Rate", Heart(92, 104, 136), ControlGlyphs.Soft(Star(142, 52, 5, 26, 11), 3)),
        new("Home", House()),
        new("Settings", Gear()),
        new("Video", Clapper(), Minus(Box(30, 82, 132, 80, 14), Poly(82, 100, 118, 122, 82, 144))),
        new("MoreGames", Box(36, 36, 56, 56, 14), Box(100, 36, 56, 56, 14), Box(36, 100, 56, 56, 14), Box(100, 100, 56, 56, 14)),
        new("Lock", Thick(Svg("M64 96 L64 70 C64 30 128 30 128 70 L128 96"), 22), Padlock()),
    ];

    private static SKPath Bulb()
    {
        var rays = Enumerable.Range(0, 5).Select(i =>
        {
            // The five rays stand at -170, -130, -90, -50 and -10 degrees, evenly spread about
            // straight up.
            var a = -170 + (i * 40f);
            var inner = Polar(96, 82, 50, a);
            var outer = Polar(96, 82, 64, a);
            return Thick(Lines(inner.X, inner.Y, outer.X, outer.Y), 10);
        });
        var glass = Union(Circle(96, 82, 38), Poly(70, 104, 122, 104, 112, 130, 80, 130));
        return Union([glass, .. rays]);
    }

    private static SKPath House()
    {
        var roof = ControlGlyphs.Soft(Poly(96, 34, 162, 92, 30, 92), 8);
        var chimney = Box(124, 42, 20, 40, 5);
        var body = Box(46, 84, 100, 80, 10);
        return Minus(Union(roof, chimney, body), Box(82, 118, 28, 46, 9));
    }

    private static SKPath Gear()
    {
        // The tooth spans y 22 to 62 and the disc's top is at 42, so 20 pixels stand out and the
        // rest sinks in to join the disc.
        var teeth = Enumerable.Range(0, 8).Select(i => Turned(Box(80, 22, 32, 40, 7), i * 45, 96, 96));
        return Minus(Union([Circle(96, 96, 54), .. teeth]), Circle(96, 96, 22));
    }

    private static SKPath Clapper()
    {
        var board = Box(30, 50, 132, 26, 7);
        for (var i = 0; i < 4; i++)
        {
            var x = 48 + (i * 30);
            // Each slanted cut runs from y 48 to 78, past the board's 50 to 76, so it goes right
            // through.
            board = Minus(board, Poly(x, 48, x + 14, 48, x + 4, 78, x - 10, 78));
        }

        // The turn is about the board's lower left corner, which stays in place like a hinge.
        return Turned(board, -12, 30, 76);
    }

    private static SKPath Padlock()
    {
        var keyhole = Union(Circle(96, 120, 11), Poly(91, 122, 101, 122, 104, 146, 88, 146));
        return Minus(Box(40, 88, 112, 80, 18), keyhole);
    }
}
