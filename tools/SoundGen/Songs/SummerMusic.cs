/*
 * Composes two looping songs in major keys, both with percussion, and returns each as a Song of
 * parts, reverb and echo settings. Chords are parsed first, because the harmony generators, the
 * bar count and the drum length all come from the chart. The melody is parsed from its own string
 * and meets the chart only by having the same number of bars. Map and Game share nothing but the
 * bar length.
 */
using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Summer: bright major keys, marimba and a sunny lead over a light groove.</summary>
public static class SummerMusic
{
    private const int Beats = 4;

    public static Song Map()
    {
        // "G A" and "Bm G" are single bars with two chords. The tune turns with them: in bar 23,
        // F#5 D5 belong to Bm and G5 B5 to G.
        var chart = ChordChart.Parse(string.Join(" | ",
            "D | A/C# | Bm | G | D | A | G | A",
            "D | A/C# | Bm | G | D | A | G A | D",
            "G | A | F#m | Bm | G | A | Bm G | A",
            "D | A/C# | Bm | G | D | A | G | A"), Beats);
        const string hook = "F#5/.5 A5/.5 r/.5 A5/.5 B5/.5 A5/.5 F#5/1 | E5/.5 C#5/.5 r/.5 E5/.5 A5/1 E5/1 | D5/.5 F#5/.5 r/.5 F#5/.5 B5/.5 A5/.5 F#5/1 | G5/1.5 F#5/.5 E5/1 D5/1 | F#5/.5 A5/.5 r/.5 A5/.5 B5/.5 A5/.5 D6/1 | C#6/1.5 B5/.5 A5/2";
        // Each hook is six bars plus a two-bar ending. The endings differ so that the first leads
        // on with A5 while the second comes to rest on D5, the home note.
        string tune = string.Join(" | ",
            hook, "B5/.5 A5/.5 G5/.5 F#5/.5 E5/1 G5/1 | A5/3 r/1",
            hook, "B5/.5 A5/.5 G5/.5 F#5/.5 E5/1 C#5/1 | D5/3 r/1",
            "B4/1 D5/1 G5/1 F#5/.5 E5/.5 | E5/1 C#5/1 A4/2 | C#5/1 F#5/1 A5/1.5 F#5/.5 | F#5/1 D5/1 B4/2",
            "B4/1 D5/1 G5/1 A5/1 | B5/1 A5/1 E5/2 | F#5/1 D5/1 G5/1 B5/1 | A5/2 r/2",
            hook, "B5/.5 A5/.5 G5/.5 F#5/.5 E5/1 G5/1 | A5/3 r/1");
        // 32 bars of 4 beats give 128, so the drum lines follow the chart if bars are added or
        // removed.
        double total = chart.Bars * Beats;
        // The renderer multiplies both sends by Gain, so turning a part down also lowers its
        // reverb and echo: the lead sends 0.3 * 0.25 = 0.075 to the reverb. The kick falls on
        // beats 1 and 3 of the bar and the brush on 2 and 4, because their steps are half a beat
        // and a whole beat long.
        return new Song("MapSummer", Seed: 0x5355_4D41, Bpm: 126, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.Marimba, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/.5 2/.5 1/.5 3/.5 2/.5 4/.5 3/.5 2/.5", Beats), 57, Beats, 0.6f, 1.2), Gain: 0.13f, ReverbSend: 0.2f, Pan: -0.35f),
                new Part(InstrumentPresets.SunLead, Melody.Parse(tune, Beats, 0.7f, 0.9), Gain: 0.3f, ReverbSend: 0.25f, EchoSend: 0.2f, Pan: 0.3f),
                new Part(InstrumentPresets.BrightPad, PadChords.Generate(chart, 64, 0.5f), Gain: 0.07f, ReverbSend: 0.4f),
                new Part(InstrumentPresets.PluckBass, BassLine.Generate(chart, RhythmPattern.Parse("R/1 r/.5 R/.5 5/1 8/.5 5/.5", Beats), 38, Beats, 0.8f, 0.8), Gain: 0.2f, ReverbSend: 0.05f),
                new Part(InstrumentPresets.Kick, DrumLine.Generate("x...x...", 0.5, total, 0.8f), Gain: 0.17f, ReverbSend: 0.05f),
                new Part(InstrumentPresets.Shaker, DrumLine.Generate("oxoxoxox", 0.5, total, 0.6f), Gain: 0.13f, ReverbSend: 0.1f, Pan: 0.45f),
                new Part(InstrumentPresets.Brush, DrumLine.Generate(".x.x", 1, total, 0.6f), Gain: 0.2f, ReverbSend: 0.2f, Pan: -0.4f),
            ],
            new ReverbSettings(RoomSize: 0.75, Damping: 0.5, PreDelayMs: 10),
            new EchoSettings(DelayBeats: 0.75, Feedback: 0.25, CutoffHz: 2800));
    }

    public static Song Game()
    {
        const string home = "A | E/G# | F#m | D | A | C#m | D | E";
        // Home, eight contrasting bars and home again make 24. The last E leads back to the A that
        // opens the loop.
        var chart = ChordChart.Parse(string.Join(" | ", home, "D | E | C#m | F#m | Bm | E | A | E", home), Beats);
        const string phrase = "C#5/2 E5/1 A5/1 | G#5/1.5 F#5/.5 E5/2 | A5/1.5 G#5/.5 F#5/2 | F#5/1 E5/1 D5/2 | C#5/1 E5/1 A5/1.5 B5/.5 | G#5/2 E5/2 | F#5/1 A5/1 D5/1 F#5/1 | E5/3 r/1";
        // The middle must stay eight bars long, whole-bar rests included, or the returning phrase
        // would no longer sit over the returning home chords.
        string tune = string.Join(" | ", phrase, "r/4 | r/2 B5/1 G#5/1 | E5/4 | r/4 | r/2 F#5/1 D5/1 | E5/2 B4/2 | C#5/4 | r/4", phrase);
        double total = chart.Bars * Beats;
        return new Song("GameSummer", Seed: 0x5355_4741, Bpm: 92, Beats, chart.Bars,
            [
                new Part(InstrumentPresets.Marimba, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/1 2/.5 1/.5 3/1 2/1", Beats), 57, Beats, 0.55f, 1.3), Gain: 0.42f, ReverbSend: 0.25f, Pan: -0.35f),
                new Part(InstrumentPresets.Vibraphone, Melody.Parse(tune, Beats, 0.75f, 1.2), Gain: 0.5f, ReverbSend: 0.3f, EchoSend: 0.2f, Pan: 0.3f),
                new Part(InstrumentPresets.BrightPad, PadChords.Generate(chart, 64, 0.5f), Gain: 0.19f, ReverbSend: 0.45f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/2 5/1.5 R/.5", Beats), 40, Beats, 0.7f, 0.9), Gain: 0.39f, ReverbSend: 0.05f),
                new Part(InstrumentPresets.Shaker, DrumLine.Generate(".o", 1, total, 0.5f), Gain: 0.5f, ReverbSend: 0.15f, Pan: 0.45f),
            ],
            new ReverbSettings(RoomSize: 0.78, Damping: 0.5, PreDelayMs: 12),
            new EchoSettings(DelayBeats: 0.75, Feedback: 0.25, CutoffHz: 2500));
    }
}
