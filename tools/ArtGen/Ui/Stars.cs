/*
 * Full and Empty both start from Outline and the same centre, so one picture can be laid over the
 * other without a shift. Full adds a shadow, a radial gold fill, facets and shine; Empty has a
 * flat fill and an inner shade only. Both stroke the rim last, over the clipped edges.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The score star, gold and faceted, and its pale empty slot in exactly the same outline.</summary>
internal static class Stars
{
    public const int Size = 256;
    private const float X = 128;
    /// <summary>
    /// The centre sits below the middle because the lower tips reach only about 84 down (104 times
    /// cos 36°), against 104 up.
    /// </summary>
    private const float Y = 134;
    private const float Outer = 104;
    private const float Inner = 46;

    private static readonly SKColor GoldLight = Tone.Hex("#FFF4A8");
    private static readonly SKColor Gold = Tone.Hex("#FFCF30");
    private static readonly SKColor GoldDeep = Tone.Hex("#EE9B16");
    private static readonly SKColor GoldRim = Tone.Hex("#B86E10");
    private static readonly SKColor Slot = Tone.Hex("#CAD6E4");
    private static readonly SKColor SlotRim = Tone.Hex("#A6B6C9");

    private static SKPath Outline()
    {
        var star = Star(X, Y, 5, Outer, Inner);
        // Adding the 20-wide outline grows the star by about 10 on each side.
        return Union(star, Thick(star, 20));
    }

    public static void Full(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var shape = Outline();
        k.Haze(Moved(shape, 0, 8), UiColors.ShadowColor.Alpha(0.3f), 5);
        k.Radial(shape, new SKPoint(X - 20, Y - 34), Outer * 1.35f, [GoldLight, Gold, GoldDeep], [0f, 0.45f, 1f]);
        using (k.Clip(shape))
        {
            for (var i = 0; i < 5; i++)
            {
                // Tips lie 72° apart and notches 36° after them, so each triangle darkens one half
                // of an arm. The extra 20 carries both points past the outline, and the clip trims
                // them.
                var tip = Polar(X, Y, Outer + 20, -90 + (i * 72));
                var notch = Polar(X, Y, Inner + 20, -54 + (i * 72));
                k.Flat(Poly(X, Y, tip.X, tip.Y, notch.X, notch.Y), GoldDeep.Darker(0.1f).Alpha(0.22f));
            }

            k.Haze(Thick(shape, 14), GoldRim.Alpha(0.35f), 4);
        }

        k.Stroke(shape, GoldRim, 5f);
        k.Shine(X - 30, Y - 40, 24, 11, -35, 0.65f);
        k.Shine(X + 34, Y - 4, 6, 4, -35, 0.5f);
    }

    public static void Empty(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var shape = Outline();
        k.Flat(shape, Slot);
        using (k.Clip(shape))
        {
            // Moved down 4 and clipped, the shade is thicker along upper edges, which makes the
            // slot look sunken.
            k.Haze(Moved(Thick(shape, 10), 0, 4), SlotRim.Alpha(0.45f), 3);
        }

        k.Stroke(shape, SlotRim, 5f);
    }
}
