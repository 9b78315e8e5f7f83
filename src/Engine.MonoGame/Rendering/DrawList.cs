using System.Numerics;
using System.Runtime.CompilerServices;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// What a frame shows: every active element with an enabled image or text, in drawing order,
/// with its placement, inherited opacity and clip, and a signature of all of it. Two frames
/// with the same signature look the same, so the second need not be drawn. An element wholly
/// outside the window, or wholly hidden under opaque pictures drawn after it, is left out: the
/// rasteriser's cost follows the pixels filled. Those outside but within a window's height above
/// or below it are kept as <see cref="Nearby"/>, so their pictures are decoded ahead and kept for a scroll.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = new();
    private readonly List<DrawItem> nearby = new();
    private readonly OpaqueCover cover = new();
    private readonly List<Element> order = new();
    private readonly Dictionary<Element, Placement> placements = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<DrawItem> Items => items;

    /// <summary>Elements not shown but within a window's height above or below it.</summary>
    public IReadOnlyList<DrawItem> Nearby => nearby;

    public int Signature { get; private set; }

    /// <summary>The window's size in pixels, and the matrix from the canvas to its pixels (top-left origin).</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    public Matrix3x2 CanvasToScreen { get; private set; }

    public void Build(World world, int targetWidth, int targetHeight)
    {
        items.Clear();
        nearby.Clear();
        placements.Clear();
        var window = new XnaRectangle(0, 0, targetWidth, targetHeight);
        // Screens scroll up and down only: what waits beside the window (the clouds between transitions) is not near.
        var near = new XnaRectangle(0, -targetHeight, targetWidth, 3 * targetHeight);
        Matrix3x2 canvasToScreen = Matrix3x2.CreateScale(world.Scale, -world.Scale) * Matrix3x2.CreateTranslation(0, targetHeight);
        (Width, Height, CanvasToScreen) = (targetWidth, targetHeight, canvasToScreen);
        world.CollectActiveElementsInDrawOrder(order);
        for (int i = 0; i < order.Count; i++)
        {
            Element e = order[i];
            Placement placement = Place(world, e);
            placements[e] = placement;
            if (placement.Alpha <= 0.001f || placement.Clip is { Width: <= 0 } or { Height: <= 0 } || !ShowsSomething(e))
            {
                continue;
            }
            var item = new DrawItem(e, placement.World, placement.Alpha, placement.Clip);
            Matrix3x2 toScreen = placement.World * canvasToScreen;
            XnaRectangle bounds = PixelBounds(placement.Size, toScreen);
            bool hasText = HasText(e);
            // Text may run past its rectangle: only a picture is known to lie within its bounds.
            if (!hasText && !bounds.Intersects(window))
            {
                if (bounds.Intersects(near))
                {
                    nearby.Add(item);
                }
                continue;
            }
            var common = new HashCode();
            bool placeFree = AddToSignature(ref common, item, placement.Size);
            int unplaced = common.ToHashCode();
            int look = HashCode.Combine(unplaced, item.World, FillLooks(e, placement.Size, toScreen));
            // A moved fill is the same only at the same amount: the look has its edge as the window shows it.
            int? shape = placeFree ? HashCode.Combine(unplaced, item.World with { M32 = 0 }, FillAmounts(e)) : null;
            items.Add(item with { Look = look, Bounds = bounds, HasText = hasText, Shape = shape });
        }
        cover.LeaveOutHidden(items, window, world.Scale, targetHeight);
        var signature = new HashCode();
        signature.Add(targetWidth);
        signature.Add(targetHeight);
        signature.Add(world.Scale);
        for (int i = 0; i < items.Count; i++)
        {
            signature.Add(items[i].Look);
        }
        Signature = signature.ToHashCode();
    }

    private Placement Place(World world, Element e)
    {
        if (ReferenceEquals(e, world.Root) || e.Parent is null || !placements.TryGetValue(e.Parent, out Placement parent))
        {
            return new Placement(e.WorldMatrix, e.Size, Group.EffectiveAlpha(e), null, ChildClip(e, null));
        }
        // The parent's size is known from its own placement: no walk back up the tree for it.
        Matrix3x2 matrix = e.LocalMatrixIn(parent.Size) * parent.World;
        float alpha = parent.Alpha * OwnAlpha(e);
        return new Placement(matrix, e.SizeIn(parent.Size), alpha, parent.ChildClip, ChildClip(e, parent.ChildClip));
    }

    private static float OwnAlpha(Element e)
    {
        float a = 1f;
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Group { Enabled: true } g)
            {
                a *= g.Alpha;
            }
        }
        return a;
    }

    private static Rect? ChildClip(Element e, Rect? inherited)
    {
        if (e.GetComponent<RectClip>() is not { Enabled: true })
        {
            return inherited;
        }
        Rect own = e.WorldRect;
        return inherited is { } outer ? outer.Intersect(own) : own;
    }

    private static bool ShowsSomething(Element e)
    {
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.Enabled && (c is Image { Sprite: not null } || c is TextBlock { Text.Length: > 0 }))
            {
                return true;
            }
        }
        return false;
    }

    private static bool HasText(Element e)
    {
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is TextBlock { Enabled: true, Text.Length: > 0 })
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The whole window pixels the element's rectangle touches, wherever it is turned or scaled.</summary>
    private static XnaRectangle PixelBounds(Vector2 size, Matrix3x2 toScreen)
    {
        Vector2 a = Vector2.Transform(Vector2.Zero, toScreen);
        Vector2 b = Vector2.Transform(new Vector2(size.X, 0), toScreen);
        Vector2 c = Vector2.Transform(new Vector2(0, size.Y), toScreen);
        Vector2 d = Vector2.Transform(size, toScreen);
        Vector2 min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        Vector2 max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        if (!float.IsFinite(min.X) || !float.IsFinite(min.Y) || !float.IsFinite(max.X) || !float.IsFinite(max.Y))
        {
            return new XnaRectangle(-1_000_000, -1_000_000, 2_000_000, 2_000_000);
        }
        min = Vector2.Clamp(min, new Vector2(-1_000_000), new Vector2(1_000_000));
        max = Vector2.Clamp(max, new Vector2(-1_000_000), new Vector2(1_000_000));
        int x0 = (int)MathF.Floor(min.X);
        int y0 = (int)MathF.Floor(min.Y);
        return new XnaRectangle(x0, y0, (int)MathF.Ceiling(max.X) - x0, (int)MathF.Ceiling(max.Y) - y0);
    }

    /// <summary>Adds all that decides the item's look but its place and its fill.</summary>
    /// <returns>False when its pixels depend on where in the window it stands.</returns>
    private static bool AddToSignature(ref HashCode h, DrawItem item, Vector2 size)
    {
        bool placeFree = true;
        h.Add(RuntimeHelpers.GetHashCode(item.Element));
        h.Add(item.Alpha);
        h.Add(item.Clip);
        h.Add(size);
        IReadOnlyList<Component> components = item.Element.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.Enabled)
            {
                continue;
            }
            if (c is Image image)
            {
                h.Add(RuntimeHelpers.GetHashCode(image.Sprite));
                h.Add(image.Color);
                h.Add(image.Fill);
                h.Add(image.Dissolve);
                h.Add(image.Grayscale);
                h.Add(image.PreserveAspect);
                h.Add(image.SliceBorder);
                h.Add(image.SliceScale);
                placeFree &= image.Dissolve <= 0f;
            }
            else if (c is TextBlock text)
            {
                h.Add(text.Text);
                h.Add(text.FontSize);
                h.Add(text.Color);
                h.Add(text.Alignment);
                h.Add(text.Font);
                h.Add(text.Shadow);
                h.Add(text.Wrap);
                h.Add(text.ShrinkToFit);
                h.Add(text.OneLineFirst);
                // A label sharing its size with others changes when one of them does.
                h.Add(text.GetLayout().FontSize);
                if (text is RichLabel rich)
                {
                    foreach (KeyValuePair<string, Color> linkColor in rich.LinkColorOverrides)
                    {
                        h.Add(linkColor.Key);
                        h.Add(linkColor.Value);
                    }
                }
            }
        }
        return placeFree;
    }

    /// <summary>The fill amounts of the item's pictures.</summary>
    private static int FillAmounts(Element e)
    {
        var h = new HashCode();
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Image { Enabled: true } image)
            {
                h.Add(image.FillAmount);
            }
        }
        return h.ToHashCode();
    }

    /// <summary>The fills of the item's pictures as the window shows them (see <see cref="FillLook"/>).</summary>
    private static int FillLooks(Element e, Vector2 size, Matrix3x2 toScreen)
    {
        var h = new HashCode();
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Image { Enabled: true } image)
            {
                h.Add(FillLook(image, size, toScreen));
            }
        }
        return h.ToHashCode();
    }

    /// <summary>
    /// The fill as the window shows it. The rasteriser covers a pixel when its centre lies inside, so the cut
    /// edge of a fill standing square to the window changes nothing until it passes a pixel's centre: its
    /// place in half pixels stands for the amount, and a bar draining over seconds is drawn again a few
    /// times a second instead of every frame. A turned fill gives its exact amount.
    /// </summary>
    private static float FillLook(Image image, Vector2 size, Matrix3x2 toScreen)
    {
        if (ImageGeometry.FillEdge(image, size) is not { } edge)
        {
            return float.PositiveInfinity;
        }
        if (image.Fill == FillMethod.Horizontal && toScreen.M21 == 0)
        {
            return MathF.Floor(2 * (edge * toScreen.M11 + toScreen.M31));
        }
        if (image.Fill == FillMethod.Vertical && toScreen.M12 == 0)
        {
            return MathF.Floor(2 * (edge * toScreen.M22 + toScreen.M32));
        }
        return image.FillAmount;
    }

    private readonly record struct Placement(Matrix3x2 World, Vector2 Size, float Alpha, Rect? Clip, Rect? ChildClip);
}
