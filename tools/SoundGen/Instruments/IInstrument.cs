using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>
/// Renders one note, tail included. Instruments hold settings only, so one instance can play many
/// notes on many threads; the per-note generator supplies all randomness.
/// </summary>
public interface IInstrument
{
    float[] Render(double frequency, double gateSeconds, float velocity, Prng random);
}
