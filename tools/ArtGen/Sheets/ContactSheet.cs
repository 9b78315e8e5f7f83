/*
 * Renders two PNG check sheets for each season family: a small one stacking colour swatches, two
 * colour grids and a grey grid, and a grid at full tile size. WriteAll renders the tile bodies
 * once and shares them with WriteSeasons, which renders a family's pictures, composes both sheets
 * through Small and Grid, then disposes the pictures. Both are lazy iterators, so a file is
 * written only as the caller asks for its path. A SheetTile's Body is an index into the shared
 * body array, so the numbers given in Tiles must follow the order of the bodies.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Tiles;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// Check sheets for people: every picture of a season on its tile body, overlapping as on the board,
/// at phone size in colour and in grey (for telling shapes apart without colour) and at full size.
/// </summary>
internal static class ContactSheet
{
    private const int Columns = 12;
    private const int FullColumns = 8;
    private const float Gap = 24f;
    /// <summary>
    /// Tile widths in pixels, one colour grid for each. The first is also the width of the grey
    /// grid, so the order matters.
    /// </summary>
    private static readonly float[] SmallWidths = [64f, 50f];

    /// <summary>
    /// Nothing is rendered until the first path is requested. The bodies stay alive between yields,
    /// and the finally block frees them when the enumeration ends or its enumerator is disposed
    /// early, as foreach does on a break.
    /// </summary>
    public static IEnumerable<string> WriteAll(IEnumerable<IPictureFamily> families, string dir)
    {
        var bodies = new TileBodyFamily().Pictures.Select(Rasterizer.Render).ToArray();
        try
        {
            foreach (var sheet in WriteSeasons(families, dir, bodies))
            {
                yield return sheet;
            }
        }
        finally
        {
            foreach (var body in bodies)
            {
                body.Dispose();
            }
        }
    }

    /// <param name="bodies">The tile bodies in the family's order: plain, the first special family's, the second's.</param>
    private static IEnumerable<string> WriteSeasons(IEnumerable<IPictureFamily> families, string dir, SKBitmap[] bodies)
    {
        foreach (var family in families.OfType<SeasonPictureFamily>())
        {
            // Both sheets draw from these same images, so they may be disposed only after the
            // second is written.
            var tiles = Tiles(family);
            try
            {
                var palette = SeasonPalette.For(family.Season);
                var small = Path.Combine(dir, $"{family.Name}-small.png");
                Rasterizer.Write(small, Rasterizer.Png(Small(tiles, bodies, palette)));
                yield return small;
                var full = Path.Combine(dir, $"{family.Name}-full.png");
                Rasterizer.Write(full, Rasterizer.Png(Grid(tiles, bodies, palette.Backdrop, TileGeometry.Width, FullColumns, grey: false)));
                yield return full;
            }
            finally
            {
                foreach (var tile in tiles)
                {
                    tile.Image.Dispose();
                }
            }
        }
    }

    private static List<SheetTile> Tiles(SeasonPictureFamily family) =>
    [
        .. family.Normal.Select(p => new SheetTile(Rasterizer.Render(p), 0)),
        .. family.SpecialA.Select(p => new SheetTile(Rasterizer.Render(p), 1)),
        .. family.SpecialB.Select(p => new SheetTile(Rasterizer.Render(p), 2)),
    ];

    private static SKBitmap Small(List<SheetTile> tiles, SKBitmap[] bodies, SeasonPalette palette)
    {
        var backdrop = palette.Backdrop;
        var parts = new List<SKBitmap> { Swatches(palette, backdrop) };
        foreach (var width in SmallWidths)
        {
            parts.Add(Grid(tiles, bodies, backdrop, width, Columns, grey: false));
        }

        parts.Add(Grid(tiles, bodies, backdrop, SmallWidths[0], Columns, grey: true));
        // As wide as the widest part and as tall as all of them together, so the parts stack from
        // the left edge unscaled.
        var sheet = new SKBitmap(parts.Max(p => p.Width), parts.Sum(p => p.Height));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(backdrop);
        var y = 0f;
        foreach (var part in parts)
        {
            using var image = SKImage.FromBitmap(part);
            canvas.DrawImage(image, 0, y, SKSamplingOptions.Default);
            y += part.Height;
            part.Dispose();
        }

        return sheet;
    }

    private static SKBitmap Grid(List<SheetTile> tiles, SKBitmap[] bodies, SKColor backdrop, float tileWidth, int columns, bool grey)
    {
        var scale = tileWidth / TileGeometry.Width;
        // Stepping by the face instead of the whole tile makes neighbours overlap. Tiles are drawn
        // row by row, so a later one covers the right or lower edge of an earlier one.
        var stepX = TileGeometry.FaceWidth * scale;
        var stepY = TileGeometry.FaceHeight * scale;
        // Rounds up to count a part-filled last row: 25 tiles in 12 columns give 36 / 12 = 3 rows.
        var rows = (tiles.Count + columns - 1) / columns;
        // The steps cover all columns but the last, which needs a whole tile's width; the height
        // treats the last row alike.
        var width = (int)MathF.Ceiling((Gap * 2) + (stepX * (columns - 1)) + tileWidth);
        var height = (int)MathF.Ceiling((Gap * 2) + (stepY * (rows - 1)) + (TileGeometry.Height * scale));
        var sheet = new SKBitmap(width, height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(backdrop);
        // The filter acts only on images drawn with this paint, so the cleared backdrop keeps its
        // colour in the grey grid too.
        using var paint = new SKPaint { ColorFilter = grey ? Greyscale() : null };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        for (var i = 0; i < tiles.Count; i++)
        {
            var x = Gap + (stepX * (i % columns));
            var y = Gap + (stepY * (i / columns));
            var body = bodies[tiles[i].Body];
            using var bodyImage = SKImage.FromBitmap(body);
            canvas.DrawImage(bodyImage, new SKRect(x, y, x + tileWidth, y + (TileGeometry.Height * scale)), sampling, paint);
            var side = TileGeometry.FaceWidth * scale;
            // The picture is a square as wide as the face, centred in the face's height: a face of
            // 100 by 130 at scale 0.5 puts it 7.5 pixels down.
            var top = y + ((TileGeometry.FaceHeight - TileGeometry.FaceWidth) * scale / 2f);
            using var image = SKImage.FromBitmap(tiles[i].Image);
            canvas.DrawImage(image, new SKRect(x, top, x + side, top + side), sampling, paint);
        }

        return sheet;
    }

    /// <summary>The season's signature colours, to compare the pictures against.</summary>
    private static SKBitmap Swatches(SeasonPalette palette, SKColor backdrop)
    {
        const float size = 20f;
        var colours = palette.Signature.Append(palette.Accent).ToList();
        // Five colours give 24 + 5 * 26 = 154 pixels. There is no margin below, as the grid
        // stacked underneath begins with its own gap.
        var strip = new SKBitmap((int)(Gap + (colours.Count * (size + 6))), (int)(Gap + size));
        using var canvas = new SKCanvas(strip);
        canvas.Clear(backdrop);
        var ink = new Ink(canvas);
        for (var i = 0; i < colours.Count; i++)
        {
            var swatch = Shape.Box(Gap + (i * (size + 6)), Gap, size, size, 4);
            ink.Flat(swatch, colours[i]);
            ink.Stroke(swatch, colours[i].Darker(0.4f), 1f);
        }

        return strip;
    }

    /// <summary>
    /// The three weights add up to 1, so white stays white and greys keep their value, while the
    /// last row passes alpha through unchanged.
    /// </summary>
    private static SKColorFilter Greyscale() => SKColorFilter.CreateColorMatrix(
    [
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    private sealed record SheetTile(SKBitmap Image, int Body);
}
