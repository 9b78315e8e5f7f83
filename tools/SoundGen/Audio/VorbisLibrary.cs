/*
 * Binds the native calls that turn float samples into a Vorbis stream inside Ogg pages. Setup runs
 * from InfoInit through EncodeInitVbr, AnalysisInit and BlockInit, after which HeaderOut supplies
 * the three packets that must open the stream. Audio then goes through AnalysisBuffer and
 * AnalysisWrote, and each block that BlockOut yields passes through Analysis, BitrateAddBlock and
 * BitrateFlushPacket. Finished packets enter the Ogg stream with PacketIn and leave as pages
 * through PageOut or Flush. The clear calls release what the libraries allocated behind the state
 * blocks, with the block and dsp state cleared before the info they refer to.
 */
using System.Runtime.InteropServices;

namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>
/// The parts of the system's Ogg and Vorbis libraries (Debian's libogg0, libvorbis0a, libvorbisenc2)
/// the encoder calls. Their state structures are only ever passed back to them, so they are kept in
/// zeroed blocks larger than any of them; only the packet and page are read here.
/// </summary>
internal static class VorbisLibrary
{
    private const string Ogg = "libogg.so.0";
    private const string Vorbis = "libvorbis.so.0";
    private const string VorbisEnc = "libvorbisenc.so.2";

    /// <summary>Bytes set aside for each opaque state structure; the largest, ogg_stream_state, is about 400.</summary>
    public const int StateBytes = 4096;

    /// <summary>
    /// Field order and widths must match the C ogg_packet. nint stands for C's long, which is
    /// pointer-sized on Linux, while the last two fields are 64-bit everywhere.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct OggPacket
    {
        public IntPtr Packet;
        public nint Bytes;
        public nint BeginningOfStream;
        public nint EndOfStream;
        public long GranulePosition;
        public long PacketNumber;
    }

    /// <summary>
    /// Both pointers refer to memory owned by the stream state, so header and body must be written
    /// out before the next call on that stream.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct OggPage
    {
        public IntPtr Header;
        public nint HeaderLength;
        public IntPtr Body;
        public nint BodyLength;
    }

    [DllImport(Vorbis, EntryPoint = "vorbis_info_init")]
    public static extern void InfoInit(IntPtr info);

    [DllImport(Vorbis, EntryPoint = "vorbis_info_clear")]
    public static extern void InfoClear(IntPtr info);

    /// <summary>
    /// Returns 0 on success and a negative code when no mode fits the channels, rate and quality.
    /// Quality runs from -0.1 to 1.
    /// </summary>
    [DllImport(VorbisEnc, EntryPoint = "vorbis_encode_init_vbr")]
    public static extern int EncodeInitVbr(IntPtr info, nint channels, nint rate, float quality);

    [DllImport(Vorbis, EntryPoint = "vorbis_comment_init")]
    public static extern void CommentInit(IntPtr comment);

    [DllImport(Vorbis, EntryPoint = "vorbis_comment_clear")]
    public static extern void CommentClear(IntPtr comment);

    [DllImport(Vorbis, EntryPoint = "vorbis_analysis_init")]
    public static extern int AnalysisInit(IntPtr dsp, IntPtr info);

    [DllImport(Vorbis, EntryPoint = "vorbis_dsp_clear")]
    public static extern void DspClear(IntPtr dsp);

    [DllImport(Vorbis, EntryPoint = "vorbis_block_init")]
    public static extern int BlockInit(IntPtr dsp, IntPtr block);

    [DllImport(Vorbis, EntryPoint = "vorbis_block_clear")]
    public static extern int BlockClear(IntPtr block);

    [DllImport(Vorbis, EntryPoint = "vorbis_analysis_headerout")]
    public static extern int HeaderOut(IntPtr dsp, IntPtr comment, out OggPacket identification, out OggPacket comments, out OggPacket codebooks);

    /// <summary>
    /// Returns a float** with one array per channel, each with room for the requested number of
    /// samples.
    /// </summary>
    [DllImport(Vorbis, EntryPoint = "vorbis_analysis_buffer")]
    public static extern IntPtr AnalysisBuffer(IntPtr dsp, int samples);

    /// <summary>
    /// A count of 0 marks the end of the input, which lets BlockOut drain the last blocks and flag
    /// the final packet.
    /// </summary>
    [DllImport(Vorbis, EntryPoint = "vorbis_analysis_wrote")]
    public static extern int AnalysisWrote(IntPtr dsp, int samples);

    /// <summary>
    /// Returns 1 while a block is ready and 0 when more input is needed, so it is called in a loop.
    /// </summary>
    [DllImport(Vorbis, EntryPoint = "vorbis_analysis_blockout")]
    public static extern int BlockOut(IntPtr dsp, IntPtr block);

    [DllImport(Vorbis, EntryPoint = "vorbis_analysis")]
    public static extern int Analysis(IntPtr block, IntPtr packet);

    [DllImport(Vorbis, EntryPoint = "vorbis_bitrate_addblock")]
    public static extern int BitrateAddBlock(IntPtr block);

    [DllImport(Vorbis, EntryPoint = "vorbis_bitrate_flushpacket")]
    public static extern int BitrateFlushPacket(IntPtr dsp, out OggPacket packet);

    /// <summary>
    /// Stays a raw pointer because the string is static library memory; a string return type would
    /// make the marshaller try to free it.
    /// </summary>
    [DllImport(Vorbis, EntryPoint = "vorbis_version_string")]
    public static extern IntPtr VersionString();

    [DllImport(Ogg, EntryPoint = "ogg_stream_init")]
    public static extern int StreamInit(IntPtr stream, int serial);

    [DllImport(Ogg, EntryPoint = "ogg_stream_clear")]
    public static extern int StreamClear(IntPtr stream);

    [DllImport(Ogg, EntryPoint = "ogg_stream_packetin")]
    public static extern int PacketIn(IntPtr stream, ref OggPacket packet);

    [DllImport(Ogg, EntryPoint = "ogg_stream_pageout")]
    public static extern int PageOut(IntPtr stream, out OggPage page);

    /// <summary>
    /// Forces out a page even when it is not full, which lets the audio start on a fresh page after
    /// the headers.
    /// </summary>
    [DllImport(Ogg, EntryPoint = "ogg_stream_flush")]
    public static extern int Flush(IntPtr stream, out OggPage page);

    [DllImport(Ogg, EntryPoint = "ogg_page_eos")]
    public static extern int PageIsLast(ref OggPage page);
}
