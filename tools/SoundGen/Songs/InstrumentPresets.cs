/*
 * Holds one ready-made instance of each instrument voice, built once and then shared by the songs.
 * A song picks a preset for each Part, and SongRenderer calls Render on that same instance for
 * note after note, so an instrument must not carry state from one note to the next. Retuning a
 * preset changes each song that uses it, and can upset the balance set by the Part gains there.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>The game's sound palette, shared by the music and the effects so they belong together.</summary>
public static class InstrumentPresets
{
    public static readonly IInstrument HarpPluck = new PluckedString(DecaySeconds: 1.6, Brightness: 0.45, ReleaseSeconds: 0.25, ToneHz: 3200);

    /// <summary>
    /// Rings longer than HarpPluck but with less brightness and a lower tone setting, which suits
    /// the slower one-beat arpeggio in SpringMusic.Game.
    /// </summary>
    public static readonly IInstrument MutedPluck = new PluckedString(DecaySeconds: 2.0, Brightness: 0.25, ReleaseSeconds: 0.35, ToneHz: 2200);

    /// <summary>
    /// In the Mallet presets the first partial is the fundamental at full level. Going up the list,
    /// the second and third numbers both shrink, so keep that slope when adding a partial.
    /// </summary>
    public static readonly IInstrument Kalimba = new Mallet(
        [new Partial(1, 1, 0.7), new Partial(2, 0.1, 0.25), new Partial(5.9, 0.05, 0.05)],
        AttackSeconds: 0.002,
        ReleaseSeconds: 0.15);

    public static readonly IInstrument Marimba = new Mallet(
        [new Partial(1, 1, 0.45), new Partial(4, 0.25, 0.07), new Partial(10, 0.04, 0.02)],
        AttackSeconds: 0.002,
        ReleaseSeconds: 0.1);

    public static readonly IInstrument Vibraphone = new Mallet(
        [new Partial(1, 1, 1.4), new Partial(4, 0.12, 0.25)],
        AttackSeconds: 0.003,
        ReleaseSeconds: 0.4);

    public static readonly IInstrument Celesta = new Mallet(
        [new Partial(1, 1, 0.9), new Partial(2, 0.25, 0.3), new Partial(3, 0.06, 0.15), new Partial(4, 0.05, 0.08)],
        AttackSeconds: 0.002,
        ReleaseSeconds: 0.3);

    // Slightly stretched upper partials give the bell colour without the sour minor-third hum of a church bell.
    public static readonly IInstrument Bell = new Mallet(
        [new Partial(1, 1, 2.2), new Partial(2, 0.4, 1.2), new Partial(3, 0.18, 0.7), new Partial(4.2, 0.1, 0.35), new Partial(5.4, 0.06, 0.2)],
        AttackSeconds: 0.002,
        ReleaseSeconds: 0.8);

    public static readonly IInstrument Glockenspiel = new Mallet(
        [new Partial(1, 1, 0.8), new Partial(2.76, 0.25, 0.25), new Partial(5.4, 0.1, 0.1)],
        AttackSeconds: 0.001,
        ReleaseSeconds: 0.2);

    public static readonly IInstrument ElectricPiano = new FmPiano(ModulatorRatio: 1, Index: 1.3, IndexDecaySeconds: 0.25, DecaySeconds: 1.6, ReleaseSeconds: 0.3);

    /// <summary>
    /// Seven cents is a frequency ratio of about 1.004, or roughly 1.8 Hz at 440 Hz.
    /// </summary>
    public static readonly IInstrument WarmPad = new Pad(Waveform.Triangle, new Adsr(0.9, 1.0, 0.8, 1.4), DetuneCents: 7, CutoffHz: 1300);

    public static readonly IInstrument BrightPad = new Pad(Waveform.SoftSquare, new Adsr(0.6, 0.8, 0.7, 1.0), DetuneCents: 9, CutoffHz: 2000);

    /// <summary>
    /// The slowest envelope of the three pads: its 2 s release lasts two whole beats at the 60 BPM
    /// of WinterMusic.Game, so neighbouring chords overlap.
    /// </summary>
    public static readonly IInstrument AiryPad = new Pad(Waveform.Sine, new Adsr(1.4, 1.5, 0.8, 2.0), DetuneCents: 6, CutoffHz: 1600);

    public static readonly IInstrument Flute = new Lead(Waveform.Triangle, SineBlend: 0.5, new Adsr(0.05, 0.2, 0.8, 0.25), CutoffHz: 2600, VibratoDepth: 0.004, Breath: 0.06);

    public static readonly IInstrument Clarinet = new Lead(Waveform.SoftSquare, SineBlend: 0.35, new Adsr(0.04, 0.3, 0.75, 0.3), CutoffHz: 2100, VibratoDepth: 0.005, Breath: 0.03);

    public static readonly IInstrument SunLead = new Lead(Waveform.SoftSquare, SineBlend: 0.3, new Adsr(0.02, 0.25, 0.6, 0.2), CutoffHz: 2600, VibratoDepth: 0.004, Breath: 0.02);

    public static readonly IInstrument RoundBass = new Bass(TriangleBlend: 0.3, new Adsr(0.005, 0.5, 0.55, 0.12), CutoffHz: 700);

    public static readonly IInstrument PluckBass = new Bass(TriangleBlend: 0.35, new Adsr(0.004, 0.25, 0.35, 0.1), CutoffHz: 900);

    /// <summary>
    /// The pitch starts at 110 Hz and is down to about 72 Hz after 35 ms (50 + 60 / e). The
    /// rendered hit lasts 6 x 0.08 = 0.48 s.
    /// </summary>
    public static readonly IInstrument Kick = new SoftKick(StartHz: 110, EndHz: 50, DecaySeconds: 0.08);

    /// <summary>
    /// Higher and shorter than Brush, which keeps the two apart where SummerMusic.Map plays both.
    /// </summary>
    public static readonly IInstrument Shaker = new NoiseHit(CentreHz: 5500, Q: 1.5, AttackSeconds: 0.006, DecaySeconds: 0.035);

    public static readonly IInstrument Brush = new NoiseHit(CentreHz: 2000, Q: 0.8, AttackSeconds: 0.004, DecaySeconds: 0.07);
}
