using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>Draws a tile body: the side block swept down-right, then the bevelled face on top.</summary>
internal static class TileBodyPainter
{
    private const float Bevel = 15f;

    public static void Paint(SKCanvas canvas, TileBodyStyle style)
    {
        var ink = new Ink(canvas);
        const float dx = TileGeometry.Width - TileGeometry.FaceWidth;
        const float dy = TileGeometry.Height - TileGeometry.FaceHeight;
        const float inset = 1.5f;

        var side = Swept(inset, inset, TileGeometry.FaceWidth - (2 * inset), TileGeometry.FaceHeight - (2 * inset), dx, dy);
        ink.Fill(side, style.SideNear, style.SideFar);
        var layerLine = Swept(inset, inset, TileGeometry.FaceWidth - (2 * inset), TileGeometry.FaceHeight - (2 * inset), dx * 0.45f, dy * 0.45f);
        using (ink.Clip(side))
        {
            ink.Fill(layerLine, style.SideNear.Lighter(0.35f), style.SideNear);
            ink.Stroke(layerLine, style.SideFar.Alpha(0.5f), 2f);
        }

        ink.Stroke(side, style.Edge.Alpha(0.8f), 2.4f);

        var face = Shape.Box(inset, inset, TileGeometry.FaceWidth - (2 * inset), TileGeometry.FaceHeight - (2 * inset), TileGeometry.CornerRadius);
        ink.Fill(face, style.FaceLight, style.FaceDark);

        var plate = Shape.Box(Bevel, Bevel, TileGeometry.FaceWidth - (2 * Bevel), TileGeometry.FaceHeight - (2 * Bevel), TileGeometry.CornerRadius - (Bevel * 0.6f));
        using (ink.Clip(face))
        {
            using (ink.Blur(2.2f))
            {
                ink.Fill(plate, style.PlateLight, style.PlateDark);
            }

            ink.Stroke(Shape.Moved(plate, 1.2f, 1.6f), SKColors.White.Alpha(0.7f), 2f);
            ink.Stroke(plate, style.FaceDark.Alpha(0.45f), 1.4f);
        }

        if (style.RimLight is { } rimLight && style.RimDark is { } rimDark)
        {
            var rim = Shape.Box(Bevel * 0.55f, Bevel * 0.55f, TileGeometry.FaceWidth - (Bevel * 1.1f), TileGeometry.FaceHeight - (Bevel * 1.1f), TileGeometry.CornerRadius - (Bevel * 0.3f));
            StrokeGradient(canvas, rim, rimLight, rimDark, 7f);
            ink.Stroke(Shape.Box(Bevel * 1.05f, Bevel * 1.05f, TileGeometry.FaceWidth - (Bevel * 2.1f), TileGeometry.FaceHeight - (Bevel * 2.1f), TileGeometry.CornerRadius - (Bevel * 0.65f)), rimDark.Alpha(0.55f), 1.6f);
        }

        ink.Stroke(face, style.Edge.Alpha(0.55f), 2f);
        ink.Shine(70f, 46f, 52f, 16f, -18f, 0.35f);
    }

    /// <summary>
    /// The rounded rectangle moved along (dx, dy), with everything it passes over: a rounded
    /// rectangle is a rectangle widened by a disc, so the sweep is the swept hexagon widened the same way.
    /// </summary>
    private static SKPath Swept(float x, float y, float w, float h, float dx, float dy)
    {
        const float r = TileGeometry.CornerRadius;
        var core = Shape.Poly(
            x + r, y + r,
            x + w - r, y + r,
            x + w - r + dx, y + r + dy,
            x + w - r + dx, y + h - r + dy,
            x + r + dx, y + h - r + dy,
            x + r, y + h - r);
        using var paint = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 2 * r, StrokeJoin = SKStrokeJoin.Round };
        return Shape.Outline(paint, core);
    }

    private static void StrokeGradient(SKCanvas canvas, SKPath path, SKColor light, SKColor dark, float width)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), [light, dark, light.Darker(0.1f), dark], [0f, 0.4f, 0.7f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        canvas.DrawPath(path, paint);
    }
}
