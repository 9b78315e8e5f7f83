/*
 * Opens a Summer level in windows of several shapes and checks the strip at the bottom of the game
 * screen, made of a centre picture and side pieces that continue it to both edges.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Resources;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Tests.Screens;

public class GameBottomStripTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void The_grass_runs_unbroken_from_edge_to_edge_in_the_seasons_picture_and_unstretched(int width, int height)
    {
        using var h = new GameScreenHarness(Seasons.Summer, 3, window: (width, height));
        h.Tick(3);
        Image centre = h.Game.botDetail!;
        float screenWidth = h.World.Root.Width;

        // Sorted from left to right, so each piece can be compared with its neighbour; gaps,
        // overlaps and height differences up to half a unit are allowed for rounding.
        List<Rect> pieces = [.. new[] { centre }.Concat(h.Game.botDetailSides).Select(i => i.Element.WorldRect).OrderBy(r => r.X)];
        for (int i = 1; i < pieces.Count; i++)
        {
            Assert.InRange(pieces[i].X - (pieces[i - 1].X + pieces[i - 1].Width), -0.5f, 0.5f);
            Assert.InRange(pieces[i].Y - pieces[0].Y, -0.5f, 0.5f);
        }
        Assert.True(pieces[0].X <= 0 && pieces[^1].X + pieces[^1].Width >= screenWidth, $"the strip spans {pieces[0].X}..{pieces[^1].X + pieces[^1].Width} of {screenWidth}");

        // Index 1 is Summer's picture, matching the season opened above.
        Sprite picture = h.Game.botDetails[1]!;
        Rect drawn = centre.Element.WorldRect;
        // Equal proportions mean the picture was scaled, not stretched.
        Assert.Equal((float)picture.Width / picture.Height, drawn.Width / drawn.Height, 2);
        Assert.InRange(drawn.X + (drawn.Width / 2) - (screenWidth / 2), -0.5f, 0.5f);
        Assert.All(h.Game.botDetailSides, side => Assert.Same(picture, side.Sprite));
    }
}
