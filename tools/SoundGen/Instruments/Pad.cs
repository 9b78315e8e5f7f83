/*
 * Renders a chord note from two oscillators tuned either side of the pitch and a sine on it, then
 * applies the envelope and filter.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>Slow, soft chord bed: two detuned oscillators for gentle movement, through a low-pass.</summary>
public sealed record Pad(Waveform Waveform, Adsr Envelope, double DetuneCents, double CutoffHz) : IInstrument
{
    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        // A frequency ratio: 7 cents gives about 1.004, so a 440 Hz note sounds at roughly 438.2
        // and 441.8 Hz, beating about 3.6 times a second.
        double spread = Math.Pow(2, DetuneCents / 1200);
        // Separate random phases stop stacked notes from starting their beating in step.
        var low = new Oscillator(Waveform, random.NextDouble());
        var high = new Oscillator(Waveform, random.NextDouble());
        var body = new Oscillator(Waveform.Sine, random.NextDouble());
        var filter = Biquad.LowPass(CutoffHz, 0.707);
        var output = new float[NoteShaping.SampleCount(Envelope.Length(gateSeconds))];
        for (int i = 0; i < output.Length; i++)
        {
            double mix = 0.4 * low.Next(frequency / spread) + 0.4 * high.Next(frequency * spread) + 0.3 * body.Next(frequency);
            double level = Envelope.Level(NoteShaping.TimeOf(i), gateSeconds);
            output[i] = filter.Process((float)(mix * level * velocity));
        }

        NoteShaping.FadeEdges(output, 0.002, 0.004);
        return output;
    }
}
