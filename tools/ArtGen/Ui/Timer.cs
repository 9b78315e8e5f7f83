/*
 * Frame and Fill paint two separate pictures of the same size around the same centre, so they line
 * up when stacked. Frame draws the ring as a full circle and darkens its middle into a dish; Fill
 * draws only the disc and its gloss. The ring's colours come from Bars, so changing them there
 * changes the clock too.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Ui;

/// <summary>The multiplier's clock: a cream ring round a sunken dish, and the glossy disc that fills the dish.</summary>
internal static class Timer
{
    public const int Size = 256;
    private const float X = 128;
    private const float Y = 124;
    private const float Ring = 116;
    private const float Dish = 94;
    /// <summary>
    /// The disc is 4 smaller than the dish, so a thin rim of the dish stays visible around it.
    /// </summary>
    private const float Disc = 90;

    public static void Frame(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var ring = Circle(X, Y, Ring);
        k.Haze(Moved(ring, 0, 5), UiColors.ShadowColor.Alpha(0.3f), 3);
        k.FillRows(ring, [Y - Ring, Y, Y + Ring], [Bars.FrameLight, Bars.FrameDark, Bars.FrameDark.Darker(0.08f)]);
        k.Stroke(ring, Bars.FrameEdge.Alpha(0.75f), 2.5f);
        k.FillRows(Thick(Arc(X, Y, Ring - 6, 200, 140), 3), [Y - Ring, Y - 30], [SKColors.White.Alpha(0.8f), SKColors.White.Alpha(0f)]);

        var dish = Circle(X, Y, Dish);
        // The trough colour is translucent, so the ring painted beneath tints the dish.
        k.FillRows(dish, [Y - Dish, Y + Dish], [Bars.Trough.Alpha(0.75f), Bars.Trough.Alpha(0.42f)]);
        using (k.Clip(dish))
        {
            // The shade is moved down 6 and clipped to the dish, so it falls mostly under the
            // upper edge.
            k.Haze(Moved(Thick(dish, 12), 0, 6), Bars.Trough.Alpha(0.5f), 5);
        }

        k.Stroke(dish, Bars.FrameEdge.Darker(0.2f).Alpha(0.7f), 2f);
    }

    public static void Fill(SKCanvas canvas)
    {
        var k = new Ink(canvas);
        var disc = Circle(X, Y, Disc);
        k.Radial(disc, new SKPoint(X - 24, Y - 30), Disc * 1.5f, [Tone.Hex("#9EF2E4"), Tone.Hex("#34C8BA"), Tone.Hex("#1B8C9A")], [0f, 0.45f, 1f]);
        k.Stroke(disc, Tone.Hex("#16707E").Alpha(0.6f), 2.5f);
        // The fade spans the oval exactly: its centre row 78 plus and minus 30 gives rows 48 to
        // 108.
        k.FillRows(Oval(X, Y - 46, 58, 30), [Y - 76, Y - 16], [SKColors.White.Alpha(0.55f), SKColors.White.Alpha(0.05f)]);
    }
}
