/*
 * Renders a bass note by blending two oscillators, shaping them with the envelope and filtering
 * the result.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>Round bass: a sine with some triangle for definition on small speakers, low-passed.</summary>
public sealed record Bass(double TriangleBlend, Adsr Envelope, double CutoffHz) : IInstrument
{
    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        // Both oscillators share a start phase and frequency, so they stay aligned and the blend
        // keeps the same shape on every note.
        double startPhase = random.NextDouble();
        var sine = new Oscillator(Waveform.Sine, startPhase);
        var triangle = new Oscillator(Waveform.Triangle, startPhase);
        var filter = Biquad.LowPass(CutoffHz, 0.707);
        // The envelope decides the length, release included, rather than the gate alone.
        var output = new float[NoteShaping.SampleCount(Envelope.Length(gateSeconds))];
        for (int i = 0; i < output.Length; i++)
        {
            double tone = (1 - TriangleBlend) * sine.Next(frequency) + TriangleBlend * triangle.Next(frequency);
            double level = Envelope.Level(NoteShaping.TimeOf(i), gateSeconds);
            // The level is applied before the filter, which also rounds off corners in the
            // envelope.
            output[i] = filter.Process((float)(tone * level * velocity));
        }

        NoteShaping.FadeEdges(output, 0.003, 0.004);
        return output;
    }
}
