using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.MonoGame.Rendering;
using SeasonTiles.Engine.Ui;
using Numerics = System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace SeasonTiles.Engine.MonoGame.Text;

/// <summary>
/// Draws laid-out text runs through the quad batch. Glyphs are rasterised at the size the run
/// has on screen and then placed with the element's full transform, so text turns and scales
/// with its element; an unturned, unscaled run lands on whole pixels and stays sharp.
/// </summary>
public sealed class TextDrawer : IFontStashRenderer2
{
    private readonly FontLibrary fonts;
    private readonly QuadBatch batch;
    private Numerics.Matrix3x2 toScreen;
    private BatchState template;

    public TextDrawer(GraphicsDevice device, FontLibrary fonts, QuadBatch batch)
    {
        GraphicsDevice = device;
        this.fonts = fonts;
        this.batch = batch;
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <param name="elementToScreen">Element space (layout units, y up) to target pixels.</param>
    /// <param name="pixelsPerUnit">The world's scale: glyph pixels per layout unit.</param>
    /// <param name="colorOf">The colour a run is drawn in, premultiplied (links may be recoloured).</param>
    public void Draw(TextLayoutResult layout, FontFace face, bool shadow, Numerics.Matrix3x2 elementToScreen, float pixelsPerUnit,
        BatchState state, Func<TextRun, XnaColor> colorOf, float opacity, Texture2D white)
    {
        template = state;
        float pixelSize = layout.FontSize * pixelsPerUnit;
        DynamicSpriteFont font = fonts.Get(face, pixelSize);
        float rasterSize = font.FontSize;
        foreach (TextRun run in layout.Runs)
        {
            if (run.Text.Length == 0)
            {
                continue;
            }
            // The glyph box (one font size tall) sits centred in the run's line box.
            float glyphTop = run.Y + run.Height - (run.Height - rasterSize / pixelsPerUnit) * 0.5f;
            Numerics.Matrix3x2 local = Numerics.Matrix3x2.CreateScale(1 / pixelsPerUnit, -1 / pixelsPerUnit)
                * Numerics.Matrix3x2.CreateTranslation(run.X, glyphTop);
            toScreen = Snap(local * elementToScreen);
            XnaColor color = colorOf(run);
            if (shadow)
            {
                Numerics.Matrix3x2 unsnapped = toScreen;
                toScreen = Numerics.Matrix3x2.CreateTranslation(0, rasterSize * 0.06f) * toScreen;
                int blur = Math.Max(1, (int)MathF.Round(rasterSize * 0.05f));
                font.DrawText(this, run.Text, new XnaVector2(-blur, -blur), new XnaColor(0, 0, 0) * (0.45f * opacity),
                    effect: FontSystemEffect.Blurry, effectAmount: blur);
                toScreen = unsnapped;
            }
            font.DrawText(this, run.Text, XnaVector2.Zero, color);
            if (run.Link is not null)
            {
                Underline(run.Width * pixelsPerUnit, rasterSize, color, white);
            }
        }
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        batch.SetState(template with { Texture = texture });
        batch.Add(Transformed(topLeft), Transformed(topRight), Transformed(bottomLeft), Transformed(bottomRight));
    }

    private void Underline(float width, float rasterSize, XnaColor color, Texture2D white)
    {
        float thickness = MathF.Max(1, MathF.Round(rasterSize * 0.06f));
        float y = MathF.Round(rasterSize * 0.86f);
        batch.SetState(template with { Texture = white });
        batch.Add(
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

    private VertexPositionColorTexture Transformed(VertexPositionColorTexture v)
    {
        Numerics.Vector2 p = Numerics.Vector2.Transform(new Numerics.Vector2(v.Position.X, v.Position.Y), toScreen);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
        return v;
    }

    /// <summary>Moves an axis-aligned, unscaled placement onto whole pixels; anything else is left as it is.</summary>
    private static Numerics.Matrix3x2 Snap(Numerics.Matrix3x2 m)
    {
        bool upright = MathF.Abs(m.M11 - 1) < 0.001f && MathF.Abs(m.M22 - 1) < 0.001f
            && MathF.Abs(m.M12) < 0.001f && MathF.Abs(m.M21) < 0.001f;
        if (!upright)
        {
            return m;
        }
        m.M31 = MathF.Round(m.M31);
        m.M32 = MathF.Round(m.M32);
        return m;
    }
}
