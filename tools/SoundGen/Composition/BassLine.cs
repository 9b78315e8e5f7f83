namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>
/// Bass from a pattern of chord functions: R is the bass note (the slash note if there is one),
/// 5 the fifth above the root, 8 the root an octave up.
/// </summary>
public static class BassLine
{
    public static IReadOnlyList<NoteEvent> Generate(ChordChart chart, RhythmPattern pattern, int floor, int beatsPerBar, float velocity, double legato)
    {
        var notes = new List<NoteEvent>();
        foreach (RhythmStep step in pattern.Repeat(chart.Bars * beatsPerBar))
        {
            if (step.IsRest)
            {
                continue;
            }

            ChordSymbol chord = chart.ChordAt(step.OffsetBeats);
            int root = ChordVoicing.AtOrAbove(chord.RootPitchClass, floor);
            int midi = step.Symbol switch
            {
                "R" => ChordVoicing.AtOrAbove(chord.BassPitchClass, floor),
                "5" => root + 7,
                "8" => root + 12,
                _ => throw new FormatException($"Unknown bass symbol '{step.Symbol}'."),
            };
            notes.Add(new NoteEvent(step.OffsetBeats, step.Beats * legato, midi, velocity));
        }

        return notes;
    }
}
