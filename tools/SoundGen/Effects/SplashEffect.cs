/*
 * Schedules a short run of notes and then a layered chord, all timed from one landing point. The
 * loops and calls draw generators in order, so moving a line changes the random streams of the
 * voices after it.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>The logo jingle: a three-note celesta pickup landing on a bell-topped C major chord.</summary>
public sealed class SplashEffect : ISoundEffect
{
    private static readonly int[] Pickup = [79, 84, 88];
    private static readonly int[] Chord = [60, 64, 67, 72];
    private static readonly IInstrument QuickPad = new Pad(Waveform.Triangle, new Adsr(0.2, 0.4, 0.7, 0.6), DetuneCents: 7, CutoffHz: 1600);

    public string Name => "Splash";

    public ulong Seed => 0x5350_4C41;

    public double Seconds => 2.0;

    public double PeakDecibels => -8;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.8, Damping: 0.4, PreDelayMs: 12);

    public void Compose(EffectMix mix)
    {
        for (int i = 0; i < Pickup.Length; i++)
        {
            // Starts at 0, 0.14 and 0.28 s, leaving a slightly longer gap before the landing at
            // 0.45 s.
            mix.Play(InstrumentPresets.Celesta, i * 0.14, Pickup[i], 0.3, 0.6f + 0.05f * i, 0.3f);
        }

        const double landing = 0.45;
        mix.Play(InstrumentPresets.Bell, landing, 84, 0.9, 0.65f, 0.4f);
        mix.Play(InstrumentPresets.Celesta, landing, 91, 0.6, 0.5f, 0.4f);
        mix.Play(InstrumentPresets.RoundBass, landing, 48, 0.7, 0.6f, 0.1f);
        foreach (int midi in Chord)
        {
            // Starts 0.05 s early so the slow pad is already rising when the bell strikes.
            mix.Play(QuickPad, landing - 0.05, midi, 0.9, 0.3f, 0.5f);
            // Strums the chord by pitch: offsets for 60, 64, 67 and 72 are 0, 0.02, 0.035 and 0.06
            // s.
            mix.Play(InstrumentPresets.HarpPluck, landing + 0.02 * (midi - Chord[0]) / 4.0, midi, 0.8, 0.4f, 0.3f);
        }
    }
}
