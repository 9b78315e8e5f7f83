/*
 * Compares the map the game builds with the shipped resource files. The tests read the point files
 * and list the strip pictures on their own, so a mistake in the game's loading does not appear on
 * both sides of the comparison. Two tests run once per season, and the last one follows the clouds
 * frame by frame through the opening.
 */
using System.Globalization;
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

/// <summary>Each season's map is its own pictures with the level points where its point file puts them, and the opening's clouds part over it.</summary>
public sealed class SeasonMapPicturesTests
{
    public static TheoryData<Seasons> AllSeasons() => [Seasons.Spring, Seasons.Summer, Seasons.Autumn, Seasons.Winter];

    /// <summary>The shipped point file's corners, read here on their own: "level minX minY maxX maxY" a line.</summary>
    private static List<(Vector2 Min, Vector2 Max)> ShippedPoints(Seasons season) =>
        File.ReadAllLines(Path.Combine(TestGame.ShippedResources, "Map", season + ".txt"))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray())
            .Select(v => (new Vector2(v[0], v[1]), new Vector2(v[2], v[3])))
            .ToList();

    [Theory]
    [MemberData(nameof(AllSeasons))]
    public void The_level_points_stand_where_the_seasons_point_file_puts_them(Seasons season)
    {
        // The map opens on Spring in each case; the points of the other seasons can be read while
        // their maps are hidden.
        using var map = new MapHarness();
        List<(Vector2 Min, Vector2 Max)> shipped = ShippedPoints(season);
        List<LevelPoint> points = map.Points(season);

        Assert.Equal(50, shipped.Count);
        // Both lists are compared in order and without tolerance, so the n-th point line of the
        // file belongs to level index n.
        Assert.Equal(shipped, points.Select(p => (p.Element.AnchorMin, p.Element.AnchorMax)));
        Assert.DoesNotContain(map.Test.Console, line => line.Contains("Map points", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(AllSeasons))]
    public void The_map_shows_each_of_its_seasons_strip_pictures_in_order(Seasons season)
    {
        using var map = new MapHarness();
        // Files whose names PictureSizes can parse are not expected as strips of their own. The
        // ordinal sort matches the strip order only while the numbers have one digit: Strip10
        // would come before Strip2.
        string[] files = Directory.GetFiles(Path.Combine(TestGame.ShippedResources, "Images", "Map", season.ToString()), "Strip*.png")
            .Select(Path.GetFileName)
            .Where(name => !PictureSizes.TryParse(name!, out _, out _))
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal)
            .ToArray()!;
        Element strips = map.Menu.mapObjects[(int)season]!.FindDeep("Strips")!;

        Assert.NotEmpty(files);
        // A strip without an image yields a text that matches no file, so the failure shows which
        // place is empty.
        Assert.Equal(files, strips.Children.Select(strip => strip.GetComponent<Image>()?.Sprite?.Name ?? "no picture"));
    }

    [Fact]
    public void The_openings_clouds_part_from_closed_to_open_and_fade()
    {
        using var map = new MapHarness();
        IntroCloudsController clouds = map.Menu.introClouds!;
        float Left() => clouds.leftRT!.AnchorMin.X;
        float Right() => clouds.rightRT!.AnchorMin.X;
        // Closed means the left cloud's anchor at 1 and the right one's at 0; the opening swaps
        // the two.
        Assert.Equal((1f, 0f), (Left(), Right()));

        var seen = new List<float>();
        for (int frame = 0; frame < 160; frame++)
        {
            map.Tick();
            seen.Add(Left());
        }

        Assert.Equal((0f, 1f), (Left(), Right()));
        Assert.Equal(0.5f, clouds.CG!.Alpha, 3);
        Assert.True(seen.Distinct().Count() > 10, "the clouds jumped open instead of sliding");
        // Equality with its own descending sort means the left anchor may rest between frames but
        // never moves back.
        Assert.Equal(seen.OrderDescending(), seen);
    }
}
