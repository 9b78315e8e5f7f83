using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Effects;
using SeasonTiles.Tools.SoundGen.Songs;

namespace SeasonTiles.Tools.SoundGen.Tests;

public class EffectEdgeTests
{
    // About -54 dBFS: nothing a speaker turns into a click.
    private const double NearSilence = 0.002;

    // A click is a jump to full level; a proper fade-in is still far below the peak after a millisecond.
    private const double OnsetShare = 0.25;

    public static TheoryData<string> EffectNames() => new(EffectCatalog.All().Select(e => e.Name));

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_starts_and_ends_in_near_silence_without_a_click(string name)
    {
        float[] samples = EffectRenderer.Render(EffectCatalog.All().Single(e => e.Name == name));
        int millisecond = AudioFormat.SampleRate / 1000;
        double peak = Signal.Peak(samples);

        Assert.InRange(Math.Abs(samples[0]), 0, NearSilence);
        Assert.InRange(Signal.Peak(samples.AsSpan(0, millisecond)), 0, peak * OnsetShare);
        Assert.InRange(Signal.Peak(samples.AsSpan(samples.Length - millisecond)), 0, NearSilence);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_is_audible_but_never_louder_than_the_music_may_peak(string name)
    {
        float[] samples = EffectRenderer.Render(EffectCatalog.All().Single(e => e.Name == name));
        double peak = Signal.ToDecibels(Signal.Peak(samples));

        Assert.InRange(peak, -30, Mastering.MusicCeilingDecibels);
    }
}
