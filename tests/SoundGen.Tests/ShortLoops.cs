using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

/// <summary>
/// Two-bar loops whose seam falls in the middle of sound. A render that forgot to wrap what rings
/// past the end would go nearly silent right after the seam.
/// </summary>
public static class ShortLoops
{
    public const int Beats = 4;
    public const int Bars = 2;
    public const double Bpm = 120;

    public static TheoryData<string> Names() => new("RingingNotes", "ReverbTail");

    public static Song Create(string name) => name switch
    {
        "RingingNotes" => RingingNotes(),
        "ReverbTail" => ReverbTail(),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    /// <summary>A pad chord and a bell start before the end and sound on past it, with echo and reverb on top.</summary>
    private static Song RingingNotes() =>
        new("RingingNotes", Seed: 7, Bpm, Beats, Bars,
            [
                new Part(InstrumentPresets.WarmPad, [new NoteEvent(5, 5, 57, 0.8f), new NoteEvent(5, 5, 64, 0.8f)], Gain: 0.5f, ReverbSend: 0.5f),
                new Part(InstrumentPresets.Bell, [new NoteEvent(1, 2, 76, 0.7f), new NoteEvent(7.5, 2, 79, 0.7f)], Gain: 0.4f, ReverbSend: 0.4f, EchoSend: 0.3f),
                new Part(InstrumentPresets.HarpPluck, [new NoteEvent(2, 1, 64, 0.6f), new NoteEvent(6.5, 1, 69, 0.6f)], Gain: 1f, ReverbSend: 0.3f),
            ],
            new ReverbSettings(RoomSize: 0.85, Damping: 0.4, PreDelayMs: 15),
            new EchoSettings(DelayBeats: 0.75, Feedback: 0.4, CutoffHz: 3000));

    /// <summary>Every note is over a beat before the end; only the reverb tail crosses the seam.</summary>
    private static Song ReverbTail() =>
        new("ReverbTail", Seed: 8, Bpm, Beats, Bars,
            [
                new Part(InstrumentPresets.Flute, [new NoteEvent(5, 1.5, 69, 0.8f), new NoteEvent(1, 1, 72, 0.8f)], Gain: 0.5f, ReverbSend: 1f),
            ],
            new ReverbSettings(RoomSize: 0.88, Damping: 0.3, PreDelayMs: 10));
}
