using System.Numerics;
using System.Runtime.CompilerServices;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// What a frame shows: every active element with an enabled image or text, in drawing order,
/// with its placement, inherited opacity and clip, and a signature of all of it. Two frames
/// with the same signature look the same, so the second need not be drawn.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = new();
    private readonly List<Element> order = new();
    private readonly Dictionary<Element, Placement> placements = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyList<DrawItem> Items => items;

    public int Signature { get; private set; }

    public void Build(World world, int targetWidth, int targetHeight)
    {
        items.Clear();
        placements.Clear();
        var signature = new HashCode();
        signature.Add(targetWidth);
        signature.Add(targetHeight);
        signature.Add(world.Scale);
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
            items.Add(item);
            AddToSignature(ref signature, item);
        }
        Signature = signature.ToHashCode();
    }

    private Placement Place(World world, Element e)
    {
        if (ReferenceEquals(e, world.Root) || e.Parent is null || !placements.TryGetValue(e.Parent, out Placement parent))
        {
            return new Placement(e.WorldMatrix, Group.EffectiveAlpha(e), null, ChildClip(e, null));
        }
        Matrix3x2 matrix = e.LocalMatrix * parent.World;
        float alpha = parent.Alpha * OwnAlpha(e);
        return new Placement(matrix, alpha, parent.ChildClip, ChildClip(e, parent.ChildClip));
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

    private static void AddToSignature(ref HashCode h, DrawItem item)
    {
        h.Add(RuntimeHelpers.GetHashCode(item.Element));
        h.Add(item.World);
        h.Add(item.Alpha);
        h.Add(item.Clip);
        h.Add(item.Element.Size);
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
                h.Add(image.FillAmount);
                h.Add(image.Dissolve);
                h.Add(image.Grayscale);
                h.Add(image.PreserveAspect);
                h.Add(image.SliceBorder);
                h.Add(image.SliceScale);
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
    }

    private readonly record struct Placement(Matrix3x2 World, float Alpha, Rect? Clip, Rect? ChildClip);
}
