namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// Integrated loudness in LUFS as EBU R128 measures it: K-weighting, 400 ms blocks every 100 ms,
/// an absolute gate at -70 LUFS and a relative gate 10 LU under the ungated level. Left and right
/// count equally; a mono file is one channel.
/// </summary>
public static class Loudness
{
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <param name="circular">For a loop: the filters run around it, and blocks wrap from its end into its start.</param>
    public static double Integrated(IReadOnlyList<float[]> channels, int sampleRate, bool circular)
    {
        int length = channels[0].Length;
        int block = (int)Math.Round(BlockSeconds * sampleRate);
        int step = (int)Math.Round(StepSeconds * sampleRate);
        if (length == 0)
        {
            return double.NegativeInfinity;
        }

        // Squared K-weighted samples summed over the channels, then a running sum for the blocks.
        var power = new double[length];
        foreach (float[] samples in channels)
        {
            float[] weighted = Signal.Process(Signal.Process(samples, Shelf(sampleRate), circular), HighPass(sampleRate), circular);
            for (int i = 0; i < length; i++)
            {
                power[i] += weighted[i] * (double)weighted[i];
            }
        }

        var blocks = new List<double>();
        int blockCount = circular ? (length + step - 1) / step : Math.Max(1, (length - block) / step + 1);
        for (int b = 0; b < blockCount; b++)
        {
            double sum = 0;
            int start = b * step;
            int count = Math.Min(block, circular ? block : length - start);
            for (int i = 0; i < count; i++)
            {
                sum += power[(start + i) % length];
            }

            blocks.Add(sum / count);
        }

        double[] audible = blocks.Where(z => ToLoudness(z) > AbsoluteGate).ToArray();
        if (audible.Length == 0)
        {
            return double.NegativeInfinity;
        }

        double threshold = ToLoudness(audible.Average()) + RelativeGate;
        double[] gated = audible.Where(z => ToLoudness(z) > threshold).ToArray();
        return ToLoudness(gated.Average());
    }

    private static double ToLoudness(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    // The two stages of the K-weighting, with the standard's analogue prototypes brought to any rate.
    private static Biquad Shelf(int sampleRate)
    {
        const double f0 = 1681.974450955533;
        const double gainDb = 3.999843853973347;
        const double q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * f0 / sampleRate);
        double vh = Math.Pow(10, gainDb / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        return Biquad.FromCoefficients(
            (vh + vb * k / q + k * k) / a0,
            2 * (k * k - vh) / a0,
            (vh - vb * k / q + k * k) / a0,
            2 * (k * k - 1) / a0,
            (1 - k / q + k * k) / a0);
    }

    private static Biquad HighPass(int sampleRate)
    {
        const double f0 = 38.13547087602444;
        const double q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * f0 / sampleRate);
        double a0 = 1 + k / q + k * k;
        return Biquad.FromCoefficients(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }
}
