/*
 * Checks that each star on the score bar lights at the point where the fill visually reaches it.
 * The score is set directly to one below a star's threshold and then to the threshold, and the
 * fill's computed end is compared with the centre of the mark.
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
        // The end is the left edge plus the filled share of the width: a bar at 10, 200 wide and
        // half full, ends at 110.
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
        // The tolerance is 0.2 percent of the bar's width, so a bar 500 wide allows a gap below 1.
        Assert.True(MathF.Abs(FillEnd(game) - markX) < 0.002f * barWidth, $"star {star} lit with the fill ending at {FillEnd(game)}, its mark at {markX}");
    }
}
