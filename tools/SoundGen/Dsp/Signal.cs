namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Whole-buffer helpers: running processors (optionally around a loop), levels and gain.</summary>
public static class Signal
{
    /// <summary>
    /// Runs <paramref name="processor"/> over the buffer. For a loop the buffer is fed twice and the
    /// second pass kept: the filter state at the start then equals the state at the end, so tails of
    /// the loop's end ring on into its start and the seam has no jump.
    /// </summary>
    public static float[] Process(float[] input, ISampleProcessor processor, bool circular)
    {
        var output = new float[input.Length];
        if (circular)
        {
            foreach (float sample in input)
            {
                processor.Process(sample);
            }
        }

        for (int i = 0; i < input.Length; i++)
        {
            output[i] = processor.Process(input[i]);
        }

        return output;
    }

    public static void AddScaled(float[] target, float[] source, float gain)
    {
        for (int i = 0; i < target.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    public static void Scale(float[] samples, double gain)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * gain);
        }
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        if (samples.IsEmpty)
        {
            return 0;
        }

        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * (double)sample;
        }

        return Math.Sqrt(sum / samples.Length);
    }

    public static double ToDecibels(double amplitude) => amplitude <= 0 ? double.NegativeInfinity : 20 * Math.Log10(amplitude);

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);
}
