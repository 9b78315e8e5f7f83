/*
 * Checks three components that fit an element into its parent: a centred square with a grid, an
 * even inset, and an area that copies a board's width. Nested supplies a parent of known size and
 * a child with a size of its own; a test adds one component, ticks the world and reads the child's
 * anchors and size.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Tests.Layout;

public class SquareAndAreaFitTests
{
    private static (World World, Element Parent, Element Child) Nested(float width, float height)
    {
        var world = new World();
        var parent = new Element("Parent");
        parent.Place(new Vector2(0.5f, 0.5f), new Vector2(width, height), Vector2.Zero);
        var child = new Element("Child");
        // An arbitrary starting size, so that the zero offsets and fitted sizes asserted later
        // must come from the component.
        child.SizeDelta = new Vector2(33, 44);
        parent.AddChild(child);
        world.Root.AddChild(parent);
        return (world, parent, child);
    }

    /// <summary>
    /// The square's side is the parent's shorter one. For 800 by 1200 it covers 800 / 1200 of the
    /// height, leaving 1/6 above and below. The 0.05 offset comes off both sides before dividing by
    /// ten: 800 * 0.9 / 10 = 72.
    /// </summary>
    [Theory]
    [InlineData(800f, 1200f, 0f, 1f / 6, 1f, 5f / 6, 72f)]
    [InlineData(1200f, 800f, 1f / 6, 0f, 5f / 6, 1f, 72f)]
    [InlineData(500f, 500f, 0f, 0f, 1f, 1f, 45f)]
    public void TheSquareIsTheLargestCentredOneWithTenCellsASide(float width, float height, float minX, float minY, float maxX, float maxY, float cell)
    {
        (World world, _, Element child) = Nested(width, height);
        var grid = child.AddComponent(new GridLayout());
        var fit = child.AddComponent(new BoardResizer { squareOffset = 0.05f, GLG = grid });
        world.Tick(0.016f);
        Assert.Equal(minX, child.AnchorMin.X, 0.0001f);
        Assert.Equal(minY, child.AnchorMin.Y, 0.0001f);
        Assert.Equal(maxX, child.AnchorMax.X, 0.0001f);
        Assert.Equal(maxY, child.AnchorMax.Y, 0.0001f);
        Assert.Equal(Vector2.Zero, child.OffsetMin);
        Assert.Equal(Vector2.Zero, child.OffsetMax);
        Assert.Equal(new Vector2(cell, cell), grid.CellSize);
        Assert.Equal(cell, fit.blockSize, 0.001f);
        Assert.Equal(child.Size.X, child.Size.Y, 0.01f);
    }

    [Fact]
    public void TheContainerIsInsetByTheSameShareOnEverySide()
    {
        (World world, _, Element child) = Nested(1000, 400);
        child.AddComponent(new BoardContainerResizer { offset = 0.1f });
        world.Tick(0.016f);
        Assert.Equal(new Vector2(0.1f, 0.1f), child.AnchorMin);
        Assert.Equal(new Vector2(0.9f, 0.9f), child.AnchorMax);
        // The inset is a share of each dimension, so it differs in units: 100 at the left and
        // right, 40 at the top and bottom.
        Assert.Equal(800f, child.Size.X, 0.01f);
        Assert.Equal(320f, child.Size.Y, 0.01f);
    }

    [Fact]
    public void ThePiecesAreaIsAsWideAsTheBoardAndTenUnitsShortAtTopAndBottom()
    {
        (World world, Element parent, Element child) = Nested(1000, 500);
        var board = new Element("Board");
        board.Place(new Vector2(0.5f, 0.5f), new Vector2(600, 300), Vector2.Zero);
        parent.AddChild(board);
        child.AddComponent(new PiecesAreaResizer { boardRT_ = board, fullWidthAreaRT = parent });
        world.Tick(0.016f);
        Assert.Equal(600f, child.Size.X, 0.01f);
        // 500 less 10 units at either end is 480, and 10 / 500 gives the lower anchor of 0.02. The
        // sides come from the board: (1000 - 600) / 2 / 1000 = 0.2.
        Assert.Equal(480f, child.Size.Y, 0.01f);
        Assert.Equal(0.2f, child.AnchorMin.X, 0.0001f);
        Assert.Equal(0.02f, child.AnchorMin.Y, 0.0001f);
        // The board grows after the first fit, so the area must measure it again on a later frame.
        board.SizeDelta = new Vector2(800, 300);
        world.Tick(0.016f);
        Assert.Equal(800f, child.Size.X, 0.01f);
    }
}
