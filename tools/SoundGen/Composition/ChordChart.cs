/*
 * Parses chord text into a timeline of spans and answers which chord sounds at a given beat. Parse
 * splits the text into bars, ParseToken reads each chord, and bars that miss their beat count are
 * rejected. Spans are added in time order, which the forward search in ChordAt relies on.
 */
using System.Globalization;

namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>
/// A chord progression written bar by bar: "G | D/F# | Am7 D". Chords in one bar share it evenly,
/// or take explicit beats with "Asus4:2 A:1".
/// </summary>
public sealed class ChordChart
{
    private ChordChart(IReadOnlyList<ChordSpan> spans, int bars)
    {
        Spans = spans;
        Bars = bars;
    }

    public IReadOnlyList<ChordSpan> Spans { get; }

    public int Bars { get; }

    public static ChordChart Parse(string text, int beatsPerBar)
    {
        var spans = new List<ChordSpan>();
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            string[] tokens = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var parsed = tokens.Select(ParseToken).ToList();
            double given = parsed.Where(t => t.Beats > 0).Sum(t => t.Beats);
            int open = parsed.Count(t => t.Beats <= 0);
            // Chords without a length split what is left: in a four-beat bar, "Asus4:2 A" gives A
            // (4 - 2) / 1 = 2 beats.
            double share = open > 0 ? (beatsPerBar - given) / open : 0;
            double beat = bar * beatsPerBar;
            foreach (var (chord, beats) in parsed)
            {
                double length = beats > 0 ? beats : share;
                spans.Add(new ChordSpan(beat, length, chord));
                beat += length;
            }

            // The tolerance absorbs rounding when shares such as 4/3 are summed.
            if (tokens.Length == 0 || Math.Abs(beat - (bar + 1) * beatsPerBar) > 1e-9)
            {
                throw new FormatException($"Bar {bar + 1} ('{bars[bar]}') does not fill {beatsPerBar} beats.");
            }
        }

        return new ChordChart(spans, bars.Length);
    }

    /// <summary>
    /// A beat on a boundary, or a rounding error below it, belongs to the next chord: with two
    /// four-beat spans, beat 4 gives the second. Beats past the end give the last chord.
    /// </summary>
    public ChordSymbol ChordAt(double beat)
    {
        foreach (ChordSpan span in Spans)
        {
            if (beat < span.StartBeat + span.Beats - 1e-9)
            {
                return span.Chord;
            }
        }

        return Spans[^1].Chord;
    }

    private static (ChordSymbol Chord, double Beats) ParseToken(string token)
    {
        string[] parts = token.Split(':');
        // Zero marks a chord with no written length, which Parse then gives an even share.
        double beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        return (ChordSymbol.Parse(parts[0]), beats);
    }
}
