using System.Globalization;

namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>
/// A sequence of "symbol/beats" tokens, e.g. "0/.5 2/.5 r/1", with bars split by '|'. Melodies use
/// note names as symbols; accompaniment patterns use chord-tone numbers or letters. Every bar must be full,
/// which catches miscounted phrases when the music is written.
/// </summary>
public sealed class RhythmPattern
{
    private RhythmPattern(IReadOnlyList<RhythmStep> steps, double beats)
    {
        Steps = steps;
        Beats = beats;
    }

    public IReadOnlyList<RhythmStep> Steps { get; }

    public double Beats { get; }

    public static RhythmPattern Parse(string text, int beatsPerBar)
    {
        var steps = new List<RhythmStep>();
        double offset = 0;
        string[] bars = text.Split('|', StringSplitOptions.TrimEntries);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            foreach (string token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = token.Split('/');
                if (parts.Length != 2)
                {
                    throw new FormatException($"Token '{token}' is not symbol/beats.");
                }

                double beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                steps.Add(new RhythmStep(offset, beats, parts[0]));
                offset += beats;
            }

            if (Math.Abs(offset - (bar + 1) * beatsPerBar) > 1e-9)
            {
                throw new FormatException($"Bar {bar + 1} ('{bars[bar]}') does not fill {beatsPerBar} beats.");
            }
        }

        return new RhythmPattern(steps, offset);
    }

    /// <summary>Every step, repeated from beat 0 for as long as <paramref name="totalBeats"/>.</summary>
    public IEnumerable<RhythmStep> Repeat(double totalBeats)
    {
        for (double start = 0; start < totalBeats - 1e-9; start += Beats)
        {
            foreach (RhythmStep step in Steps)
            {
                if (start + step.OffsetBeats < totalBeats - 1e-9)
                {
                    yield return step with { OffsetBeats = start + step.OffsetBeats };
                }
            }
        }
    }
}
