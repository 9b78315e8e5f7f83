using System.Runtime.InteropServices;

namespace SeasonTiles.App;

/// <summary>
/// The Windows build is a windowed program, so Windows gives it no console and opens none beside the game.
/// Started from a console, it writes there instead: help, the version, a refused start and the bot's lines.
/// Output already sent somewhere (a pipe, a file) stays where it goes.
/// </summary>
internal static class ParentConsole
{
    private const int StdOutput = -11;
    private const int StdError = -12;
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint FileTypeUnknown = 0;
    private const uint GenericWrite = 0x40000000;
    private const uint GenericRead = 0x80000000;
    private const uint FileShareWrite = 2;
    private const uint OpenExisting = 3;

    /// <summary>Call before anything touches the console: .NET takes the standard handles at first use.</summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return;
        }
        bool output = IsUsable(GetStdHandle(StdOutput));
        bool error = IsUsable(GetStdHandle(StdError));
        if ((output && error) || !AttachConsole(AttachParentProcess))
        {
            return;
        }
        if (!output)
        {
            SetStdHandle(StdOutput, OpenConsoleOutput());
        }
        if (!error)
        {
            SetStdHandle(StdError, OpenConsoleOutput());
        }
    }

    private static bool IsUsable(IntPtr handle) => handle != IntPtr.Zero && handle != new IntPtr(-1) && GetFileType(handle) != FileTypeUnknown;

    private static IntPtr OpenConsoleOutput() =>
        CreateFileW("CONOUT$", GenericRead | GenericWrite, FileShareWrite, IntPtr.Zero, OpenExisting, 0, IntPtr.Zero);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern IntPtr GetStdHandle(int which);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern bool SetStdHandle(int which, IntPtr handle);

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(IntPtr handle);

    [DllImport("kernel32.dll", SetLastError = true)]
    private static extern bool AttachConsole(uint processId);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern IntPtr CreateFileW(string name, uint access, uint share, IntPtr security, uint disposition, uint flags, IntPtr template);
}
