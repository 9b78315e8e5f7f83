/*
 * Checks grabs of the real game window for undrawn areas and for layout left over from an earlier
 * size. The shared fixture does the slow work: the first grab asked for runs the game once per
 * size, and both theories then read the kept pictures. One theory looks at each window as first
 * opened; the other compares a resized window with one opened at that size in another run.
 */
namespace SeasonTiles.App.Tests;

/// <summary>What the player sees of the game screen in the real window: the window itself is grabbed, not a picture rendered aside.</summary>
public sealed class GameWindowTests : IClassFixture<GameWindowGrabs>
{
    private readonly GameWindowGrabs grabs;

    public GameWindowTests(GameWindowGrabs grabs) => this.grabs = grabs;

    public static TheoryData<int> Starts => new() { 0, 1, 2 };

    [RealWindowTheory("xvfb-run", "xdotool", "xwd")]
    [MemberData(nameof(Starts))]
    public void The_first_frames_fill_the_window_and_show_header_board_and_footer(int start)
    {
        (int width, int height) = GameWindowGrabs.Sizes[start];
        XwdPicture grab = grabs.Started(start);

        Assert.Equal((width, height), (grab.Width, grab.Height));
        foreach ((string name, float top, float bottom, _) in GameWindowGrabs.Regions)
        {
            // Shares become pixel rows: at height 960 the header is rows 0 to 144 and the board
            // 144 to 835.
            float black = grab.BlackShare((int)(height * top), (int)(height * bottom));
            Assert.True(black < GameWindowGrabs.MostBlack, $"at {width}x{height} {black:P0} of the {name} is black: never drawn");
        }
    }

    [RealWindowTheory("xvfb-run", "xdotool", "xwd")]
    [MemberData(nameof(Starts))]
    public void A_resized_window_looks_like_one_opened_at_that_size(int start)
    {
        (int width, int height) = GameWindowGrabs.ResizedTo(start);
        XwdPicture resized = grabs.Resized(start);
        // The last size wraps round: start 2 is resized to 540x960, so its grab is compared with
        // start 0's.
        XwdPicture opened = grabs.Started(Array.IndexOf(GameWindowGrabs.Sizes, (width, height)));

        Assert.Equal((width, height), (resized.Width, resized.Height));
        foreach ((string name, float top, float bottom, float mayDiffer) in GameWindowGrabs.Regions)
        {
            float differing = resized.DifferingBlocks(opened, top, bottom);
            Assert.True(differing <= mayDiffer, $"resized to {width}x{height}, {differing:P0} of the {name} differs from a window opened at that size");
        }
    }
}
