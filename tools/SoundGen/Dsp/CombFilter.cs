namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Feedback comb with a damping low-pass in the loop, so the tail darkens as it decays.</summary>
public sealed class CombFilter(int delaySamples, double feedback, double damping) : ISampleProcessor
{
    private readonly float[] line = new float[delaySamples];
    private int position;
    private double filtered;

    public float Process(float input)
    {
        float output = line[position];
        filtered = output * (1 - damping) + filtered * damping;
        line[position] = (float)(input + filtered * feedback);
        position = (position + 1) % line.Length;
        return output;
    }
}
