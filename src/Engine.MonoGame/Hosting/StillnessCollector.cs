namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>
/// Pictures and sounds are decoded through large temporary arrays, which the collector's own
/// budget may leave in memory for a long time. Once the window goes still, a full collection
/// gives that memory back to the system, and so does a trim of the C heaps, where the decoders' and
/// the driver's freed buffers stay resident; nobody waits on a still window. Pictures decoded since the
/// last collection are collected however little they add up to, so a still screen holds none.
/// </summary>
internal sealed class StillnessCollector
{
    /// <summary>Garbage below this is left to the collector's own pace.</summary>
    public const long WorthCollecting = 16 * 1024 * 1024;

    private long heapAfterLastCollection;

    /// <param name="picturesDecoded">Whether pictures were decoded since the last collection.</param>
    public void OnStill(bool picturesDecoded)
    {
        if (picturesDecoded || GC.GetTotalMemory(forceFullCollection: false) - heapAfterLastCollection >= WorthCollecting)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            heapAfterLastCollection = GC.GetTotalMemory(forceFullCollection: false);
        }
        Native.NativeHeap.Trim();
    }
}
