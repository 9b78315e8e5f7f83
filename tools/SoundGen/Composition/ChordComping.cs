namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>Block chords on the pattern's 'C' steps, voiced close around a centre note.</summary>
public static class ChordComping
{
    public static IReadOnlyList<NoteEvent> Generate(ChordChart chart, RhythmPattern pattern, int centre, int beatsPerBar, float velocity, double legato)
    {
        return pattern.Repeat(chart.Bars * beatsPerBar)
            .Where(step => step.Symbol == "C")
            .SelectMany(step => ChordVoicing.Close(chart.ChordAt(step.OffsetBeats), centre)
                .Select(midi => new NoteEvent(step.OffsetBeats, step.Beats * legato, midi, velocity)))
            .ToList();
    }
}
