using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>A music loop: exactly <see cref="Bars"/> bars long, so the end meets the start on a downbeat.</summary>
public sealed record Song(
    string Name,
    ulong Seed,
    double Bpm,
    int BeatsPerBar,
    int Bars,
    IReadOnlyList<Part> Parts,
    ReverbSettings Reverb,
    EchoSettings? Echo = null)
{
    public int TotalBeats => Bars * BeatsPerBar;

    public double SecondsPerBeat => 60.0 / Bpm;

    public int LoopSamples => (int)Math.Round(TotalBeats * SecondsPerBeat * AudioFormat.SampleRate);
}
