using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The window's picture kept in a texture of its own: a frame draws again only the regions whose
/// elements changed, then shows the whole texture with one copy. Under a software rasteriser this
/// makes a small animation cost what its pixels cost instead of what the whole window costs.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly FrameDamage damage = new();
    private RenderTarget2D? target;
    private bool drawWholeNext = true;

    public KeptFrame(GraphicsDevice device)
    {
        this.device = device;
    }

    /// <summary>Brings the kept picture up to date with <paramref name="list"/> and copies it into the back buffer.</summary>
    public void Draw(ElementRenderer renderer, DrawList list, float scale, int width, int height, XnaColor background)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
            drawWholeNext = true;
        }
        if (drawWholeNext)
        {
            damage.Forget();
        }
        damage.Compare(list.Items, width, height);
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, width, height);
        if (damage.Whole)
        {
            device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, background, 1, 0);
            renderer.RenderKept(list, scale, width, height);
        }
        else
        {
            foreach (XnaRectangle region in damage.Regions)
            {
                renderer.RenderKept(list, scale, width, height, region, background);
            }
        }
        // Text drawn scaled while its size moved is drawn again whole, crisp, once it stops.
        drawWholeNext = renderer.DrewMovingText;
        damage.Remember(list.Items, width, height);
        device.SetRenderTarget(null);
        device.Viewport = new Viewport(0, 0, width, height);
        renderer.Copy(target, width, height);
    }

    public void Dispose() => target?.Dispose();
}
