/*
 * Feeds text to LevelPointAnchorFile.Read and checks both the points it returns and the messages
 * it passes to the callback. GoodLines builds a valid file, and each fault case replaces one line
 * or drops the last, so nothing else can cause the message. A faulty or missing file must give
 * exactly one message and the whole of Fallback(), not a mix of read and plain points.
 */
using SeasonTiles.Progress;

namespace SeasonTiles.Tests.Map;

/// <summary>A season's point file is read as written, and a faulty one is said with its file and line and replaced by the plain path.</summary>
public class LevelPointAnchorFileTests
{
    /// <summary>
    /// Only the name quoted in messages; the content is handed to Read as text.
    /// </summary>
    private const string File = "Map/Spring.txt";

    /// <summary>A comment, then the 50 levels; level 1 spans the whole picture, so 0 and 1 are fractions too.</summary>
    private static List<string> GoodLines()
    {
        var lines = new List<string> { "# level minX minY maxX maxY", "1 0 0 1 1" };
        for (int level = 2; level <= LevelPointAnchorFile.Points; level++)
        {
            lines.Add($"{level} 0.1 0.2 0.3 0.4");
        }
        return lines;
    }

    [Fact]
    public void A_good_file_gives_its_fifty_points_in_order_and_says_nothing()
    {
        var said = new List<string>();

        // The empty lines added at the end must be neither counted as levels nor reported.
        LevelPointRect[] points = LevelPointAnchorFile.Read(string.Join("\n", GoodLines()) + "\n\n", File, said.Add);

        Assert.Empty(said);
        Assert.Equal(LevelPointAnchorFile.Points, points.Length);
        Assert.Equal(new LevelPointRect(new(0, 0), new(1, 1)), points[0]);
        Assert.Equal(new LevelPointRect(new(0.1f, 0.2f), new(0.3f, 0.4f)), points[49]);
    }

    public static TheoryData<string, string?, string> Faults => new()
    {
        { "a short line", "3 0.1 0.2 0.3", "Map points faulty: Map/Spring.txt line 4: expected 5 numbers, found 4" },
        { "a level out of turn", "4 0.1 0.2 0.3 0.4", "line 4: expected level 3, found '4'" },
        { "a fraction above one", "3 0.1 0.2 1.5 0.4", "line 4: '1.5' is not a fraction from 0 to 1" },
        { "a negative fraction", "3 -0.1 0.2 0.3 0.4", "line 4: '-0.1' is not a fraction from 0 to 1" },
        { "not a number", "3 0.1 NaN 0.3 0.4", "line 4: 'NaN' is not a fraction from 0 to 1" },
        { "an empty width", "3 0.3 0.2 0.3 0.4", "line 4: the lower corner is not below and left of the upper one" },
        { "an empty height", "3 0.1 0.4 0.3 0.4", "line 4: the lower corner is not below and left of the upper one" },
        { "a level missing", null, "Map/Spring.txt holds 49 levels instead of 50" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_file_is_said_with_its_line_and_gives_the_plain_path(string _, string? third, string message)
    {
        List<string> lines = GoodLines();
        if (third is null)
        {
            lines.RemoveAt(lines.Count - 1);
        }
        else
        {
            lines[3] = third;
        }
        var said = new List<string>();

        LevelPointRect[] points = LevelPointAnchorFile.Read(string.Join("\n", lines), File, said.Add);

        string line = Assert.Single(said);
        // Contains, because most rows give only the part of the message that tells their fault.
        Assert.Contains(message, line);
        Assert.EndsWith("the levels are placed on a plain path", line);
        Assert.Equal(LevelPointAnchorFile.Fallback(), points);
    }

    [Fact]
    public void A_missing_file_is_said_and_gives_the_plain_path()
    {
        var said = new List<string>();

        // Null text stands for a file that is not there.
        LevelPointRect[] points = LevelPointAnchorFile.Read(null, File, said.Add);

        Assert.Equal(["Map points missing: Map/Spring.txt; the levels are placed on a plain path"], said);
        Assert.Equal(LevelPointAnchorFile.Fallback(), points);
        Assert.Equal(LevelPointAnchorFile.Points, points.Length);
    }
}
