using System.Reflection;
using System.Runtime.InteropServices;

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

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr GlGetProcAddress(string name);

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
