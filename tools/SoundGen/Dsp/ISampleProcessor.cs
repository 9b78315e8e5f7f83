namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>A stateful sample-by-sample stage (filter, delay, reverb).</summary>
public interface ISampleProcessor
{
    float Process(float input);
}
