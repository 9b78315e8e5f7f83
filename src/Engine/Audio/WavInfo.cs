/*
 * Walks the RIFF chunks in file order, keeping the rates from "fmt " until "data" gives the byte
 * count, whose quotient by the byte rate is the length.
 */
namespace SeasonTiles.Engine.Audio;

/// <summary>Reads a PCM WAV file's format and length from its header, without loading the samples.</summary>
internal static class WavInfo
{
    public static bool TryRead(Stream stream, out SoundFileInfo info)
    {
        info = default;
        using var reader = new BinaryReader(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        if (new string(reader.ReadChars(4)) != "RIFF")
        {
            return false;
        }
        // A file cut short here throws EndOfStreamException, an IOException that
        // SoundFileInfo.TryRead turns into false.
        reader.ReadInt32();
        if (new string(reader.ReadChars(4)) != "WAVE")
        {
            return false;
        }
        int byteRate = 0, rate = 0, channels = 0;
        while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
        {
            string id = new(reader.ReadChars(4));
            int size = reader.ReadInt32();
            if (id == "fmt ")
            {
                reader.ReadInt16();
                channels = reader.ReadInt16();
                rate = reader.ReadInt32();
                byteRate = reader.ReadInt32();
                // The four reads above took 2 + 2 + 4 + 4 = 12 bytes of the chunk.
                reader.BaseStream.Seek(size - 12, SeekOrigin.Current);
            }
            else if (id == "data")
            {
                info = new SoundFileInfo(rate, channels, byteRate > 0 ? (float)size / byteRate : 0);
                // With "data" before "fmt " the rates are still zero, so the result is false.
                return byteRate > 0 && rate > 0 && channels > 0;
            }
            else
            {
                // Chunks are padded to even length: size 5 skips 6 bytes.
                reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
            }
        }
        return false;
    }
}
