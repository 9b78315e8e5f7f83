using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>
/// Struck bar or bell: a sum of decaying sine partials. Upper partials die first, which is what
/// makes kalimba, marimba, celesta and bell sounds read as struck rather than sustained.
/// </summary>
public sealed record Mallet(IReadOnlyList<Partial> Partials, double AttackSeconds, double ReleaseSeconds) : IInstrument
{
    // 60 dB of exponential decay.
    private const double RingTimeConstants = 6.9;

    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        double ring = Partials.Max(p => p.DecaySeconds) * RingTimeConstants;
        var output = new float[NoteShaping.SampleCount(Math.Min(gateSeconds + ReleaseSeconds, ring))];
        double nyquistGuard = AudioFormat.SampleRate * 0.45;
        for (int k = 0; k < Partials.Count; k++)
        {
            Partial partial = Partials[k];
            double partialFrequency = frequency * partial.Ratio;
            if (partialFrequency >= nyquistGuard)
            {
                continue;
            }

            // Softer strikes excite fewer overtones.
            double amplitude = partial.Amplitude * (k == 0 ? 1.0 : 0.55 + 0.45 * velocity);
            double step = 2 * Math.PI * partialFrequency / AudioFormat.SampleRate;
            double phase = random.NextDouble() * 0.2;
            double decay = Math.Exp(-1.0 / (partial.DecaySeconds * AudioFormat.SampleRate));
            double level = amplitude;
            for (int i = 0; i < output.Length; i++)
            {
                output[i] += (float)(Math.Sin(phase + step * i) * level);
                level *= decay;
            }
        }

        Signal.Scale(output, velocity);
        NoteShaping.FadeEdges(output, AttackSeconds, Math.Min(ReleaseSeconds, NoteShaping.TimeOf(output.Length)));
        return output;
    }
}
