using System.Reflection;
using System.Runtime.InteropServices;
using SeasonTiles.Engine.Windowing;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// The few SDL2 and OpenGL entry points MonoGame does not expose, taken from the SDL2 library
/// it ships (already loaded by the time the window exists).
/// </summary>
internal static unsafe partial class SdlNative
{
    private const string Library = "SDL2";

    static SdlNative() => NativeLibrary.SetDllImportResolver(typeof(SdlNative).Assembly, Resolve);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    /// <summary>Moves what the system reported into SDL's queue, passing it through the event watches.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>Waits until an event is queued or the time is up; with no event buffer the event stays queued for MonoGame.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEventTimeout(IntPtr sdlEvent, int timeoutMilliseconds);

    [LibraryImport(Library, EntryPoint = "SDL_PushEvent")]
    private static partial int PushEvent(byte* sdlEvent);

    /// <summary>Queues an event of no meaning, from any thread, so that a wait on SDL's queue returns.</summary>
    public static void PushWakeEvent()
    {
        // An SDL_Event is a 56-byte union whose first field is its type; SDL_USEREVENT is 0x8000.
        const int EventSize = 56;
        const uint UserEvent = 0x8000;
        byte* sdlEvent = stackalloc byte[EventSize];
        new Span<byte>(sdlEvent, EventSize).Clear();
        *(uint*)sdlEvent = UserEvent;
        PushEvent(sdlEvent);
    }

    /// <summary>Sets an SDL hint; read by SDL when it starts, so call it before the window is made.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriver();

    /// <summary>The name of the video driver SDL started with; null when its video did not start.</summary>
    public static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    private static partial int GetDisplayDpi(int displayIndex, out float diagonal, out float horizontal, out float vertical);

    /// <summary>The pixel density of the display that shows the window; null when SDL reports none.</summary>
    public static float? WindowDisplayDpi(IntPtr window)
    {
        int display = GetWindowDisplayIndex(window);
        if (display < 0 || GetDisplayDpi(display, out float diagonal, out _, out _) != 0)
        {
            return null;
        }
        return float.IsFinite(diagonal) && diagonal > 0 ? diagonal : null;
    }

    /// <summary>The first screen's scale as its own setting gives it (1 at 96 DPI, 1.5 at 144); 1 where SDL reports none.</summary>
    public static float PrimaryDisplayScale()
    {
        if (GetDisplayDpi(0, out _, out float horizontal, out _) != 0 || !float.IsFinite(horizontal) || horizontal <= 0)
        {
            return 1f;
        }
        return horizontal / Engine.Core.World.DefaultScreenDpi;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    private static partial int GetNumVideoDisplays();

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int displayIndex, out SdlRect rect);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    private static partial int GetDisplayBounds(int displayIndex, out SdlRect rect);

    /// <summary>The usable part of every screen, in desktop pixels; the first is the primary screen.</summary>
    public static List<DisplayArea> DisplayAreas()
    {
        var areas = new List<DisplayArea>();
        int count = GetNumVideoDisplays();
        for (int i = 0; i < count; i++)
        {
            if (GetDisplayUsableBounds(i, out SdlRect r) == 0 && r.W > 0 && r.H > 0)
            {
                areas.Add(new DisplayArea(r.X, r.Y, r.W, r.H));
            }
        }
        return areas;
    }

    /// <summary>The whole of the screen that shows the window, in desktop pixels; null when SDL cannot tell.</summary>
    public static DisplayArea? WindowDisplayBounds(IntPtr window)
    {
        int display = GetWindowDisplayIndex(window);
        if (display < 0 || GetDisplayBounds(display, out SdlRect r) != 0 || r.W <= 0 || r.H <= 0)
        {
            return null;
        }
        return new DisplayArea(r.X, r.Y, r.W, r.H);
    }

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial IntPtr CreateRgbSurfaceWithFormatFrom(byte* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIconSurface(IntPtr window, IntPtr surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(IntPtr surface);

    /// <summary>Gives the window its icon from straight (not premultiplied) RGBA pixels, row by row from the top.</summary>
    public static void SetWindowIcon(IntPtr window, byte[] rgba, int width, int height)
    {
        const uint Rgba32 = 0x16762004;
        fixed (byte* pixels = rgba)
        {
            IntPtr surface = CreateRgbSurfaceWithFormatFrom(pixels, width, height, 32, width * 4, Rgba32);
            if (surface != IntPtr.Zero)
            {
                SetWindowIconSurface(window, surface);
                FreeSurface(surface);
            }
        }
    }

    /// <summary>An OpenGL or window-system function of the current context's library; zero when it has none.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial IntPtr GlGetProcAddress(string name);

    /// <summary>Waits until the GPU has finished every command sent so far; readbacks come back whole after it.</summary>
    public static void GlFinish()
    {
        IntPtr finish = GlGetProcAddress("glFinish");
        if (finish != IntPtr.Zero)
        {
            ((delegate* unmanaged[Cdecl]<void>)finish)();
        }
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != Library)
        {
            return IntPtr.Zero;
        }
        foreach (string candidate in Candidates())
        {
            if (NativeLibrary.TryLoad(candidate, out IntPtr handle))
            {
                return handle;
            }
        }
        return IntPtr.Zero;
    }

    private static IEnumerable<string> Candidates()
    {
        string fileName = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        string rid = RuntimeInformation.RuntimeIdentifier;
        string baseDir = AppContext.BaseDirectory;
        yield return Path.Combine(baseDir, "runtimes", rid, "native", fileName);
        foreach (string folder in Directory.Exists(Path.Combine(baseDir, "runtimes"))
            ? Directory.EnumerateDirectories(Path.Combine(baseDir, "runtimes"))
            : [])
        {
            yield return Path.Combine(folder, "native", fileName);
        }
        yield return Path.Combine(baseDir, fileName);
        yield return fileName;
    }
}
