/*
 * Renders a sustained note whose pitch wavers increasingly and whose tone carries a little
 * filtered noise. The oscillators and the vibrato phase all draw on the one per-note generator, so
 * the order of the setup lines is part of the sound.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>
/// Singing melody voice: an oscillator blended with a sine, delayed vibrato, a touch of breath noise
/// and a low-pass, for flute- and clarinet-like lines.
/// </summary>
public sealed record Lead(Waveform Waveform, double SineBlend, Adsr Envelope, double CutoffHz, double VibratoDepth, double Breath) : IInstrument
{
    private const double VibratoRate = 4.8;
    private const double VibratoOnsetSeconds = 0.35;

    public float[] Render(double frequency, double gateSeconds, float velocity, Prng random)
    {
        var voice = new Oscillator(Waveform, random.NextDouble());
        var sine = new Oscillator(Waveform.Sine, random.NextDouble());
        var air = new Oscillator(Waveform.Noise, 0, random);
        // Centres the breath on three times the note's frequency, capped at 4000 Hz, which takes
        // over above about 1333 Hz.
        var airFilter = Biquad.BandPass(Math.Min(frequency * 3, 4000), 0.8);
        var filter = Biquad.LowPass(CutoffHz, 0.707);
        double vibratoPhase = random.NextDouble() * 2 * Math.PI;
        var output = new float[NoteShaping.SampleCount(Envelope.Length(gateSeconds))];
        for (int i = 0; i < output.Length; i++)
        {
            double time = NoteShaping.TimeOf(i);
            // Depth grows linearly, half at 0.175 s and full from 0.35 s, so short notes stay
            // nearly straight.
            double depth = VibratoDepth * Math.Min(1, time / VibratoOnsetSeconds);
            double bent = frequency * (1 + depth * Math.Sin(vibratoPhase + 2 * Math.PI * VibratoRate * time));
            double tone = (1 - SineBlend) * voice.Next(bent) + SineBlend * sine.Next(bent);
            double breath = Breath * airFilter.Process(air.Next(0));
            double level = Envelope.Level(time, gateSeconds);
            // Breath joins before the envelope, so it fades with the note, and passes the same
            // low-pass.
            output[i] = filter.Process((float)((tone + breath) * level * velocity));
        }

        NoteShaping.FadeEdges(output, 0.002, 0.004);
        return output;
    }
}
