/*
 * Builds the control icons from geometric paths in a 192-pixel box and lists them in All, which
 * IconFamily turns into pictures. Soft also serves ThingGlyphs, and Head puts the arrowheads on
 * the replay and shuffle arrows.
 */
using SkiaSharp;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Icons;

/// <summary>The glyphs of playing controls: pause, play, replay, arrows, shuffle, close and sound.</summary>
internal static class ControlGlyphs
{
    /// <summary>
    /// Separate parts get an outline between them, as in Pause and Redeal; shapes joined with
    /// Union, as in Close, read as one piece.
    /// </summary>
    public static IReadOnlyList<Glyph> All { get; } =
    [
        new("Pause", Box(50, 40, 34, 112, 12), Box(108, 40, 34, 112, 12)),
        new("Play", Soft(Poly(70, 46, 148, 96, 70, 146), 12)),
        new("Replay", Replay()),
        new("Next", Union(Box(30, 78, 86, 36, 14), Soft(Poly(100, 46, 154, 96, 100, 146), 10))),
        new("Redeal", Shuffle(false), Shuffle(true)),
        new("Close", Union(Thick(Lines(56, 56, 136, 136), 34), Thick(Lines(136, 56, 56, 136), 34))),
        new("Left", Thick(Lines(116, 44, 66, 96, 116, 148), 36)),
        new("Right", Thick(Lines(76, 44, 126, 96, 76, 148), 36)),
        new("SoundOn", Speaker(), Union(Thick(Arc(84, 96, 40, -42, 84), 15), Thick(Arc(84, 96, 70, -46, 92), 15))),
        new("SoundOff", Speaker(), Union(Thick(Lines(126, 74, 166, 118), 16), Thick(Lines(166, 74, 126, 118), 16))),
    ];

    /// <summary>A polygon with its corners rounded by the given radius, grown by that much.</summary>
    public static SKPath Soft(SKPath polygon, float radius) => Union(polygon, Thick(polygon, radius * 2));

    /// <summary>A triangular arrowhead with its tip at (x, y), pointing along the given angle.</summary>
    public static SKPath Head(float x, float y, float degrees, float length, float width)
    {
        var back = Polar(x, y, length, degrees + 180);
        var left = Polar(back.X, back.Y, width / 2, degrees - 90);
        var right = Polar(back.X, back.Y, width / 2, degrees + 90);
        // Soft grows the triangle by 4, so the painted tip ends 4 pixels past (x, y).
        return Soft(Poly(x, y, left.X, left.Y, right.X, right.Y), 4);
    }

    private static SKPath Replay()
    {
        const float x = 96, y = 100, r = 50;
        var arc = Thick(Arc(x, y, r, -40, 270), 24);
        // The arc starts at -40 and sweeps 270, so it ends at 230, which is the same as -130.
        var end = Polar(x, y, r, -130);
        // The arc is heading along -130 + 90 = -40 here. The tip goes 30 ahead and the head is 46
        // long, so its base overlaps the arc by 16.
        var tip = Polar(end.X, end.Y, 30, -40);
        return Union(arc, Head(tip.X, tip.Y, -40, 46, 56));
    }

    private static SKPath Shuffle(bool rising)
    {
        var (from, to) = rising ? (140f, 56f) : (56f, 140f);
        // Y grows downwards, so the rising arrow runs from 140 to 56. The head's base is at 170 -
        // 44 = 126, just inside the curve's end at 128, so the two join.
        return Union(Thick(Svg($"M30 {from} C76 {from} 92 {to} 128 {to}"), 18), Head(170, to, 0, 44, 52));
    }

    private static SKPath Speaker() => Soft(Poly(30, 76, 56, 76, 90, 46, 90, 146, 56, 116, 30, 116), 6);
}
