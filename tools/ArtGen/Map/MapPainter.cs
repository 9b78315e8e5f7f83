using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Scenes;
using SeasonTiles.Tools.ArtGen.Toolkit;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// Paints one season's whole map on one tall canvas: the ground, the trail, and scenery that keeps clear of
/// the trail, the level points with their stars and mark, and the landmarks already placed. The canvas runs on
/// past the map's own width into <see cref="Sides"/>: the ground, the patches and every scattered thing go on
/// there, each side's drawn clipped to it, so the map itself is painted exactly as without them.
/// </summary>
internal sealed class MapPainter(Ink k, MapPath path)
{
    public const float TrailWidth = 58f;

    /// <summary>The space a level point, its stars above it and the next-level mark take, around its centre.</summary>
    private const float PointHalfWidth = 66f;
    private const float PointAbove = 150f;
    private const float PointBelow = 40f;

    /// <summary>A scattered thing's drawing, its shadow included, stays within this share of its size from its centre.</summary>
    private const float Reach = 0.62f;

    /// <summary>The patches of a side fade out over this many pixels towards the map, where the map's own run on.</summary>
    private const float PatchFade = 220f;

    private readonly List<(float X, float Y, float R)> taken = [];
    private readonly List<(float X, float Y, float R)> sideTaken = [];

    public Ink Ink { get; } = k;

    public MapPath Path { get; } = path;

    public const float W = MapGeometry.Width;
    public const float H = MapGeometry.Height;

    /// <summary>The two bands of scenery beside the map, in the map's own coordinates.</summary>
    public static readonly SKRect[] Sides = [new(-MapGeometry.SideWidth, 0, 0, H), new(W, 0, W + MapGeometry.SideWidth, H)];

    /// <summary>The ground from top to bottom through the given rows and colours, across the sides too.</summary>
    public void Ground(float[] rows, SKColor[] colors) => Ink.FillRows(Box(-MapGeometry.SideWidth, 0, MapGeometry.WideWidth, H), rows, colors);

    /// <summary>Large soft blotches of a colour over the ground, so it does not read as one flat wash.</summary>
    public void Patches(int count, SKColor color, float size, int offset = 0)
    {
        foreach (var (x, y, t) in Scenery.Scatter(count, new SKRect(-60, -60, W + 60, H + 60), offset))
        {
            Patch(x, y, t, color, size);
        }

        for (var side = 0; side < Sides.Length; side++)
        {
            var band = Sides[side];
            var towardsMap = side == 0 ? band.Right : band.Left;
            var away = side == 0 ? band.Left : band.Right;
            Ink.Canvas.Save();
            Ink.Canvas.ClipRect(band);
            Ink.Canvas.SaveLayer(band, null);
            foreach (var (x, y, t) in Scenery.Scatter(count, SKRect.Inflate(band, 60, 60), offset + SideOffset(side)))
            {
                Patch(x, y, t, color, size);
            }

            using var fade = SKShader.CreateLinearGradient(new SKPoint(towardsMap, 0), new SKPoint(towardsMap + ((away - towardsMap) * PatchFade / band.Width), 0),
                [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp);
            using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            Ink.Canvas.DrawRect(band, mask);
            Ink.Canvas.Restore();
            Ink.Canvas.Restore();
        }
    }

    /// <summary>The trail: a soft shadow, a darker edge, the body and a light middle line, then whatever texture the season adds.</summary>
    public void Trail(SKColor edge, SKColor body, SKColor middle, Action<Ink, SKPath>? texture = null)
    {
        var line = Path.Line();
        using (Ink.Place(0, 6))
        {
            Ink.Canvas.Save();
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7f);
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(50, 30, 20).Alpha(0.22f), MaskFilter = blur, Style = SKPaintStyle.Stroke, StrokeWidth = TrailWidth + 8, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            Ink.Canvas.DrawPath(line, paint);
            Ink.Canvas.Restore();
        }

        Ink.Stroke(line, edge, TrailWidth + 8);
        Ink.Stroke(line, body, TrailWidth);
        texture?.Invoke(Ink, line);
        Ink.Stroke(line, middle, TrailWidth * 0.34f);
    }

    /// <summary>Stones, leaves or prints along the trail, every <paramref name="spacing"/> pixels, turned along it.</summary>
    public void AlongTrail(float spacing, Action<Ink, SKPoint, float, int> draw, float start = 0)
    {
        var i = 0;
        for (var d = start; d < Path.Length; d += spacing, i++)
        {
            var at = Path.At(d, out var degrees);
            draw(Ink, at, degrees, i);
        }
    }

