namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>A chord such as "Am7" or "D/F#": its root, the intervals above it and the note the bass plays.</summary>
public sealed record ChordSymbol(int RootPitchClass, IReadOnlyList<int> Intervals, int BassPitchClass)
{
    private static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["6"] = [0, 4, 7, 9],
        ["add9"] = [0, 4, 7, 14],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
    };

    public static ChordSymbol Parse(string text)
    {
        string[] halves = text.Split('/');
        string body = halves[0];
        int rootLength = Pitch.PitchClassLength(body);
        int root = Pitch.ParsePitchClass(body[..rootLength]);
        if (!Qualities.TryGetValue(body[rootLength..], out int[]? intervals))
        {
            throw new FormatException($"Unknown chord quality in '{text}'.");
        }

        int bass = halves.Length > 1 ? Pitch.ParsePitchClass(halves[1]) : root;
        return new ChordSymbol(root, intervals, bass);
    }

    /// <summary>The chord's distinct pitch classes, root first.</summary>
    public IEnumerable<int> PitchClasses() => Intervals.Select(i => (RootPitchClass + i) % 12).Distinct();
}
