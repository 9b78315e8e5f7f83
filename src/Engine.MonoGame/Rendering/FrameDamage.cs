using SeasonTiles.Engine.Core;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Finds the parts of the window whose picture changed since the last drawn frame, so only they
/// are drawn again: under a software rasteriser a frame costs what its pixels cost. An element that
/// changed its look, came or went damages its old and its new rectangle. Text may run past its
/// rectangle: it damages what its glyphs cover as well, when it can be told (else the whole picture).
/// Elements that changed their drawing order change the picture where they overlap: that makes the
/// whole picture damaged. Where the kept picture's pixels can be moved, a clipped area whose content moved
/// by whole pixels (a scrolled map) is moved instead of drawn, and only the band it uncovers is drawn again.
/// </summary>
public sealed class FrameDamage
{
    /// <summary>More separate regions than this are drawn as the one rectangle around them.</summary>
    public const int MaxRegions = 24;

    /// <summary>Regions covering more of the window than this are not worth the scissoring: the whole is drawn.</summary>
    public const float WholeShare = 0.6f;

    /// <summary>Pixels added around a rectangle for the filtering that reaches past its edge.</summary>
    public const int Margin = 2;

    /// <summary>A bar over the moving area is kept out of the move when it lies within this share of the area from its top or bottom (1 / it).</summary>
    private const int EndShare = 4;

    /// <summary>A move copied in more bands than this, each as tall as the move, costs more than drawing it.</summary>
    public const int MostMoveBands = 256;

    /// <summary>How far from whole pixels a move may be and still draw the same pixels moved (rasterisers place to 1/256 pixel).</summary>
    private const float MostMoveError = 0.01f;

    private readonly List<DrawItem> previous = new();
    private readonly Dictionary<Element, int> previousIndex = new(ReferenceEqualityComparer.Instance);
    private readonly List<bool> seen = new();
    private readonly List<int> partners = new();
    private readonly List<XnaRectangle> regions = new();
    private readonly List<XnaRectangle> cores = new();
    private readonly List<LocalQuad> quads = new();
    private List<XnaRectangle> pieces = new();
    private List<XnaRectangle> cut = new();
    private readonly Func<DrawItem, XnaRectangle?>? textInk;
    private Dictionary<Element, (int Look, XnaRectangle Bounds, XnaRectangle Ink)> inks = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Element, (int Look, XnaRectangle Bounds, XnaRectangle Ink)> keptInks = new(ReferenceEqualityComparer.Instance);
    private (int Width, int Height) previousSize;
    private bool hasPrevious;

    /// <param name="textInk">The window pixels an item's texts would cover if drawn now; null when that cannot be told yet.</param>
    public FrameDamage(Func<DrawItem, XnaRectangle?>? textInk = null)
    {
        this.textInk = textInk;
    }

    /// <summary>When false, <see cref="Regions"/> says what to draw again (nothing when empty).</summary>
    public bool Whole { get; private set; } = true;

    public IReadOnlyList<XnaRectangle> Regions => regions;

    /// <summary>When set, the kept picture is to be moved so before <see cref="Regions"/> are drawn again.</summary>
    public ScrollMove? Scroll { get; private set; }

    /// <summary>The next comparison finds the whole picture damaged (a new target, an uncovered window).</summary>
    public void Forget() => hasPrevious = false;

    /// <summary>Compares <paramref name="current"/> with the list last given to <see cref="Remember"/>.</summary>
    /// <param name="scrollScale">The window pixels per canvas unit, given when the kept picture's pixels can be moved; null finds no <see cref="Scroll"/>.</param>
    public void Compare(IReadOnlyList<DrawItem> current, int width, int height, float? scrollScale = null)
    {
        regions.Clear();
        Scroll = null;
        bool comparable = hasPrevious && previousSize == (width, height) && PairWithPrevious(current);
        Whole = !comparable || !FindRegions(current, width, height) || TooLarge(width, height);
        if (Whole && comparable && scrollScale is { } scale)
        {
            regions.Clear();
            Whole = !FindScroll(current, width, height, scale) || TooLarge(width, height);
        }
        if (Whole)
        {
            regions.Clear();
            Scroll = null;
        }
    }

