/*
 * Builds the vector paths that Ink later fills, strokes or clips. Basic outlines are assembled in
 * an SKPathBuilder and detached as an SKPath; petals are drawn along the x axis at the origin and
 * then set in position by Placed. The transforms return new paths and leave their input alone,
 * whereas the boolean helpers fall back to an input path when Skia yields no result. Angles are in
 * degrees and, as y grows downwards, turn clockwise.
 */
using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>Path factories for the shapes the pictures are built from.</summary>
internal static class Shape
{
    public static SKPath Circle(float cx, float cy, float r)
    {
        var path = new SKPathBuilder();
        path.AddCircle(cx, cy, r);
        return path.Detach();
    }

    /// <summary>
    /// The radii are half extents, so rx = 10 gives an oval 20 wide.
    /// </summary>
    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var path = new SKPathBuilder();
        path.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return path.Detach();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry, float degrees) => Turned(Oval(cx, cy, rx, ry), degrees, cx, cy);

    /// <summary>
    /// Skia scales down radii too large for the box, so half the height gives a pill, as the score
    /// bar's fill uses.
    /// </summary>
    public static SKPath Box(float x, float y, float w, float h, float radius = 0f)
    {
        var path = new SKPathBuilder();
        path.AddRoundRect(new SKRect(x, y, x + w, y + h), radius, radius);
        return path.Detach();
    }

    public static SKPath Ring(float cx, float cy, float outer, float inner)
    {
        // Even-odd filling is what leaves the hole: a point inside both circles is crossed twice
        // and stays empty, though both run in the same direction.
        var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        path.AddCircle(cx, cy, outer);
        path.AddCircle(cx, cy, inner);
        return path.Detach();
    }

    /// <summary>A closed polygon through the given x, y pairs.</summary>
    public static SKPath Poly(params float[] xy)
    {
        var path = new SKPathBuilder();
        path.AddPoly(Points(xy), true);
        return path.Detach();
    }

    /// <summary>An open polyline through the given x, y pairs, for strokes.</summary>
    public static SKPath Lines(params float[] xy)
    {
        var path = new SKPathBuilder();
        path.AddPoly(Points(xy), false);
        return path.Detach();
    }

    /// <summary>
    /// The middle pair is a control point that the curve bends towards without reaching: (0, 0),
    /// (10, 20), (20, 0) peaks at y = 10.
    /// </summary>
    public static SKPath Curve(float x0, float y0, float cx, float cy, float x1, float y1)
    {
        var path = new SKPathBuilder();
        path.MoveTo(x0, y0);
        path.QuadTo(cx, cy, x1, y1);
        return path.Detach();
    }

    public static SKPath Arc(float cx, float cy, float r, float startDegrees, float sweepDegrees)
    {
        var path = new SKPathBuilder();
        path.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), startDegrees, sweepDegrees);
        return path.Detach();
    }

    /// <summary>A closed pie slice, angles clockwise from the positive x axis.</summary>
    public static SKPath Wedge(float cx, float cy, float r, float startDegrees, float sweepDegrees)
    {
        var path = new SKPathBuilder();
        path.MoveTo(cx, cy);
        // Passing false joins the arc to the centre with a straight line instead of starting a new
        // contour; Close then adds the other edge.
        path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), startDegrees, sweepDegrees, false);
        path.Close();
        return path.Detach();
    }

    public static SKPath Star(float cx, float cy, int points, float outer, float inner, float rotationDegrees = -90f)
    {
        // Each point needs a tip and a notch, with two floats apiece: five points make ten corners
        // and 20 floats.
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            // Corners are 180 / points degrees apart, 36 for five points; the default start of -90
            // puts the first tip straight up.
            var angle = (rotationDegrees + (i * 180f / points)) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer : inner;
            xy[i * 2] = cx + (r * MathF.Cos(angle));
            xy[(i * 2) + 1] = cy + (r * MathF.Sin(angle));
        }

        return Poly(xy);
    }

    /// <summary>A star whose points and notches are rounded, for soft flowers and cookies.</summary>
    public static SKPath SoftStar(float cx, float cy, int points, float outer, float inner, float rotationDegrees = -90f)
    {
        var path = new SKPathBuilder();
        var step = 180f / points;
        for (var i = 0; i < points; i++)
        {
            // Tips and notches serve only as control points, and the curve passes through the
            // midpoints between them. It therefore stops short of the outer radius: five points
            // with outer 10 and inner 5 reach about 8.5.
            var tip = Polar(cx, cy, outer, rotationDegrees + (i * 2 * step));
            var notch = Polar(cx, cy, inner, rotationDegrees + (((i * 2) + 1) * step));
            var prevNotch = Polar(cx, cy, inner, rotationDegrees + (((i * 2) - 1) * step));
            var start = Mid(prevNotch, tip);
            if (i == 0)
            {
                path.MoveTo(start);
            }

            path.QuadTo(tip, Mid(tip, notch));
            // Ends halfway to the next tip, which is exactly where the next turn's first curve
            // begins, so only the first turn needs a MoveTo.
            path.QuadTo(notch, Mid(notch, Polar(cx, cy, outer, rotationDegrees + (((i * 2) + 2) * step))));
        }

        path.Close();
        return path.Detach();
    }

    /// <summary>An almond-shaped petal from the centre point outwards in the given direction.</summary>
    public static SKPath Petal(float cx, float cy, float length, float width, float degrees, float start = 0f)
    {
        var path = new SKPathBuilder();
        path.MoveTo(start, 0);
        // The tip lies at length from the centre whatever start is. The handles sit at the full
        // width but the curve reaches three quarters of it, so width 4 gives a petal 6 across.
        path.CubicTo(start + (length * 0.3f), -width, start + (length * 0.85f), -width, length, 0);
        path.CubicTo(start + (length * 0.85f), width, start + (length * 0.3f), width, start, 0);
        path.Close();
        return Placed(path, cx, cy, degrees);
    }

    /// <summary>A round-ended petal, widest near its tip, for daisies and blossoms.</summary>
    public static SKPath RoundPetal(float cx, float cy, float length, float width, float degrees, float start = 0f)
    {
        var path = new SKPathBuilder();
        path.MoveTo(start, 0);
        // The last handle shares the tip's x, so both sides meet there vertically and the end is
        // round rather than pointed.
        path.CubicTo(start + (length * 0.2f), -width * 0.9f, length, -width * 1.1f, length, 0);
        path.CubicTo(length, width * 1.1f, start + (length * 0.2f), width * 0.9f, start, 0);
        path.Close();
        return Placed(path, cx, cy, degrees);
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var path = new SKPathBuilder();
        // Starts at the bottom tip and returns to it; with size 20 the tip is 10 below the centre
        // and the notch 5.5 above.
        path.MoveTo(cx, cy + s);
        path.CubicTo(cx - (s * 1.6f), cy - (s * 0.1f), cx - (s * 0.9f), cy - (s * 1.35f), cx, cy - (s * 0.55f));
        path.CubicTo(cx + (s * 0.9f), cy - (s * 1.35f), cx + (s * 1.6f), cy - (s * 0.1f), cx, cy + s);
        path.Close();
        return path.Detach();
    }

    /// <summary>
    /// Skia returns null for data it cannot parse, which is turned into an exception here.
    /// </summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path data: {data}");

    public static SKPath Turned(SKPath path, float degrees, float cx, float cy) =>
        Transformed(path, SKMatrix.CreateRotationDegrees(degrees, cx, cy));

    /// <summary>The path reflected about the vertical line x = axis, for symmetric motifs.</summary>
    public static SKPath Mirrored(SKPath path, float axis) =>
        Transformed(path, new SKMatrix(-1, 0, 2 * axis, 0, 1, 0, 0, 0, 1));

    public static SKPath Moved(SKPath path, float dx, float dy) => Transformed(path, SKMatrix.CreateTranslation(dx, dy));

    public static SKPath Scaled(SKPath path, float factor, float cx, float cy) =>
        Transformed(path, SKMatrix.CreateScale(factor, factor, cx, cy));

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        // The fill type has to be carried over, or a moved or turned Ring would lose its hole.
        using var builder = new SKPathBuilder { FillType = path.FillType };
        builder.AddPath(path, in matrix, SKPathAddMode.Append);
        return builder.Detach();
    }

    public static SKPath Union(params SKPath[] paths)
    {
        // Needs at least one path, as an empty list fails here; a single path is returned as the
        // same instance.
        var result = paths[0];
        foreach (var path in paths.Skip(1))
        {
            // A path whose union fails is left out and the merge goes on with the rest.
            result = result.Op(path, SKPathOp.Union) ?? result;
        }

        return result;
    }

    /// <summary>
    /// If the operation fails, the uncut path itself is returned, so the result can be the same
    /// instance as the input.
    /// </summary>
    public static SKPath Minus(SKPath path, SKPath cut) => path.Op(cut, SKPathOp.Difference) ?? path;

    public static SKPath Within(SKPath path, SKPath bounds) => path.Op(bounds, SKPathOp.Intersect) ?? path;

    /// <summary>The outline a round-capped stroke of the path would cover, as a fillable shape.</summary>
    public static SKPath Thick(SKPath path, float width)
    {
        // Half the width falls on each side of the path: a width of 10 reaches 5 outwards and 5
        // inwards.
        using var paint = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Outline(paint, path);
    }

    /// <summary>The area a paint would cover when drawing the path, with overlaps merged.</summary>
    public static SKPath Outline(SKPaint paint, SKPath path)
    {
        using var builder = new SKPathBuilder();
        paint.GetFillPath(path, builder);
        var outline = builder.Detach();
        // Uniting the outline with itself merges the places where the stroke crosses its own area.
        return outline.Op(outline, SKPathOp.Union) ?? outline;
    }

    public static SKPoint Polar(float cx, float cy, float r, float degrees)
    {
        var angle = degrees * MathF.PI / 180f;
        return new SKPoint(cx + (r * MathF.Cos(angle)), cy + (r * MathF.Sin(angle)));
    }

    private static SKPath Placed(SKPathBuilder path, float cx, float cy, float degrees)
    {
        // Takes over the builder and disposes it, so callers must not use it afterwards.
        using var local = path.Detach();
        path.Dispose();
        // Rotation about the origin comes first, then the move: (10, 0) turned by 90 and placed at
        // (50, 50) lands on (50, 60).
        return Transformed(local, SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
    }

    private static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);

    private static SKPoint[] Points(float[] xy)
    {
        // Integer division drops an unpaired last value, so five floats give two points.
        var points = new SKPoint[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new SKPoint(xy[i * 2], xy[(i * 2) + 1]);
        }

        return points;
    }
}
