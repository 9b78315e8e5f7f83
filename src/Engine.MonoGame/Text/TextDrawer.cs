using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Ui;
using Numerics = System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Draws laid-out text runs through the quad batch. Glyphs are rasterised at a size that
/// <see cref="TextRasterSizes"/> chooses and placed with the element's full transform, so text turns
/// and scales with its element. Each glyph is moved so the run spans exactly the width the
/// layout measured: runs of other colours and links join up without gaps or overlaps. Upright
/// text lands on whole pixels and stays sharp.
/// </summary>
public sealed class TextDrawer : IFontStashRenderer2
{
    private readonly FontLibrary fonts;
    private readonly QuadBatch batch;
    private readonly TextRasterSizes sizes;
    private Numerics.Matrix3x2 toScreen;
    private BatchState template;
    private float spread = 1f;
    private bool upright;
    private bool measuring;
    private Numerics.Vector2 inkMin;
    private Numerics.Vector2 inkMax;

    public TextDrawer(GraphicsDevice device, FontLibrary fonts, QuadBatch batch, TextRasterSizes sizes)
    {
        GraphicsDevice = device;
        this.fonts = fonts;
        this.batch = batch;
        this.sizes = sizes;
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <param name="elementToScreen">Element space (layout units, y up) to target pixels.</param>
    public void Draw(TextBlock block, Numerics.Matrix3x2 elementToScreen, BatchState state, float opacity, Texture2D white)
    {
        template = state;
        measuring = false;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(elementToScreen.GetDeterminant()));
        if (pixelsPerUnit < 0.0001f)
        {
            return;
        }
        TextLayoutResult layout = block.GetLayout();
        Lay(block, layout, sizes.Choose(block, layout.FontSize * pixelsPerUnit), pixelsPerUnit, elementToScreen, opacity, white);
    }

    /// <summary>
    /// The target pixels the text's glyphs, shadow and underlines would cover if drawn now, without
    /// drawing them; null while its size is moving, since its raster then changes from frame to frame.
    /// </summary>
    public XnaRectangle? Ink(TextBlock block, Numerics.Matrix3x2 elementToScreen, Texture2D white)
    {
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(elementToScreen.GetDeterminant()));
        if (pixelsPerUnit < 0.0001f)
        {
            return XnaRectangle.Empty;
        }
        TextLayoutResult layout = block.GetLayout();
        float pixelSize = layout.FontSize * pixelsPerUnit;
        if (sizes.WouldMove(block, pixelSize))
        {
            return null;
        }
        measuring = true;
        (inkMin, inkMax) = (new Numerics.Vector2(float.MaxValue), new Numerics.Vector2(float.MinValue));
        Lay(block, layout, new TextRaster(MathF.Round(MathF.Max(1, pixelSize)), 1f), pixelsPerUnit, elementToScreen, 1f, white);
        measuring = false;
        if (inkMin.X > inkMax.X || inkMin.Y > inkMax.Y)
        {
            return XnaRectangle.Empty;
        }
        int x0 = (int)MathF.Floor(Math.Clamp(inkMin.X, -1_000_000, 1_000_000));
        int y0 = (int)MathF.Floor(Math.Clamp(inkMin.Y, -1_000_000, 1_000_000));
        int x1 = (int)MathF.Ceiling(Math.Clamp(inkMax.X, -1_000_000, 1_000_000));
        int y1 = (int)MathF.Ceiling(Math.Clamp(inkMax.Y, -1_000_000, 1_000_000));
        return new XnaRectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private void Lay(TextBlock block, TextLayoutResult layout, TextRaster raster, float pixelsPerUnit, Numerics.Matrix3x2 elementToScreen,
        float opacity, Texture2D white)
    {
        DynamicSpriteFont font = fonts.Get(block.Font, raster.Size);
        float rasterSize = font.FontSize;
        float glyphPixelsPerUnit = pixelsPerUnit / raster.Scale;
        float glyphBoxUnits = rasterSize / glyphPixelsPerUnit;
        foreach (TextRun run in layout.Runs)
        {
            if (run.Text.Length == 0)
            {
                continue;
            }
            float drawnWidth = font.MeasureString(run.Text).X;
            spread = drawnWidth > 0 ? run.Width * glyphPixelsPerUnit / drawnWidth : 1f;
            // The glyph box sits centred in the run's line box; at rest one glyph pixel is one screen pixel.
            float glyphTop = run.Y + run.Height - (run.Height - glyphBoxUnits) * 0.5f;
            Numerics.Matrix3x2 local = Numerics.Matrix3x2.CreateScale(1 / glyphPixelsPerUnit, -1 / glyphPixelsPerUnit)
                * Numerics.Matrix3x2.CreateTranslation(run.X, glyphTop);
            (toScreen, upright) = Snap(local * elementToScreen);
            XnaColor color = ColorOf(block, run, opacity);
            if (block.Shadow)
            {
                Numerics.Matrix3x2 placed = toScreen;
                toScreen = Numerics.Matrix3x2.CreateTranslation(0, rasterSize * 0.06f) * toScreen;
                int blur = Math.Max(1, (int)MathF.Round(rasterSize * 0.05f));
                font.DrawText(this, run.Text, new XnaVector2(-blur, -blur), new XnaColor(0, 0, 0) * (0.45f * opacity),
                    effect: FontSystemEffect.Blurry, effectAmount: blur);
                toScreen = placed;
            }
            font.DrawText(this, run.Text, XnaVector2.Zero, color);
            if (run.Link is not null)
            {
                Underline(run.Width * glyphPixelsPerUnit, rasterSize, color, white);
            }
        }
    }

