/*
 * Builds two looping songs as data, one faster with drums and one slower without. In Map and Game
 * alike, a chord string becomes a ChordChart, which feeds the arpeggio, pad and bass generators
 * and sets the bar count. The tune is written out separately, so its bars must be kept level with
 * the chart by hand. Each method returns a Song, the input SongRenderer.Render takes.
 */
using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Spring: G major, harp-like plucks under a kalimba tune.</summary>
public static class SpringMusic
{
    /// <summary>
    /// The note strings and rhythm patterns below are all written to fill four beats a bar, so a
    /// new value here means rewriting them too.
    /// </summary>
    private const int Beats = 4;

    public static Song Map()
    {
        // Four rows of eight bars make 32. The join supplies the bar line between rows, and "Am7
        // D" with no bar line is one bar holding two chords.
        var chart = ChordChart.Parse(string.Join(" | ",
            "G | D/F# | Em | C | G | Bm | C | D",
            "G | D/F# | Em | C | G | Bm | Am7 D | G",
            "Em | C | G | D | Em | C | Am7 | Dsus4 D",
            "G | D/F# | Em | C | G | Bm | C | D"), Beats);
        const string opening = "D5/1.5 B4/.5 G4/1 B4/1 | A4/1.5 F#4/.5 D4/2 | E4/1 G4/1 B4/1 D5/1 | E5/1.5 D5/.5 C5/2 | B4/1 D5/1 G5/1.5 F#5/.5 | F#5/1 D5/1 B4/2";
        // The opening is six bars long, so each use needs a two-bar ending to complete eight; the
        // third section is 4 + 4 instead.
        string tune = string.Join(" | ",
            opening, "C5/1 E5/1 A5/.5 G5/.5 E5/1 | F#5/1 E5/1 D5/2",
            opening, "E5/1 C5/1 D5/1 A4/1 | G4/3 r/1",
            "G5/1.5 F#5/.5 E5/1 B4/1 | C5/1.5 D5/.5 E5/2 | D5/1.5 C5/.5 B4/1 G4/1 | A4/3 r/1",
            "G5/1.5 F#5/.5 E5/1 G5/1 | A5/1.5 G5/.5 E5/2 | C5/1 E5/1 D5/1 C5/1 | A4/2 r/2",
            opening, "C5/1 E5/1 A5/.5 G5/.5 E5/1 | F#5/1 E5/1 D5/2");
        double total = chart.Bars * Beats;
        // Part order affects the sound: SongRenderer seeds each note's velocity variation from the
        // song seed, part index and note index, so inserting a part changes the variation of those
        // after it.
        return new Song("MapSpring", Seed: 0x5350_4D41, Bpm: 120, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.HarpPluck, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/.5 1/.5 2/.5 3/.5 4/.5 3/.5 2/.5 1/.5", Beats), 55, Beats, 0.6f, 2.0), Gain: 1.5f, ReverbSend: 0.25f, Pan: -0.35f),
                new Part(InstrumentPresets.Kalimba, Melody.Parse(tune, Beats, 0.8f, 1.3), Gain: 0.6f, ReverbSend: 0.3f, EchoSend: 0.25f, Pan: 0.3f),
                new Part(InstrumentPresets.WarmPad, PadChords.Generate(chart, 60, 0.5f), Gain: 0.25f, ReverbSend: 0.5f),
                new Part(InstrumentPresets.PluckBass, BassLine.Generate(chart, RhythmPattern.Parse("R/1.5 R/.5 5/2", Beats), 40, Beats, 0.8f, 0.9), Gain: 0.64f, ReverbSend: 0.05f),
                new Part(InstrumentPresets.Kick, DrumLine.Generate("x...x...", 0.5, total, 0.7f), Gain: 0.55f, ReverbSend: 0.05f),
                new Part(InstrumentPresets.Shaker, DrumLine.Generate(".o.x.o.x", 0.5, total, 0.6f), Gain: 0.5f, ReverbSend: 0.15f, Pan: 0.45f),
            ],
            new ReverbSettings(RoomSize: 0.8, Damping: 0.45, PreDelayMs: 12),
            new EchoSettings(DelayBeats: 0.75, Feedback: 0.3, CutoffHz: 2500));
    }

    public static Song Game()
    {
        const string home = "G | Cmaj7 | Em7 | D | G | Cmaj7 | Am7 | D";
        var chart = ChordChart.Parse(string.Join(" | ", home, "Em7 | Cmaj7 | G | D | Em7 | Cmaj7 | Am7 | D", home), Beats);
        const string phrase = "B4/1.5 A4/.5 B4/1 D5/1 | E5/3 D5/1 | B4/1.5 A4/.5 G4/1 E4/1 | A4/4 | B4/1.5 A4/.5 B4/1 D5/1 | G5/2 E5/2 | E5/1.5 D5/.5 C5/1 A4/1 | F#4/2 r/2";
        // The middle eight bars rest in full at bars 9, 12 and 13, leaving the accompaniment
        // exposed before the phrase returns.
        string tune = string.Join(" | ", phrase, "r/4 | r/2 G5/1 E5/1 | D5/4 | r/4 | r/4 | r/2 E5/1 G5/1 | A5/2 G5/1 E5/1 | F#5/4", phrase);
        return new Song("GameSpring", Seed: 0x5350_4741, Bpm: 96, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.MutedPluck, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/1 2/1 1/1 3/1", Beats), 55, Beats, 0.55f, 2.5), Gain: 1.4f, ReverbSend: 0.3f, Pan: -0.35f),
                new Part(InstrumentPresets.Kalimba, Melody.Parse(tune, Beats, 0.75f, 1.3), Gain: 0.55f, ReverbSend: 0.35f, EchoSend: 0.25f, Pan: 0.3f),
                new Part(InstrumentPresets.WarmPad, PadChords.Generate(chart, 62, 0.5f), Gain: 0.19f, ReverbSend: 0.5f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/2 5/2", Beats), 40, Beats, 0.7f, 0.95), Gain: 0.34f, ReverbSend: 0.05f),
            ],
            new ReverbSettings(RoomSize: 0.82, Damping: 0.45, PreDelayMs: 15),
            new EchoSettings(DelayBeats: 0.75, Feedback: 0.3, CutoffHz: 2200));
    }
}
