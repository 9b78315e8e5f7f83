namespace SeasonTiles.Engine.Audio;

/// <summary>What a sound file's headers say: its rate, channels and length, and whether it is Ogg Vorbis (else PCM WAV).</summary>
public readonly record struct SoundFileInfo(int SampleRate, int Channels, float Seconds, bool IsOggVorbis = false)
{
    /// <summary>Reads a PCM WAV or an Ogg Vorbis file's headers, told apart by their first bytes; false when neither is whole.</summary>
    public static bool TryRead(string path, out SoundFileInfo info)
    {
        info = default;
        try
        {
            using FileStream file = File.OpenRead(path);
            Span<byte> magic = stackalloc byte[4];
            if (file.ReadAtLeast(magic, 4, throwOnEndOfStream: false) < 4)
            {
                return false;
            }
            file.Position = 0;
            return magic.SequenceEqual("OggS"u8) ? OggInfo.TryRead(file, out info) : WavInfo.TryRead(file, out info);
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
