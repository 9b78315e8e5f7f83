/*
 * Builds two looping songs in three-beat bars from short text notation. Each method parses one
 * chord chart and derives the accompaniment, pad and bass from it, while the melody is parsed from
 * its own text. The chart also supplies the song's bar count, so chart and tune must be edited
 * together, bar for bar, or they drift apart.
 */
using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Autumn: warm minor-to-major waltzes on electric piano with woodwind tunes.</summary>
public static class AutumnMusic
{
    /// <summary>
    /// The note lengths in each bar and rhythm pattern below add up to this, as in 1.5 + .5 + 1.
    /// </summary>
    private const int Beats = 3;

    public static Song Map()
    {
        // Four rows of eight make 32 bars; the closing A7 leads back to the Dm that opens the
        // loop.
        var chart = ChordChart.Parse(string.Join(" | ",
            "Dm | Gm | C | F | Bb | Gm | A | A7",
            "Dm | Gm | C | F | Bb | Gm | A7 | Dm",
            "Bb | C | F | Dm | Gm | C | F | A7",
            "Dm | Gm | C | F | Bb | Gm | A | A7"), Beats);
        // Only six bars long: rows one, two and four each add a two-bar ending to fill their
        // eight.
        const string opening = "A4/1 D5/1 F5/1 | G5/2 F5/1 | E5/1 C5/1 G4/1 | A4/3 | Bb4/1 D5/1 F5/1 | G5/1.5 F5/.5 D5/1";
        // Row two ends on D5 over the chart's Dm, whereas rows one and four end on A4 over A7.
        string tune = string.Join(" | ",
            opening, "E5/2 C#5/1 | A4/3",
            opening, "E5/1 G5/1 C#5/1 | D5/3",
            "F5/2 D5/1 | E5/2 C5/1 | A5/1.5 G5/.5 F5/1 | D5/3 | Bb4/1 D5/1 G5/1 | G5/1.5 F5/.5 E5/1 | F5/1 C5/1 A4/1 | C#5/2 E5/1",
            opening, "E5/2 C#5/1 | A4/3");
        return new Song("MapAutumn", Seed: 0x4155_4D41, Bpm: 90, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.ElectricPiano, ChordComping.Generate(chart, RhythmPattern.Parse("r/1 C/1 C/1", Beats), 62, Beats, 0.5f, 0.9), Gain: 0.145f, ReverbSend: 0.25f, Pan: -0.35f),
                new Part(InstrumentPresets.Clarinet, Melody.Parse(tune, Beats, 0.75f, 1.0), Gain: 0.3f, ReverbSend: 0.3f, Pan: 0.3f),
                new Part(InstrumentPresets.WarmPad, PadChords.Generate(chart, 57, 0.5f), Gain: 0.105f, ReverbSend: 0.45f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/2 5/1", Beats), 38, Beats, 0.75f, 0.95), Gain: 0.21f, ReverbSend: 0.05f),
            ],
            new ReverbSettings(RoomSize: 0.8, Damping: 0.6, PreDelayMs: 15));
    }

    public static Song Game()
    {
        const string home = "F | Am | Bb | F | Dm | Gm | Bb | C";
        var chart = ChordChart.Parse(string.Join(" | ", home, home, home), Beats);
        const string phrase = "C5/2 A4/1 | E5/2 C5/1 | D5/1.5 C5/.5 Bb4/1 | A4/3 | F5/2 D5/1 | G5/1 F5/1 D5/1 | D5/2 F5/1 | E5/3";
        // The middle eight bars leave rests between short answers, and still match one pass of the
        // home chords.
        string tune = string.Join(" | ", phrase, "r/3 | r/1 E5/1 G5/1 | F5/3 | r/3 | r/3 | r/1 Bb5/1 A5/1 | F5/3 | E5/2 r/1", phrase);
        // 24 bars of 3 beats at 72 BPM make a 60-second loop.
        return new Song("GameAutumn", Seed: 0x4155_4741, Bpm: 72, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.ElectricPiano, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/1 1/1 2/1", Beats), 53, Beats, 0.5f, 1.6), Gain: 0.12f, ReverbSend: 0.3f, Pan: -0.35f),
                new Part(InstrumentPresets.Flute, Melody.Parse(tune, Beats, 0.7f, 1.0), Gain: 0.28f, ReverbSend: 0.35f, Pan: 0.3f),
                new Part(InstrumentPresets.WarmPad, PadChords.Generate(chart, 60, 0.5f), Gain: 0.085f, ReverbSend: 0.5f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/3", Beats), 36, Beats, 0.7f, 0.95), Gain: 0.155f, ReverbSend: 0.05f),
            ],
            new ReverbSettings(RoomSize: 0.82, Damping: 0.6, PreDelayMs: 18));
    }
}
