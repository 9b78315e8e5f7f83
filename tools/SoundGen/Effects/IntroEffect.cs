/*
 * Schedules the arrival sound in three overlapping layers: plucks, a bell and a sustained chord.
 * Voices draw generators in call order, so the sweep takes streams 0 to 5, the bell 6 and the pads
 * 7 to 9.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>Arriving at the map: a harp sweep up a G major chord that blooms into a bell and a soft pad.</summary>
public sealed class IntroEffect : ISoundEffect
{
    private static readonly int[] Sweep = [55, 59, 62, 67, 71, 74];
    private static readonly int[] Bloom = [67, 71, 74];
    private static readonly IInstrument QuickPad = new Pad(Waveform.Triangle, new Adsr(0.25, 0.3, 0.7, 0.45), DetuneCents: 7, CutoffHz: 1500);

    public string Name => "Intro";

    public ulong Seed => 0x494E_5452;

    public double Seconds => 1.5;

    public double PeakDecibels => -8;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.78, Damping: 0.45, PreDelayMs: 10);

    public void Compose(EffectMix mix)
    {
        for (int i = 0; i < Sweep.Length; i++)
        {
            // Six plucks start 0.07 s apart, the last at 0.35 s, with velocity rising from 0.55 to
            // 0.8.
            mix.Play(InstrumentPresets.HarpPluck, i * 0.07, Sweep[i], 0.9, 0.55f + 0.05f * i, 0.3f);
        }

        mix.Play(InstrumentPresets.Bell, 0.45, 79, 0.5, 0.6f, 0.4f);
        foreach (int midi in Bloom)
        {
            // Enters before the last pluck, so the chord grows underneath the sweep.
            mix.Play(QuickPad, 0.3, midi, 0.6, 0.35f, 0.5f);
        }
    }
}
