namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// Look-ahead peak limiter for loops. The gain needed at each sample is held over the look-ahead
/// window and then averaged over the same window, which ramps the gain smoothly yet still guarantees
/// that no sample passes the ceiling. Every index wraps, so the seam sees one continuous gain curve.
/// Channels share one gain, so a peak on one side does not pull the sound towards the other.
/// </summary>
public static class Limiter
{
    private const double LookAheadSeconds = 0.005;
    private const double ReleaseSeconds = 0.25;

    public static void ApplyAroundLoop(IReadOnlyList<float[]> channels, double ceiling)
    {
        int length = channels[0].Length;
        if (length == 0)
        {
            return;
        }

        int window = Math.Min(length, Math.Max(1, (int)(LookAheadSeconds * AudioFormat.SampleRate)));
        double[] gain = Average(Release(HoldRequiredGain(channels, ceiling, window)), window);
        foreach (float[] samples in channels)
        {
            for (int i = 0; i < length; i++)
            {
                samples[i] = (float)(samples[i] * gain[i]);
            }
        }
    }

    private static double[] HoldRequiredGain(IReadOnlyList<float[]> channels, double ceiling, int window)
    {
        int length = channels[0].Length;
        var held = new double[length];
        Array.Fill(held, 1.0);
        for (int i = 0; i < length; i++)
        {
            double magnitude = channels.Max(samples => Math.Abs(samples[i]));
            if (magnitude <= ceiling)
            {
                continue;
            }

            double need = ceiling / magnitude;
            for (int back = 0; back < window; back++)
            {
                int index = (i - back + length) % length;
                held[index] = Math.Min(held[index], need);
            }
        }

        return held;
    }

    /// <summary>Recovers towards unity after a cut; two passes so the level entering the loop is the one leaving it.</summary>
    private static double[] Release(double[] held)
    {
        double recovery = 1 - Math.Exp(-1.0 / (ReleaseSeconds * AudioFormat.SampleRate));
        var released = new double[held.Length];
        double level = 1;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < held.Length; i++)
            {
                level = Math.Min(held[i], level + (1 - level) * recovery);
                released[i] = level;
            }
        }

        return released;
    }

    /// <summary>Mean of the window ending at each sample.</summary>
    private static double[] Average(double[] released, int window)
    {
        int length = released.Length;
        var averaged = new double[length];
        double sum = 0;
        for (int back = 1; back <= window; back++)
        {
            sum += released[length - back];
        }

        for (int i = 0; i < length; i++)
        {
            sum += released[i] - released[(i - window + length) % length];
            averaged[i] = sum / window;
        }

        return averaged;
    }
}
