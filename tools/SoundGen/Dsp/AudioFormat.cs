namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>The one output format the game loads: 16-bit PCM, mono.</summary>
public static class AudioFormat
{
    public const int SampleRate = 22050;
}
