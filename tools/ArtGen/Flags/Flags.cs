/*
 * Draws five flags from boxes, strokes and paths on a 256 by 170 canvas. Paint is the entry point:
 * it clips to a rounded card, runs the field callback for the flag itself, lays the gloss over it
 * and then strokes the card's edge. The field methods therefore fill the whole rectangle and may
 * run past it, leaving the corners to the clip. Within a field, later calls cover earlier ones, so
 * their order matters.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Flags;

/// <summary>Simplified flags on a rounded card with a soft gloss; emblems are plain geometric shapes.</summary>
internal static class Flags
{
    public const int Width = 256;
    public const int Height = 170;
    /// <summary>
    /// Float copies keep divisions such as W / 3 and H / 4 fractional (85.33 and 42.5) instead of
    /// integer.
    /// </summary>
    private const float W = Width;
    private const float H = Height;

    private static readonly SKColor Navy = Tone.Hex("#21468B");
    private static readonly SKColor Red = Tone.Hex("#D0243A");
    private static readonly SKColor White = Tone.Hex("#FFFFFF");
    private static readonly SKColor Gold = Tone.Hex("#F7C21C");
    private static readonly SKColor Green = Tone.Hex("#0F8A4A");

    public static void Paint(SKCanvas canvas, Action<Ink> field)
    {
        var k = new Ink(canvas);
        var card = Box(1, 1, W - 2, H - 2, 20);
        using (k.Clip(card))
        {
            field(k);
            k.FillRows(Box(0, 0, W, H), [0, H * 0.45f, H], [SKColors.White.Alpha(0.28f), SKColors.White.Alpha(0.04f), Tone.Hex("#1A1020").Alpha(0.12f)]);
        }

        // Drawn after the clip ends, because the clip would cut off the outer half of the line;
        // the card's one-pixel inset leaves room for that half of the two-pixel stroke.
        k.Stroke(card, Tone.Hex("#1A1020").Alpha(0.3f), 2f);
    }

    public static void English(Ink k)
    {
        k.Flat(Box(0, 0, W, H), Navy);
        foreach (var diagonal in new[] { Lines(-20, -13, W + 20, H + 13), Lines(W + 20, -13, -20, H + 13) })
        {
            k.Stroke(diagonal, White, 34f, SKStrokeCap.Butt);
            k.Stroke(diagonal, Red, 11f, SKStrokeCap.Butt);
        }

        // Both white bars come before both red ones, or the second white bar would cut through the
        // first red one. Red is 30 wide on 54, which leaves 12 pixels of white on each side.
        k.Stroke(Lines(W / 2, -10, W / 2, H + 10), White, 54f, SKStrokeCap.Butt);
        k.Stroke(Lines(-10, H / 2, W + 10, H / 2), White, 54f, SKStrokeCap.Butt);
        k.Stroke(Lines(W / 2, -10, W / 2, H + 10), Red, 30f, SKStrokeCap.Butt);
        k.Stroke(Lines(-10, H / 2, W + 10, H / 2), Red, 30f, SKStrokeCap.Butt);
    }

    public static void Spanish(Ink k)
    {
        k.Flat(Box(0, 0, W, H), Red);
        k.Flat(Box(0, H / 4, W, H / 2), Gold);
        const float x = 84, y = 88;
        var shield = Svg($"M{x - 18} {y - 18} L{x + 18} {y - 18} L{x + 18} {y + 6} C{x + 18} {y + 18} {x + 8} {y + 24} {x} {y + 26} C{x - 8} {y + 24} {x - 18} {y + 18} {x - 18} {y + 6} Z");
        k.Flat(shield, Tone.Hex("#B51F2E"));
        // The clip trims the two light quarters to the shield's outline, since their boxes stick
        // out past it.
        using (k.Clip(shield))
        {
            k.Flat(Box(x, y - 20, 20, 20), Tone.Hex("#F4E6C8"));
            k.Flat(Box(x - 20, y + 2, 20, 26), Tone.Hex("#F4E6C8"));
        }

        k.Stroke(shield, Tone.Hex("#8A5A10"), 2.5f);
        var crown = Union(Box(x - 16, y - 30, 32, 8, 2), Circle(x - 12, y - 33, 4), Circle(x, y - 36, 4.5f), Circle(x + 12, y - 33, 4));
        k.Flat(crown, Tone.Hex("#C9902A"));
        foreach (var px in new[] { x - 32f, x + 32f })
        {
            k.Flat(Box(px - 4, y - 16, 8, 40, 2), Tone.Hex("#E9E2D2"));
            k.Flat(Box(px - 6, y - 20, 12, 5, 2), Tone.Hex("#C9902A"));
            k.Flat(Box(px - 6, y + 22, 12, 5, 2), Tone.Hex("#C9902A"));
        }
    }

    public static void French(Ink k) => Stripes(k, Tone.Hex("#1E50A8"), White, Tone.Hex("#E63B3B"));

    public static void Italian(Ink k) => Stripes(k, Green, White, Tone.Hex("#D22F37"));

    public static void Portuguese(Ink k)
    {
        const float split = W * 0.4f, y = H / 2;
        k.Flat(Box(0, 0, W, H), Tone.Hex("#DA291C"));
        k.Flat(Box(0, 0, split, H), Tone.Hex("#0A6B36"));
        k.Stroke(Circle(split, y, 36), Gold, 7f);
        k.Stroke(Lines(split - 36, y, split + 36, y), Gold, 5f);
        k.Stroke(Oval(split, y, 36, 14), Gold, 3.5f);
        var shield = Svg($"M{split - 18} {y - 22} L{split + 18} {y - 22} L{split + 18} {y + 4} C{split + 18} {y + 16} {split + 8} {y + 22} {split} {y + 24} C{split - 8} {y + 22} {split - 18} {y + 16} {split - 18} {y + 4} Z");
        k.Flat(shield, Tone.Hex("#E8343A"));
        // Scaling about (split, y) keeps the inner shield in place: its half-width becomes 18 *
        // 0.58 = 10.4, enough for the dots, which reach 6 + 2.4 = 8.4.
        k.Flat(Scaled(shield, 0.58f, split, y), White);
        k.Stroke(shield, White, 2.5f);
        foreach (var (dx, dy) in new[] { (0f, -7f), (-6f, 0f), (0f, 0f), (6f, 0f), (0f, 7f) })
        {
            k.Flat(Circle(split + dx, y + dy, 2.4f), Tone.Hex("#1E3C96"));
        }
    }

    private static void Stripes(Ink k, SKColor left, SKColor middle, SKColor right)
    {
        k.Flat(Box(0, 0, W / 3, H), left);
        k.Flat(Box(W / 3, 0, W / 3, H), middle);
        // The extra pixel takes the last stripe to 257, past the right edge, so rounding cannot
        // leave a gap there.
        k.Flat(Box(2 * W / 3, 0, W / 3 + 1, H), right);
    }
}
