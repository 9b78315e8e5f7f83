using System.Runtime.InteropServices;
using System.Text;

namespace SeasonTiles.Engine.Platform;

/// <summary>
/// Keeps the game from leaving a message-bus daemon behind. Without a session bus address, the bus library
/// (which SDL loads for input methods and the screen saver) starts a bus daemon of its own, and that daemon
/// outlives the game. So before the window system starts, a missing address is set to the user's bus when
/// there is one, or else to a socket nothing listens on, where a connection fails at once and nothing is
/// launched. It is set in the process's native environment only, which the library reads; programs the
/// game starts (the browser for a link) get the environment as the game was given it.
/// </summary>
public static partial class SessionBus
{
    public const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    public const string NoBus = "unix:path=/nonexistent/season-tiles/no-session-bus";

    /// <summary>The address to set, or null to leave the environment as it is (a bus is already named).</summary>
    public static string? AddressToSet(Func<string, string?> environment, Func<string, bool> socketExists)
    {
        if (!string.IsNullOrEmpty(environment(AddressVariable)))
        {
            return null;
        }
        string? runtime = environment("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && socketExists(Path.Combine(runtime, "bus")))
        {
            return "unix:path=" + Escaped(Path.Combine(runtime, "bus"));
        }
        return NoBus;
    }

    /// <summary>Sets the address where it is missing; on Linux only, the one system whose bus library launches daemons.</summary>
    public static void PreventAutolaunch()
    {
        if (!OperatingSystem.IsLinux()
            || AddressToSet(Environment.GetEnvironmentVariable, File.Exists) is not { } address)
        {
            return;
        }
        try
        {
            SetNativeVariable(AddressVariable, address, 1);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A system without this C library has no bus library that would read the address either.
        }
    }

    // A bus address escapes every byte outside a small safe set as %XX.
    private static string Escaped(string value)
    {
        var escaped = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(value))
        {
            char c = (char)b;
            escaped.Append(char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '/' or '.' or '\\' or '*' ? c.ToString() : $"%{b:X2}");
        }
        return escaped.ToString();
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
