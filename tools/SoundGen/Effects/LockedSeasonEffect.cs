/*
 * Plays two low hits, each a bass note and a kick started at the same instant so they are heard as
 * one.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>A locked season pressed: two soft low thuds stepping down, a gentle "not yet".</summary>
public sealed class LockedSeasonEffect : ISoundEffect
{
    private static readonly IInstrument Thud = new Bass(TriangleBlend: 0.4, new Adsr(0.004, 0.12, 0, 0.05), CutoffHz: 500);
    private static readonly IInstrument Body = new SoftKick(StartHz: 180, EndHz: 90, DecaySeconds: 0.04);

    public string Name => "LockedSeason";

    public ulong Seed => 0x4C4F_434B;

    public double Seconds => 0.35;

    public double PeakDecibels => -10;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.5, Damping: 0.7, PreDelayMs: 5);

    public void Compose(EffectMix mix)
    {
        mix.Play(Thud, 0, 52, 0.1, 0.8f, 0.1f);
        // The kick's sweep is set by its own StartHz and EndHz; a send of 0 keeps it out of the
        // reverb.
        mix.Play(Body, 0, 0, 0.05, 0.4f, 0);
        // Four semitones lower, starting just after the first thud's 0.1 s gate closes.
        mix.Play(Thud, 0.13, 48, 0.12, 0.7f, 0.1f);
        mix.Play(Body, 0.13, 0, 0.05, 0.35f, 0);
    }
}
