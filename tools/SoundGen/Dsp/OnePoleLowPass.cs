namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Gentle 6 dB/octave smoothing, used for tone shaping and inside feedback loops.</summary>
public sealed class OnePoleLowPass(double cutoffHz) : ISampleProcessor
{
    private readonly double coefficient = 1 - Math.Exp(-2 * Math.PI * cutoffHz / AudioFormat.SampleRate);
    private double state;

    public float Process(float input)
    {
        state += coefficient * (input - state);
        return (float)state;
    }
}
