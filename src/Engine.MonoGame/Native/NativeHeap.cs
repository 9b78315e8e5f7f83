using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// The C library's allocator, held to two heaps. Pictures are decoded on worker threads, and glibc gave
/// each thread a heap of its own that kept the freed picture buffers resident: about forty megabytes on
/// the map after the splash that nothing used any more. Fixing the threshold for mapping large blocks
/// gave the same back but mapped and unmapped the driver's buffers every frame, a fifth of a core while
/// tiles dissolve; two heaps keep almost all of the memory without that.
/// </summary>
public static partial class NativeHeap
{
    public const int Heaps = 2;

    private const int ArenaMax = -8;

    /// <summary>Sets the number of heaps; other C libraries are left as they are.</summary>
    public static void LimitHeaps()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            mallopt(ArenaMax, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own ways.
        }
    }

    /// <summary>
    /// Gives the C heaps' free pages back to the system: what the picture decoder's work buffers and the
    /// driver freed stays resident otherwise, since glibc returns memory only from a heap's top.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: nothing to give back this way.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
