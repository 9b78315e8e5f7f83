namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>One step of a pattern: where it falls in the pattern, how long it lasts and what it plays.</summary>
public sealed record RhythmStep(double OffsetBeats, double Beats, string Symbol)
{
    public bool IsRest => Symbol == "r";
}
