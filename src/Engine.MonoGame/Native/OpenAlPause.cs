using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// Pauses and resumes the sound device MonoGame opened (OpenAL Soft's device pause): a paused device's mixer
/// thread stops, so a window with nothing audible costs only the game's own threads. Found in the OpenAL
/// library MonoGame ships and has already loaded; without it, or without the extension, nothing is paused.
/// </summary>
internal sealed unsafe class OpenAlPause
{
    private readonly delegate* unmanaged[Cdecl]<IntPtr, void> pause;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, void> resume;
    private readonly IntPtr device;

    private OpenAlPause(IntPtr library, IntPtr device)
    {
        pause = (delegate* unmanaged[Cdecl]<IntPtr, void>)NativeLibrary.GetExport(library, "alcDevicePauseSOFT");
        resume = (delegate* unmanaged[Cdecl]<IntPtr, void>)NativeLibrary.GetExport(library, "alcDeviceResumeSOFT");
        this.device = device;
    }

    public bool IsPaused { get; private set; }

    /// <summary>The device of the current sound context, or null when it cannot be paused.</summary>
    public static OpenAlPause? TryFind()
    {
        foreach (string name in LibraryNames())
        {
            if (!NativeLibrary.TryLoad(name, out IntPtr library))
            {
                continue;
            }
            if (!NativeLibrary.TryGetExport(library, "alcGetCurrentContext", out IntPtr currentContext)
                || !NativeLibrary.TryGetExport(library, "alcGetContextsDevice", out IntPtr contextsDevice)
                || !NativeLibrary.TryGetExport(library, "alcIsExtensionPresent", out IntPtr extensionPresent)
                || !NativeLibrary.TryGetExport(library, "alcDevicePauseSOFT", out _)
                || !NativeLibrary.TryGetExport(library, "alcDeviceResumeSOFT", out _))
            {
                continue;
            }
            IntPtr context = ((delegate* unmanaged[Cdecl]<IntPtr>)currentContext)();
            if (context == IntPtr.Zero)
            {
                continue;
            }
            IntPtr device = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)contextsDevice)(context);
            IntPtr extension = Marshal.StringToHGlobalAnsi("ALC_SOFT_pause_device");
            try
            {
                if (device != IntPtr.Zero && ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, byte>)extensionPresent)(device, extension) != 0)
                {
                    return new OpenAlPause(library, device);
                }
            }
            finally
            {
                Marshal.FreeHGlobal(extension);
            }
        }
        return null;
    }

    public void Pause()
    {
        if (!IsPaused)
        {
            pause(device);
            IsPaused = true;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            resume(device);
            IsPaused = false;
        }
    }

    private static IEnumerable<string> LibraryNames()
    {
        if (OperatingSystem.IsWindows())
        {
            yield return Path.Combine(AppContext.BaseDirectory, "openal.dll");
            yield return Path.Combine(AppContext.BaseDirectory, "soft_oal.dll");
            yield break;
        }
        yield return Path.Combine(AppContext.BaseDirectory, "libopenal.so");
        yield return Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libopenal.so");
        yield return "libopenal.so.1";
    }
}