    private bool TooLarge(int width, int height)
    {
        long area = 0;
        foreach (XnaRectangle r in regions)
        {
            area += (long)r.Width * r.Height;
        }
        return area > WholeShare * width * height;
    }

    /// <summary>The list just drawn, which the next frame is compared with.</summary>
    public void Remember(IReadOnlyList<DrawItem> drawn, int width, int height)
    {
        previous.Clear();
        previousIndex.Clear();
        for (int i = 0; i < drawn.Count; i++)
        {
            previous.Add(drawn[i]);
            previousIndex[drawn[i].Element] = i;
        }
        previousSize = (width, height);
        hasPrevious = true;
        // Each text drawn keeps what it covers, for the frame in which it changes or goes.
        keptInks.Clear();
        foreach (DrawItem item in drawn)
        {
            if (item.HasText && Ink(item) is { } ink)
            {
                keptInks[item.Element] = (item.Look, item.Bounds, ink);
            }
        }
        (inks, keptInks) = (keptInks, inks);
    }

    /// <summary>
    /// The window pixels an item of the list last compared may draw on: its rectangle, and what its texts cover;
    /// null when that cannot be told.
    /// </summary>
    public XnaRectangle? Reach(DrawItem item) =>
        !item.HasText ? item.Bounds
        : Ink(item) is { } ink ? (ink.IsEmpty ? item.Bounds : XnaRectangle.Union(item.Bounds, ink))
        : null;

    /// <summary>
    /// Pairs each item of <paramref name="current"/> with the one its element drew last time (<see cref="partners"/>,
    /// -1 for a new one) and marks the earlier items so paired (<see cref="seen"/>).
    /// </summary>
    /// <returns>False when the paired items were drawn in another order: only the whole picture will do.</returns>
    private bool PairWithPrevious(IReadOnlyList<DrawItem> current)
    {
        seen.Clear();
        for (int i = 0; i < previous.Count; i++)
        {
            seen.Add(false);
        }
        partners.Clear();
        int lastIndex = -1;
        foreach (DrawItem item in current)
        {
            if (!previousIndex.TryGetValue(item.Element, out int j))
            {
                partners.Add(-1);
                continue;
            }
            if (j < lastIndex)
            {
                return false;
            }
            lastIndex = j;
            seen[j] = true;
            partners.Add(j);
        }
        return true;
    }

