using System.Runtime.InteropServices;

namespace SeasonTiles.Engine.MonoGame.Native;

/// <summary>
/// The C library's allocator, set so blocks the size of a picture go back to the system when freed.
/// glibc raises its threshold for mapping a block of its own each time such a block is freed, so after
/// the first picture the decoder's buffers and the driver's textures came from the threads' heaps,
/// which kept about forty megabytes resident that nothing used any more.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>glibc's starting threshold, kept instead of let grow.</summary>
    public const int MappedBlockBytes = 128 * 1024;

    private const int MmapThreshold = -3;

    /// <summary>Keeps the threshold where it starts; other C libraries are left as they are.</summary>
    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            mallopt(MmapThreshold, MappedBlockBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);
}
