using System.Globalization;

namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>Note names ("F#4", "Bb3") to MIDI numbers and MIDI numbers to equal-tempered frequencies.</summary>
public static class Pitch
{
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static int Parse(string name)
    {
        int length = PitchClassLength(name);
        int pitchClass = ParsePitchClass(name[..length]);
        if (!int.TryParse(name[length..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
        {
            throw new FormatException($"Note '{name}' has no octave.");
        }

        return (octave + 1) * 12 + pitchClass;
    }

    /// <summary>"C" is 0, "C#" and "Db" are 1, up to "B" at 11.</summary>
    public static int ParsePitchClass(string name)
    {
        int natural = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        int accidental = name.Length > 1 ? name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => throw new FormatException($"'{name}' has an unknown accidental."),
        } : 0;
        return (natural + accidental + 12) % 12;
    }

    /// <summary>Length of the letter plus accidental at the start of <paramref name="text"/>.</summary>
    public static int PitchClassLength(string text) => text.Length > 1 && text[1] is '#' or 'b' ? 2 : 1;
}