    /// <summary>The run's colour, premultiplied; a held link of a rich label shows its override.</summary>
    private static XnaColor ColorOf(TextBlock block, TextRun run, float opacity) =>
        ElementRenderer.Premultiplied(
            run.Link is not null && block is RichLabel rich && rich.LinkColorOverrides.TryGetValue(run.Link, out Color held) ? held : run.Color,
            opacity);

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        float left = topLeft.Position.X;
        float shift = upright ? MathF.Round(left * spread) - left : left * (spread - 1);
        Add(texture, Transformed(topLeft, shift), Transformed(topRight, shift), Transformed(bottomLeft, shift), Transformed(bottomRight, shift));
    }

    private void Add(Texture2D texture, in VertexPositionColorTexture topLeft, in VertexPositionColorTexture topRight,
        in VertexPositionColorTexture bottomLeft, in VertexPositionColorTexture bottomRight)
    {
        if (measuring)
        {
            Grow(topLeft.Position);
            Grow(topRight.Position);
            Grow(bottomLeft.Position);
            Grow(bottomRight.Position);
            return;
        }
        batch.SetState(template with { Texture = texture });
        batch.Add(topLeft, topRight, bottomLeft, bottomRight);
    }

    private void Grow(Microsoft.Xna.Framework.Vector3 corner)
    {
        var p = new Numerics.Vector2(corner.X, corner.Y);
        inkMin = Numerics.Vector2.Min(inkMin, p);
        inkMax = Numerics.Vector2.Max(inkMax, p);
    }

    private void Underline(float width, float rasterSize, XnaColor color, Texture2D white)
    {
        float thickness = MathF.Max(1, MathF.Round(rasterSize * 0.06f));
        float y = MathF.Round(rasterSize * 0.86f);
        Add(white,
            Corner(0, y, 0, 0, color),
            Corner(width, y, 1, 0, color),
            Corner(0, y + thickness, 0, 1, color),
            Corner(width, y + thickness, 1, 1, color));
    }

    private VertexPositionColorTexture Corner(float x, float y, float u, float v, XnaColor color)
    {
        Numerics.Vector2 p = Numerics.Vector2.Transform(new Numerics.Vector2(x, y), toScreen);
        return new VertexPositionColorTexture(new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0), color, new XnaVector2(u, v));
    }

    private VertexPositionColorTexture Transformed(VertexPositionColorTexture v, float shift)
    {
        Numerics.Vector2 p = Numerics.Vector2.Transform(new Numerics.Vector2(v.Position.X + shift, v.Position.Y), toScreen);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
        return v;
    }

    /// <summary>Moves an upright placement (one glyph pixel to one screen pixel, unturned) onto whole pixels; anything else is left as it is.</summary>
    private static (Numerics.Matrix3x2, bool) Snap(Numerics.Matrix3x2 m)
    {
        bool isUpright = MathF.Abs(m.M11 - 1) < 0.001f && MathF.Abs(m.M22 - 1) < 0.001f
            && MathF.Abs(m.M12) < 0.001f && MathF.Abs(m.M21) < 0.001f;
        if (!isUpright)
        {
            return (m, false);
        }
        m.M31 = MathF.Round(m.M31);
        m.M32 = MathF.Round(m.M32);
        return (m, true);
    }
}
