using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>Lowers the calling thread's scheduling priority on Linux, where each thread has a niceness of its own.</summary>
public static partial class ThreadNiceness
{
    private const int PrioProcess = 0;
    private const int Lowered = 10;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            // For a thread id, PRIO_PROCESS sets that thread alone.
            setpriority(PrioProcess, gettid(), Lowered);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: the thread keeps the process's priority.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int gettid();

    [LibraryImport("libc.so.6")]
    private static partial int setpriority(int which, int who, int prio);
}
