using System.Numerics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.Ui;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Leaves out of a draw list the pictures wholly hidden under opaque pictures drawn after them, such as
/// the map's backdrop under its strips: under a software rasteriser every layer of pixels costs. A picture
/// hides what lies under the whole window pixels it covers when it is known to be opaque (decoded once),
/// drawn square to the window, whole and at full opacity.
/// </summary>
internal sealed class OpaqueCover
{
    /// <summary>Pieces a visible area may be cut into before it is taken as shown, which bounds the work per item.</summary>
    private const int MostPieces = 32;

    private readonly List<XnaRectangle> covers = new();
    private readonly List<XnaRectangle> left = new();
    private readonly List<XnaRectangle> cut = new();

    public void LeaveOutHidden(List<DrawItem> items, XnaRectangle window, float scale, int targetHeight)
    {
        covers.Clear();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            DrawItem item = items[i];
            XnaRectangle shown = XnaRectangle.Intersect(item.Bounds, window);
            if (!item.HasText && covers.Count > 0 && IsCovered(shown))
            {
                items.RemoveAt(i);
                continue;
            }
            if (OpaqueRectangle(item, scale, targetHeight) is { } opaque)
            {
                XnaRectangle within = XnaRectangle.Intersect(opaque, window);
                if (within.Width > 0 && within.Height > 0)
                {
                    covers.Add(within);
                }
            }
        }
    }

    private bool IsCovered(XnaRectangle area)
    {
        left.Clear();
        if (area.Width > 0 && area.Height > 0)
        {
            left.Add(area);
        }
        foreach (XnaRectangle cover in covers)
        {
            cut.Clear();
            foreach (XnaRectangle piece in left)
            {
                Subtract(piece, cover, cut);
            }
            left.Clear();
            left.AddRange(cut);
            if (left.Count == 0)
            {
                return true;
            }
            if (left.Count > MostPieces)
            {
                return false;
            }
        }
        return left.Count == 0;
    }

    /// <summary>What is left of a rectangle outside another, as up to four rectangles.</summary>
    internal static void Subtract(XnaRectangle a, XnaRectangle b, List<XnaRectangle> into)
    {
        XnaRectangle overlap = XnaRectangle.Intersect(a, b);
        if (overlap.Width <= 0 || overlap.Height <= 0)
        {
            into.Add(a);
            return;
        }
        if (overlap.Top > a.Top)
        {
            into.Add(new XnaRectangle(a.Left, a.Top, a.Width, overlap.Top - a.Top));
        }
        if (overlap.Bottom < a.Bottom)
        {
            into.Add(new XnaRectangle(a.Left, overlap.Bottom, a.Width, a.Bottom - overlap.Bottom));
        }
        if (overlap.Left > a.Left)
        {
            into.Add(new XnaRectangle(a.Left, overlap.Top, overlap.Left - a.Left, overlap.Height));
        }
        if (overlap.Right < a.Right)
        {
            into.Add(new XnaRectangle(overlap.Right, overlap.Top, a.Right - overlap.Right, overlap.Height));
        }
    }

    /// <summary>The whole window pixels an item's picture paints over completely, or null when it may let anything through.</summary>
    private static XnaRectangle? OpaqueRectangle(DrawItem item, float scale, int targetHeight)
    {
        if (item.Alpha < 1 || item.World.M12 != 0 || item.World.M21 != 0 || !IsOpaqueWhole(item.Element))
        {
            return null;
        }
        Vector2 size = item.Element.Size;
        Matrix3x2 canvasToScreen = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(0, targetHeight);
        Matrix3x2 toScreen = item.World * canvasToScreen;
        Vector2 a = Vector2.Transform(Vector2.Zero, toScreen);
        Vector2 b = Vector2.Transform(size, toScreen);
        var filled = Filled(Vector2.Min(a, b), Vector2.Max(a, b));
        return ClipPixels(item.Clip, scale, targetHeight) is { } clip ? XnaRectangle.Intersect(filled, clip) : filled;
    }

    /// <summary>
    /// Adds the whole window pixels an item's picture paints over completely: its rectangle when it is opaque, the
    /// rectangles of its opaque inside otherwise (a panel's, nine-sliced or not), kept a few pixels in from their edges.
    /// </summary>
    internal static void AddCores(DrawItem item, float scale, int targetHeight, List<XnaRectangle> into, List<LocalQuad> quads)
    {
        if (OpaqueRectangle(item, scale, targetHeight) is { } whole)
        {
            into.Add(whole);
            return;
        }
        if (item.Alpha < 1 || item.World.M12 != 0 || item.World.M21 != 0 || item.HasText || CoredImage(item.Element) is not ({ } image, { } core))
        {
            return;
        }
        ImageGeometry.Build(image, quads);
        Matrix3x2 toScreen = item.World * Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(0, targetHeight);
        foreach (ShareRectangle share in (ReadOnlySpan<ShareRectangle>)[core.Wide, core.Tall])
        {
            if (Local(share, quads) is not ({ } min, { } max))
            {
                continue;
            }
            Vector2 a = Vector2.Transform(min, toScreen);
            Vector2 b = Vector2.Transform(max, toScreen);
            var margin = new Vector2(FrameDamage.Margin);
            XnaRectangle inside = Inner(Vector2.Min(a, b) + margin, Vector2.Max(a, b) - margin);
            if (inside.Width > 0 && inside.Height > 0)
            {
                into.Add(inside);
            }
        }
    }

    /// <summary>The element's one picture when it has an opaque inside and is drawn whole, at full strength, undissolved.</summary>
    private static (Image? Image, OpaqueCore? Core) CoredImage(Element e)
    {
        (Image?, OpaqueCore?) found = (null, null);
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Image { Enabled: true } image)
            {
                continue;
            }
            if (found.Item1 is not null || image.Sprite?.Handle is not SpriteTexture { Core: { } core }
                || image.Color.A < 1 || image.Fill != FillMethod.None || image.Dissolve != 0)
            {
                return (null, null);
            }
            found = (image, core);
        }
        return found;
    }

    /// <summary>Where a share of the picture lies in the element's space, through the quads that draw it.</summary>
    private static (Vector2? Min, Vector2? Max) Local(ShareRectangle share, List<LocalQuad> quads)
    {
        if (share.IsEmpty)
        {
            return (null, null);
        }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (LocalQuad q in quads)
        {
            if (Along(share.Left, share.Right, q.U0, q.U1, q.X0, q.X1) is not (float x0, float x1)
                || Along(share.Top, share.Bottom, q.V0, q.V1, q.Y0, q.Y1) is not (float y0, float y1))
            {
                continue;
            }
            min = Vector2.Min(min, new Vector2(MathF.Min(x0, x1), MathF.Min(y0, y1)));
            max = Vector2.Max(max, new Vector2(MathF.Max(x0, x1), MathF.Max(y0, y1)));
        }
        return min.X <= max.X ? (min, max) : (null, null);
    }

    /// <summary>The part of [from, to) in picture shares that a quad side from t0 to t1 draws, placed along it; null when none.</summary>
    private static (float, float)? Along(float from, float to, float t0, float t1, float p0, float p1)
    {
        if (t0 == t1)
        {
            return null;
        }
        float low = MathF.Max(from, MathF.Min(t0, t1));
        float high = MathF.Min(to, MathF.Max(t0, t1));
        if (high <= low)
        {
            return null;
        }
        float Place(float t) => p0 + (t - t0) / (t1 - t0) * (p1 - p0);
        return (Place(low), Place(high));
    }

    private static bool IsOpaqueWhole(Element e)
    {
        IReadOnlyList<Component> components = e.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Image { Enabled: true, Sprite.Handle: SpriteTexture { IsOpaque: true } } image
                && image.Color.A >= 1 && image.Fill == FillMethod.None && image.Dissolve == 0 && !image.PreserveAspect && !image.IsSliced)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A clip in canvas units as the window pixels wholly inside it.</summary>
    private static XnaRectangle? ClipPixels(Rect? clip, float scale, int targetHeight)
    {
        if (clip is not { } c)
        {
            return null;
        }
        return Inner(new Vector2(c.X * scale, targetHeight - c.YMax * scale), new Vector2(c.XMax * scale, targetHeight - c.Y * scale));
    }

    /// <summary>
    /// The pixels a quad fills: those whose centres lie inside, as the rasteriser decides. Two pictures meeting
    /// at a fraction of a pixel share that pixel's row between them, leaving no seam.
    /// </summary>
    private static XnaRectangle Filled(Vector2 min, Vector2 max) => Inner(min - new Vector2(0.5f), max - new Vector2(0.5f), ceilingEnd: true);

    private static XnaRectangle Inner(Vector2 min, Vector2 max, bool ceilingEnd = false)
    {
        const float Limit = 1_000_000;
        min = Vector2.Clamp(min, new Vector2(-Limit), new Vector2(Limit));
        max = Vector2.Clamp(max, new Vector2(-Limit), new Vector2(Limit));
        int x0 = (int)MathF.Ceiling(min.X);
        int y0 = (int)MathF.Ceiling(min.Y);
        int x1 = (int)(ceilingEnd ? MathF.Ceiling(max.X) : MathF.Floor(max.X));
        int y1 = (int)(ceilingEnd ? MathF.Ceiling(max.Y) : MathF.Floor(max.Y));
        return new XnaRectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
