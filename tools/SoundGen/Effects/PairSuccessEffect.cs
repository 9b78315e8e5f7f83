/*
 * Plays two notes through the shared celesta preset, placed so that they overlap.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>A pair cleared: two rising celesta notes a fifth apart.</summary>
public sealed class PairSuccessEffect : ISoundEffect
{
    public string Name => "PairSuccess";

    public ulong Seed => 0x5041_4952;

    public double Seconds => 0.5;

    public double PeakDecibels => -9;

    public ReverbSettings Reverb { get; } = new(RoomSize: 0.7, Damping: 0.5, PreDelayMs: 8);

    public void Compose(EffectMix mix)
    {
        mix.Play(InstrumentPresets.Celesta, 0, 84, 0.3, 0.8f, 0.25f);
        // Seven semitones up, entering while the first note's 0.3 s gate is still open, so the two
        // sound together.
        mix.Play(InstrumentPresets.Celesta, 0.08, 91, 0.3, 0.75f, 0.25f);
    }
}
