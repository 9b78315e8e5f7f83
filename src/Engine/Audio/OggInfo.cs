namespace SeasonTiles.Engine.Audio;

/// <summary>
/// Reads an Ogg Vorbis file's rate and channels from its first page and its length from the last
/// page's sample position, so a minute of music is sized by reading a few kilobytes.
/// </summary>
internal static class OggInfo
{
    private const int PageHeaderBytes = 27;

    // A page is at most 27 + 255 + 255 * 255 bytes, so the last one starts within this much of the end.
    private const int LongestPage = 65307;

    public static bool TryRead(Stream stream, out SoundFileInfo info)
    {
        info = default;
        var first = new byte[PageHeaderBytes + 255 + 30];
        int read = stream.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (read < PageHeaderBytes || !IsPageAt(first, 0))
        {
            return false;
        }
        uint serial = BitConverter.ToUInt32(first, 14);
        int body = PageHeaderBytes + first[26];
        // The identification packet: type 1, "vorbis", version, channels, rate.
        if (read < body + 16 || first[body] != 1 || !first.AsSpan(body + 1, 6).SequenceEqual("vorbis"u8))
        {
            return false;
        }
        int channels = first[body + 11];
        int rate = BitConverter.ToInt32(first, body + 12);
        if (channels == 0 || rate <= 0 || LastGranule(stream, serial) is not { } samples)
        {
            return false;
        }
        info = new SoundFileInfo(rate, channels, (float)((double)samples / rate), IsOggVorbis: true);
        return true;
    }

    private static long? LastGranule(Stream stream, uint serial)
    {
        long start = Math.Max(0, stream.Length - LongestPage);
        var tail = new byte[stream.Length - start];
        stream.Position = start;
        stream.ReadExactly(tail);
        for (int at = tail.Length - PageHeaderBytes; at >= 0; at--)
        {
            if (IsPageAt(tail, at) && BitConverter.ToUInt32(tail, at + 14) == serial)
            {
                long granule = BitConverter.ToInt64(tail, at + 6);
                if (granule > 0)
                {
                    return granule;
                }
            }
        }
        return null;
    }

    private static bool IsPageAt(byte[] bytes, int at) =>
        at + PageHeaderBytes <= bytes.Length && bytes.AsSpan(at, 4).SequenceEqual("OggS"u8) && bytes[at + 4] == 0;
}
