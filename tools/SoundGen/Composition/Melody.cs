namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>A written tune: "E5/1 G5/.5 r/.5 | ..." with note names, rests as 'r', bars split by '|'.</summary>
public static class Melody
{
    /// <param name="legato">Note length as a share of its written length; above 1 lets struck notes ring on.</param>
    public static IReadOnlyList<NoteEvent> Parse(string text, int beatsPerBar, float velocity, double legato)
    {
        return RhythmPattern.Parse(text, beatsPerBar).Steps
            .Where(step => !step.IsRest)
            .Select(step => new NoteEvent(step.OffsetBeats, step.Beats * legato, Pitch.Parse(step.Symbol), velocity))
            .ToList();
    }
}
