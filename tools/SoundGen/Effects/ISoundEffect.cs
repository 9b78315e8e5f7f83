using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>A one-shot sound: what it plays, how long the file is and how loud its peak may be.</summary>
public interface ISoundEffect
{
    string Name { get; }

    ulong Seed { get; }

    double Seconds { get; }

    double PeakDecibels { get; }

    ReverbSettings Reverb { get; }

    void Compose(EffectMix mix);
}
