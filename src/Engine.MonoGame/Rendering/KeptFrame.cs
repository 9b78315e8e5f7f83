using Microsoft.Xna.Framework.Graphics;
using SeasonTiles.Engine.MonoGame.Native;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Rendering;

/// <summary>
/// The window's picture kept from frame to frame, so that a frame draws again only the regions whose
/// elements changed: under a software rasteriser a small animation then costs what its pixels cost
/// instead of what the whole window costs. Where the window system can show parts of the back buffer
/// without swapping it, the back buffer itself keeps the picture and only the redrawn regions are
/// shown, and a scrolled area's pixels are moved there by a copy instead of drawn again. Elsewhere the picture
/// is kept in a texture of its own and shown with one full copy and a swap.
/// </summary>
public sealed class KeptFrame : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly GlxSubBufferCopy? show;
    private readonly GlFramebufferCopy? moves;
    private readonly FrameDamage damage;
    private readonly Func<DrawItem, XnaRectangle?> reach;
    private RenderTarget2D? target;
    private bool drawWholeNext = true;
    private (int Width, int Height) swappedAt;
    private ElementRenderer? drawing;
    private float drawingScale;
    private int drawingHeight;

    public KeptFrame(GraphicsDevice device, bool inWindow)
    {
        this.device = device;
        show = inWindow ? GlxSubBufferCopy.ForCurrentContext() : null;
        moves = show is not null ? GlFramebufferCopy.Create(SdlNative.GlGetProcAddress) : null;
        damage = new FrameDamage(item => drawing?.TextInk(item, drawingScale, drawingHeight));
        reach = damage.Reach;
    }

    /// <summary>Whether the last <see cref="Draw"/> left the picture in the back buffer for a swap to show; otherwise it is shown already.</summary>
    public bool NeedsSwap { get; private set; } = true;

    /// <summary>Brings the kept picture up to date with <paramref name="list"/> and shows it.</summary>
    public void Draw(ElementRenderer renderer, DrawList list, float scale, int width, int height, XnaColor background)
    {
        (drawing, drawingScale, drawingHeight) = (renderer, scale, height);
        if (show is null)
        {
            DrawThroughTarget(renderer, list, scale, width, height, background);
            return;
        }
        // The driver sizes its back buffer to the window only on the frame after a swap: until a swap
        // has happened at the window's present size, which is also the size drawn at, frames are drawn
        // whole and swapped as without the copy.
        (int Width, int Height) window = show.WindowSize();
        NeedsSwap = window != (width, height) || window != swappedAt;
        if (NeedsSwap)
        {
            drawWholeNext = true;
        }
        DrawDamage(renderer, list, scale, width, height, background, into: null);
        if (!NeedsSwap && show.WindowSize() != window)
        {
            NeedsSwap = true;
        }
        if (NeedsSwap)
        {
            // A swap may leave the back buffer in any state: the next frame draws it whole.
            drawWholeNext = true;
            swappedAt = window;
            return;
        }
        // A frame drawn with nothing changed was asked for (the window uncovered, just mapped): it shows all of it.
        if (damage.Whole || damage.Regions.Count == 0)
        {
            show.Show(new XnaRectangle(0, 0, width, height), height);
            return;
        }
        if (damage.Scroll is { } scroll)
        {
            show.Show(scroll.Area, height);
        }
        foreach (XnaRectangle region in damage.Regions)
        {
            if (damage.Scroll is not { } moved || !moved.Area.Contains(region))
            {
                show.Show(region, height);
            }
        }
    }

    private void DrawThroughTarget(ElementRenderer renderer, DrawList list, float scale, int width, int height, XnaColor background)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8, 0, RenderTargetUsage.PreserveContents);
            drawWholeNext = true;
        }
        DrawDamage(renderer, list, scale, width, height, background, into: target);
        device.SetRenderTarget(null);
        device.Viewport = new Viewport(0, 0, width, height);
        renderer.Copy(target, width, height);
    }

    /// <summary>Draws what changed since the last frame, or all of it, into the back buffer or the kept texture (drawn the window's way up).</summary>
    private void DrawDamage(ElementRenderer renderer, DrawList list, float scale, int width, int height, XnaColor background, RenderTarget2D? into)
    {
        Compare(list, width, height, into is null && moves is not null ? scale : null);
        device.SetRenderTarget(into);
        device.Viewport = new Viewport(0, 0, width, height);
        bool upsideDown = into is not null;
        if (damage.Scroll is { } scroll)
        {
            moves!.Move(scroll, height);
        }
        if (damage.Whole)
        {
            device.Clear(ClearOptions.Target | ClearOptions.DepthBuffer | ClearOptions.Stencil, background, 1, 0);
            renderer.Render(list, scale, width, height, upsideDown);
        }
        else
        {
            renderer.Render(list, scale, width, height, damage.Regions, background, reach, upsideDown);
        }
        Remember(renderer, list, width, height);
    }

    private void Compare(DrawList list, int width, int height, float? scrollScale)
    {
        if (drawWholeNext)
        {
            damage.Forget();
        }
        damage.Compare(list.Items, width, height, scrollScale);
    }

    private void Remember(ElementRenderer renderer, DrawList list, int width, int height)
    {
        // Text drawn scaled while its size moved is drawn again whole, crisp, once it stops.
        drawWholeNext = renderer.DrewMovingText;
        damage.Remember(list.Items, width, height);
    }

    public void Dispose() => target?.Dispose();
}
