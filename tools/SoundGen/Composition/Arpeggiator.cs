/*
 * Turns a repeated rhythm pattern into single notes, looking up the chord sounding at each step's
 * start.
 */
namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>Broken chords: pattern symbols are chord-tone numbers counted up from a floor note.</summary>
public static class Arpeggiator
{
    /// <summary>
    /// Symbols must be rests or integers. For C major with floor 60 the tones are 60, 64 and 67, so
    /// symbol 3 wraps to 60 + 12 = 72.
    /// </summary>
    public static IReadOnlyList<NoteEvent> Generate(ChordChart chart, RhythmPattern pattern, int floor, int beatsPerBar, float velocity, double legato)
    {
        return pattern.Repeat(chart.Bars * beatsPerBar)
            .Where(step => !step.IsRest)
            .Select(step => new NoteEvent(
                step.OffsetBeats,
                step.Beats * legato,
                ChordVoicing.Tone(chart.ChordAt(step.OffsetBeats), floor, int.Parse(step.Symbol, System.Globalization.CultureInfo.InvariantCulture)),
                velocity))
            .ToList();
    }
}
