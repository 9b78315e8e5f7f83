using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Motifs;
using SeasonTiles.Tools.ArtGen.Toolkit;
using SeasonTiles.Tools.ArtGen.Ui;
using static SeasonTiles.Tools.ArtGen.Toolkit.Shape;

namespace SeasonTiles.Tools.ArtGen.Scenes;

/// <summary>
/// The landscape vocabulary of the backdrops and decorations: skies, rolling ridges, tapered branches,
/// soft clouds and evenly scattered points (a fixed low-discrepancy sequence, so no randomness).
/// </summary>
internal static class Scenery
{
    public const float Width = SceneFamily.BackgroundWidth;
    public const float Height = SceneFamily.BackgroundHeight;

    /// <summary>The whole backdrop filled top to bottom through the given rows and colours.</summary>
    public static void Sky(Ink k, float[] rows, SKColor[] colors) => k.FillRows(Box(0, 0, Width, Height), rows, colors);

    /// <summary>A soft sun: a wide glow and a bright disc with a blurred rim.</summary>
    public static void Sun(Ink k, float x, float y, float radius, SKColor glow, SKColor disc)
    {
        k.Haze(Circle(x, y, radius * 2.6f), glow.Alpha(0.45f), radius * 0.9f);
        k.Haze(Circle(x, y, radius), disc, radius * 0.08f);
    }

    /// <summary>The top line of a rolling ridge across the given width, from two gentle waves.</summary>
    public static SKPath RidgeLine(float baseY, float amplitude, float waves, float phase, float width = Width)
    {
        var xy = new List<float>();
        for (var x = -20f; x <= width + 20; x += 10)
        {
            xy.Add(x);
            xy.Add(RidgeY(x, baseY, amplitude, waves, phase, width));
        }

        return Lines([.. xy]);
    }

    public static float RidgeY(float x, float baseY, float amplitude, float waves, float phase, float width = Width)
    {
        var t = x / width * MathF.PI * 2;
        return baseY + (amplitude * ((0.65f * MathF.Sin((t * waves) + phase)) + (0.35f * MathF.Sin((t * waves * 2.3f) + (phase * 1.7f)))));
    }

    /// <summary>The ground below a ridge line, down to the bottom of the picture.</summary>
    public static SKPath Ridge(float baseY, float amplitude, float waves, float phase, float width = Width, float bottom = Height)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(RidgeLine(baseY, amplitude, waves, phase, width));
        builder.LineTo(width + 20, bottom + 20);
        builder.LineTo(-20, bottom + 20);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A rolling hill: lighter along its crest, darker below, with a soft lit rim.</summary>
    public static void Hill(Ink k, float baseY, float amplitude, float waves, float phase, SKColor top, SKColor bottom, float depth = 260)
    {
        k.FillRows(Ridge(baseY, amplitude, waves, phase), [baseY - amplitude, baseY + depth], [top, bottom]);
        k.Stroke(RidgeLine(baseY + 3, amplitude, waves, phase), top.Lighter(0.3f).Alpha(0.55f), 5f);
    }

    /// <summary>Evenly spread points in a box, with a third number in 0..1 to vary size, turn or colour.</summary>
    public static IEnumerable<(float X, float Y, float T)> Scatter(int count, SKRect area, int offset = 0)
    {
        const float a1 = 0.7548777f, a2 = 0.5698403f, a3 = 0.6180340f;
        for (var i = 1 + offset; i <= count + offset; i++)
        {
            yield return (area.Left + (Frac(0.5f + (a1 * i)) * area.Width), area.Top + (Frac(0.5f + (a2 * i)) * area.Height), Frac(0.3f + (a3 * i)));
        }
    }

    /// <summary>A small white cloud in the sky, from the transition clouds' puffs.</summary>
    public static void Cloud(Ink k, float x, float y, float scale, bool second = false, float opacity = 0.92f)
    {
        using (k.Place(x - (Clouds.Width * scale / 2), y - (Clouds.Height * scale / 2), scale))
        {
            Clouds.Paint(k, second ? Clouds.Second : Clouds.First, opacity);
        }
    }

    /// <summary>A stroke along a curve that thins from one width to another, like a branch or a stalk.</summary>
    public static SKPath Taper(SKPath curve, float startWidth, float endWidth)
    {
        using var measure = new SKPathMeasure(curve);
        const int steps = 48;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        for (var i = 0; i <= steps; i++)
        {
            var d = measure.Length * i / steps;
            measure.GetPositionAndTangent(d, out var at, out var tangent);
            var half = (startWidth + ((endWidth - startWidth) * i / steps)) / 2;
            left.Add(new SKPoint(at.X - (tangent.Y * half), at.Y + (tangent.X * half)));
            right.Add(new SKPoint(at.X + (tangent.Y * half), at.Y - (tangent.X * half)));
        }

        measure.GetPosition(measure.Length, out var tip);
        right.Reverse();
        var outline = left.Concat(right).SelectMany(p => new[] { p.X, p.Y }).ToArray();
        return Union(Poly(outline), Circle(tip.X, tip.Y, endWidth / 2));
    }

    /// <summary>The point a given fraction along a curve, and the curve's direction there in degrees.</summary>
    public static (SKPoint At, float Degrees) Along(SKPath curve, float fraction)
    {
        using var measure = new SKPathMeasure(curve);
        measure.GetPositionAndTangent(measure.Length * fraction, out var at, out var tangent);
        return (at, MathF.Atan2(tangent.Y, tangent.X) * 180f / MathF.PI);
    }

    /// <summary>A branch: tapered bark with a light upper edge.</summary>
    public static void Branch(Ink k, SKPath curve, float startWidth, float endWidth, SKColor bark)
    {
        var branch = Taper(curve, startWidth, endWidth);
        k.Fill(branch, bark.Lighter(0.15f), bark.Darker(0.2f));
        k.Stroke(branch, bark.Darker(0.45f).Alpha(0.85f), 3f);
        k.Stroke(curve, bark.Lighter(0.35f).Alpha(0.45f), MathF.Max(2f, endWidth * 0.5f));
    }

    /// <summary>A motif from the tile pictures, centred on (x, y) at the given size in pixels, with its soft shadow.</summary>
    public static void Motif(Ink k, Motif motif, float x, float y, float size, float degrees = 0)
    {
        using (k.Turn(degrees, x, y))
        using (k.Place(x - (size / 2), y - (size / 2), size / 100f))
        using (k.Shadow())
        {
            motif.Draw(k);
        }
    }

    private static float Frac(float v) => v - MathF.Floor(v);
}
