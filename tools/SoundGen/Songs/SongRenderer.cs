using SeasonTiles.Tools.SoundGen.Composition;
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>
/// Renders a song as a seamless loop: notes, echo and reverb that ring past the end wrap into the
/// start, exactly as they would when the loop plays again.
/// </summary>
public static class SongRenderer
{
    private const float Humanise = 0.06f;

    // The right side of the room: its delays a little longer than the left's, so the two tails never line up.
    private const int RoomSpreadSamples = 23;

    public static StereoSignal Render(Song song)
    {
        int length = song.LoopSamples;
        double samplesPerBeat = song.SecondsPerBeat * AudioFormat.SampleRate;
        var dry = new StereoSignal(length);
        var reverbSend = new float[length];
        var echoSend = new StereoSignal(length);
        for (int p = 0; p < song.Parts.Count; p++)
        {
            Part part = song.Parts[p];
            float[] rendered = RenderPart(song, part, (ulong)p, length, samplesPerBeat);
            dry.AddPanned(rendered, part.Gain, part.Pan);
            Signal.AddScaled(reverbSend, rendered, part.Gain * part.ReverbSend);
            echoSend.AddPanned(rendered, part.Gain * part.EchoSend, part.Pan);
        }

        if (song.Echo is { } echo)
        {
            // Each side echoes what stands on it, so a part's repeats come from where it plays.
            StereoSignal echoes = echoSend.Process(() => new FeedbackDelay(echo.DelayBeats * song.SecondsPerBeat, echo.Feedback, echo.CutoffHz), circular: true);
            dry.Add(echoes, 1);
            Signal.AddScaled(reverbSend, echoes.Left, 0.25f);
            Signal.AddScaled(reverbSend, echoes.Right, 0.25f);
        }

        Signal.AddScaled(dry.Left, Signal.Process(reverbSend, new Reverb(song.Reverb), circular: true), 1);
        Signal.AddScaled(dry.Right, Signal.Process(reverbSend, new Reverb(song.Reverb, RoomSpreadSamples), circular: true), 1);
        return Mastering.FinishLoop(dry);
    }

    private static float[] RenderPart(Song song, Part part, ulong partIndex, int length, double samplesPerBeat)
    {
        var bus = new RenderBuffer(length, circular: true);
        for (int n = 0; n < part.Notes.Count; n++)
        {
            NoteEvent note = part.Notes[n];
            // The stream depends on the note's index, so inserting a note changes the variation of
            // the later notes in that part.
            Prng random = Prng.Derive(song.Seed, partIndex, (ulong)n);
            // Takes the first draw from random before the instrument uses the rest; swapping the
            // two would change the sound.
            float velocity = note.Velocity * MetricAccent(note.StartBeat, song.BeatsPerBar) * (1 + Humanise * random.NextSigned());
            float[] voice = part.Instrument.Render(Pitch.Frequency(note.Midi), note.Beats * song.SecondsPerBeat, velocity, random);
            // Rounds from the absolute beat, so rounding errors don't add up along the loop.
            bus.Mix((long)Math.Round(note.StartBeat * samplesPerBeat), voice, 1);
        }

        return bus.Samples;
    }

    /// <summary>Downbeats a little stronger than other beats, off-beats a little softer: the pulse a player gives.</summary>
    private static float MetricAccent(double beat, int beatsPerBar)
    {
        double inBar = beat % beatsPerBar;
        if (inBar < 1e-6)
        {
            return 1.0f;
        }

        // In 4/4, beat 4 gives 1.0, beat 5 gives 0.9 and beat 4.5 gives 0.8. The tolerance absorbs
        // floating-point error in summed durations.
        return Math.Abs(inBar - Math.Round(inBar)) < 1e-6 ? 0.9f : 0.8f;
    }
}
