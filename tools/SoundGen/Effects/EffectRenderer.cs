/*
 * Turns an effect's description into finished samples: the effect composes into two buses, the
 * reverb's output is added to the dry one, and the sum is filtered, faded and scaled.
 */
using SeasonTiles.Tools.SoundGen.Dsp;
using SeasonTiles.Tools.SoundGen.Instruments;

namespace SeasonTiles.Tools.SoundGen.Effects;

/// <summary>Renders an effect to its final length and peak, fading both ends so it can start and stop anywhere.</summary>
public static class EffectRenderer
{
    private const double FadeInSeconds = 0.003;
    private const double FadeOutSeconds = 0.03;

    public static float[] Render(ISoundEffect effect)
    {
        int length = NoteShaping.SampleCount(effect.Seconds);
        var mix = new EffectMix(length, effect.Seed);
        effect.Compose(mix);

        // Copied because AddScaled writes in place and the bus should keep its dry signal.
        float[] output = (float[])mix.Dry.Samples.Clone();
        Signal.AddScaled(output, Signal.Process(mix.ReverbSend.Samples, new Reverb(effect.Reverb), circular: false), 1);
        output = Signal.Process(output, Biquad.HighPass(40, 0.707), circular: false);
        NoteShaping.FadeEdges(output, FadeInSeconds, FadeOutSeconds);

        // Measured last, since filtering and fading both move the peak; silence skips the division
        // by zero.
        double peak = Signal.Peak(output);
        if (peak > 0)
        {
            Signal.Scale(output, Signal.FromDecibels(effect.PeakDecibels) / peak);
        }

        return output;
    }
}
