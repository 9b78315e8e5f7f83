/*
 * Converts between seconds and samples and fades buffers in place.
 */
using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Instruments;

/// <summary>Small helpers shared by the instruments.</summary>
public static class NoteShaping
{
    /// <summary>
    /// Rounds up and never returns less than 1, so buffers are never empty and the fades below
    /// never divide by zero.
    /// </summary>
    public static int SampleCount(double seconds) => Math.Max(1, (int)Math.Ceiling(seconds * AudioFormat.SampleRate));

    public static double TimeOf(int sample) => sample / (double)AudioFormat.SampleRate;

    /// <summary>Raised-cosine ramps at both ends, so even a percussive onset starts from silence.</summary>
    public static void FadeEdges(float[] samples, double fadeInSeconds, double fadeOutSeconds)
    {
        // In a buffer shorter than a fade the ramp shrinks to fit; the two ramps may then overlap
        // and multiply.
        int fadeIn = Math.Min(samples.Length, SampleCount(fadeInSeconds));
        for (int i = 0; i < fadeIn; i++)
        {
            samples[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn));
        }

        int fadeOut = Math.Min(samples.Length, SampleCount(fadeOutSeconds));
        for (int i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut));
        }
    }
}
