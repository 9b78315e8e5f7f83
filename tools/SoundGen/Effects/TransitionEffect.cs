/*
 * Synthesises one noise sweep directly, sample by sample, instead of playing instruments. A single
 * swell curve drives both the loudness and the band's centre, so the two peak together halfway
 * through.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>
/// Clouds closing and opening: filtered noise that swells while its band rises, then falls away
/// as the band sinks again, like air moving past.
/// </summary>
public sealed class TransitionEffect : ISoundEffect
{
    private const double LowBandHz = 300;
    private const double HighBandHz = 1800;

    public string Name => "Transition";

    public ulong Seed => 0x5452_414E;

    public double Seconds => 1.2;

    public double PeakDecibels => -11;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.8, Damping: 0.5, PreDelayMs: 10);

    public void Compose(EffectMix mix)
    {
        var noise = new Oscillator(Waveform.Noise, 0, mix.NextRandom());
        var band = new Biquad();
        var body = new OnePoleLowPass(500);
        var soften = Biquad.LowPass(2800, 0.707);
        // Sized from Seconds so the sweep spans the whole effect; a fixed length would be cut off
        // or leave silence.
        var output = new float[NoteShaping.SampleCount(Seconds)];
        for (int i = 0; i < output.Length; i++)
        {
            double progress = i / (double)output.Length;
            double swell = Math.Pow(Math.Sin(Math.PI * progress), 2);
            // Interpolates by ratio, so pitch moves evenly to the ear: swell 0 gives 300 Hz, 0.5
            // about 735 Hz and 1 gives 1800 Hz.
            band.SetBandPass(LowBandHz * Math.Pow(HighBandHz / LowBandHz, swell), 0.7);
            float source = noise.Next(0);
            // The low-passed copy of the same noise keeps some weight under the moving band.
            output[i] = soften.Process((float)((band.Process(source) + 0.6 * body.Process(source)) * swell));
        }

        mix.Add(0, output, 0.3f);
    }
}
