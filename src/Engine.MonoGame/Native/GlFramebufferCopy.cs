using SeasonTiles.Engine.MonoGame.Rendering;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// Moves a rectangle of the window's kept back buffer up or down by whole pixels with framebuffer blits inside it.
/// A blit may not overlap itself, so the move goes in bands no taller than the move, the far end first. An unscaled
/// blit within one buffer is a plain copy in a software rasteriser: no fragment shader runs, so a scrolled map costs
/// a copy instead of drawing every picture in it again (see <see cref="FrameDamage.MostMoveBands"/>). (A blit into a buffer of our own is not: the window's rows
/// are stored the other way up, and the flip between the two goes through the shader.)
/// </summary>
public sealed unsafe class GlFramebufferCopy
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint ReadFramebufferBinding = 0x8CAA;
    private const uint DrawFramebufferBinding = 0x8CA6;
    private const uint ColorBufferBit = 0x4000;
    private const uint Nearest = 0x2600;
    private const uint ScissorTest = 0x0C11;

    private readonly delegate* unmanaged[Cdecl]<uint, uint, void> bindFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;
    private readonly delegate* unmanaged[Cdecl]<uint, int*, void> getIntegerv;
    private readonly delegate* unmanaged[Cdecl]<uint, byte> isEnabled;
    private readonly delegate* unmanaged[Cdecl]<uint, void> enable;
    private readonly delegate* unmanaged[Cdecl]<uint, void> disable;

    private GlFramebufferCopy(IntPtr[] entries)
    {
        bindFramebuffer = (delegate* unmanaged[Cdecl]<uint, uint, void>)entries[0];
        blitFramebuffer = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void>)entries[1];
        getIntegerv = (delegate* unmanaged[Cdecl]<uint, int*, void>)entries[2];
        isEnabled = (delegate* unmanaged[Cdecl]<uint, byte>)entries[3];
        enable = (delegate* unmanaged[Cdecl]<uint, void>)entries[4];
        disable = (delegate* unmanaged[Cdecl]<uint, void>)entries[5];
    }

    /// <summary>The GL functions the copy calls.</summary>
    public static IReadOnlyList<string> EntryPoints { get; } =
        ["glBindFramebuffer", "glBlitFramebuffer", "glGetIntegerv", "glIsEnabled", "glEnable", "glDisable"];

    /// <summary>The copy through the current context's functions; null when one is missing, and frames are drawn as before.</summary>
    public static GlFramebufferCopy? Create(Func<string, IntPtr> entryPoint)
    {
        var entries = new IntPtr[EntryPoints.Count];
        for (int i = 0; i < entries.Length; i++)
        {
            entries[i] = entryPoint(EntryPoints[i]);
            if (entries[i] == IntPtr.Zero)
            {
                return null;
            }
        }
        return new GlFramebufferCopy(entries);
    }

    /// <summary>
    /// Moves the pixels of the framebuffer bound for drawing (the window's) as <paramref name="move"/> says, in a window
    /// <paramref name="height"/> pixels tall; the uncovered band keeps what it had. Leaves the bindings and scissor as it found them.
    /// </summary>
    public void Move(ScrollMove move, int height)
    {
        int read;
        int draw;
        getIntegerv(ReadFramebufferBinding, &read);
        getIntegerv(DrawFramebufferBinding, &draw);
        bool scissored = isEnabled(ScissorTest) != 0;
        if (scissored)
        {
            disable(ScissorTest);
        }
        bindFramebuffer(ReadFramebuffer, (uint)draw);
        XnaRectangle source = move.Source;
        int band = Math.Abs(move.Dy);
        // Moving down, the lowest band goes first, so no band is read after another was written over it.
        for (int done = 0; done < source.Height; done += band)
        {
            int rows = Math.Min(band, source.Height - done);
            int top = move.Dy > 0 ? source.Bottom - done - rows : source.Top + done;
            // GL counts rows from the bottom.
            int bottom = height - top - rows;
            blitFramebuffer(source.X, bottom, source.Right, bottom + rows, source.X, bottom - move.Dy, source.Right, bottom - move.Dy + rows, ColorBufferBit, Nearest);
        }
        bindFramebuffer(ReadFramebuffer, (uint)read);
        if (scissored)
        {
            enable(ScissorTest);
        }
    }
}
