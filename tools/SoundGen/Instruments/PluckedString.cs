using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>
/// Karplus-Strong string: a burst of filtered noise circulating in a tuned delay line with a
/// lossy averaging filter. An all-pass supplies the fractional part of the delay so high notes stay in tune.
/// </summary>
/// <param name="DecaySeconds">Time for the fundamental to fall by 60 dB.</param>
/// <param name="Brightness">0..1, how much high noise the pluck starts with.</param>
/// <param name="ReleaseSeconds">Damping once the note is let go.</param>
/// <param name="ToneHz">Final smoothing so the string sounds round, never wiry.</param>
public sealed record PluckedString(double DecaySeconds, double Brightness, double ReleaseSeconds, double ToneHz) : IInstrument
{
    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        double period = AudioFormat.SampleRate / frequency - 0.5;
        int whole = (int)Math.Floor(period - 0.1);
        double fraction = period - whole;
        double allpass = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(0.001, 1.0 / (DecaySeconds * frequency));

        float[] line = Excitation(whole, random);
        double length = Math.Min(gateSeconds, DecaySeconds) + ReleaseSeconds;
        var output = new float[NoteShaping.SampleCount(length)];
        var tone = new OnePoleLowPass(ToneHz);
        float previous = 0;
        float allpassIn = 0;
        float allpassOut = 0;
        int position = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float current = line[position];
            float averaged = (float)(0.5 * (current + previous) * loss);
            previous = current;
            allpassOut = (float)(allpass * averaged + allpassIn - allpass * allpassOut);
            allpassIn = averaged;
            line[position] = allpassOut;
            position = position + 1 == whole ? 0 : position + 1;
            output[i] = tone.Process(current) * velocity;
        }

        ApplyRelease(output, gateSeconds);
        NoteShaping.FadeEdges(output, 0.002, 0.004);
        return output;
    }

    private float[] Excitation(int length, Prng random)
    {
        var line = new float[length];
        var shaping = new OnePoleLowPass(300 + Brightness * 6000);
        for (int i = 0; i < length; i++)
        {
            line[i] = shaping.Process(random.NextSigned());
        }

        float mean = line.Average();
        double peak = 0;
        for (int i = 0; i < length; i++)
        {
            line[i] -= mean;
            peak = Math.Max(peak, Math.Abs(line[i]));
        }

        Signal.Scale(line, peak > 0 ? 1 / peak : 0);
        return line;
    }

    private void ApplyRelease(float[] output, double gateSeconds)
    {
        int releaseStart = NoteShaping.SampleCount(Math.Min(gateSeconds, DecaySeconds));
        int releaseLength = NoteShaping.SampleCount(ReleaseSeconds);
        for (int i = releaseStart; i < output.Length; i++)
        {
            double remaining = Math.Max(0, 1 - (i - releaseStart) / (double)releaseLength);
            output[i] *= (float)(remaining * remaining);
        }
    }
}
