/*
 * Renders a note in which one sine bends the phase of another, with separate decays for brightness
 * and loudness. Both phases are computed from the sample index and start at zero, so equal
 * arguments give equal samples.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>
/// Two-operator FM electric piano. The modulation index falls quickly after the strike, so
/// each note starts with a little bite and settles into a warm, nearly pure tone.
/// </summary>
public sealed record FmPiano(double ModulatorRatio, double Index, double IndexDecaySeconds, double DecaySeconds, double ReleaseSeconds) : IInstrument
{
    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        // After four time constants the level is below 2 percent, so longer gates add no length.
        double held = Math.Min(gateSeconds, DecaySeconds * 4);
        var output = new float[NoteShaping.SampleCount(held + ReleaseSeconds)];
        double carrierStep = 2 * Math.PI * frequency / AudioFormat.SampleRate;
        double modulatorStep = carrierStep * ModulatorRatio;
        int heldSamples = NoteShaping.SampleCount(held);
        int releaseSamples = NoteShaping.SampleCount(ReleaseSeconds);
        for (int i = 0; i < output.Length; i++)
        {
            double time = NoteShaping.TimeOf(i);
            // Falls from the full index towards a fifth of it; velocity scales it too, so harder
            // strikes are brighter as well as louder.
            double index = Index * velocity * (0.2 + 0.8 * Math.Exp(-time / IndexDecaySeconds));
            double sample = Math.Sin(carrierStep * i + index * Math.Sin(modulatorStep * i));
            double level = Math.Exp(-time / DecaySeconds);
            if (i >= heldSamples)
            {
                // Squaring eases the release out: halfway through, the gain is 0.25. The decay
                // above keeps running underneath.
                double remaining = Math.Max(0, 1 - (i - heldSamples) / (double)releaseSamples);
                level *= remaining * remaining;
            }

            output[i] = (float)(sample * level * velocity);
        }

        NoteShaping.FadeEdges(output, 0.003, 0.004);
        return output;
    }
}
