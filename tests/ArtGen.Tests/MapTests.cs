/*
 * Checks the season maps: the anchor text a map family produces and the picture parts its map is
 * cut into. Each theory runs once per season and gets its map through Family. One compares the
 * text with the committed file, one parses it back and measures the points against the map's path,
 * and one renders the parts and compares the pixel rows at each cut.
 */
using System.Globalization;
using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Map;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tests;

public sealed class MapTests
{
    private const float W = MapGeometry.Width;
    private const float H = MapGeometry.Height;

    public static TheoryData<string> Seasons() => [.. Enum.GetNames<Season>()];

    [Theory]
    [MemberData(nameof(Seasons))]
    public void The_committed_anchor_file_is_what_the_tool_writes(string season)
    {
        var map = Family(season);
        var committed = File.ReadAllText(Path.Combine(RepositoryRoot(), "resources", map.DataFiles[0].RelativePath));

        // The comparison is exact, so a change to a map's anchors needs the tool run again and its
        // file committed.
        Assert.Equal(map.DataFiles[0].Text(), committed);
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void Every_point_stands_on_the_path_inside_the_map_and_clear_of_the_others(string season)
    {
        var map = Family(season);
        var lines = map.DataFiles[0].Text().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Two comment lines open the text; after them comes one line per level, in rising order
        // from 1.
        Assert.All(lines.Take(2), line => Assert.StartsWith("# ", line));
        var points = lines.Skip(2).Select(Parse).ToList();
        Assert.Equal(Enumerable.Range(1, MapGeometry.Levels), points.Select(p => p.Level));

        var centres = new List<SKPoint>();
        foreach (var (level, minX, minY, maxX, maxY) in points)
        {
            var final = level == MapGeometry.Levels;
            Assert.Equal(final ? 0.18f : 0.12f, maxX - minX, 5);
            // Anchors are shares of the map's width and height, so both sides are turned into
            // pixels first; a point is 1.9 times as wide as it is high.
            Assert.Equal(W * (maxX - minX) / 1.9f, H * (maxY - minY), 2);
            Assert.InRange(minY, 0f, maxY);
            Assert.InRange(maxY, minY, 1f);
            // Anchors count y from the bottom and the picture counts it from the top, hence the 1
            // minus: minY 0.2 and maxY 0.3 put the centre at 0.75 of the height.
            var centre = new SKPoint((minX + maxX) / 2 * W, (1 - ((minY + maxY) / 2)) * H);
            Assert.InRange(centre.X, 0.12f * W, 0.88f * W);
            Assert.True(map.Map.Path.DistanceTo(centre) < 0.5f, $"level {level} is {map.Map.Path.DistanceTo(centre)} px off the path");
            centres.Add(centre);
        }

        // Level 1 stands near the bottom and the last level near the top. Both margins are
        // measured in map widths, not heights.
        Assert.True(H - centres[0].Y >= 0.40f * W, "level 1 sits under the footer");
        Assert.True(centres[^1].Y >= 0.55f * W, "level 50 sits under the header");
        for (var a = 0; a < centres.Count; a++)
        {
            for (var b = a + 1; b < centres.Count; b++)
            {
                Assert.True(SKPoint.Distance(centres[a], centres[b]) >= 0.15f * W, $"levels {a + 1} and {b + 1} are too close");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Seasons))]
    public void The_parts_join_without_a_seam(string season)
    {
        var parts = Family(season).Pictures.Select(Rasterizer.Render).ToList();
        Assert.All(parts, p => Assert.Equal((MapGeometry.Width, MapGeometry.PartHeight), (p.Width, p.Height)));
        for (var i = 1; i < parts.Count; i++)
        {
            var across = RowDifference(parts[i - 1], MapGeometry.PartHeight - 1, parts[i], 0);
            var inside = RowDifference(parts[i], 0, parts[i], 1);
            var before = RowDifference(parts[i - 1], MapGeometry.PartHeight - 2, parts[i - 1], MapGeometry.PartHeight - 1);
            // The step across a cut may be twice the larger step between neighbouring rows beside
            // it, plus 1: with 3 and 4 beside it, up to 9 passes.
            Assert.True(across <= (2 * Math.Max(inside, before)) + 1, $"cut {i}: {across} across, {inside} and {before} beside it");
        }

        foreach (var part in parts)
        {
            part.Dispose();
        }
    }

    private static MapFamily Family(string season) => FamilyCatalog.Maps().Single(m => m.Map.Season.ToString() == season);

    private static (int Level, float MinX, float MinY, float MaxX, float MaxY) Parse(string line)
    {
        // The fields are level, min x, min y, max x and max y. Invariant culture keeps the point
        // as decimal mark whatever the machine's language.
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

        // Alpha is summed as well, so each pixel adds four differences to the mean.
        return sum / (a.Width * 4.0);
    }

    private static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output until a folder holds the solution file. Above the drive's
        // root the parent is null, which ends the loop and leads to the exception.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "SeasonTiles.slnx")))
        {
            directory = directory.Parent;
        }

        return directory?.FullName ?? throw new DirectoryNotFoundException("SeasonTiles.slnx not found above the test output.");
    }
}
