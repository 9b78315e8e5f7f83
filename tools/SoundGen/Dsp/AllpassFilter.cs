namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Schroeder all-pass diffuser: smears echoes into a smooth tail without colouring the tone.</summary>
public sealed class AllpassFilter(int delaySamples, double gain) : ISampleProcessor
{
    private readonly float[] line = new float[delaySamples];
    private int position;

    public float Process(float input)
    {
        float delayed = line[position];
        line[position] = (float)(input + delayed * gain);
        position = (position + 1) % line.Length;
        return (float)(delayed - input * gain);
    }
}
