namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>The rate everything is rendered at: music is written stereo, effects mono.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    /// <summary>The rate the reverb's delay lengths were tuned at; they are scaled from it.</summary>
    public const int ReferenceRate = 22050;
}
