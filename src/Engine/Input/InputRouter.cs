using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.Input;

/// <summary>
/// Queues pointer events from the backend (or a test, or a bot) and routes them at the start
/// of the next frame. Every event is kept, so a press and release inside one frame still counts.
/// A press goes to the top-most active target under the point; a touch-blocking group on top
/// swallows it; a target under a non-interactive group or a window just opening, or not pressable itself, takes it and does nothing.
/// A key goes to the key targets from the top-most drawn element down, until one takes it.
/// </summary>
public sealed class InputRouter
{
    private readonly World world;
    private readonly Queue<QueuedInput> queue = new();
    private readonly List<Element> keyOrder = new();
    private Component? pressed;
    private IDragTarget? dragCandidate;
    private bool dragging;
    private Vector2 pressStart;
    private Vector2 lastPosition;

    internal InputRouter(World world) => this.world = world;

    /// <summary>Movement in pixels before a press becomes a drag.</summary>
    public int DragThresholdPixels { get; set; } = 8;

    public int PendingCount => queue.Count;

    /// <summary>Last known pointer position in canvas units, for hover effects.</summary>
    public Vector2? PointerPosition { get; private set; }

    /// <summary>True from a key press until the pointer next moves: keyboard focus marks are shown meanwhile.</summary>
    public bool KeyboardInUse { get; private set; }

    public void Enqueue(PointerEvent e) => queue.Enqueue(new QueuedInput(e, null));

    public void EnqueueKey(KeyEvent e) => queue.Enqueue(new QueuedInput(default, e));

    /// <summary>A key pressed once, the way a player would press it.</summary>
    public void Press(Key key) => EnqueueKey(new KeyEvent(key));

    /// <summary>A full tap (down then up) at a canvas point.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Enqueue(new PointerEvent(PointerEventKind.Down, canvasPoint));
        Enqueue(new PointerEvent(PointerEventKind.Up, canvasPoint));
    }

    /// <summary>A full tap at the centre of an element, the way a player would press it.</summary>
    public void Tap(Element element) => Tap(element.WorldCenter);

    internal void Dispatch()
    {
        while (queue.Count > 0)
        {
            QueuedInput input = queue.Dequeue();
            if (input.Key is { } key)
            {
                KeyboardInUse = true;
                RouteKey(key);
                continue;
            }
            PointerEvent e = input.Pointer;
            if (e.Kind == PointerEventKind.Leave)
            {
                PointerPosition = null;
                continue;
            }
            PointerPosition = e.Position;
            KeyboardInUse = false;
            // Press handlers are screen logic like the hooks: a failing one is reported the same way.
            try
            {
                Route(e);
            }
            catch (Exception ex)
            {
                world.ReportError(ex, $"{e.Kind} pointer event at {e.Position}");
            }
        }
    }

    private void RouteKey(KeyEvent key)
    {
        world.CollectActiveElementsInDrawOrder(keyOrder);
        try
        {
            for (int i = keyOrder.Count - 1; i >= 0; i--)
            {
                IReadOnlyList<Component> components = keyOrder[i].Components;
                for (int c = 0; c < components.Count; c++)
                {
                    if (components[c] is IKeyTarget target && components[c].IsActiveAndEnabled && target.OnKey(key))
                    {
                        return;
                    }
                }
            }
        }
        catch (Exception ex)
        {
            world.ReportError(ex, $"key {key.Key}");
        }
        finally
        {
            keyOrder.Clear();
        }
    }

    private void Route(PointerEvent e)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Down:
                HandleDown(e);
                break;
            case PointerEventKind.Move:
                HandleMove(e);
                break;
            case PointerEventKind.Up:
                HandleUp(e);
                break;
            case PointerEventKind.Wheel:
                FindDragTargetAt(e.Position)?.OnWheel(e);
                break;
        }
    }

    private void HandleDown(PointerEvent e)
    {
        pressStart = e.Position;
        lastPosition = e.Position;
        dragging = false;
        HitResult hit = HitTest(e.Position);
        pressed = hit.Interactive ? hit.Target : null;
        dragCandidate = hit.Element?.GetComponentInParent<IDragTarget>();
        // A press on a gliding list stops it, as a finger does, instead of pressing what happens to pass under it.
        if (dragCandidate?.CatchPress() == true)
        {
            pressed = null;
        }
        if (pressed is IPointerTarget target)
        {
            target.OnPointerDown(e);
        }
    }

    /// <summary>A target destroyed during its press (a scene change, a closed window) gets no more of it.</summary>
    private void ForgetDestroyedTargets()
    {
        if (pressed is { IsDestroyed: true })
        {
            pressed = null;
        }
        if (dragCandidate is EngineObject { IsDestroyed: true })
        {
            dragCandidate = null;
            dragging = false;
        }
    }

    private void HandleMove(PointerEvent e)
    {
        ForgetDestroyedTargets();
        Vector2 delta = e.Position - lastPosition;
        lastPosition = e.Position;
        if (dragCandidate is null)
        {
            return;
        }
        if (!dragging && Vector2.Distance(e.Position, pressStart) * world.Scale >= DragThresholdPixels)
        {
            dragging = true;
            if (pressed is IPointerTarget target)
            {
                target.OnPointerUp(e, inside: false);
                pressed = null;
            }
            dragCandidate.OnBeginDrag(e);
            delta = e.Position - pressStart;
        }
        if (dragging)
        {
            dragCandidate.OnDrag(e, delta);
        }
    }

    private void HandleUp(PointerEvent e)
    {
        ForgetDestroyedTargets();
        if (pressed is IPointerTarget target)
        {
            bool inside = pressed.IsAttached && pressed.Element.ActiveInHierarchy && HitTest(e.Position).Target == pressed;
            target.OnPointerUp(e, inside);
        }
        if (dragging)
        {
            dragCandidate?.OnEndDrag(e);
        }
        pressed = null;
        dragCandidate = null;
        dragging = false;
    }

    private IDragTarget? FindDragTargetAt(Vector2 point) => HitTest(point).Element?.GetComponentInParent<IDragTarget>();

    /// <summary>What a press at a canvas point would reach.</summary>
    public HitResult HitTest(Vector2 point)
    {
        List<Element> order = world.ActiveElementsInDrawOrder().ToList();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            Element e = order[i];
            // The element's first enabled target or blocking group decides; the rest share its rectangle.
            Component? first = e.Components.FirstOrDefault(c => c.Enabled && c is IPointerTarget or Group { BlocksTouches: true });
            if (first is null || !e.ActiveInHierarchy || !IsVisibleToTouch(e, point) || !e.ContainsWorldPoint(point))
            {
                continue;
            }
            return first is IPointerTarget target
                ? new HitResult(e, first, target.IsPressable && Group.IsInteractable(e) && !OpeningGuard.Holds(e))
                : new HitResult(e, null, false);
        }
        return new HitResult(null, null, false);
    }

    private static bool IsVisibleToTouch(Element e, Vector2 point)
    {
        for (Element? p = e; p is not null; p = p.Parent)
        {
            foreach (Component c in p.Components)
            {
                if (c is Group { ReceivesTouches: false, Enabled: true })
                {
                    return false;
                }
                if (!ReferenceEquals(p, e) && c is RectClip { Enabled: true } && !p.ContainsWorldPoint(point))
                {
                    return false;
                }
            }
        }
        return true;
    }
}
