/*
 * Turns float samples, one array per channel, into a complete Ogg Vorbis stream by driving native
 * libvorbis and libogg state held in unmanaged memory. The path overload opens the file and hands
 * over to the stream overload, which sets up the encoder, writes the three header packets, then
 * feeds the audio in chunks. Data moves from samples to analysis blocks, to packets, to pages, and
 * pages are what reach the output. The native calls depend on their order: each state is
 * initialised from the one before it, and headers must precede audio.
 */
using System.Runtime.InteropServices;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>
/// Encodes channels of samples as an Ogg Vorbis file through the system's libvorbis. The encoder has
/// no randomness and the stream's serial number comes from the file's name, so the same samples give
/// the same bytes with the same library build.
/// </summary>
public static class OggVorbisWriter
{
    /// <summary>libvorbis' quality scale: 0.3 is about 110 kbit/s for stereo at 44.1 kHz, clean for these soft timbres.</summary>
    public const float Quality = 0.3f;

    private const int ChunkSamples = 4096;

    public static string LibraryVersion => Marshal.PtrToStringAnsi(VorbisLibrary.VersionString()) ?? "unknown";

    public static void Write(string path, IReadOnlyList<float[]> channels)
    {
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Write(file, channels, Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>
    /// Leaves the output open for the caller. The samples must already be at
    /// AudioFormat.SampleRate, since nothing here resamples them.
    /// </summary>
    public static void Write(Stream output, IReadOnlyList<float[]> channels, string name)
    {
        IntPtr info = Allocate(), comment = Allocate(), dsp = Allocate(), block = Allocate(), stream = Allocate();
        try
        {
            VorbisLibrary.InfoInit(info);
            if (VorbisLibrary.EncodeInitVbr(info, channels.Count, AudioFormat.SampleRate, Quality) != 0)
            {
                throw new InvalidOperationException($"libvorbis refused {channels.Count} channels at {AudioFormat.SampleRate} Hz.");
            }

            VorbisLibrary.CommentInit(comment);
            VorbisLibrary.AnalysisInit(dsp, info);
            VorbisLibrary.BlockInit(dsp, block);
            VorbisLibrary.StreamInit(stream, SerialOf(name));
            WriteHeaders(output, dsp, comment, stream);
            WriteAudio(output, channels, dsp, block, stream);
        }
        finally
        {
            // Runs after a refused setup too, when some states are still only zeroed. The clear
            // calls release what the libraries allocated inside the structs, dependants first;
            // FreeHGlobal then releases the structs themselves.
            VorbisLibrary.StreamClear(stream);
            VorbisLibrary.BlockClear(block);
            VorbisLibrary.DspClear(dsp);
            VorbisLibrary.CommentClear(comment);
            VorbisLibrary.InfoClear(info);
            foreach (IntPtr state in new[] { info, comment, dsp, block, stream })
            {
                Marshal.FreeHGlobal(state);
            }
        }
    }

    private static void WriteHeaders(Stream output, IntPtr dsp, IntPtr comment, IntPtr stream)
    {
        VorbisLibrary.HeaderOut(dsp, comment, out var identification, out var comments, out var codebooks);
        VorbisLibrary.PacketIn(stream, ref identification);
        VorbisLibrary.PacketIn(stream, ref comments);
        VorbisLibrary.PacketIn(stream, ref codebooks);
        // The audio starts on a page of its own, as the format asks.
        while (VorbisLibrary.Flush(stream, out var page) != 0)
        {
            WritePage(output, page);
        }
    }

    private static void WriteAudio(Stream output, IReadOnlyList<float[]> channels, IntPtr dsp, IntPtr block, IntPtr stream)
    {
        // The first channel sets the length for all; a shorter one makes Marshal.Copy throw, and
        // extra samples in a longer one are left out.
        int length = channels[0].Length;
        var pointers = new IntPtr[channels.Count];
        bool ended = false;
        // The last round writes nothing, which tells the encoder the stream ends there.
        for (int start = 0, count = -1; count != 0; start += ChunkSamples)
        {
            // With 10000 samples the rounds carry 4096, 4096, 1808 and 0; the starting count of -1
            // only lets the loop begin.
            count = Math.Clamp(length - start, 0, ChunkSamples);
            if (count > 0)
            {
                // The encoder returns an array of pointers, one buffer per channel, fetched anew
                // each round because it may move its buffers.
                Marshal.Copy(VorbisLibrary.AnalysisBuffer(dsp, count), pointers, 0, pointers.Length);
                for (int c = 0; c < channels.Count; c++)
                {
                    Marshal.Copy(channels[c], start, pointers[c], count);
                }
            }

            VorbisLibrary.AnalysisWrote(dsp, count);
            while (VorbisLibrary.BlockOut(dsp, block) == 1)
            {
                VorbisLibrary.Analysis(block, IntPtr.Zero);
                VorbisLibrary.BitrateAddBlock(block);
                while (VorbisLibrary.BitrateFlushPacket(dsp, out var packet) != 0)
                {
                    VorbisLibrary.PacketIn(stream, ref packet);
                    // PageOut yields a page only once enough data has gathered or the stream has
                    // ended, so a packet may produce none.
                    while (!ended && VorbisLibrary.PageOut(stream, out var page) != 0)
                    {
                        WritePage(output, page);
                        ended = VorbisLibrary.PageIsLast(ref page) != 0;
                    }
                }
            }
        }
    }

    private static void WritePage(Stream output, VorbisLibrary.OggPage page)
    {
        // Header and body lie in separate native buffers that libogg reuses, so both are copied
        // out before the next call on the stream.
        var bytes = new byte[page.HeaderLength + page.BodyLength];
        Marshal.Copy(page.Header, bytes, 0, (int)page.HeaderLength);
        Marshal.Copy(page.Body, bytes, (int)page.HeaderLength, (int)page.BodyLength);
        output.Write(bytes);
    }

    private static IntPtr Allocate()
    {
        // AllocHGlobal does not clear memory; the zeros let the cleanup run on a state that was
        // never initialised.
        IntPtr state = Marshal.AllocHGlobal(VorbisLibrary.StateBytes);
        Marshal.Copy(new byte[VorbisLibrary.StateBytes], 0, state, VorbisLibrary.StateBytes);
        return state;
    }

    /// <summary>FNV-1a of the name: stable across runs and machines, unlike string.GetHashCode.</summary>
    private static int SerialOf(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619;
        }

        return unchecked((int)hash);
    }
}
