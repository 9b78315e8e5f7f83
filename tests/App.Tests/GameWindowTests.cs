namespace SeasonTiles.App.Tests;

/// <summary>What the player sees of the game screen in the real window: the window itself is grabbed, not a picture rendered aside.</summary>
public sealed class GameWindowTests : IClassFixture<GameWindowGrabs>
{
    /// <summary>
    /// The header, the board and the footer, as shares of the window's height from the top, and the
    /// share of a region that may differ between two windows of one size. Every deal gives the tiles
    /// new pictures, so a tenth to a sixth of the board differs between any two starts; header and
    /// footer do not change (a window that kept its old layout after a resize differed in 8 to 26 %).
    /// </summary>
    private static readonly (string Name, float Top, float Bottom, float MayDiffer)[] Regions =
        [("header", 0, 0.15f, 0.03f), ("board", 0.15f, 0.87f, 0.3f), ("footer", 0.87f, 1, 0.03f)];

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
        foreach ((string name, float top, float bottom, _) in Regions)
        {
            float black = grab.BlackShare((int)(height * top), (int)(height * bottom));
            Assert.True(black < 0.01f, $"at {width}x{height} {black:P0} of the {name} is black: never drawn");
        }
    }

    [RealWindowTheory("xvfb-run", "xdotool", "xwd")]
    [MemberData(nameof(Starts))]
    public void A_resized_window_looks_like_one_opened_at_that_size(int start)
    {
        (int width, int height) = GameWindowGrabs.ResizedTo(start);
        XwdPicture resized = grabs.Resized(start);
        XwdPicture opened = grabs.Started(Array.IndexOf(GameWindowGrabs.Sizes, (width, height)));

        Assert.Equal((width, height), (resized.Width, resized.Height));
        foreach ((string name, float top, float bottom, float mayDiffer) in Regions)
        {
            float differing = resized.DifferingBlocks(opened, top, bottom);
            Assert.True(differing <= mayDiffer, $"resized to {width}x{height}, {differing:P0} of the {name} differs from a window opened at that size");
        }
    }
}
