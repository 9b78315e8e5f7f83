using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>A press on a tile that cannot be taken: two muffled wooden knocks a step apart, lower and quieter than the select tap.</summary>
public sealed class BlockedTileEffect : ISoundEffect
{
    private static readonly IInstrument Knock = new Mallet([new Partial(1, 1, 0.05), new Partial(2.1, 0.12, 0.015)], AttackSeconds: 0.003, ReleaseSeconds: 0.04);

    public string Name => "BlockedTile";

    public ulong Seed => 0x424C_4F4B;

    public double Seconds => 0.2;

    public double PeakDecibels => -14;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.45, Damping: 0.75, PreDelayMs: 5);

    public void Compose(EffectMix mix)
    {
        mix.Play(Knock, 0, 64, 0.05, 0.8f, 0.05f);
        mix.Play(Knock, 0.07, 61, 0.06, 0.65f, 0.05f);
    }
}
