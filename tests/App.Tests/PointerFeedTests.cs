/*
 * Checks how PointerFeed turns window input into the pointer events that components receive.
 * ScreenWithRecorder builds a 540x960 world whose whole canvas is covered by a Recorder, so each
 * event has a target wherever it lands. A test then delivers input, ticks the world once and reads
 * what the Recorder has seen.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.MonoGame.Hosting;

namespace SeasonTiles.App.Tests;

public class PointerFeedTests
{
    /// <summary>
    /// Keeps presses, releases and wheel turns in order of arrival. The drag methods are empty
    /// because the tests look only at the other events.
    /// </summary>
    private sealed class Recorder : Component, IPointerTarget, IDragTarget
    {
        public List<(PointerEventKind Kind, Vector2 Position, float Wheel)> Seen { get; } = new();

        public bool IsPressable => true;

        public void OnPointerDown(PointerEvent e) => Seen.Add((e.Kind, e.Position, 0));

        public void OnPointerUp(PointerEvent e, bool inside) => Seen.Add((e.Kind, e.Position, 0));

        public void OnWheel(PointerEvent e) => Seen.Add((e.Kind, e.Position, e.WheelDelta));

        public void OnBeginDrag(PointerEvent e)
        {
        }

        public void OnDrag(PointerEvent e, Vector2 canvasDelta)
        {
        }

        public void OnEndDrag(PointerEvent e)
        {
        }
    }

    private static (World, Recorder) ScreenWithRecorder()
    {
        var world = new World();
        world.SetScreenSize(540, 960);
        Element cover = world.Root.AddChild(new Element("Cover"));
        cover.Stretch(Vector2.Zero, Vector2.One);
        return (world, cover.AddComponent<Recorder>());
    }

    [Fact]
    public void A_press_and_release_in_one_frame_both_arrive_in_canvas_units_with_y_up()
    {
        (World world, Recorder recorder) = ScreenWithRecorder();

        PointerFeed.Deliver([new(PointerEventKind.Down, 270, 910), new(PointerEventKind.Up, 270, 910)], world, Vector2.One);
        world.Tick(1 / 60f);

        // The canvas has two units per pixel at this size and counts y from the bottom: x = 270 *
        // 2 = 540 and y = (960 - 910) * 2 = 100.
        Assert.Equal([(PointerEventKind.Down, new Vector2(540, 100), 0f), (PointerEventKind.Up, new Vector2(540, 100), 0f)], recorder.Seen);
    }

    [Fact]
    public void Points_of_a_dense_screen_and_touch_fractions_land_on_the_same_pixel()
    {
        (World world, Recorder recorder) = ScreenWithRecorder();

        // The last argument is pixels per window point: 135, 240 becomes pixel 270, 480. Fractions
        // are taken of the screen size instead, 0.5 * 540 and 0.5 * 960, and must not be scaled
        // again. Both end at 540, 960 on the canvas.
        PointerFeed.Deliver(
        [
            new(PointerEventKind.Down, 135, 240),
            new(PointerEventKind.Up, 135, 240),
            new(PointerEventKind.Down, 0.5f, 0.5f, InWindowFractions: true),
            new(PointerEventKind.Up, 0.5f, 0.5f, InWindowFractions: true),
        ], world, new Vector2(2, 2));
        world.Tick(1 / 60f);

        Assert.All(recorder.Seen, s => Assert.Equal(new Vector2(540, 960), s.Position));
        // The count matters because Assert.All also passes on an empty list.
        Assert.Equal(4, recorder.Seen.Count);
    }

    [Fact]
    public void Wheel_notches_pass_through()
    {
        (World world, Recorder recorder) = ScreenWithRecorder();

        PointerFeed.Deliver([new(PointerEventKind.Wheel, 10, 10, WheelDelta: -2)], world, Vector2.One);
        world.Tick(1 / 60f);

        Assert.Equal(-2, Assert.Single(recorder.Seen).Wheel);
    }
}
