using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// A season's winding path as a dense line of points from below the map's bottom edge to above its top
/// edge; the path is drawn through these points and the level points are placed on them, so every
/// level stands on the drawn path.
/// </summary>
internal sealed class MapPath
{
    private const float Step = 3f;
    private const float CentreX = MapGeometry.Width / 2f;

    /// <summary>Where level 1 and level 50 stand, in canvas rows (y grows downwards), inside the two covered bands' limits.</summary>
    public const float FirstLevelY = MapGeometry.Height - MapGeometry.BottomBand - 16f;
    public const float LastLevelY = MapGeometry.TopBand + 24f;

    private readonly float[] distances;

    /// <param name="amplitude">How far the path swings left and right of the middle, in pixels, on average.</param>
    /// <param name="wavelength">The rows a full left-right-left swing takes.</param>
    /// <param name="phase">Where in its swing the path is at level 1, in radians.</param>
    /// <param name="swell">How much wider and narrower the swings grow along the map, as a share of the amplitude.</param>
    /// <param name="swellPeriod">The rows over which the swings widen and narrow once.</param>
    /// <param name="swellPhase">Where in that widening the path is at level 1, in radians.</param>
    public MapPath(float amplitude, float wavelength, float phase, float swell, float swellPeriod, float swellPhase)
    {
        // The path runs off both edges, so it neither starts nor stops dead.
        var points = new List<SKPoint>();
        for (var y = MapGeometry.Height + 60f; y >= -60f; y -= Step)
        {
            var rows = FirstLevelY - y;
            var swing = amplitude * (1 + (swell * MathF.Sin((rows / swellPeriod * MathF.PI * 2f) + swellPhase)));
            points.Add(new SKPoint(CentreX + (swing * MathF.Sin((rows / wavelength * MathF.PI * 2f) + phase)), y));
        }

        Points = points;
        distances = new float[points.Count];
        for (var i = 1; i < points.Count; i++)
        {
            distances[i] = distances[i - 1] + SKPoint.Distance(points[i], points[i - 1]);
        }

        var first = DistanceAtRow(FirstLevelY);
        var last = DistanceAtRow(LastLevelY);
        Levels = [.. Enumerable.Range(0, MapGeometry.Levels).Select(i => At(first + ((last - first) * i / (MapGeometry.Levels - 1)), out _))];
    }

    /// <summary>The path's line, bottom first.</summary>
    public IReadOnlyList<SKPoint> Points { get; }

    /// <summary>The centres of the level points, level 1 first, evenly spaced along the path.</summary>
    public IReadOnlyList<SKPoint> Levels { get; }

    public SKPath Line()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points], false);
        return builder.Detach();
    }

    /// <summary>The shortest distance from a point to the path's line.</summary>
    public float DistanceTo(SKPoint p)
    {
        var best = float.MaxValue;
        for (var i = 1; i < Points.Count; i++)
        {
            best = MathF.Min(best, SegmentDistance(p, Points[i - 1], Points[i]));
        }

        return best;
    }

    /// <summary>The point a given length along the path from its bottom end, and the path's direction there in degrees.</summary>
    public SKPoint At(float distance, out float degrees)
    {
        var i = Array.BinarySearch(distances, distance);
        i = i >= 0 ? Math.Max(i, 1) : Math.Clamp(~i, 1, Points.Count - 1);
        var a = Points[i - 1];
        var b = Points[i];
        var t = Math.Clamp((distance - distances[i - 1]) / (distances[i] - distances[i - 1]), 0f, 1f);
        degrees = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
        return new SKPoint(a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
    }

    public float Length => distances[^1];

    private float DistanceAtRow(float y)
    {
        var i = Points.ToList().FindIndex(p => p.Y <= y);
        var a = Points[i - 1];
        var b = Points[i];
        return distances[i - 1] + (SKPoint.Distance(a, b) * (a.Y - y) / (a.Y - b.Y));
    }

    private static float SegmentDistance(SKPoint p, SKPoint a, SKPoint b)
    {
        var ab = b - a;
        var t = Math.Clamp((((p.X - a.X) * ab.X) + ((p.Y - a.Y) * ab.Y)) / ((ab.X * ab.X) + (ab.Y * ab.Y)), 0f, 1f);
        return SKPoint.Distance(p, new SKPoint(a.X + (ab.X * t), a.Y + (ab.Y * t)));
    }
}
