namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>A decoded mono file, samples scaled to -1..1.</summary>
public sealed record WavData(int SampleRate, float[] Samples)
{
    public double Seconds => Samples.Length / (double)SampleRate;
}
