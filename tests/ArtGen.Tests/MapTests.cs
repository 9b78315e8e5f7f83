/*
 * Checks each season's map: its text file of level anchors and the picture strips it is cut into.
 * The anchor tests compare the generated text with the committed file, then parse it back into
 * pixel positions and measure those against the path and each other. The seam test renders the
 * strips and their side pieces, and compares the pixel rows and columns that meet. It judges a
 * join by how much the picture changes right beside it, so the limits follow the detail of the
 * artwork.
 */
using System.Globalization;
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Map;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Floats, so that anchor shares of the map multiply straight into pixels.
    /// </summary>
    private const float W = MapGeometry.Width;
    private const float H = MapGeometry.Height;

    /// <summary>
    /// Taken from the enum, so a season added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Seasons() => [.. Enum.GetNames<Season>()];

    [Theory]
    [MemberData(nameof(Seasons))]
    public void The_committed_anchor_file_is_what_the_tool_writes(string season)
    {
        var map = Family(season);
        var committed = File.ReadAllText(Path.Combine(RepositoryRoot(), "resources", map.DataFiles[0].RelativePath));

        // The text must match exactly, line ends included, so a change to the path or to the
        // number format also needs the committed file written anew.
        Assert.Equal(map.DataFiles[0].Text(), committed);
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void Every_point_stands_on_the_path_inside_the_map_and_clear_of_the_others(string season)
    {
        var map = Family(season);
        // After two comment lines, each line holds one level: its number, then minX, minY, maxX
        // and maxY as shares of the map. Levels must run from 1 upwards in order, since later
        // checks rely on that order.
        var lines = map.DataFiles[0].Text().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(lines.Take(2), line => Assert.StartsWith("# ", line));
        var points = lines.Skip(2).Select(Parse).ToList();
        Assert.Equal(Enumerable.Range(1, MapGeometry.Levels), points.Select(p => p.Level));

        var centres = new List<SKPoint>();
        foreach (var (level, minX, minY, maxX, maxY) in points)
        {
            var final = level == MapGeometry.Levels;
            // The last level's box is wider than the rest, 0.18 of the map's width against 0.12.
            Assert.Equal(final ? 0.18f : 0.12f, maxX - minX, 5);
            // The box is 1.9 times as wide as it is high in pixels, not in shares, because the
            // map's width and height differ. On a map 1000 pixels wide, a share of 0.12 is 120
            // pixels, which asks for a height of about 63.2.
            Assert.Equal(W * (maxX - minX) / 1.9f, H * (maxY - minY), 2);
            Assert.InRange(minY, 0f, maxY);
            Assert.InRange(maxY, minY, 1f);
            // Anchors count y upwards from the bottom, pixels downwards from the top, hence the
            // flip. A box from 0.2 to 0.3 has its middle at 0.25 and so lies at 0.75 of the
            // height.
            var centre = new SKPoint((minX + maxX) / 2 * W, (1 - ((minY + maxY) / 2)) * H);
            Assert.InRange(centre.X, 0.12f * W, 0.88f * W);
            Assert.True(map.Map.Path.DistanceTo(centre) < 0.5f, $"level {level} is {map.Map.Path.DistanceTo(centre)} px off the path");
            centres.Add(centre);
        }

        // Level 1 is measured from the bottom edge and the last level from the top. Both margins
        // are shares of the width, not of the height.
        Assert.True(H - centres[0].Y >= 0.40f * W, "level 1 sits under the footer");
        Assert.True(centres[^1].Y >= 0.55f * W, "level 50 sits under the header");
        for (var a = 0; a < centres.Count; a++)
        {
            // Starting at a + 1 compares each pair once and never a point with itself, whose
            // distance of 0 would fail.
            for (var b = a + 1; b < centres.Count; b++)
            {
                Assert.True(SKPoint.Distance(centres[a], centres[b]) >= 0.15f * W, $"levels {a + 1} and {b + 1} are too close");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void The_parts_and_their_sides_join_without_a_seam(string season)
    {
        var pictures = Family(season).Pictures;
        // The prefix ends in "Strip", so the side pieces under Left and Right do not slip into
        // this list.
        var parts = Column(pictures, $"Map/{season}/Strip");
        var small = Column(pictures, $"Map/{season}/Strip", $"@{MapGeometry.SmallWidth}");
        var left = Column(pictures, $"Map/{season}/Left/Strip");
        var right = Column(pictures, $"Map/{season}/Right/Strip");
        Assert.All(parts, p => Assert.Equal((MapGeometry.Width, MapGeometry.PartHeight), (p.Width, p.Height)));
        Assert.Equal(parts.Count, small.Count);
        Assert.All(small, p => Assert.Equal((MapGeometry.SmallWidth, MapGeometry.SmallPartHeight), (p.Width, p.Height)));
        Assert.All(left.Concat(right), p => Assert.Equal((MapGeometry.SidePixelWidth, MapGeometry.SidePixelHeight), (p.Width, p.Height)));
        foreach (var column in new[] { parts, small, left, right })
        {
            for (var i = 1; i < column.Count; i++)
            {
                var bottom = column[i - 1].Height - 1;
                // The step over the cut may be at most twice the larger step beside it, plus 1.
                // With 3 and 2 beside the cut, up to 7 passes. A fixed limit would be too strict
                // for busy artwork or too loose for flat areas.
                var across = RowDifference(column[i - 1], bottom, column[i], 0);
                var inside = RowDifference(column[i], 0, column[i], 1);
                var before = RowDifference(column[i - 1], bottom - 1, column[i - 1], bottom);
                Assert.True(across <= (2 * Math.Max(inside, before)) + 1, $"cut {i}: {across} across, {inside} and {before} beside it");
            }
        }

        // Beside the map the sides' pixels are fewer: the map is brought to their density to be laid against them.
        for (var i = 0; i < parts.Count; i++)
        {
            // The width shrinks by the same ratio as the height, so the proportions hold: were the
            // sides half as high as a part, the map would come to half its width. The equal
            // heights let the columns be compared pixel by pixel.
            using var shrunk = parts[i].Resize(new SKImageInfo((int)MathF.Round(MapGeometry.Width * MapGeometry.SidePixelHeight / (float)MapGeometry.PartHeight), MapGeometry.SidePixelHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
            var last = MapGeometry.SidePixelWidth - 1;
            AssertJoins(left[i], last, shrunk, 0, $"left of part {i}");
            AssertJoins(shrunk, shrunk.Width - 1, right[i], 0, $"right of part {i}");
        }

        foreach (var picture in parts.Concat(left).Concat(right))
        {
            picture.Dispose();
        }
    }

    /// <summary>
    /// Column A must have a neighbour to its left. Column B's neighbour is taken to its right when
    /// B is column 0, otherwise to its left, so that it stays inside the bitmap.
    /// </summary>
    private static void AssertJoins(SKBitmap a, int columnA, SKBitmap b, int columnB, string where)
    {
        var across = ColumnDifference(a, columnA, b, columnB);
        var before = ColumnDifference(a, columnA - 1, a, columnA);
        var after = ColumnDifference(b, columnB, b, columnB + (columnB == 0 ? 1 : -1));
        Assert.True(across <= (2 * Math.Max(before, after)) + 2, $"{where}: {across} across, {before} and {after} beside it");
    }

    /// <summary>The pictures named prefix, a number and the size's mark ("" for the strips' own size), in order.</summary>
    private static List<SKBitmap> Column(IReadOnlyList<Picture> pictures, string prefix, string size = "") =>
        [.. pictures.Where(p => p.RelativePath.StartsWith(prefix, StringComparison.Ordinal)
            && System.Text.RegularExpressions.Regex.IsMatch(p.RelativePath[prefix.Length..], $"^[0-9]+{size}\\.png$")).Select(Rasterizer.Render)];

    /// <summary>
    /// Single throws when a season has no map or more than one.
    /// </summary>
    private static MapFamily Family(string season) => FamilyCatalog.Maps().Single(m => m.Map.Season.ToString() == season);

    private static (int Level, float MinX, float MinY, float MaxX, float MaxY) Parse(string line)
    {
        // A doubled space would yield an empty field and break the count of five. The invariant
        // culture reads the point as the decimal mark whatever the machine's settings.
        var f = line.Split(' ');
        Assert.Equal(5, f.Length);
        float N(int i) => float.Parse(f[i], NumberStyles.Float, CultureInfo.InvariantCulture);
        return (int.Parse(f[0], CultureInfo.InvariantCulture), N(1), N(2), N(3), N(4));
    }

    /// <summary>The mean difference of the colour channels between two rows, 0 to 255.</summary>
    private static double RowDifference(SKBitmap a, int rowA, SKBitmap b, int rowB)
    {
        double sum = 0;
        for (var x = 0; x < a.Width; x++)
        {
            SKColor p = a.GetPixel(x, rowA), q = b.GetPixel(x, rowB);
            sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
        }

        // Four channels per pixel, alpha included: a row where one channel is off by 4 throughout
        // gives 1. Bitmap B must be at least as wide as A.
        return sum / (a.Width * 4.0);
    }

    /// <summary>
    /// The same measure as RowDifference, taken downwards over A's height, so B must be at least as
    /// high.
    /// </summary>
    private static double ColumnDifference(SKBitmap a, int columnA, SKBitmap b, int columnB)
    {
        double sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            SKColor p = a.GetPixel(columnA, y), q = b.GetPixel(columnB, y);
            sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) + Math.Abs(p.Alpha - q.Alpha);
        }

        return sum / (a.Height * 4.0);
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test output folder until the solution file turns up. Going past the
        // drive's root leaves null, which ends the loop and throws below.
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "SeasonTiles.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new DirectoryNotFoundException("SeasonTiles.slnx not found above the test output.");
    }
}
