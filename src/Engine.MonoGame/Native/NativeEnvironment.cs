using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// Sets variables in the process's native environment, where the C libraries look them up. Call it only while
/// the process has no thread of its own yet: setenv moves the variables to a new array and frees the old one,
/// which a getenv on another thread may still be reading. The native build's runtime looks a variable up for
/// every thread it starts, and such a read beside the window's set-up crashed the start now and then.
/// </summary>
public static partial class NativeEnvironment
{
    /// <summary>Sets the variable on Linux, the one system whose libraries here read these from the native environment.</summary>
    public static void Set(string name, string value)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            setenv(name, value, 1);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: the variable stays unset, as if never asked for.
        }
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
