/*
 * Checks that the window's place survives a restart, in two halves. WindowStateFile writes the
 * state and reads it back, giving null for a missing or damaged file and logging only the damaged
 * one. WindowPlacement.Fit then takes a saved state and the current screens and returns one that
 * lies on them, or null when there is no screen. The file tests work in a temporary folder of
 * their own; the placement tests need no files.
 */
using SeasonTiles.Engine.Tests.Storage;
using SeasonTiles.Engine.Windowing;

namespace SeasonTiles.Engine.Tests.Windowing;

public class WindowStateTests
{
    /// <summary>
    /// The screens stand side by side: Right starts at x 1920, where Left ends, and is 26 units
    /// less high, so the same window can fit one and not the other.
    /// </summary>
    private static readonly DisplayArea Left = new(0, 0, 1920, 1050);
    private static readonly DisplayArea Right = new(1920, 0, 1280, 1024);

    [Fact]
    public void A_saved_window_reads_back_as_it_was_and_the_file_is_left_whole()
    {
        using var folder = new TemporaryFolder();
        string path = folder.File(WindowStateFile.FileName);
        // A negative y must come back unchanged: reading does no clamping, which is left to Fit.
        var state = new WindowState(120, -4, 600, 900, FullScreen: true);
        var log = new List<string>();

        Assert.True(WindowStateFile.Write(path, state, log.Add));

        Assert.Equal(state, WindowStateFile.Read(path, log.Add));
        Assert.Empty(log);
        // The state file is the only one left, so a finished write leaves no temporary beside it.
        Assert.Equal(new[] { WindowStateFile.FileName }, folder.FileNames());
    }

    /// <summary>
    /// The cases fail in different ways: text that does not parse, a word for a number, missing
    /// fields, another version, a number too large for a coordinate, and a root that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"version":1,"x":1,"y":2,"width":"wide","height":4,"fullScreen":false}""")]
    [InlineData("""{"version":1,"x":1,"y":2,"width":3}""")]
    [InlineData("""{"version":9,"x":1,"y":2,"width":3,"height":4,"fullScreen":false}""")]
    [InlineData("""{"version":1,"x":1e40,"y":2,"width":3,"height":4,"fullScreen":false}""")]
    [InlineData("[1,2,3]")]
    public void A_damaged_file_is_ignored_with_one_line_naming_it(string content)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Write(WindowStateFile.FileName, content);
        var log = new List<string>();

        Assert.Null(WindowStateFile.Read(path, log.Add));

        string line = Assert.Single(log);
        Assert.Contains(path, line);
        Assert.Contains("damaged", line);
    }

    [Fact]
    public void Reading_at_start_removes_the_temporaries_of_a_killed_save()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Write(WindowStateFile.FileName, """{"version":1,"x":1,"y":2,"width":300,"height":400,"fullScreen":false}""");
        // A half-written temporary next to a good file: reading must delete the first and still
        // return the second.
        folder.Write(WindowStateFile.FileName + ".tmp-0123456789abcdef", "{ half");

        Assert.NotNull(WindowStateFile.Read(path, _ => { }));
        Assert.Equal(new[] { WindowStateFile.FileName }, folder.FileNames());
    }

    [Fact]
    public void No_file_is_a_first_start_and_says_nothing()
    {
        using var folder = new TemporaryFolder();
        var log = new List<string>();
        Assert.Null(WindowStateFile.Read(folder.File(WindowStateFile.FileName), log.Add));
        Assert.Empty(log);
    }

    /// <summary>
    /// Each row holds the saved state and the expected one. Over the bottom edge, y becomes 1050 -
    /// 960 = 90 while x stays. Centring on Left gives x (1920 - 540) / 2 = 690 and y (1050 - 960) /
    /// 2 = 45. Size is changed only when it is larger than the screen or under SmallestSide.
    /// </summary>
    public static TheoryData<WindowState, WindowState> Placements => new()
    {
        // Fits where it was, on either screen.
        { new(100, 80, 540, 960, false), new(100, 80, 540, 960, false) },
        { new(2000, 10, 800, 600, true), new(2000, 10, 800, 600, true) },
        // Hanging over the bottom edge: moved up inside its screen.
        { new(100, 500, 540, 960, false), new(100, 90, 540, 960, false) },
        // Taller than its screen: shrunk to it.
        { new(1950, 0, 800, 1400, false), new(1950, 0, 800, 1024, false) },
        // Saved on a third screen that is gone: centred on the first.
        { new(4000, 200, 540, 960, false), new(690, 45, 540, 960, false) },
        // A sliver is brought back to a usable window.
        { new(10, 10, 20, 20, false), new(10, 10, WindowPlacement.SmallestSide, WindowPlacement.SmallestSide, false) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_restored_window_is_clamped_to_the_screens_there_are_now(WindowState saved, WindowState expected) =>
        Assert.Equal(expected, WindowPlacement.Fit(saved, [Left, Right]));

    [Fact]
    public void Without_a_screen_nothing_is_restored() =>
        Assert.Null(WindowPlacement.Fit(new WindowState(0, 0, 540, 960, false), []));
}
