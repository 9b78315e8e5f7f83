namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Soft echo: each repeat is quieter and darker than the one before. Returns the wet signal only.</summary>
public sealed class FeedbackDelay(double delaySeconds, double feedback, double cutoffHz) : ISampleProcessor
{
    private readonly float[] line = new float[Math.Max(1, (int)Math.Round(delaySeconds * AudioFormat.SampleRate))];
    private readonly OnePoleLowPass tone = new(cutoffHz);
    private int position;

    public float Process(float input)
    {
        float delayed = line[position];
        line[position] = (float)(input + tone.Process(delayed) * feedback);
        position = (position + 1) % line.Length;
        return delayed;
    }
}
