namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>A decoded file: its rate and one array of samples (scaled to -1..1) per channel.</summary>
public sealed record SoundData(int SampleRate, float[][] Channels)
{
    public int Length => Channels[0].Length;

    public double Seconds => Length / (double)SampleRate;
}
