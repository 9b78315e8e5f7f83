/*
 * Checks components that derive a figure from width, elapsed time or screen density. The theory
 * sends its rows through Measure, which builds a small world, attaches the sizer or rotator named
 * by the row, runs the frames and reads one figure back. Drag threshold rows use a full TestGame
 * instead, as do the two facts about the threshold at start-up and without an event system.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using SeasonTiles.Layout;

namespace SeasonTiles.Tests.Layout;

public class WidgetSizerTests
{
    /// <summary>Each row: the figure measured, its input (width, frames per second or dpi), the frames run and the expected value.</summary>
    [Theory]
    [InlineData("star side", 1000f, 1, 148.69f)]
    [InlineData("map cell width", 1080f, 1, 1080f)]
    [InlineData("map cell height", 1080f, 1, 1315.44f)]
    [InlineData("turn", 60f, 1, 3.33f)]
    [InlineData("turn", 30f, 30, 200f)]
    [InlineData("turn", 144f, 144, 200f)]
    [InlineData("turn about y", 144f, 144, 200f)]
    [InlineData("width turned 90 degrees about y", 60f, 27, 0f)]
    [InlineData("drag threshold", 100f, 0, 8f)]
    [InlineData("drag threshold", 320f, 0, 26f)]
    [InlineData("drag threshold", 420f, 0, 34f)]
    [InlineData("drag threshold", 96f, 0, 8f)]
    [InlineData("drag threshold", 156.25f, 0, 12f)]
    [InlineData("drag threshold", 168.75f, 0, 14f)]
    public void TheSizersGiveTheirFigures(string figure, float input, int frames, float expected)
    {
        // The turns run at 200 degrees a second whatever the frame rate: one frame at 60 gives
        // 3.33, and 30 frames at 30 give 200. The threshold is 0.08 of the dpi, rounded with
        // halves going to the even number: 156.25 gives 12.5 and so 12, 168.75 gives 13.5 and so
        // 14.
        Assert.Equal(expected, Measure(figure, input, frames), 0.01f);
    }

    private static float Measure(string figure, float input, int frames)
    {
        // The threshold is set by a direct call, so these rows return early and their frame count
        // of 0 is not used.
        if (figure == "drag threshold")
        {
            using var game = new TestGame();
            game.Manager.Element.RequireComponent<AdaptingEventSystemDragThreshold>().UpdatePixelDrag(input);
            return game.World.Input.DragThresholdPixels;
        }
        var world = new World();
        var parent = new Element("Parent");
        // The input serves as the parent's width here and as the frame rate in the loop below. The
        // rows for sizes depend on the first, the rows for turns on the second.
        parent.Place(new Vector2(0.5f, 0.5f), new Vector2(input, 600), Vector2.Zero);
        world.Root.AddChild(parent);
        var child = new Element("Child");
        child.Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100), Vector2.Zero);
        parent.AddChild(child);
        GridLayout grid = child.AddComponent(new GridLayout());
        switch (figure)
        {
            case "star side":
                child.AddComponent(new StarSize());
                break;
            case "map cell width" or "map cell height":
                child.AddComponent(new MapPartsAspectRatio { mapRT = parent, GLG = grid });
                break;
            case "turn":
                child.AddComponent(new RotateUI());
                break;
            // Both figures about the y axis land here, so a misspelt figure name would too, and
            // would be read as a width.
            default:
                child.AddComponent(new RotateUIyAxis());
                break;
        }
        for (int i = 0; i < frames; i++)
        {
            // A frame lasts 1 / input seconds, so running as many frames as the input makes
            // exactly one second.
            world.Tick(1f / input);
        }
        // The last arm reads the width on screen: 27 frames at 60 are 0.45 s, or 90 degrees, where
        // the 100-unit child is seen edge on and its width is 0.
        return figure switch
        {
            "star side" => child.Height,
            "map cell width" => grid.CellSize.X,
            "map cell height" => grid.CellSize.Y,
            "turn" => child.LocalRotation,
            "turn about y" => child.RotationY,
            _ => child.WorldRect.Width,
        };
    }

    [Fact]
    public void TheThresholdFollowsTheScreensDensityFromTheStart()
    {
        using var game = new TestGame(design: (world, _) =>
        {
            // The density is set while the game is being built, and the test makes no call to
            // UpdatePixelDrag. Start-up itself must reach 420 * 0.08 = 33.6, rounded to 34.
            world.ScreenDpi = 420;
            return _ => { };
        });
        Assert.Equal(34, game.World.Input.DragThresholdPixels);
    }

    [Fact]
    public void WithoutAnEventSystemTheThresholdStaysAndEachCallWarnsOnce()
    {
        using var game = new TestGame();
        // 13 is a marker: the two calls below would give 26 and 34 if they took effect.
        game.World.Input.DragThresholdPixels = 13;
        game.Manager.eventSystem_ = null;
        var adapter = game.Manager.Element.RequireComponent<AdaptingEventSystemDragThreshold>();
        // Lines written during start-up are dropped so that the counts cover just the two calls.
        game.Console.Clear();

        adapter.UpdatePixelDrag(320);
        Assert.Equal(new[] { AdaptingEventSystemDragThreshold.NoEventSystemWarning }, game.Console);
        adapter.UpdatePixelDrag(420);

        Assert.Equal(13, game.World.Input.DragThresholdPixels);
        Assert.Null(adapter.eventSystem);
        // The text is spelt out here, so changing the constant's wording makes the test fail. Two
        // lines after two calls show that the warning is repeated.
        Assert.Equal(2, game.Console.Count(line => line == "Trying to set pixel drag for adapting to screen dpi, but there is no event system assigned to the script"));
    }
}
