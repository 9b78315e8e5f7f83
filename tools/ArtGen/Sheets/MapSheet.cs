/*
 * Composes one PNG, Maps.png, with the chosen maps side by side and a strip of point pictures
 * below them. Write renders the point pictures once into a dictionary keyed by file name without
 * extension, and DrawPoints and DrawSizes look them up there by name, so renaming a picture breaks
 * the lookup. The images must live until both have drawn, and are disposed before the sheet is
 * encoded.
 */
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Map;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;

namespace SeasonTiles.Tools.ArtGen.Sheets;

/// <summary>
/// Every chosen season's whole map at a 540-pixel-wide window's size, its sides beside it, with its 50 points drawn at the anchors the
/// game reads (levels 1 to 12 won, 13 to play next with its mark), and the point pictures at the sizes a 540 and a
/// 1080 wide window give them.
/// </summary>
internal static class MapSheet
{
    private const float ShownWidth = 540f;
    private const float Gap = 24f;
    private const int Won = 12;
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static string Write(IReadOnlyList<MapFamily> maps, string dir)
    {
        var points = new MapPointFamily().Pictures.ToDictionary(p => Path.GetFileNameWithoutExtension(p.RelativePath), p => SKImage.FromBitmap(Rasterizer.Render(p)));
        var uiStar = new UiFamily().Pictures.First(p => p.RelativePath.EndsWith("/Star.png", StringComparison.Ordinal));
        // The star comes from another family, so it is added under the key that DrawPoints
        // expects.
        points["Star"] = SKImage.FromBitmap(Rasterizer.Render(uiStar));
        var scale = ShownWidth / MapGeometry.Width;
        var mapHeight = MapGeometry.Height * scale;
        var side = MapGeometry.SideWidth * scale;
        var shownWide = ShownWidth + (2 * side);
        var width = (int)((maps.Count * (shownWide + Gap)) + Gap);
        // An empty list would give a width of only 24, so 700 is the least. The extra 260 pixels
        // of height hold the gaps and the strip of sizes.
        using var sheet = new SKBitmap(Math.Max(width, 700), (int)(mapHeight + 260));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Tone.Hex("#3A4250"));
            for (var i = 0; i < maps.Count; i++)
            {
                var left = Gap + (i * (shownWide + Gap));
                canvas.DrawImage(maps[i].Wide, SKRect.Create(left, Gap, shownWide, mapHeight), Sampling);
                // Anchors are fractions of the map without its sides, so the area starts one side
                // width into the wide picture.
                var area = SKRect.Create(left + side, Gap, ShownWidth, mapHeight);
                DrawPoints(canvas, points, MapAnchors.Anchors(maps[i].Map.Path), area);
            }

            DrawSizes(canvas, points, mapHeight + (Gap * 2));
        }

        foreach (var image in points.Values)
        {
            image.Dispose();
        }

        var path = Path.Combine(dir, "Maps.png");
        Rasterizer.Write(path, Rasterizer.Png(sheet));
        return path;
    }

    private static void DrawPoints(SKCanvas canvas, Dictionary<string, SKImage> images, IReadOnlyList<(System.Numerics.Vector2 Min, System.Numerics.Vector2 Max)> anchors, SKRect area)
    {
        for (var level = 1; level <= anchors.Count; level++)
        {
            var (min, max) = anchors[level - 1];
            // Anchors measure y upwards from the bottom while the canvas measures it downwards, so
            // max.Y gives the top edge: 0.25 lies a quarter of the height above the area's bottom.
            var rect = new SKRect(area.Left + (min.X * area.Width), area.Bottom - (max.Y * area.Height), area.Left + (max.X * area.Width), area.Bottom - (min.Y * area.Height));
            var look = level <= Won ? "PointOpen" : level == Won + 1 ? "PointCurrent" : "PointLocked";
            canvas.DrawImage(images[look], rect, Sampling);
            if (level <= Won)
            {
                var star = rect.Width * 0.28f;
                for (var s = -1; s <= 1; s++)
                {
                    // The middle star sits higher than its neighbours, forming an arc. For a point
                    // 100 wide a star is 28, and the centres lie 15.4 and 8.4 above the point's
                    // top edge.
                    var cy = rect.Top - (star * (s == 0 ? 0.55f : 0.3f));
                    canvas.DrawImage(images["Star"], SKRect.Create(rect.MidX + (s * star * 0.95f) - (star / 2), cy - (star / 2), star, star), Sampling);
                }
            }
            else if (level == Won + 1)
            {
                var markWidth = rect.Width * 0.8f;
                var markHeight = markWidth * MapPointFamily.MarkHeight / MapPointFamily.MarkWidth;
                // The mark's lower edge rests on the point's centre, so it covers the upper half
                // and rises from there.
                canvas.DrawImage(images["NextMark"], SKRect.Create(rect.MidX - (markWidth / 2), rect.MidY - markHeight, markWidth, markHeight), Sampling);
            }
        }
    }

    /// <summary>The point pictures as a 540 and a 1080 wide window draw them, on a mid-tone strip.</summary>
    private static void DrawSizes(SKCanvas canvas, Dictionary<string, SKImage> images, float top)
    {
        var x = Gap;
        // Widths in pixels of a point in the narrower and the wider window; doubling the window
        // doubles the point.
        foreach (var width in new[] { 65f, 130f })
        {
            foreach (var name in new[] { "PointLocked", "PointOpen", "PointCurrent", "NextMark" })
            {
                var image = images[name];
                var height = width * image.Height / image.Width;
                if (name == "NextMark")
                {
                    // The mark is drawn at 0.8 of the point's width, as on the map: 52 beside a 65
                    // point and 104 beside a 130 one.
                    height = width * 0.8f * image.Height / image.Width;
                }

                // Worked back from the height, so the mark's smaller width also sets how far x
                // moves on; for the other pictures this is just the width again.
                var w = height * image.Width / image.Height;
                canvas.DrawImage(image, SKRect.Create(x, top, w, height), Sampling);
                x += w + Gap;
            }
        }
    }
}
