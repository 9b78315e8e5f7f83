using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>Lowers the calling thread's scheduling priority on Linux, where each thread has a niceness of its own.</summary>
public static partial class ThreadNiceness
{
    private const int PrioProcess = 0;
    // One step: below the drawing thread, yet not starved on a loaded machine, where a picture the drawing
    // thread waits for would otherwise wait behind every other program (at ten, a window's first frame did).
    private const int Lowered = 1;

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
