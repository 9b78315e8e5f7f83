/*
 * Writes two slow minor-key loops without drums, each a Song with an arpeggio, a bell tune, a pad
 * and a held bass. The two differ in metre, three beats a bar in Map and four in Game, so each
 * method keeps its own beat count and passes it to the chart, the patterns and the melody. Chart
 * and tune are separate strings that have to cover the same bars.
 */
using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Winter: bells and a celesta music box over an airy pad, in minor keys with a long reverb.</summary>
public static class WinterMusic
{
    public static Song Map()
    {
        // Every bar of the tune and each rhythm pattern below adds up to three, such as six
        // half-beat arpeggio steps or one bass note of three.
        const int beats = 3;
        var chart = ChordChart.Parse(string.Join(" | ",
            "Em | C | G | D | Em | C | Am | B7",
            "Em | C | G | D | Am | B7 | Em | Em",
            "C | D | G | Em | Am | D | G | B7",
            "Em | C | G | D | Em | C | Am | B7"), beats);
        const string opening = "B4/1 E5/1 G5/1 | G5/2 E5/1 | D5/2 B4/1 | A4/3";
        const string answer = "B4/1 E5/1 G5/1 | C6/2 B5/1 | A5/1 E5/1 C5/1 | F#5/2 D#5/1";
        // Four sections of eight bars match the chart. The second swaps the answer for a close on
        // E5 and a bar of rest over the two Em bars, while the last ends on D#5, the third of B7,
        // which pulls back to Em at the loop point.
        string tune = string.Join(" | ",
            opening, answer,
            opening, "C5/1 E5/1 A5/1 | F#5/1 D#5/1 B4/1 | E5/3 | r/3",
            "E5/1 G5/1 C6/1 | B5/1.5 A5/.5 F#5/1 | G5/2 D5/1 | E5/3 | C6/1 B5/1 A5/1 | F#5/1 A5/1 D5/1 | G5/1.5 F#5/.5 E5/1 | D#5/3",
            opening, answer);
        // The echo delay is in beats, so it follows the tempo: 1.5 beats at 92 BPM is about 0.98
        // seconds, half a bar.
        return new Song("MapWinter", Seed: 0x5749_4D41, Bpm: 92, beats, chart.Bars,
            [
                new Part(InstrumentPresets.Celesta, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/.5 1/.5 2/.5 3/.5 2/.5 1/.5", beats), 64, beats, 0.5f, 1.5), Gain: 0.33f, ReverbSend: 0.35f, Pan: -0.35f),
                new Part(InstrumentPresets.Bell, Melody.Parse(tune, beats, 0.75f, 1.5), Gain: 0.4f, ReverbSend: 0.4f, EchoSend: 0.2f, Pan: 0.3f),
                new Part(InstrumentPresets.AiryPad, PadChords.Generate(chart, 60, 0.5f), Gain: 0.18f, ReverbSend: 0.55f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/3", beats), 40, beats, 0.65f, 0.95), Gain: 0.52f, ReverbSend: 0.1f),
            ],
            new ReverbSettings(RoomSize: 0.86, Damping: 0.35, PreDelayMs: 20),
            new EchoSettings(DelayBeats: 1.5, Feedback: 0.3, CutoffHz: 3000));
    }

    public static Song Game()
    {
        const int beats = 4;
        const string home = "Am | F | C | G | Am | F | Dm | E";
        var chart = ChordChart.Parse(string.Join(" | ", home, home), beats);
        // The chords are the same eight bars twice, so the variety is in the tune: a full melody
        // first, then sparse replies with bars 9, 12 and 13 silent.
        string tune = string.Join(" | ",
            "C5/1 E5/1 A5/2 | G5/1 F5/1 C5/2 | E5/2 G5/2 | D5/4 | C5/1 E5/1 A5/2 | C6/2 A5/2 | F5/1 E5/1 D5/2 | B4/2 G#4/2",
            "r/4 | r/2 A5/1 C6/1 | G5/4 | r/4 | r/4 | r/2 F5/1 A5/1 | F5/2 D5/2 | E5/4");
        // 16 bars of 4 beats at 60 BPM loop after 64 seconds.
        return new Song("GameWinter", Seed: 0x5749_4741, Bpm: 60, beats, chart.Bars,
            [
                new Part(InstrumentPresets.Celesta, Arpeggiator.Generate(chart, RhythmPattern.Parse("0/1 2/1 3/1 1/1", beats), 57, beats, 0.5f, 2.0), Gain: 0.32f, ReverbSend: 0.4f, Pan: -0.35f),
                new Part(InstrumentPresets.Bell, Melody.Parse(tune, beats, 0.7f, 1.5), Gain: 0.4f, ReverbSend: 0.45f, EchoSend: 0.15f, Pan: 0.3f),
                new Part(InstrumentPresets.AiryPad, PadChords.Generate(chart, 60, 0.5f), Gain: 0.15f, ReverbSend: 0.55f),
                new Part(InstrumentPresets.RoundBass, BassLine.Generate(chart, RhythmPattern.Parse("R/4", beats), 40, beats, 0.6f, 0.95), Gain: 0.37f, ReverbSend: 0.1f),
            ],
            new ReverbSettings(RoomSize: 0.87, Damping: 0.35, PreDelayMs: 22),
            new EchoSettings(DelayBeats: 1.5, Feedback: 0.3, CutoffHz: 3000));
    }
}
