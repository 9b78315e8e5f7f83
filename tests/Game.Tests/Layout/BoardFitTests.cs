/*
 * Checks how a board view sizes its tiles and places its layers so that the cells a level uses
 * fill the playable part of the board. Board builds a frame of a chosen size with full layers,
 * Resize receives the unused columns, rows and layers, and UsedBlock measures the outcome from the
 * laid-out cells. The expected figures are thus checked twice: on the grid settings and on the
 * real cell rectangles.
 */
using System.Numerics;
using SeasonTiles.Board;
using SeasonTiles.Engine.Core;
using SeasonTiles.Screens;

namespace SeasonTiles.Tests.Layout;

public class BoardFitTests
{
    private const float Tolerance = 0.01f;

    /// <summary>A board view of the given size with every layer grid full of cells, as the game screen builds it.</summary>
    private static (World World, BoardView Board, Element Frame) Board(float width, float height)
    {
        var world = new World();
        var frame = new Element("Frame");
        frame.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height), Vector2.Zero);
        world.Root.AddChild(frame);
        BoardView board = BoardView.Build(frame);
        foreach (Element layer in board.Layers)
        {
            // UsedBlock looks cells up by row and column, so each layer needs its full ROWS * COLS
            // children.
            for (int cell = 0; cell < Constants.ROWS * Constants.COLS; cell++)
            {
                layer.AddChild(new Element("Cell" + cell));
            }
        }
        return (world, board, frame);
    }

    /// <summary>The bounds, in board units from the board's centre, of the cells a level uses.</summary>
    private static Rect UsedBlock(World world, BoardView board, int left, int right, int top, int bottom, int emptyLayers)
    {
        // Resize changes cell sizes and positions; the layout must be applied before world
        // rectangles are read, or they would be stale.
        world.ApplyLayout();
        Vector2 centre = board.Root.WorldCenter;
        // The bounds start inside out so that the first cell sets all four. At least one used cell
        // is needed for a meaningful result.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        // The unused layers are taken off the end of the list, so layer 0 is measured whenever any
        // layer is in use.
        for (int k = 0; k < Constants.LAYERS - emptyLayers; k++)
        {
            for (int i = top; i < Constants.ROWS - bottom; i++)
            {
                for (int j = left; j < Constants.COLS - right; j++)
                {
                    // Cells are stored row by row: row 1, column 2 is child COLS + 2.
                    Rect r = board.Layers[k].Children[i * Constants.COLS + j].WorldRect;
                    minX = MathF.Min(minX, r.X - centre.X);
                    minY = MathF.Min(minY, r.Y - centre.Y);
                    maxX = MathF.Max(maxX, r.XMax - centre.X);
                    maxY = MathF.Max(maxY, r.YMax - centre.Y);
                }
            }
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    /// <summary>
    /// Tiles overlap by a tenth and layers shift by a tenth. In the first row the playable height
    /// is 0.6 * 1500 = 900 and the stack is 7.6 tiles high, giving 118.421; in the second the width
    /// decides, 900 / 9.4 = 95.745. The last row uses 7 columns, 7 rows and 3 layers, so the stack
    /// is 7 - 0.6 + 0.2 = 6.6 tiles each way.
    /// </summary>
    [Theory]
    [InlineData(1000f, 1500f, 0, 0, 0, 0, 0, 87.058f, 118.421f, 13.059f, -17.763f, 0.0454f, 818.35f, 900f)]
    [InlineData(1000f, 3000f, 0, 0, 0, 0, 0, 95.745f, 130.237f, 14.362f, -19.535f, 0.0250f, 900f, 989.80f)]
    [InlineData(1000f, 1666.667f, 0, 0, 0, 0, 0, 96.732f, 131.579f, 14.510f, -19.737f, 0.0227f, 909.28f, 1000f)]
    [InlineData(1000f, 1500f, 2, 1, 1, 0, 1, 100.249f, 136.364f, -35.087f, 47.727f, 0.0620f, 661.64f, 900f)]
    public void TheUsedBlockFillsThePlayablePartKeepingTheTileShape(
        float width, float height, int left, int right, int top, int bottom, int emptyLayers,
        float tileW, float tileH, float x0, float y0, float backMin, float stackW, float stackH)
    {
        (World world, BoardView board, _) = Board(width, height);
        board.Size.Resize(left, right, top, bottom, emptyLayers);

        var grid = board.Layers[0].GetComponent<Engine.Ui.GridLayout>()!;
        Assert.Equal(tileW, grid.CellSize.X, Tolerance);
        Assert.Equal(tileH, grid.CellSize.Y, Tolerance);
        // Negative spacing makes neighbouring tiles overlap by a tenth of their width.
        Assert.Equal(-0.1f * tileW, grid.Spacing.X, Tolerance);
        Assert.Equal(x0, board.Layers[0].AnchoredPosition.X, Tolerance);
        Assert.Equal(y0, board.Layers[0].AnchoredPosition.Y, Tolerance);
        for (int k = 1; k < Constants.LAYERS; k++)
        {
            // Each higher layer sits a tenth of a tile further left and up, which makes the stack
            // look raised. The first layer starts off centre to balance this.
            Assert.Equal(new Vector2(x0 - 0.1f * k * tileW, y0 + 0.1f * k * tileH).X, board.Layers[k].AnchoredPosition.X, Tolerance);
            Assert.Equal(new Vector2(x0 - 0.1f * k * tileW, y0 + 0.1f * k * tileH).Y, board.Layers[k].AnchoredPosition.Y, Tolerance);
        }
        Element back = board.Root.Find("BackImage")!;
        Assert.Equal(backMin, back.AnchorMin.X, 0.0001f);
        Assert.Equal(1 - backMin, back.AnchorMax.X, 0.0001f);
        Assert.Equal(new Vector2(0.2f, 0.8f), new Vector2(back.AnchorMin.Y, back.AnchorMax.Y));

        Rect block = UsedBlock(world, board, left, right, top, bottom, emptyLayers);
        Assert.Equal(stackW, block.Width, 0.05f);
        Assert.Equal(stackH, block.Height, 0.05f);
        // The centre of the whole used stack, not of layer 0, must fall on the board's centre,
        // even when the unused columns and rows are uneven.
        Assert.Equal(0f, block.Center.X, 0.05f);
        Assert.Equal(0f, block.Center.Y, 0.05f);
    }

    [Fact]
    public void TheBoardAreaIsThePlayablePartOfTheBoard()
    {
        (_, BoardView board, _) = Board(1000, 1500);
        board.Size.Resize(0, 0, 0, 0, 0);
        Element area = board.Root.Find("BoardArea")!;
        // These anchors leave 90% of the width and 60% of the height, the 900 by 900 units behind
        // the first row of the theory above.
        Assert.Equal(0.05f, area.AnchorMin.X, 0.0001f);
        Assert.Equal(0.2f, area.AnchorMin.Y, 0.0001f);
        Assert.Equal(0.95f, area.AnchorMax.X, 0.0001f);
        Assert.Equal(0.8f, area.AnchorMax.Y, 0.0001f);
    }

    [Fact]
    public void TheBoardWaitsForItsFirstFitThenFollowsTheScreenEveryFrame()
    {
        (World world, BoardView board, Element frame) = Board(1000, 1500);
        var grid = board.Layers[0].GetComponent<Engine.Ui.GridLayout>()!;
        Vector2 designed = grid.CellSize;
        // Before the first Resize a frame must leave the designed cell size alone, because the
        // level's margins are not known yet.
        world.Tick(0.016f);
        Assert.Equal(designed, grid.CellSize);
        Assert.False(board.Size.firstTimeResized);

        board.Size.Resize(0, 0, 0, 0, 0);
        // Only the frame's height changes here. The tick alone must refit the tiles, using the
        // margins passed to the earlier Resize.
        frame.SizeDelta = new Vector2(1000, 3000);
        world.Tick(0.016f);
        Assert.Equal(95.745f, grid.CellSize.X, Tolerance);
        // Half the total shift of three layers: 0.1 * 95.745 * 3 / 2 = 14.362.
        Assert.Equal(0.1f * 95.745f * 3 * 0.5f, board.Layers[0].AnchoredPosition.X, Tolerance);
    }
}
