using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>Picking up a tile: a soft wooden tap with a hint of pluck. Heard often, so kept quiet and short.</summary>
public sealed class SelectEffect : ISoundEffect
{
    private static readonly IInstrument Tap = new Mallet([new Partial(1, 1, 0.035), new Partial(2.4, 0.2, 0.012)], AttackSeconds: 0.002, ReleaseSeconds: 0.03);

    public string Name => "Select";

    public ulong Seed => 0x5345_4C45;

    public double Seconds => 0.12;

    public double PeakDecibels => -12;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.6, Damping: 0.6, PreDelayMs: 5);

    public void Compose(EffectMix mix)
    {
        mix.Play(Tap, 0, 81, 0.08, 0.8f, 0.1f);
        mix.Play(InstrumentPresets.HarpPluck, 0.004, 88, 0.05, 0.35f, 0.1f);
    }
}
