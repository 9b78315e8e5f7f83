using NVorbis;

namespace SeasonTiles.Engine.MonoGame.Audio;

/// <summary>
/// Reads an Ogg Vorbis file as 16-bit samples, going back to its first sample at the end of a loop within the
/// same read, so the seam has no gap. One decoder serves every pass of the loop.
/// </summary>
public sealed class OggLoopReader : IDisposable
{
    // Decoded a little at a time into a small scratch buffer, so no long float copy of a whole buffer is kept.
    private const int ScratchFrames = 2048;

    // The decoder allocates about 230 KB of short-lived arrays for every half second of stereo it decodes. The
    // collector's own budget for new objects follows the processor's cache (14 MB on a 32 MB cache), and the heap
    // stays as large as that budget once it has filled: a collection of the newest objects after every
    // mebibyte decoded keeps that garbage to one mebibyte. It takes a fraction of a millisecond every two seconds.
    private const long GarbageBeforeCollecting = 1 << 20;

    private readonly VorbisReader reader;
    private readonly bool loop;
    private readonly float[] scratch;
    private long allocatedAtCollection;

    private OggLoopReader(VorbisReader reader, bool loop)
    {
        this.reader = reader;
        this.loop = loop;
        scratch = new float[ScratchFrames * reader.Channels];
        allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Opens the file.</summary>
    /// <exception cref="InvalidDataException">The file is not Ogg Vorbis in mono or stereo.</exception>
    public static OggLoopReader Open(string path, bool loop)
    {
        var reader = new VorbisReader(path);
        if (reader.Channels is not (1 or 2))
        {
            reader.Dispose();
            throw new InvalidDataException($"it has {reader.Channels} channels; only mono and stereo are played");
        }
        return new OggLoopReader(reader, loop);
    }

    public int SampleRate => reader.SampleRate;

    public int Channels => reader.Channels;

    /// <summary>
    /// Fills the samples (channels interleaved), going back to the start at the end of a loop; the count filled,
    /// less than asked only at the end of a sound that does not loop (or of an empty one).
    /// </summary>
    public int Read(Span<short> samples)
    {
        int filled = 0;
        bool rewound = false;
        while (filled < samples.Length)
        {
            int read = reader.ReadSamples(scratch, 0, Math.Min(scratch.Length, samples.Length - filled));
            if (read > 0)
            {
                for (int i = 0; i < read; i++)
                {
                    samples[filled + i] = (short)Math.Clamp((int)MathF.Round(scratch[i] * short.MaxValue), short.MinValue, short.MaxValue);
                }
                filled += read;
                rewound = false;
                continue;
            }
            // A loop that gives nothing right after going back to its start is empty: it ends.
            if (!loop || rewound)
            {
                break;
            }
            reader.SeekTo(0);
            rewound = true;
        }
        CollectGarbageWhenPiled();
        return filled;
    }

    public void Dispose() => reader.Dispose();

    private void CollectGarbageWhenPiled()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // The count is the calling thread's: one that counted less than the last caller starts afresh.
        if (allocated < allocatedAtCollection)
        {
            allocatedAtCollection = allocated;
        }
        if (allocated - allocatedAtCollection < GarbageBeforeCollecting)
        {
            return;
        }
        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        allocatedAtCollection = GC.GetAllocatedBytesForCurrentThread();
    }
}
