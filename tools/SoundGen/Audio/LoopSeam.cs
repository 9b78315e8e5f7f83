namespace SeasonTiles.Tools.SoundGen.Audio;

/// <summary>
/// How well a loop's end meets its start: the step from the last sample to the first, and the change
/// of slope across that step. Both should be as small as between any two neighbouring samples.
/// </summary>
public readonly record struct LoopSeam(double Jump, double SlopeChange)
{
    public static LoopSeam Measure(ReadOnlySpan<float> samples)
    {
        int n = samples.Length;
        if (n < 3)
        {
            return default;
        }

        double endSlope = samples[n - 1] - samples[n - 2];
        double startSlope = samples[1] - samples[0];
        return new LoopSeam(Math.Abs(samples[n - 1] - samples[0]), Math.Abs(startSlope - endSlope));
    }
}
