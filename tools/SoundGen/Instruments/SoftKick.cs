/*
 * Synthesises one drum hit by summing the phase of a sine whose pitch falls exponentially from
 * StartHz towards EndHz while its level decays.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>A pillowy low thump: a sine sweeping down, no click on top. Ignores the note's pitch.</summary>
public sealed record SoftKick(double StartHz, double EndHz, double DecaySeconds) : IInstrument
{
    private const double SweepSeconds = 0.035;

    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        // Six decay constants bring the envelope down to e^-6, about 0.25 %, so the hit's length
        // follows DecaySeconds and not gateSeconds.
        var output = new float[NoteShaping.SampleCount(DecaySeconds * 6)];
        double phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            double time = NoteShaping.TimeOf(i);
            double sweep = EndHz + (StartHz - EndHz) * Math.Exp(-time / SweepSeconds);
            output[i] = (float)(Math.Sin(phase) * Math.Exp(-time / DecaySeconds) * velocity);
            phase += 2 * Math.PI * sweep / AudioFormat.SampleRate;
        }

        NoteShaping.FadeEdges(output, 0.004, 0.01);
        return output;
    }
}
