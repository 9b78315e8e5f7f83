/*
 * Checks where GridLayout puts its children, with negative spacing, inactive children and a row
 * length below one. Each test hangs a grid under a world's root, adds the children, calls
 * ApplyLayout by hand and reads the world rectangles. The expected positions come from the grid's
 * centre at (540, 960), with y growing upwards, so a row's top edge is YMax.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Ui;

public class GridLayoutTests
{
    [Fact]
    public void NegativeSpacingOverlapsCellsInACentredBlock()
    {
        var world = new World();
        var grid = new Element("grid");
        grid.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        world.Root.AddChild(grid);
        GridLayout layout = grid.AddComponent(new GridLayout { CellSize = new(100, 140), Spacing = new(-10, -14), CellsPerRow = 3 });
        for (int i = 0; i < 6; i++)
        {
            grid.AddChild(new Element($"cell{i}"));
        }
        layout.ApplyLayout();

        // Block: 3 × 100 − 2 × 10 = 280 wide, 2 × 140 − 14 = 266 high, centred on the grid's centre (540, 960).
        Rect first = grid.Children[0].WorldRect;
        // Half of 280 is 140, so the block starts at x = 400; half of 266 is 133, so its top edge
        // is at y = 1093.
        Assert.Equal(540 - 140, first.X, 3);
        Assert.Equal(960 + 133, first.YMax, 3);
        Rect second = grid.Children[1].WorldRect;
        // The step between columns is 100 - 10 = 90, less than a cell's width, so neighbours
        // overlap by 10.
        Assert.Equal(first.X + 90, second.X, 3);
        Rect fourth = grid.Children[3].WorldRect;
        // With three cells per row, the fourth child opens the second row, 140 - 14 = 126 lower.
        Assert.Equal(first.Y - 126, fourth.Y, 3);
        // Spacing changes the step between cells and not their size.
        Assert.Equal(new Vector2(100, 140), fourth.Size);
    }

    [Fact]
    public void InactiveChildrenTakeNoCell()
    {
        var world = new World();
        var grid = new Element("grid");
        world.Root.AddChild(grid);
        GridLayout layout = grid.AddComponent(new GridLayout { CellSize = new(10, 10), CellsPerRow = 2, ChildAlignment = TextAlignment.UpperLeft });
        var a = grid.AddChild(new Element("a"));
        var hidden = grid.AddChild(new Element("hidden"));
        hidden.SetActive(false);
        var b = grid.AddChild(new Element("b"));
        layout.ApplyLayout();
        // With two cells per row, b follows a directly. If the hidden child held a cell, b would
        // wrap to the second row and share a's x.
        Assert.Equal(a.WorldRect.X + 10, b.WorldRect.X, 3);
    }

    [Fact]
    public void FewerThanOneCellPerRowLaysOneColumn()
    {
        var world = new World();
        var grid = new Element("grid");
        grid.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        world.Root.AddChild(grid);
        // A row length of 0 is laid out as 1, so the three children stack in one column.
        GridLayout layout = grid.AddComponent(new GridLayout { CellSize = new(10, 10), CellsPerRow = 0 });
        for (int i = 0; i < 3; i++)
        {
            grid.AddChild(new Element($"cell{i}"));
        }
        layout.ApplyLayout();

        // Three rows of one, centred on the grid's centre (540, 960).
        Assert.Equal(960 + 15, grid.Children[0].WorldRect.YMax, 3);
        // The column is 3 × 10 = 30 high and runs from 975 down to 945. It is 10 wide, so its left
        // edge is at 540 - 5 = 535.
        Assert.Equal(960 - 15, grid.Children[2].WorldRect.Y, 3);
        Assert.Equal(535, grid.Children[2].WorldRect.X, 3);
    }
}
