/*
 * Paints a glyph in layers: one shadow under everything, then each part's rim and body in turn,
 * and the dark details last.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Icons;

/// <summary>Paints a glyph white with a soft slate outline and shadow, so it reads on every button colour.</summary>
internal static class IconPainter
{
    public const int Size = 192;
    private const float OutlineWidth = 16f;
    private static readonly SKColor Outline = Tone.Hex("#2D4058");
    private static readonly SKColor Body = Tone.Hex("#FFFFFF");
    private static readonly SKColor BodyShade = Tone.Hex("#DCE6F0");

    public static void Paint(SKCanvas canvas, Glyph glyph)
    {
        var k = new Ink(canvas);
        // The stroke straddles the part's edge, so a width of 16 gives a rim of 8 pixels outside
        // it.
        var rims = glyph.Parts.Select(p => Union(p, Thick(p, OutlineWidth))).ToList();
        k.Haze(Moved(Union([.. rims]), 0, 5), Outline.Alpha(0.35f), 4);
        for (var i = 0; i < glyph.Parts.Count; i++)
        {
            // Rim and body alternate part by part, so a later part's rim covers the earlier body
            // where they overlap.
            k.Haze(rims[i], Outline.Alpha(0.92f), 0.8f);
            var part = glyph.Parts[i];
            var b = part.Bounds;
            k.FillRows(part, [b.Top, b.MidY, b.Bottom], [Body, Body, BodyShade]);
        }

        foreach (var detail in glyph.Details)
        {
            k.Flat(detail, Outline.Alpha(0.92f));
        }
    }
}
