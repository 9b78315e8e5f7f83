namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>Each chord of the chart held for its whole span, voiced close around a centre note.</summary>
public static class PadChords
{
    public static IReadOnlyList<NoteEvent> Generate(ChordChart chart, int centre, float velocity)
    {
        return chart.Spans
            .SelectMany(span => ChordVoicing.Close(span.Chord, centre)
                .Select(midi => new NoteEvent(span.StartBeat, span.Beats, midi, velocity)))
            .ToList();
    }
}
