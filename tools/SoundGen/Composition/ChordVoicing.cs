namespace SeasonTiles.Tools.SoundGen.Composition;

/// <summary>Places a chord's tones as MIDI notes in a register.</summary>
public static class ChordVoicing
{
    /// <summary>The lowest MIDI note at or above <paramref name="floor"/> with this pitch class.</summary>
    public static int AtOrAbove(int pitchClass, int floor) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    /// <summary>Chord tones rising from <paramref name="floor"/>; index past the end continues an octave up.</summary>
    public static int Tone(ChordSymbol chord, int floor, int index)
    {
        int[] tones = chord.PitchClasses().Select(pc => AtOrAbove(pc, floor)).Order().ToArray();
        return tones[index % tones.Length] + 12 * (index / tones.Length);
    }

    /// <summary>
    /// Every chord tone inside the octave centred on <paramref name="centre"/>. Keeping each chord in the
    /// same window moves the voices by small steps from chord to chord.
    /// </summary>
    public static IReadOnlyList<int> Close(ChordSymbol chord, int centre) =>
        chord.PitchClasses().Select(pc => AtOrAbove(pc, centre - 6)).Order().ToList();
}
