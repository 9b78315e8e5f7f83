using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.Ui;

/// <summary>
/// A vertical scroll view on the viewport element (which should also carry a <see cref="RectClip"/>):
/// dragging or the wheel moves <see cref="Content"/> up and down, with a gliding stop, and the
/// content is kept inside the viewport.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget, IDragTarget, ILayoutController
{
    private float velocity;
    private bool dragging;
    private Vector2 lastDragPosition;
    private float lastDragTime;

    public Element? Content { get; set; }

    /// <summary>Share of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Layout units moved per wheel notch.</summary>
    public float WheelStep { get; set; } = 160f;

    public bool IsPressable => true;

    public bool IsDragging => dragging;

    /// <summary>Layout units per second below which a glide no longer catches a press.</summary>
    public const float CatchSpeed = 60f;

    public void OnPointerDown(PointerEvent e) => velocity = 0;

    public bool CatchPress()
    {
        bool gliding = !dragging && Math.Abs(velocity) >= CatchSpeed;
        velocity = 0;
        return gliding;
    }

    public void OnPointerUp(PointerEvent e, bool inside)
    {
    }

    public void OnBeginDrag(PointerEvent e)
    {
        dragging = true;
        velocity = 0;
        lastDragPosition = e.Position;
        lastDragTime = World.Clock.Time;
    }

    public void OnDrag(PointerEvent e, Vector2 canvasDelta)
    {
        float dy = CanvasToLocalDelta(canvasDelta).Y;
        MoveContent(dy);
        float now = World.Clock.Time;
        float dt = now - lastDragTime;
        if (dt > 0.0001f)
        {
            velocity = CanvasToLocalDelta(e.Position - lastDragPosition).Y / dt;
            lastDragTime = now;
            lastDragPosition = e.Position;
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        dragging = false;
        if (World.Clock.Time - lastDragTime > 0.15f)
        {
            velocity = 0;
        }
    }

    public void OnWheel(PointerEvent e)
    {
        velocity = 0;
        MoveContent(-e.WheelDelta * WheelStep);
    }

    protected override void Update()
    {
        if (dragging || Math.Abs(velocity) < 1f)
        {
            if (!dragging)
            {
                velocity = 0;
            }
            return;
        }
        float dt = World.Clock.DeltaTime;
        MoveContent(velocity * dt);
        velocity *= MathF.Pow(DecelerationRate, dt);
    }

    protected internal override double? NextFrameAt => !dragging && Math.Abs(velocity) >= 1f ? EveryFrame : null;

    public void ApplyLayout() => Clamp();

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (Content is null)
            {
                return 1;
            }
            Rect r = Content.RectInParent;
            float range = r.Height - Element.Height;
            return range <= 0 ? 1 : Math.Clamp(-r.Y / range, 0, 1);
        }
        set
        {
            if (Content is null)
            {
                return;
            }
            Rect r = Content.RectInParent;
            float range = r.Height - Element.Height;
            MoveContent(-Math.Clamp(value, 0, 1) * Math.Max(0, range) - r.Y);
        }
    }

    /// <summary>Scrolls by a distance in the viewport's layout units; positive shows what lies further down.</summary>
    public void ScrollBy(float distance)
    {
        velocity = 0;
        MoveContent(distance);
    }

    /// <summary>Scrolls as little as needed to bring <paramref name="target"/> (inside the content) into view, with room around it.</summary>
    public void ScrollIntoView(Element target, float room)
    {
        Rect bounds = target.WorldRect;
        if (!Element.TryWorldToLocal(bounds.Min, out Vector2 bottom) || !Element.TryWorldToLocal(bounds.Max, out Vector2 top))
        {
            return;
        }
        float low = MathF.Min(bottom.Y, top.Y) - room;
        float high = MathF.Max(bottom.Y, top.Y) + room;
        if (low < 0)
        {
            ScrollBy(-low);
        }
        else if (high > Element.Height)
        {
            ScrollBy(Element.Height - high);
        }
    }

    private void MoveContent(float dy)
    {
        if (Content is null)
        {
            return;
        }
        Content.AnchoredPosition += new Vector2(0, dy);
        Clamp();
    }

    private void Clamp()
    {
        if (Content is null)
        {
            return;
        }
        Rect r = Content.RectInParent;
        float viewHeight = Element.Height;
        float correction;
        if (r.Height <= viewHeight)
        {
            correction = viewHeight - r.YMax;
        }
        else if (r.Y > 0)
        {
            correction = -r.Y;
        }
        else if (r.YMax < viewHeight)
        {
            correction = viewHeight - r.YMax;
        }
        else
        {
            return;
        }
        Content.AnchoredPosition += new Vector2(0, correction);
        velocity = 0;
    }

    private Vector2 CanvasToLocalDelta(Vector2 canvasDelta)
    {
        if (!Matrix3x2.Invert(Element.WorldMatrix, out Matrix3x2 inverse))
        {
            return canvasDelta;
        }
        return Vector2.TransformNormal(canvasDelta, inverse);
    }
}
