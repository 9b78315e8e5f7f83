/*
 * Walks the chunks of a RIFF file, keeping the byte rate from the format chunk until the data
 * chunk's size can be divided by it. A wrong signature, a missing chunk or a failed read gives
 * false.
 */
namespace SeasonTiles.Engine.Audio;

/// <summary>Reads the length of a PCM WAV file from its header, without loading the samples.</summary>
public static class WavInfo
{
    public static bool TryReadLength(string path, out float seconds)
    {
        seconds = 0;
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (new string(reader.ReadChars(4)) != "RIFF")
            {
                return false;
            }
            reader.ReadInt32();
            if (new string(reader.ReadChars(4)) != "WAVE")
            {
                return false;
            }
            int byteRate = 0;
            while (reader.BaseStream.Position + 8 <= reader.BaseStream.Length)
            {
                string id = new(reader.ReadChars(4));
                int size = reader.ReadInt32();
                if (id == "fmt ")
                {
                    reader.ReadInt16();
                    reader.ReadInt16();
                    reader.ReadInt32();
                    byteRate = reader.ReadInt32();
                    // The reads above took 12 bytes of this chunk, so a 16-byte one leaves 4 to
                    // skip.
                    reader.BaseStream.Seek(size - 12, SeekOrigin.Current);
                }
                else if (id == "data")
                {
                    // For example, 176400 bytes at 88200 per second last 2 seconds; a data chunk
                    // met before the format chunk fails, as the rate is still 0.
                    seconds = byteRate > 0 ? (float)size / byteRate : 0;
                    return byteRate > 0;
                }
                else
                {
                    // Odd-sized chunks are padded to even length: size 5 skips 6.
                    reader.BaseStream.Seek(size + (size & 1), SeekOrigin.Current);
                }
            }
            return false;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
