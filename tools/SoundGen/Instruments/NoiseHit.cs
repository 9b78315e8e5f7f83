/*
 * Shapes white noise with an attack and decay, then filters it; the gate is ignored as well as the
 * pitch, so length depends on the settings alone.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>Band-passed noise burst: a shaker when high and short, a brush when lower and longer. Ignores pitch.</summary>
public sealed record NoiseHit(double CentreHz, double Q, double AttackSeconds, double DecaySeconds) : IInstrument
{
    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        var noise = new Oscillator(Waveform.Noise, 0, random);
        var band = Biquad.BandPass(CentreHz, Q);
        // Six time constants take the decay to about 0.25 percent before the buffer ends.
        var output = new float[NoteShaping.SampleCount(AttackSeconds + DecaySeconds * 6)];
        for (int i = 0; i < output.Length; i++)
        {
            double time = NoteShaping.TimeOf(i);
            // With a zero attack the first branch is never taken, so nothing divides by zero.
            double level = time < AttackSeconds ? time / AttackSeconds : Math.Exp(-(time - AttackSeconds) / DecaySeconds);
            output[i] = band.Process((float)(noise.Next(0) * level * velocity));
        }

        NoteShaping.FadeEdges(output, 0.001, 0.01);
        return output;
    }
}
