namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <param name="Ratio">Frequency as a multiple of the note's.</param>
/// <param name="Amplitude">Level relative to the other partials.</param>
/// <param name="DecaySeconds">Exponential time constant of this partial.</param>
public sealed record Partial(double Ratio, double Amplitude, double DecaySeconds);
