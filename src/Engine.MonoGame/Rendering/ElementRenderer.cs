using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.Core;
using SeasonTiles.Engine.MonoGame.Text;
using SeasonTiles.Engine.Ui;
using Numerics = System.Numerics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// Draws a <see cref="DrawList"/> into the current target at its pixel size: images (tint,
/// group opacity, aspect, nine-slice, fill, grey, dissolve) and then text, clipped by the
/// scissor rectangles of enclosing clip elements.
/// </summary>
public sealed class ElementRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly QuadBatch batch;
    private readonly TextDrawer text;
    private readonly TextRasterSizes textSizes = new();
    private readonly DissolvePainter dissolve;
    private readonly Texture2D white;
    private readonly List<LocalQuad> quads = new();
    private readonly Action<string> warn;
    private readonly DepthStencilState clearStencil = new StencilStates().Write(0);

    public ElementRenderer(GraphicsDevice device, FontLibrary fonts, Action<string> warn)
    {
        this.device = device;
        this.warn = warn;
        batch = new QuadBatch(device);
        text = new TextDrawer(device, fonts, batch, textSizes);
        dissolve = new DissolvePainter(device, batch);
        white = new Texture2D(device, 1, 1);
        white.SetData([XnaColor.White]);
    }

    /// <summary>Whether the last frame drew text scaled while its size changed: drawing one more frame shows it crisp if it stopped.</summary>
    public bool DrewMovingText => textSizes.AnyScaled;

    /// <param name="upsideDown">Drawn into a render target kept for the window, the window's way up (see <see cref="QuadBatch.Begin"/>).</param>
    public void Render(DrawList list, float scale, int targetWidth, int targetHeight, bool upsideDown = false)
    {
        textSizes.BeginFrame();
        Render(list, scale, targetWidth, targetHeight, region: null, XnaColor.Transparent, upsideDown);
    }

    /// <summary>
    /// Draws again only what lies in <paramref name="regions"/> (top-left origin) over the picture already
    /// in the target: each region is cleared to <paramref name="background"/> first. Items whose
    /// <paramref name="reach"/> (the pixels they may draw on) misses a region are not drawn there.
    /// </summary>
    public void Render(DrawList list, float scale, int targetWidth, int targetHeight, IReadOnlyList<XnaRectangle> regions, XnaColor background,
        Func<DrawItem, XnaRectangle?> reach, bool upsideDown = false)
    {
        // One frame however many regions: a text met in several is drawn alike in each, and a scaled one anywhere is drawn crisp next.
        textSizes.BeginFrame();
        foreach (XnaRectangle region in regions)
        {
            Render(list, scale, targetWidth, targetHeight, region, background, upsideDown, reach);
        }
    }

    private void Render(DrawList list, float scale, int targetWidth, int targetHeight, XnaRectangle? region, XnaColor background, bool upsideDown,
        Func<DrawItem, XnaRectangle?>? reach = null)
    {
        batch.Begin(targetWidth, targetHeight, upsideDown);
        dissolve.BeginFrame();
        if (region is { } cleared)
        {
            // Colour and stencil both start afresh inside the region, as a cleared target would.
            batch.SetState(new BatchState(white, BlendState.Opaque, clearStencil, SamplerState.PointClamp, cleared));
            QuadVertices.Add(batch, new LocalQuad(cleared.Left, cleared.Top, cleared.Right, cleared.Bottom, 0, 0, 1, 1), Numerics.Matrix3x2.Identity, background);
        }
        Numerics.Matrix3x2 canvasToScreen = Numerics.Matrix3x2.CreateScale(scale, -scale) * Numerics.Matrix3x2.CreateTranslation(0, targetHeight);
        IReadOnlyList<DrawItem> items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem item = items[i];
            // Text may run past its rectangle: it is left out only where what it covers is known.
            if (region is { } r && (item.HasText ? reach?.Invoke(item) : item.Bounds) is { } covers && !covers.Intersects(r))
            {
                continue;
            }
            XnaRectangle? scissor = item.Clip is { } clip ? ToScissor(clip, scale, targetWidth, targetHeight) : null;
            if (region is { } limit)
            {
                scissor = scissor is { } own ? XnaRectangle.Intersect(own, limit) : limit;
            }
            if (scissor is { IsEmpty: true })
            {
                continue;
            }
            Numerics.Matrix3x2 toScreen = item.World * canvasToScreen;
            IReadOnlyList<Component> components = item.Element.Components;
            for (int k = 0; k < components.Count; k++)
            {
                Component c = components[k];
                if (!c.Enabled)
                {
                    continue;
                }
                if (c is Image image)
                {
                    DrawImage(image, item, toScreen, scissor);
                }
                else if (c is TextBlock block && block.Text.Length > 0)
                {
                    DrawText(block, item, toScreen, scissor);
                }
            }
        }
        batch.Flush();
    }

    /// <summary>
    /// The window pixels (top-left origin) the item's texts would cover if drawn now at this scale;
    /// null while one of them is changing size. Text may reach past its element's rectangle.
    /// </summary>
    public XnaRectangle? TextInk(DrawItem item, float scale, int targetHeight)
    {
        Numerics.Matrix3x2 toScreen = item.World * Numerics.Matrix3x2.CreateScale(scale, -scale) * Numerics.Matrix3x2.CreateTranslation(0, targetHeight);
        XnaRectangle ink = XnaRectangle.Empty;
        IReadOnlyList<Component> components = item.Element.Components;
        for (int k = 0; k < components.Count; k++)
        {
            if (components[k] is TextBlock { Enabled: true, Text.Length: > 0 } block)
            {
                if (text.Ink(block, toScreen, white) is not { } own)
                {
                    return null;
                }
                ink = ink.IsEmpty ? own : own.IsEmpty ? ink : XnaRectangle.Union(ink, own);
            }
        }
        return ink;
    }

    /// <summary>Covers the window with <paramref name="picture"/>, drawn by <see cref="Render(DrawList, float, int, int, bool)"/> the window's way up, pixel for pixel.</summary>
    public void Copy(Texture2D picture, int targetWidth, int targetHeight)
    {
        batch.Begin(targetWidth, targetHeight);
        batch.SetState(new BatchState(picture, BlendState.Opaque, DepthStencilState.None, SamplerState.PointClamp, null));
        QuadVertices.Add(batch, new LocalQuad(0, targetHeight, targetWidth, 0, 0, 0, 1, 1), Numerics.Matrix3x2.Identity, XnaColor.White);
        batch.Flush();
    }

    private void DrawImage(Image image, DrawItem item, Numerics.Matrix3x2 toScreen, XnaRectangle? scissor)
    {
        if (image.Sprite is not { } sprite || image.Dissolve >= 1f)
        {
            return;
        }
        ImageGeometry.Build(image, quads);
        if (quads.Count == 0)
        {
            return;
        }
        float density = TexelDensity.Smallest(quads, toScreen, sprite.Width, sprite.Height);
        Texture2D? texture = TextureSpriteFactory.TextureOf(sprite, device, image.Grayscale, warn, density);
        if (texture is null)
        {
            return;
        }
        XnaColor color = Premultiplied(image.Color, item.Alpha);
        // A wholly opaque picture drawn whole replaces what lies under it, so blending would only read pixels to
        // weigh them by nothing: under a software rasteriser that read is much of a full-window picture's cost.
        bool replaces = color.A == 255 && image.Dissolve <= 0f && sprite.Handle is SpriteTexture { IsOpaque: true };
        var state = new BatchState(texture, replaces ? BlendState.Opaque : BlendState.AlphaBlend, DepthStencilState.None, SamplerState.LinearClamp, scissor);
        if (image.Dissolve > 0f)
        {
            dissolve.Draw(quads, image.Dissolve, toScreen, item.World, state, color);
            return;
        }
        batch.SetState(state);
        foreach (LocalQuad q in quads)
        {
            QuadVertices.Add(batch, q, toScreen, color);
        }
    }

    private void DrawText(TextBlock block, DrawItem item, Numerics.Matrix3x2 toScreen, XnaRectangle? scissor)
    {
        var state = new BatchState(white, BlendState.AlphaBlend, DepthStencilState.None, SamplerState.LinearClamp, scissor);
        text.Draw(block, toScreen, state, item.Alpha, white);
    }

    public static XnaColor Premultiplied(Color c, float alpha)
    {
        float a = Math.Clamp(c.A * alpha, 0, 1);
        return new XnaColor(c.R * a, c.G * a, c.B * a, a);
    }

    /// <summary>The window pixels (top-left origin) a clip in canvas units lets drawing reach.</summary>
    internal static XnaRectangle ToScissor(Rect clip, float scale, int width, int height)
    {
        int x0 = Math.Clamp((int)MathF.Floor(clip.X * scale), 0, width);
        int x1 = Math.Clamp((int)MathF.Ceiling(clip.XMax * scale), 0, width);
        int y0 = Math.Clamp((int)MathF.Floor(height - clip.YMax * scale), 0, height);
        int y1 = Math.Clamp((int)MathF.Ceiling(height - clip.Y * scale), 0, height);
        return new XnaRectangle(x0, y0, x1 - x0, y1 - y0);
    }

    public void Dispose()
    {
        batch.Dispose();
        dissolve.Dispose();
        white.Dispose();
    }
}
