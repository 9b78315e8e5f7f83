/*
 * Layers four overlapping glockenspiel notes and a band of filtered noise into the mix it is
 * handed. Each Play and the shimmer take the next generator from the mix, so reordering the calls
 * changes the rendered bytes.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>A star earned: a quick glockenspiel arpeggio up a major chord with a breath of shimmer.</summary>
public sealed class BarStarEffect : ISoundEffect
{
    private static readonly int[] Arpeggio = [84, 88, 91, 96];
    private const double NoteSpacingSeconds = 0.06;

    public string Name => "BarStar";

    public ulong Seed => 0x5354_4152;

    public double Seconds => 0.7;

    public double PeakDecibels => -9;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.75, Damping: 0.4, PreDelayMs: 8);

    public void Compose(EffectMix mix)
    {
        for (int i = 0; i < Arpeggio.Length; i++)
        {
            // Starts run 0, 0.06, 0.12 and 0.18 s while velocity climbs from 0.6 to 0.9.
            mix.Play(InstrumentPresets.Glockenspiel, i * NoteSpacingSeconds, Arpeggio[i], 0.4, 0.6f + 0.1f * i, 0.3f);
        }

        mix.Add(0.1, Shimmer(mix.NextRandom()), 0.5f);
    }

    private static float[] Shimmer(Prng random)
    {
        var noise = new Oscillator(Waveform.Noise, 0, random);
        var band = Biquad.BandPass(7000, 2);
        var output = new float[NoteShaping.SampleCount(0.45)];
        for (int i = 0; i < output.Length; i++)
        {
            double time = NoteShaping.TimeOf(i);
            // A 0.05 s linear rise multiplies a decay already running from time zero, so the swell
            // tops out near 0.66, not 1.
            double swell = Math.Min(1, time / 0.05) * Math.Exp(-time / 0.12);
            output[i] = band.Process((float)(noise.Next(0) * swell * 0.15));
        }

        NoteShaping.FadeEdges(output, 0.005, 0.05);
        return output;
    }
}
