using System.Runtime.InteropServices;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// Shows parts of the back buffer in the window through GLX's sub-buffer copy. Unlike a swap it
/// copies only the given rectangles and leaves the back buffer as it was, so the next frame can draw
/// only what changed into it. Under a software rasteriser on X this saves the two full-window
/// copies a swap costs (the kept picture into the back buffer, the back buffer to the window).
/// </summary>
internal sealed unsafe partial class GlxSubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int GlxScreen = 0x800C;

    private readonly delegate* unmanaged[Cdecl]<IntPtr> currentDisplay;
    private readonly delegate* unmanaged[Cdecl]<IntPtr> currentDrawable;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;

    private GlxSubBufferCopy(IntPtr currentDisplay, IntPtr currentDrawable, IntPtr copySubBuffer)
    {
        this.currentDisplay = (delegate* unmanaged[Cdecl]<IntPtr>)currentDisplay;
        this.currentDrawable = (delegate* unmanaged[Cdecl]<IntPtr>)currentDrawable;
        this.copySubBuffer = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)copySubBuffer;
    }

    /// <summary>The copy for the window's current GLX context, or null where SDL draws otherwise (EGL, Wayland, no extension).</summary>
    public static GlxSubBufferCopy? ForCurrentContext()
    {
        if (SdlNative.CurrentVideoDriver() != "x11")
        {
            return null;
        }
        IntPtr getDisplay = SdlNative.GlGetProcAddress("glXGetCurrentDisplay");
        IntPtr getDrawable = SdlNative.GlGetProcAddress("glXGetCurrentDrawable");
        IntPtr getContext = SdlNative.GlGetProcAddress("glXGetCurrentContext");
        IntPtr queryContext = SdlNative.GlGetProcAddress("glXQueryContext");
        IntPtr queryExtensions = SdlNative.GlGetProcAddress("glXQueryExtensionsString");
        IntPtr copy = SdlNative.GlGetProcAddress("glXCopySubBufferMESA");
        if (getDisplay == IntPtr.Zero || getDrawable == IntPtr.Zero || getContext == IntPtr.Zero
            || queryContext == IntPtr.Zero || queryExtensions == IntPtr.Zero || copy == IntPtr.Zero)
        {
            return null;
        }
        IntPtr display = ((delegate* unmanaged[Cdecl]<IntPtr>)getDisplay)();
        IntPtr drawable = ((delegate* unmanaged[Cdecl]<IntPtr>)getDrawable)();
        IntPtr context = ((delegate* unmanaged[Cdecl]<IntPtr>)getContext)();
        if (display == IntPtr.Zero || drawable == IntPtr.Zero || context == IntPtr.Zero)
        {
            return null;
        }
        int screen = 0;
        if (((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int*, int>)queryContext)(display, context, GlxScreen, &screen) != 0)
        {
            return null;
        }
        string? extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr>)queryExtensions)(display, screen));
        return extensions is not null && extensions.Split(' ').Contains(Extension)
            ? new GlxSubBufferCopy(getDisplay, getDrawable, copy)
            : null;
    }

    /// <summary>
    /// The window's size as the X server has it now. The driver sizes the back buffer to it when a frame
    /// starts drawing, and a copy reaching past the back buffer is an X error that ends the process.
    /// </summary>
    public (int Width, int Height) WindowSize()
    {
        if (XGetGeometry(currentDisplay(), currentDrawable(), out _, out _, out _, out uint width, out uint height, out _, out _) == 0)
        {
            return (0, 0);
        }
        return ((int)width, (int)height);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y,
        out uint width, out uint height, out uint borderWidth, out uint depth);

    /// <summary>Shows one rectangle of the back buffer (window pixels, origin top-left) in a window <paramref name="height"/> pixels tall.</summary>
    /// <remarks>The drawable is asked for each time: leaving or entering full screen may give the context another one.</remarks>
    public void Show(XnaRectangle region, int height) =>
        copySubBuffer(currentDisplay(), currentDrawable(), region.X, height - region.Bottom, region.Width, region.Height);
}
