/*
 * Checks that the star marks on the score bar agree with its fill, on a game screen built by the
 * harness. One test puts the score a point below a star's threshold and then on it, redraws the
 * bar and compares the fill's visible end with the mark. The other opens the screen in windows of
 * different shapes and compares rectangles alone. Both tick the harness before they read
 * positions, so that the layout they measure is the current one.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;

namespace SeasonTiles.Tests.Screens;

public class ScoreBarMarksTests
{
    public static TheoryData<int> Stars => new() { 1, 2, 3 };

    /// <summary>Where the fill's visible end is, as the picture is opaque across its whole width.</summary>
    private static float FillEnd(Game game)
    {
        // A fill that starts at X 100, is 200 wide and half full ends at 100 + 0.5 * 200 = 200.
        Rect fill = game.scoreBar!.Element.WorldRect;
        return fill.X + game.scoreBar.FillAmount * fill.Width;
    }

    [Theory]
    [MemberData(nameof(Stars))]
    public void A_star_mark_lights_when_the_fill_reaches_it_and_not_before(int star)
    {
        using var h = new GameScreenHarness(Seasons.Autumn, 36, window: (540, 960));
        Game game = h.Game;
        (int threshold, BarStar mark) = star switch
        {
            1 => (game.score1_, game.star1!),
            2 => (game.score2_, game.star2!),
            _ => (game.score3_, game.star3!),
        };
        float markX = mark.Element.WorldCenter.X;
        float barWidth = game.scoreBar!.Element.Width;

        game.score_ = threshold - 1;
        game.SetScoreBar();
        h.Tick();
        Assert.False(mark.starON_GO!.ActiveSelf);
        Assert.True(FillEnd(game) < markX, $"one point short of star {star}, the fill ends at {FillEnd(game)}, past its mark at {markX}");

        game.score_ = threshold;
        game.SetScoreBar();
        h.Tick();
        Assert.True(mark.starON_GO!.ActiveSelf);
        // The tolerance grows with the bar: on one 500 units wide, the fill must end less than 1
        // unit from the mark's centre, on either side.
        Assert.True(MathF.Abs(FillEnd(game) - markX) < 0.002f * barWidth, $"star {star} lit with the fill ending at {FillEnd(game)}, its mark at {markX}");
    }

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1280, 720 }, { 1000, 1000 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_star_mark_stays_inside_the_bar_and_the_third_ends_where_the_fill_can_end(int width, int height)
    {
        using var h = new GameScreenHarness(Seasons.Autumn, 36, window: (width, height));
        Game game = h.Game;
        h.Tick();
        Rect frame = game.scoreBar!.Element.Parent!.WorldRect;
        Rect trough = game.scoreBar.Element.WorldRect;

        foreach (BarStar mark in new[] { game.star1!, game.star2!, game.star3! })
        {
            Rect star = mark.Element.WorldRect;
            Assert.True(star.X >= frame.X && star.XMax <= frame.XMax && star.Y >= frame.Y && star.YMax <= frame.YMax,
                $"{mark.Element.Name} at {star} reaches out of the bar at {frame}");
        }
        // Positive when the star passes the trough's right end, negative when it stops short of
        // it; either way it must stay under 1% of the frame's width.
        float overhang = game.star3!.Element.WorldRect.XMax - trough.XMax;
        Assert.True(MathF.Abs(overhang) < 0.01f * frame.Width, $"the third star ends {overhang} units past the fill's trough");
    }
}
