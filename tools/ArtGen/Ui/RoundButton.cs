/*
 * Paints the button from back to front around one centre: shadow, lip, bevelled rim, then the disc
 * with its own shading and a final shine. The caller chooses the rim tone and the two disc
 * colours, while the geometry comes from the constants here.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The base of the icon buttons: a cream disc in a coloured bevelled rim, standing on its lip.</summary>
internal static class RoundButton
{
    public const int Size = 256;
    private const float X = 128;
    private const float Y = 116;
    private const float R = 106;
    private const float Disc = 86;

    public static void Paint(SKCanvas canvas, ButtonTone rim, SKColor discLight, SKColor discDark)
    {
        var k = new Ink(canvas);
        k.Haze(Circle(X, Y + 22, R - 2), UiColors.ShadowColor.Alpha(0.3f), 5);
        // The lip is the rim's circle 14 lower, so only a crescent from row 222 to 236 shows at
        // the bottom.
        k.FillRows(Circle(X, Y + 14, R), [Y, Y + 14 + R], [rim.Dark, rim.Dark.Darker(0.25f)]);
        var face = Circle(X, Y, R);
        k.FillRows(face, [Y - R, Y, Y + R], [rim.Light, rim.Base, rim.Base.Darker(0.08f)]);
        k.Stroke(face, rim.Dark.Alpha(0.6f), 2.5f);
        k.FillRows(Thick(Arc(X, Y, R - 9, 200, 140), 6), [Y - R, Y - 40], [SKColors.White.Alpha(0.75f), SKColors.White.Alpha(0f)]);

        var disc = Circle(X, Y + 2, Disc);
        // This larger circle leaves a dark edge around the disc, 1 pixel at the top (31 against
        // 32) and 5 at the bottom (209 against 204).
        k.Flat(Circle(X, Y + 4, Disc + 3), rim.Dark.Alpha(0.45f));
        k.Radial(disc, new SKPoint(X - 26, Y - 34), Disc * 1.5f, [discLight, discLight, discDark], [0f, 0.35f, 1f]);
        k.Stroke(disc, rim.Dark.Alpha(0.35f), 2f);
        // The clip keeps the blurred shade inside the disc; it ends with the block, before the
        // shine is drawn.
        using (k.Clip(disc))
        {
            k.Haze(Thick(Circle(X, Y + 8, Disc), 8), rim.Dark.Alpha(0.2f), 5);
        }

        k.Shine(X - 30, Y - 48, 34, 13, -28, 0.45f);
    }
}
