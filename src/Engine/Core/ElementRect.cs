using System.Numerics;

namespace SeasonTiles.Engine.Core;

public sealed partial class Element
{
    /// <summary>Size of the world's root, used when this element is the root itself.</summary>
    internal Vector2 RootSize { get; set; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Scale about the pivot; (1, 1) by default.</summary>
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>An extra scale a held button gives itself, kept apart from animated scale.</summary>
    public float PressedScale { get; set; } = 1f;

    /// <summary>Rotation about the pivot in the screen's plane, degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Rotation about the element's own vertical axis, degrees; drawn as a horizontal squash.</summary>
    public float RotationY { get; set; }

    /// <summary>The distance from the anchored lower-left point to the rectangle's lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            Vector2 change = value - OffsetMin;
            SizeDelta -= change;
            AnchoredPosition += change * (Vector2.One - Pivot);
        }
    }

    /// <summary>The distance from the anchored upper-right point to the rectangle's upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            Vector2 change = value - OffsetMax;
            SizeDelta += change;
            AnchoredPosition += change * Pivot;
        }
    }

    public Vector2 ParentSize => Parent is null ? RootSize : Parent.Size;

    public Vector2 Size => SizeIn(ParentSize);

    /// <summary>The size this element has in a parent of the given size: for a walk down the tree that knows it already.</summary>
    public Vector2 SizeIn(Vector2 parentSize) => Parent is null && World is not null && World.Root == this
        ? RootSize
        : (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Where the pivot sits, measured from the parent's lower-left corner.</summary>
    public Vector2 PivotInParent => PivotIn(ParentSize);

    private Vector2 PivotIn(Vector2 parentSize) => parentSize * (AnchorMin + (AnchorMax - AnchorMin) * Pivot) + AnchoredPosition;

    /// <summary>The rectangle in the parent's space, origin at the parent's lower-left corner (scale and rotation ignored).</summary>
    public Rect RectInParent
    {
        get
        {
            Vector2 size = Size;
            Vector2 lowerLeft = PivotInParent - size * Pivot;
            return new Rect(lowerLeft.X, lowerLeft.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position relative to the parent's pivot; setting it moves the anchored position.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            Vector2 parentPivot = Parent is null ? Vector2.Zero : Parent.Size * Parent.Pivot;
            return PivotInParent - parentPivot;
        }
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>Sets both anchors and makes the rectangle cover exactly the anchored span.</summary>
    public void Stretch(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Anchors to a single point of the parent with a fixed size.</summary>
    public void Place(Vector2 anchor, Vector2 size, Vector2 position, Vector2? pivotPoint = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivotPoint ?? new Vector2(0.5f, 0.5f);
        SizeDelta = size;
        AnchoredPosition = position;
    }

    /// <summary>Maps the element's own space (origin at its lower-left corner) to its parent's space.</summary>
    public Matrix3x2 LocalMatrix => LocalMatrixIn(ParentSize);

    /// <summary><see cref="LocalMatrix"/> in a parent of the given size: for a walk down the tree that knows it already.</summary>
    public Matrix3x2 LocalMatrixIn(Vector2 parentSize)
    {
        Vector2 scale = LocalScale * PressedScale;
        if (RotationY != 0)
        {
            scale.X *= MathF.Cos(RotationY * MathF.PI / 180f);
        }
        return Matrix3x2.CreateTranslation(-SizeIn(parentSize) * Pivot)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(PivotIn(parentSize));
    }

    /// <summary>Maps the element's own space to the world root's space (canvas layout units).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (Parent is null)
            {
                return World is not null && World.Root == this ? Matrix3x2.Identity : LocalMatrix;
            }
            return LocalMatrix * Parent.WorldMatrix;
        }
    }

    /// <summary>The axis-aligned bounds of the element in canvas units.</summary>
    public Rect WorldRect
    {
        get
        {
            Matrix3x2 m = WorldMatrix;
            Vector2 size = Size;
            Vector2 a = Vector2.Transform(Vector2.Zero, m);
            Vector2 b = Vector2.Transform(new Vector2(size.X, 0), m);
            Vector2 c = Vector2.Transform(size, m);
            Vector2 d = Vector2.Transform(new Vector2(0, size.Y), m);
            float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return new Rect(minX, minY, maxX - minX, maxY - minY);
        }
    }

    /// <summary>Whether a canvas point lies inside the (possibly rotated or scaled) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 point)
    {
        if (!TryWorldToLocal(point, out Vector2 local))
        {
            return false;
        }
        Vector2 size = Size;
        return local.X >= 0 && local.Y >= 0 && local.X <= size.X && local.Y <= size.Y;
    }

    /// <summary>A canvas point in the element's own space (origin at its lower-left corner); false when the element is squashed flat.</summary>
    public bool TryWorldToLocal(Vector2 point, out Vector2 local)
    {
        bool invertible = Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse);
        local = Vector2.Transform(point, inverse);
        return invertible;
    }

    /// <summary>The centre of the element in canvas units.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Size * 0.5f, WorldMatrix);
}
