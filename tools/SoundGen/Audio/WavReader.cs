/*
 * Walks the chunks of a RIFF file in order, remembering the rate from the format chunk and
 * returning as soon as the first data chunk has been decoded. Read on a path opens the file and
 * hands it to the stream overload, which uses Tag for chunk names and ReadFormat for the format
 * check. The stream must be seekable, since the loop compares its position with its length.
 */
using System.Text;

namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>Reads 16-bit PCM mono WAV files, skipping any chunks other than "fmt " and "data".</summary>
public static class WavReader
{
    public static SoundData Read(string path)
    {
        using var file = File.OpenRead(path);
        return Read(file);
    }

    public static SoundData Read(Stream stream)
    {
        // The caller keeps ownership of the stream, which stays open after the reader is disposed.
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (Tag(reader) != "RIFF")
        {
            throw new InvalidDataException("Not a RIFF file.");
        }

        reader.ReadInt32();
        if (Tag(reader) != "WAVE")
        {
            throw new InvalidDataException("Not a WAVE file.");
        }

        // Zero doubles as the sign that no format chunk has been seen yet.
        int sampleRate = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            string tag = Tag(reader);
            int size = reader.ReadInt32();
            if (tag == "fmt ")
            {
                sampleRate = ReadFormat(reader, size);
            }
            else if (tag == "data")
            {
                if (sampleRate == 0)
                {
                    throw new InvalidDataException("Data chunk before format chunk.");
                }

                var samples = new float[size / 2];
                for (int i = 0; i < samples.Length; i++)
                {
                    // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
                    samples[i] = reader.ReadInt16() / 32768f;
                }

                return new SoundData(sampleRate, [samples]);
            }
            else
            {
                // Chunks are padded to an even length that the size field leaves out, so a size of
                // 5 skips 6 bytes.
                reader.ReadBytes(size + (size & 1));
            }
        }

        throw new InvalidDataException("No data chunk.");
    }

    private static int ReadFormat(BinaryReader reader, int size)
    {
        short format = reader.ReadInt16();
        short channels = reader.ReadInt16();
        int sampleRate = reader.ReadInt32();
        reader.ReadInt32();
        reader.ReadInt16();
        short bits = reader.ReadInt16();
        // The fields above take 16 bytes; a longer chunk, say 18, has its remaining 2 skipped so
        // the next tag lines up.
        reader.ReadBytes(size - 16);
        if (format != 1 || channels != 1 || bits != 16)
        {
            throw new InvalidDataException($"Only 16-bit PCM mono is read (format {format}, {channels} channels, {bits} bits).");
        }

        return sampleRate;
    }

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
