using SkiaSharp;
using SeasonTiles.Tools.ArtGen.Toolkit;

namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>
/// Draws a tile body: the side block swept down-right, then the face: a bevel lit from the top-left
/// with a bright edge light, and a softly lit plate inside it. All the shading is in brightness, so a
/// tint multiplied over the body (even a pure green) still shows a lit, rounded stone.
/// </summary>
internal static class TileBodyPainter
{
    private const float Bevel = 19f;
    private const float Inset = 1.5f;

    public static void Paint(SKCanvas canvas, TileBodyStyle style)
    {
        var ink = new Ink(canvas);
        const float dx = TileGeometry.Width - TileGeometry.FaceWidth;
        const float dy = TileGeometry.Height - TileGeometry.FaceHeight;
        const float faceW = TileGeometry.FaceWidth - (2 * Inset);
        const float faceH = TileGeometry.FaceHeight - (2 * Inset);

        var side = Swept(Inset, Inset, faceW, faceH, dx, dy);
        ink.Fill(side, style.SideNear, style.SideFar);
        var layerLine = Swept(Inset, Inset, faceW, faceH, dx * 0.45f, dy * 0.45f);
        using (ink.Clip(side))
        {
            ink.Fill(layerLine, style.SideNear.Lighter(0.35f), style.SideNear);
            ink.Stroke(layerLine, style.SideFar.Alpha(0.5f), 2f);
        }

        ink.Stroke(side, style.Edge.Alpha(0.85f), 2.4f);

        var face = Shape.Box(Inset, Inset, faceW, faceH, TileGeometry.CornerRadius);
        ink.Fill(face, style.BevelLight, style.BevelDark);

        var plate = Shape.Box(Bevel, Bevel, TileGeometry.FaceWidth - (2 * Bevel), TileGeometry.FaceHeight - (2 * Bevel), TileGeometry.CornerRadius - (Bevel * 0.6f));
        using (ink.Clip(face))
        {
            using (ink.Blur(1.6f))
            {
                ink.Fill(plate, style.PlateLight, style.PlateDark);
            }

            // The plate's lower-right lip catches light off the bevel; its upper-left lip sits in the bevel's shade.
            ink.Stroke(Shape.Moved(plate, 1.2f, 1.6f), SKColors.White.Alpha(0.75f), 2f);
            ink.Stroke(plate, style.BevelDark.Darker(0.25f).Alpha(0.5f), 1.4f);
            var sheen = plate.Bounds;
            // A plate domed towards the light: its far edges fall into a soft shade.
            ink.Radial(plate, new SKPoint(sheen.Left + (sheen.Width * 0.4f), sheen.Top + (sheen.Height * 0.35f)), sheen.Height * 0.75f,
                [style.BevelDark.Alpha(0f), style.BevelDark.Alpha(0f), style.BevelDark.Darker(0.2f).Alpha(0.45f)], [0f, 0.6f, 1f]);
            ink.Radial(plate, new SKPoint(sheen.Left + (sheen.Width * 0.3f), sheen.Top + (sheen.Height * 0.22f)), sheen.Height * 0.55f,
                [SKColors.White.Alpha(0.85f), SKColors.White.Alpha(0.3f), SKColors.White.Alpha(0f)], [0f, 0.5f, 1f]);
        }

        if (style.RimLight is { } rimLight && style.RimDark is { } rimDark)
        {
            var rim = Shape.Box(Bevel * 0.55f, Bevel * 0.55f, TileGeometry.FaceWidth - (Bevel * 1.1f), TileGeometry.FaceHeight - (Bevel * 1.1f), TileGeometry.CornerRadius - (Bevel * 0.3f));
            StrokeGradient(canvas, rim, [rimLight, rimDark, rimLight.Darker(0.1f), rimDark], [0f, 0.4f, 0.7f, 1f], 7f);
            ink.Stroke(Shape.Box(Bevel * 1.05f, Bevel * 1.05f, TileGeometry.FaceWidth - (Bevel * 2.1f), TileGeometry.FaceHeight - (Bevel * 2.1f), TileGeometry.CornerRadius - (Bevel * 0.65f)), rimDark.Alpha(0.55f), 1.6f);
        }

        // The edge light: the face's rim is brightest where the light meets it, up and left, and fades out down the sides.
        var edgeLight = Shape.Box(Inset + 3.5f, Inset + 3.5f, faceW - 7f, faceH - 7f, TileGeometry.CornerRadius - 3.5f);
        StrokeGradient(canvas, edgeLight, [SKColors.White.Alpha(0.95f), SKColors.White.Alpha(0.5f), SKColors.White.Alpha(0f)], [0f, 0.3f, 0.55f], 6f);

        ink.Stroke(face, style.Edge.Alpha(0.6f), 2f);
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

    /// <summary>Strokes a path with colours running diagonally from its top-left to its bottom-right.</summary>
    private static void StrokeGradient(SKCanvas canvas, SKPath path, SKColor[] colors, float[] stops, float width)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top), new SKPoint(b.Right, b.Bottom), colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = width };
        canvas.DrawPath(path, paint);
    }
}
