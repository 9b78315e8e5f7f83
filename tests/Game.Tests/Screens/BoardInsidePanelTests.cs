/*
 * The board is laid out for each season and level in a range of window shapes, and the tile that
 * comes closest to the panel's edge is looked for. For each level SetBoardSize runs first, then
 * ApplyLayout, and only then are the world rectangles read. A single assertion at the end judges
 * the worst margin, so a failure names one tile and the room it lacks.
 */
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Screens;

public class BoardInsidePanelTests
{
    /// <summary>
    /// The board's layout follows only the window's shape (the canvas is scaled to it), so a sweep of
    /// shapes from very tall to very wide covers every window, beside the phone and tablet shapes.
    /// </summary>
    public static TheoryData<int, int> WindowShapes()
    {
        var shapes = new TheoryData<int, int>
        {
            { 540, 960 }, { 1080, 1920 }, { 800, 1280 }, { 1200, 1920 }, { 600, 985 }, { 1000, 1640 },
            { 1000, 1000 }, { 800, 600 }, { 1280, 720 },
        };
        // These 41 shapes grow by an equal factor rather than an equal step, from 0.3 to 3 times
        // as wide as high: i = 0 gives 300 by 1000, i = 20 gives 949 and i = 40 gives 3000.
        for (int i = 0; i <= 40; i++)
        {
            float widthOverHeight = 0.3f * MathF.Pow(10f, i / 40f);
            shapes.Add((int)MathF.Round(1000 * widthOverHeight), 1000);
        }
        return shapes;
    }

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Every_tile_of_every_level_lies_inside_the_board_panel(int width, int height)
    {
        using var h = new GameScreenHarness(window: (width, height));
        Element panel = h.Game.boardResizer_!.backImageRT!;
        var worst = (Margin: float.MaxValue, Where: "");
        foreach (Seasons season in Enum.GetValues<Seasons>())
        {
            for (int level = 0; level < 50; level++)
            {
                int[,] heights = h.Manager.mahjongLevels_[(int)season, level]!;
                h.Game.SetBoardSize(season, level);
                h.World.ApplyLayout();
                // The rectangle is read anew for each level, after the layout, and the rim is
                // taken off because tiles may not lie on it.
                Rect visible = Inset(panel.WorldRect, UiSprites.BoardBackRim);
                for (int k = 0; k < Constants.LAYERS; k++)
                {
                    for (int i = 0; i < Constants.ROWS; i++)
                    {
                        for (int j = 0; j < Constants.COLS; j++)
                        {
                            // A height of 2 means tiles on layers 0 and 1, so layer k is empty
                            // here once k reaches the height.
                            if (k >= heights[i, j])
                            {
                                continue;
                            }
                            // Each layer keeps a child for every cell, row after row, so the index
                            // depends on ROWS and COLS matching the order in which the children
                            // were made.
                            Rect tile = h.Game.layersRT[k].Children[i * Constants.COLS + j].WorldRect;
                            // The smallest of the four distances to the edges counts; it is
                            // negative when the tile sticks out.
                            float margin = MathF.Min(
                                MathF.Min(tile.X - visible.X, visible.XMax - tile.XMax),
                                MathF.Min(tile.Y - visible.Y, visible.YMax - tile.YMax));
                            if (margin < worst.Margin)
                            {
                                worst = (margin, $"{season} level {level + 1}, layer {k} row {i} column {j}");
                            }
                        }
                    }
                }
            }
        }
        // The panel's corners are rounded: a tile in a corner needs this much room to stay inside the curve.
        float cornerRoom = UiSprites.BoardBackCornerRadius * (1 - MathF.Sqrt(0.5f));
        // A corner equally far from both edges touches the curve at radius × (1 - √0.5), about
        // 0.29 of the radius: 2.9 units for a radius of 10. The same room is asked of every tile,
        // wherever it lies.
        Assert.True(worst.Margin >= cornerRoom, $"at {width}x{height} {worst.Where} comes {worst.Margin:0.0} units from the panel's edge (at least {cornerRoom:0.0} needed)");
    }

    /// <summary>
    /// The width and height lose the amount twice, once per side: 100 by 50 inset by 5 becomes 90
    /// by 40.
    /// </summary>
    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
