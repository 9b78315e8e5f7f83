using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.SeasonButtons;

/// <summary>
/// A season's map button: a beaded rim in the season's colour standing on its lip, a disc pale in the
/// middle, and the season's sign large on it. Light and dark stay apart, so the button still reads in grey.
/// </summary>
internal static class SeasonMedallion
{
    public const int Size = 256;

    /// <summary>The medallion's centre and radius; the selection glow is drawn round the same circle.</summary>
    public const float X = 128;
    public const float Y = 120;
    public const float R = 96;

    private const float LipDrop = 10;
    private const float Disc = 74;
    private const float SignSize = 136;

    public static void Paint(SKCanvas canvas, Season season)
    {
        var k = new Ink(canvas);
        var tone = MedallionTone.For(season);
        k.Haze(Circle(X, Y + LipDrop + 8, R - 2), UiColors.ShadowColor.Alpha(0.32f), 5);
        k.FillRows(Circle(X, Y + LipDrop, R), [Y, Y + LipDrop + R], [tone.RimDark, tone.RimDark.Darker(0.3f)]);
        var rim = Circle(X, Y, R);
        k.FillRows(rim, [Y - R, Y, Y + R], [tone.RimLight, tone.Rim, tone.Rim.Darker(0.12f)]);
        k.Stroke(rim, tone.RimDark.Alpha(0.7f), 2.5f);
        k.FillRows(Thick(Arc(X, Y, R - 7, 200, 140), 5), [Y - R, Y - 30], [SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0f)]);
        for (var i = 0; i < 16; i++)
        {
            var bead = Polar(X, Y, (R + Disc) / 2 + 1, (i * 22.5f) + 11.25f);
            k.Ball(Circle(bead.X, bead.Y, 3.6f), tone.RimLight.Lighter(0.4f), 1f);
        }

        var disc = Circle(X, Y, Disc);
        k.Flat(Circle(X, Y + 2, Disc + 4), tone.RimDark.Alpha(0.55f));
        k.Flat(Circle(X, Y, Disc + 2.5f), SKColors.White.Alpha(0.9f));
        k.Radial(disc, new SKPoint(X - 14, Y - 18), Disc * 1.25f, [tone.DiscMiddle, tone.DiscMiddle, tone.DiscEdge], [0f, 0.4f, 1f]);
        using (k.Clip(disc))
        {
            k.Haze(Thick(Circle(X, Y + 6, Disc), 10), tone.DiscEdge.Darker(0.3f).Alpha(0.3f), 5);
        }

        using (k.Place(X - (SignSize / 2), Y - (SignSize / 2), SignSize / 100f))
        using (k.Shadow(blur: 1.6f, opacity: 0.4f))
        {
            SeasonSigns.For(season).Draw(k);
        }

        k.Shine(X - 34, Y - 56, 26, 9, -30, 0.4f);
    }
}
