/*
 * Checks which element receives a pointer press when areas overlap, are blocked, clipped, disabled
 * or destroyed. Each test builds a small tree under the world's root, queues pointer events at
 * canvas positions and ticks the world to deliver them. Touch areas add their name to a shared
 * list when pressed, so its order and gaps show where each tap went.
 */
using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Tests.Input;

public class PressRoutingTests
{
    private readonly World world = new();
    private readonly List<string> presses = new();

    /// <summary>
    /// Accepts both presses and drags and records each call in order, so a test can see exactly
    /// where delivery stops.
    /// </summary>
    private sealed class PressLog : Component, IPointerTarget, IDragTarget
    {
        public readonly List<string> Calls = new();

        public bool IsPressable => true;

        public void OnPointerDown(PointerEvent e) => Calls.Add("down");

        public void OnPointerUp(PointerEvent e, bool inside) => Calls.Add("up");

        public void OnBeginDrag(PointerEvent e) => Calls.Add("begin");

        public void OnDrag(PointerEvent e, Vector2 canvasDelta) => Calls.Add("drag");

        public void OnEndDrag(PointerEvent e) => Calls.Add("end");

        public void OnWheel(PointerEvent e) => Calls.Add("wheel");
    }

    /// <summary>
    /// The corners are fractions of the parent's rectangle, counted from the origin corner, and not
    /// canvas units. Areas added later to the same parent lie on top.
    /// </summary>
    private Element Area(string name, Element parent, Vector2 min, Vector2 max)
    {
        var e = new Element(name);
        e.Stretch(min, max);
        parent.AddChild(e);
        e.AddComponent(new TouchArea { OnPress = () => presses.Add(name) });
        return e;
    }

    private void TapAt(float x, float y)
    {
        // Tap queues a complete press and release, so a single tick is enough for the click.
        world.Input.Tap(new Vector2(x, y));
        world.Tick(1 / 60f);
    }

    [Fact]
    public void TopMostActiveAreaTakesThePress()
    {
        Area("below", world.Root, Vector2.Zero, Vector2.One);
        // Covers only the quarter next to the origin, so (100, 100) hits it and (900, 1800) falls
        // to the area below.
        Element above = Area("above", world.Root, new(0, 0), new(0.5f, 0.5f));
        TapAt(100, 100);
        TapAt(900, 1800);
        // Once inactive it no longer hides the lower area, and the same point reaches "below".
        above.SetActive(false);
        TapAt(100, 100);
        Assert.Equal(new[] { "above", "below", "below" }, presses);
    }

    [Fact]
    public void BlockingGroupAboveSwallowsPressesOverItsRectangleOnly()
    {
        Area("board", world.Root, Vector2.Zero, Vector2.One);
        var window = new Element("window");
        window.Stretch(new(0, 0), new(1, 0.5f));
        // The group takes presses on the window's bare backdrop, but its own children still get
        // theirs first. The second tap therefore leaves no entry in the list.
        window.AddComponent(new Group { BlocksTouches = true });
        world.Root.AddChild(window);
        Area("windowButton", window, new(0.4f, 0.4f), new(0.6f, 0.6f));

        TapAt(540, 480);   // the window's own button
        TapAt(100, 100);   // the window's backdrop
        TapAt(100, 1500);  // outside the window
        Assert.Equal(new[] { "windowButton", "board" }, presses);
    }

    [Fact]
    public void NonInteractiveGroupMakesItsTargetsInertWithoutLettingPressesThrough()
    {
        Area("board", world.Root, Vector2.Zero, Vector2.One);
        var panel = new Element("panel");
        panel.Stretch(Vector2.Zero, Vector2.One);
        // The button under this group must not click, yet the board behind must not receive the
        // tap either.
        Group group = panel.AddComponent(new Group { Interactable = false });
        world.Root.AddChild(panel);
        var button = new Element("button");
        button.Stretch(new(0.25f, 0.25f), new(0.75f, 0.75f));
        int clicks = 0;
        button.AddComponent(new Button { OnClick = () => clicks++ });
        panel.AddChild(button);

        TapAt(540, 960);
        Assert.Equal(0, clicks);
        Assert.Empty(presses);
        // The same tap now clicks, which shows that the group alone had held the button back.
        group.Interactable = true;
        TapAt(540, 960);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void PressAndReleaseInOneFrameClickAButtonButADragAwayDoesNot()
    {
        var e = new Element("button");
        e.Stretch(new(0.25f, 0.25f), new(0.75f, 0.75f));
        int clicks = 0;
        e.AddComponent(new Button { OnClick = () => clicks++ });
        world.Root.AddChild(e);

        TapAt(540, 960);
        // Pressed on the button but released far outside it, within one frame: the count stays at
        // the 1 from the tap before.
        world.Input.Enqueue(new(SeasonTiles.Engine.Input.PointerEventKind.Down, new(540, 960)));
        world.Input.Enqueue(new(SeasonTiles.Engine.Input.PointerEventKind.Up, new(10, 10)));
        world.Tick(1 / 60f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ClippedChildrenOutsideTheirViewportTakeNoPress()
    {
        var viewport = new Element("viewport");
        viewport.Stretch(new(0, 0), new(1, 0.5f));
        viewport.AddComponent<RectClip>();
        world.Root.AddChild(viewport);
        // Reaches to twice the viewport's height. As the viewport is half the root, the area
        // covers the whole root, and only clipping can keep the tap at y 1500 away from it.
        Area("inside", viewport, new(0, 0), new(1, 2));
        TapAt(100, 100);
        TapAt(100, 1500);
        Assert.Equal(new[] { "inside" }, presses);
    }

    [Fact]
    public void ATargetDestroyedDuringItsPressGetsNoMoreOfIt()
    {
        var pad = new Element("pad");
        pad.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(pad);
        PressLog log = pad.AddComponent(new PressLog());
        world.Input.Enqueue(new(PointerEventKind.Down, new(540, 960)));
        // Moving 140 units turns the press into a drag, so the target gets "up" before "begin" and
        // "drag".
        world.Input.Enqueue(new(PointerEventKind.Move, new(540, 1100)));
        world.Tick(1 / 60f);
        // Destroyed between two frames while the drag is still running; the later move and release
        // must add neither "drag" nor "end".
        pad.Destroy();
        world.Input.Enqueue(new(PointerEventKind.Move, new(540, 1200)));
        world.Input.Enqueue(new(PointerEventKind.Up, new(540, 1200)));
        world.Tick(1 / 60f);
        Assert.Equal(new[] { "down", "up", "begin", "drag" }, log.Calls);
    }

    [Fact]
    public void AFailingPressHandlerIsReportedAndTheFrameGoesOn()
    {
        var logged = new List<string>();
        // Errors are to be logged here instead of thrown, so the tick can carry on past the
        // failing handler.
        world.ThrowOnError = false;
        world.Log = logged.Add;
        var e = new Element("button");
        e.Stretch(Vector2.Zero, Vector2.One);
        world.Root.AddChild(e);
        e.AddComponent(new Button { OnClick = () => throw new InvalidOperationException("broken handler") });
        Area("later", world.Root, Vector2.Zero, new(0.1f, 0.1f));

        // Both taps are handled in the same tick. The first hits the throwing button; the second
        // hits the small area on top of it and must still arrive.
        world.Input.Tap(new Vector2(540, 960));
        world.Input.Tap(new Vector2(10, 10));
        world.Tick(1 / 60f);

        Assert.Contains(logged, line => line.Contains("broken handler"));
        Assert.Equal(new[] { "later" }, presses);
    }
}
