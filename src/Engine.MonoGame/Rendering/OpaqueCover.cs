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
    private static void Subtract(XnaRectangle a, XnaRectangle b, List<XnaRectangle> into)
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