    /// <summary>
    /// A landmark by the point of the given level: placed at the nearest clear spot beside it, drawn centred there
    /// at the given size, and kept clear of everything drawn after it.
    /// </summary>
    public void Landmark(int level, float size, Action<Ink, float, float, float> draw, SKColor? clearing = null)
    {
        var p = Path.Levels[level - 1];
        var r = size / 2f;
        (float X, float Y)? best = null;
        var bestDistance = float.MaxValue;
        for (var y = p.Y - 360f; y <= p.Y + 360f; y += 12f)
        {
            for (var x = r; x <= W - r; x += 12f)
            {
                var d = SKPoint.Distance(p, new SKPoint(x, y));
                if (d < bestDistance && y - r > 0 && y + r < H && IsClear(x, y, r))
                {
                    best = (x, y);
                    bestDistance = d;
                }
            }
        }

        var (bx, by) = best ?? throw new InvalidOperationException($"No room for the landmark of level {level}.");
        taken.Add((bx, by, r));
        if (clearing is { } ground)
        {
            Ink.Haze(Oval(bx, by + (r * 0.35f), r * 1.05f, r * 0.7f), ground, r * 0.18f);
        }

        Ink.Haze(Oval(bx, by + (r * 0.8f), r * 0.85f, r * 0.22f), new SKColor(50, 30, 20).Alpha(0.22f), r * 0.12f);
        draw(Ink, bx, by, size);
    }

    /// <summary>A tile motif as a landmark or ornament, with a soft shadow under it.</summary>
    public static Action<Ink, float, float, float> Motif(Motif motif, float degrees = 0) =>
        (k, x, y, size) => MapScenery.Motif(k, motif, x, y, size, degrees);

    /// <summary>
    /// Scenery scattered evenly over the map wherever it keeps clear of the trail, the points, the landmarks and
    /// the scenery scattered before it (so the biggest things go first), and as densely over each side, clear of
    /// the map's edge; drawn from the top down. The draw gets the centre, size and a number 0..1.
    /// </summary>
    public void Scatter(int count, float minSize, float maxSize, Action<Ink, float, float, float, float> draw, int offset = 0, float margin = 0)
    {
        var placed = new List<(float X, float Y, float Size, float T, int Side)>();
        foreach (var (x, y, t) in Scenery.Scatter(count, new SKRect(margin, margin, W - margin, H - margin), offset))
        {
            var size = minSize + ((maxSize - minSize) * t);
            if (IsClear(x, y, size / 2f))
            {
                placed.Add((x, y, size, t, -1));
                taken.Add((x, y, size * 0.42f));
            }
        }

        for (var side = 0; side < Sides.Length; side++)
        {
            var band = Sides[side];
            foreach (var (x, y, t) in Scenery.Scatter(count, new SKRect(band.Left, margin, band.Right, H - margin), offset + SideOffset(side)))
            {
                var size = minSize + ((maxSize - minSize) * t);
                var reach = size * Reach;
                var offMap = side == 0 ? x + reach <= 0 : x - reach >= W;
                if (offMap && IsClear(x, y, size / 2f) && IsClearOf(sideTaken, x, y, size / 2f))
                {
                    placed.Add((x, y, size, t, side));
                    sideTaken.Add((x, y, size * 0.42f));
                }
            }
        }

        foreach (var (x, y, size, t, side) in placed.OrderBy(p => p.Y))
        {
            if (side < 0)
            {
                draw(Ink, x, y, size, t);
                continue;
            }

            Ink.Canvas.Save();
            Ink.Canvas.ClipRect(Sides[side]);
            draw(Ink, x, y, size, t);
            Ink.Canvas.Restore();
        }
    }

    /// <summary>Whether a round thing of radius r at (x, y) stays off the trail, the points and the landmarks.</summary>
    public bool IsClear(float x, float y, float r)
    {
        foreach (var p in Path.Levels)
        {
            if (x + r > p.X - PointHalfWidth && x - r < p.X + PointHalfWidth && y + r > p.Y - PointAbove && y - r < p.Y + PointBelow)
            {
                return false;
            }
        }

        return IsClearOf(taken, x, y, r) && Path.DistanceTo(new SKPoint(x, y)) > (TrailWidth / 2f) + 6f + r;
    }

    private static bool IsClearOf(List<(float X, float Y, float R)> things, float x, float y, float r)
    {
        foreach (var (tx, ty, tr) in things)
        {
            if (SKPoint.Distance(new SKPoint(x, y), new SKPoint(tx, ty)) < r + tr)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where a side's scatter starts in the sequence, so the two sides and the map do not repeat one pattern.</summary>
    private static int SideOffset(int side) => 500 * (side + 1);

    private void Patch(float x, float y, float t, SKColor color, float size) =>
        Ink.Haze(Oval(x, y, size * (0.7f + (t * 0.6f)), size * (0.45f + (t * 0.3f))), color, size * 0.25f);
}