    /// <returns>False when only the whole picture will do.</returns>
    private bool FindRegions(IReadOnlyList<DrawItem> current, int width, int height)
    {
        for (int i = 0; i < current.Count; i++)
        {
            DrawItem item = current[i];
            int j = partners[i];
            if (j < 0)
            {
                if (!AddCovered(item, width, height))
                {
                    return false;
                }
                continue;
            }
            DrawItem old = previous[j];
            if (old.Look == item.Look && old.Bounds == item.Bounds)
            {
                continue;
            }
            if (!AddCovered(old, width, height) || !AddCovered(item, width, height))
            {
                return false;
            }
        }
        for (int j = 0; j < previous.Count; j++)
        {
            if (!seen[j] && !AddCovered(previous[j], width, height))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Finds the clipped area whose items all moved by the same whole pixels, up or down, looking as before: its kept
    /// pixels are moved, and drawn again are the band the move uncovers and, as in <see cref="FindRegions"/>, what
    /// changed. Pixels of other items inside the area moved with it: they are drawn again where they were and went.
    /// </summary>
    /// <returns>False when no such area is found, or only the whole picture will do.</returns>
    private bool FindScroll(IReadOnlyList<DrawItem> current, int width, int height, float scale)
    {
        if (FindMove(current, scale) is not ({ } clip, int dy))
        {
            return false;
        }
        XnaRectangle area = LeaveOutCoveredEnds(current, ElementRenderer.ToScissor(clip, scale, width, height), clip, dy, scale, height);
        // The move is copied in bands no taller than itself: past so many, a small move is drawn instead.
        if (area.Height <= Math.Abs(dy) || area.Width <= 0 || (area.Height - 1) / Math.Abs(dy) >= MostMoveBands)
        {
            return false;
        }
        var move = new ScrollMove(area, dy);
        Scroll = move;
        // The band is no picture's, filtered past its edge: it needs no margin.
        Merge(move.Uncovered);
        for (int i = 0; i < current.Count; i++)
        {
            DrawItem item = current[i];
            int j = partners[i];
            if (j < 0)
            {
                if (!AddCovered(item, width, height))
                {
                    return false;
                }
                continue;
            }
            DrawItem old = previous[j];
            if (item.Clip == clip && MovedBy(old, item, scale) == dy)
            {
                continue;
            }
            bool unchanged = old.Look == item.Look && old.Bounds == item.Bounds;
            if (!AddMovedPixels(old, move, unchanged, width, height) || (!unchanged && !AddCovered(item, width, height)))
            {
                return false;
            }
        }
        for (int j = 0; j < previous.Count; j++)
        {
            if (!seen[j] && !AddMovedPixels(previous[j], move, unchanged: false, width, height))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// The area to move without its rows at the top and bottom that a still picture drawn over everything that
    /// moves covers for most of the width (a header, a footer): those stay as they are, and what the move changed
    /// beside its opaque inside is drawn again.
    /// </summary>
    private XnaRectangle LeaveOutCoveredEnds(IReadOnlyList<DrawItem> current, XnaRectangle area, Rect clip, int dy, float scale, int height)
    {
        int lastMoving = -1;
        for (int i = 0; i < current.Count; i++)
        {
            if (current[i].Clip == clip && previousIndex.TryGetValue(current[i].Element, out int j) && MovedBy(previous[j], current[i], scale) == dy)
            {
                lastMoving = i;
            }
        }
        cores.Clear();
        for (int i = lastMoving + 1; i < current.Count; i++)
        {
            DrawItem item = current[i];
            if (previousIndex.TryGetValue(item.Element, out int j) && previous[j].Look == item.Look && previous[j].Bounds == item.Bounds)
            {
                OpaqueCover.AddCores(item, scale, height, cores, quads);
            }
        }
        // A bar near an end, drawn over the moving content, keeps the rows it covers from the end to its own far side.
        int top = area.Top;
        int bottom = area.Bottom;
        int nearEnd = area.Height / EndShare;
        foreach (XnaRectangle core in cores)
        {
            if (core.Width * 2 < area.Width || !core.Intersects(area))
            {
                continue;
            }
            if (core.Top <= area.Top + nearEnd)
            {
                top = Math.Max(top, core.Bottom);
            }
            if (core.Bottom >= area.Bottom - nearEnd)
            {
                bottom = Math.Min(bottom, core.Top);
            }
        }
        if (top >= bottom)
        {
            return XnaRectangle.Empty;
        }
        AddUncovered(new XnaRectangle(area.X, area.Top, area.Width, top - area.Top));
        AddUncovered(new XnaRectangle(area.X, bottom, area.Width, area.Bottom - bottom));
        return new XnaRectangle(area.X, top, area.Width, bottom - top);
    }

    /// <summary>Adds what of a rectangle no opaque inside found covers.</summary>
    private void AddUncovered(XnaRectangle band)
    {
        pieces.Clear();
        if (band.Width > 0 && band.Height > 0)
        {
            pieces.Add(band);
        }
        foreach (XnaRectangle core in cores)
        {
            cut.Clear();
            foreach (XnaRectangle piece in pieces)
            {
                OpaqueCover.Subtract(piece, core, cut);
            }
            (pieces, cut) = (cut, pieces);
        }
        foreach (XnaRectangle piece in pieces)
        {
            Merge(piece);
        }
    }

    /// <summary>The clip and move of the first item kept from the last frame that moved by whole pixels under a clip.</summary>
    private (Rect? Clip, int Dy) FindMove(IReadOnlyList<DrawItem> current, float scale)
    {
        foreach (DrawItem item in current)
        {
            if (item.Clip is not null && previousIndex.TryGetValue(item.Element, out int j)
                && previous[j].Clip == item.Clip && MovedBy(previous[j], item, scale) is int dy and not 0)
            {
                return (item.Clip, dy);
            }
        }
        return (null, 0);
    }

    /// <summary>The whole window pixels the item moved down by, looking as before; null when it changed otherwise or moved by part of a pixel.</summary>
    private static int? MovedBy(DrawItem old, DrawItem now, float scale)
    {
        if (old.Shape is not { } shape || now.Shape != shape || old.Bounds.Size != now.Bounds.Size || old.Bounds.X != now.Bounds.X)
        {
            return null;
        }
        // The canvas runs upwards; a move within a hundredth of whole pixels draws the same pixels.
        float moved = (old.World.M32 - now.World.M32) * scale;
        int dy = (int)MathF.Round(moved);
        return MathF.Abs(moved - dy) <= MostMoveError && now.Bounds.Y - old.Bounds.Y == dy ? dy : null;
    }

    /// <summary>
    /// An item's pixels as the last frame drew them (of an unchanged one, only those the move took), and where the
    /// move took those inside the area.
    /// </summary>
    private bool AddMovedPixels(DrawItem old, ScrollMove move, bool unchanged, int width, int height)
    {
        if (Covered(old) is not { } covered)
        {
            return false;
        }
        XnaRectangle inside = XnaRectangle.Intersect(covered, move.Area);
        Add(unchanged ? inside : covered, width, height);
        if (!inside.IsEmpty)
        {
            inside.Offset(0, move.Dy);
            Add(XnaRectangle.Intersect(inside, move.Area), width, height);
        }
        return true;
    }

    /// <summary>What the item's rectangle and texts cover; null when that cannot be told.</summary>
    private XnaRectangle? Covered(DrawItem item)
    {
        if (!item.HasText)
        {
            return item.Bounds;
        }
        return Ink(item) is { } ink ? (ink.IsEmpty ? item.Bounds : XnaRectangle.Union(item.Bounds, ink)) : null;
    }

    /// <returns>False when what the item covers cannot be told.</returns>
    private bool AddCovered(DrawItem item, int width, int height)
    {
        if (!item.HasText)
        {
            Add(item.Bounds, width, height);
            return true;
        }
        if (Ink(item) is not { } ink)
        {
            return false;
        }
        Add(item.Bounds, width, height);
        Add(ink, width, height);
        return true;
    }

    /// <summary>What the item's texts cover: kept from when it was drawn, or measured now for an item not drawn yet.</summary>
    private XnaRectangle? Ink(DrawItem item)
    {
        if (inks.TryGetValue(item.Element, out var kept) && kept.Look == item.Look && kept.Bounds == item.Bounds)
        {
            return kept.Ink;
        }
        if (textInk?.Invoke(item) is not { } ink)
        {
            return null;
        }
        inks[item.Element] = (item.Look, item.Bounds, ink);
        return ink;
    }

    private void Add(XnaRectangle bounds, int width, int height)
    {
        int x0 = Math.Clamp(bounds.Left - Margin, 0, width);
        int y0 = Math.Clamp(bounds.Top - Margin, 0, height);
        int x1 = Math.Clamp(bounds.Right + Margin, 0, width);
        int y1 = Math.Clamp(bounds.Bottom + Margin, 0, height);
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }
        Merge(new XnaRectangle(x0, y0, x1 - x0, y1 - y0));
    }

    private void Merge(XnaRectangle added)
    {
        // Regions never overlap, so no pixel is drawn twice in one frame.
        for (int i = regions.Count - 1; i >= 0; i--)
        {
            if (regions[i].Intersects(added))
            {
                added = XnaRectangle.Union(added, regions[i]);
                regions.RemoveAt(i);
                i = regions.Count;
            }
        }
        regions.Add(added);
        if (regions.Count > MaxRegions)
        {
            XnaRectangle all = regions[0];
            foreach (XnaRectangle r in regions)
            {
                all = XnaRectangle.Union(all, r);
            }
            regions.Clear();
            regions.Add(all);
        }
    }
}
