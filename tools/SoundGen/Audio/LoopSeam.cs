namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>
/// How well a loop's end meets its start: the step from the last sample to the first, and the change
/// of slope across that step, on the worst channel. Both should be no larger than the steps and bends
/// between neighbouring samples near the seam, which are measured beside them.
/// </summary>
public readonly record struct LoopSeam(double Jump, double SlopeChange, double NearbyStep, double NearbyBend)
{
    private const int Neighbourhood = 200;

    // About -60 dBFS: a lossy codec's own roughness at a quiet seam, and far below anything heard as a click.
    private const double InaudibleChange = 0.001;

    public bool IsSmooth => Jump <= Math.Max(NearbyStep, InaudibleChange) && SlopeChange <= Math.Max(NearbyBend, InaudibleChange);

    public static LoopSeam Measure(IReadOnlyList<float[]> channels)
    {
        LoopSeam worst = default;
        foreach (float[] samples in channels)
        {
            LoopSeam seam = Measure(samples);
            worst = new LoopSeam(
                Math.Max(worst.Jump, seam.Jump),
                Math.Max(worst.SlopeChange, seam.SlopeChange),
                Math.Max(worst.NearbyStep, seam.NearbyStep),
                Math.Max(worst.NearbyBend, seam.NearbyBend));
        }

        return worst;
    }

    public static LoopSeam Measure(float[] samples)
    {
        int n = samples.Length;
        if (n < 2 * Neighbourhood)
        {
            return default;
        }

        double step = 0, bend = 0;
        for (int i = -Neighbourhood; i < Neighbourhood; i++)
        {
            // The step across the seam and the two bends that span it are what is being judged.
            if (i == -1)
            {
                continue;
            }

            step = Math.Max(step, Math.Abs(At(samples, i + 1) - At(samples, i)));
            if (i != -2)
            {
                bend = Math.Max(bend, Math.Abs(At(samples, i + 2) - 2 * At(samples, i + 1) + At(samples, i)));
            }
        }

        double endSlope = samples[n - 1] - samples[n - 2];
        double startSlope = samples[1] - samples[0];
        return new LoopSeam(Math.Abs(samples[n - 1] - samples[0]), Math.Abs(startSlope - endSlope), step, bend);
    }

    private static double At(float[] loop, int offsetFromSeam) => loop[(offsetFromSeam + loop.Length) % loop.Length];
}
