using SkiaSharp;

namespace SeasonTiles.Tools.ArtGen.Toolkit;

/// <summary>
/// The painting vocabulary of every picture: gradient fills lit from the top-left,
/// darker outlines, glossy highlights and soft shadows, plus scoped canvas effects.
/// </summary>
internal sealed class Ink(SKCanvas canvas)
{
    public const float OutlineWidth = 1.6f;

    public SKCanvas Canvas { get; } = canvas;

    /// <summary>Fills with the colour lit from the top-left: lighter there, darker at the bottom-right.</summary>
    public void Fill(SKPath path, SKColor color, float light = 0.35f, float dark = 0.22f) =>
        Fill(path, color.Lighter(light), color.Darker(dark));

    public void Fill(SKPath path, SKColor topLeft, SKColor bottomRight)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left + (b.Width * 0.2f), b.Top),
            new SKPoint(b.Right - (b.Width * 0.2f), b.Bottom),
            [topLeft, bottomRight],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Fills with a gradient running from top to bottom.</summary>
    public void FillDown(SKPath path, SKColor top, SKColor bottom)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Fills round things: a bright spot up and left of the centre fading to a darker rim.</summary>
    public void Glow(SKPath path, SKColor color, float light = 0.45f, float dark = 0.3f)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.Left + (b.Width * 0.38f), b.Top + (b.Height * 0.34f)),
            MathF.Max(b.Width, b.Height) * 0.78f,
            [color.Lighter(light), color, color.Darker(dark)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A top-to-bottom gradient pinned to picture rows, so a stretchable middle band can stay flat.</summary>
    public void FillRows(SKPath path, float[] rows, SKColor[] colors)
    {
        var top = rows[0];
        var span = rows[^1] - top;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, rows[^1]), colors, [.. rows.Select(r => (r - top) / span)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A radial gradient from a chosen centre, for discs, glows and puffs.</summary>
    public void Radial(SKPath path, SKPoint centre, float radius, SKColor[] colors, float[]? stops = null)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A flat fill with blurred edges, for shadows, glows and soft light.</summary>
    public void Haze(SKPath path, SKColor color, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = blur };
        Canvas.DrawPath(path, paint);
    }

    public void Flat(SKPath path, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawPath(path, paint);
    }

    public void Stroke(SKPath path, SKColor color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = cap,
            StrokeJoin = SKStrokeJoin.Round,
        };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A thin line in a darker shade of the shape's own colour.</summary>
    public void Outline(SKPath path, SKColor color, float width = OutlineWidth) => Stroke(path, color.Darker(0.5f), width);

    /// <summary>The usual treatment of a shape: lit gradient fill and its own darker outline.</summary>
    public void Solid(SKPath path, SKColor color, float width = OutlineWidth)
    {
        Fill(path, color);
        Outline(path, color, width);
    }

    /// <summary>A round thing: radial glow and its own darker outline.</summary>
    public void Ball(SKPath path, SKColor color, float width = OutlineWidth)
    {
        Glow(path, color);
        Outline(path, color, width);
    }

    /// <summary>A glossy white highlight, as light from the top-left would leave on a shiny surface.</summary>
    public void Shine(float cx, float cy, float rx, float ry, float degrees = -35f, float opacity = 0.55f) =>
        Flat(Shape.Oval(cx, cy, rx, ry, degrees), SKColors.White.Alpha(opacity));

    /// <summary>Everything drawn in the scope casts one soft shadow down and to the right.</summary>
    public CanvasScope Shadow(float dx = 1.1f, float dy = 1.6f, float blur = 1.3f, float opacity = 0.32f)
    {
        using var filter = SKImageFilter.CreateDropShadow(dx, dy, blur, blur, new SKColor(50, 30, 20).Alpha(opacity));
        using var paint = new SKPaint { ImageFilter = filter };
        var count = Canvas.Save();
        Canvas.SaveLayer(paint);
        return new CanvasScope(Canvas, count);
    }

    /// <summary>Everything drawn in the scope is blurred, for glows and soft shading.</summary>
    public CanvasScope Blur(float sigma)
    {
        using var filter = SKImageFilter.CreateBlur(sigma, sigma);
        using var paint = new SKPaint { ImageFilter = filter };
        var count = Canvas.Save();
        Canvas.SaveLayer(paint);
        return new CanvasScope(Canvas, count);
    }

    public CanvasScope Clip(SKPath path)
    {
        var count = Canvas.Save();
        Canvas.ClipPath(path, SKClipOperation.Intersect, true);
        return new CanvasScope(Canvas, count);
    }

    public CanvasScope Turn(float degrees, float cx, float cy)
    {
        var count = Canvas.Save();
        Canvas.RotateDegrees(degrees, cx, cy);
        return new CanvasScope(Canvas, count);
    }

    public CanvasScope Place(float dx, float dy, float scale = 1f)
    {
        var count = Canvas.Save();
        Canvas.Translate(dx, dy);
        Canvas.Scale(scale);
        return new CanvasScope(Canvas, count);
    }
}
