/*
 * Filters one sample at a time from five normalised coefficients and two state values. The static
 * factories build a filter and tune it through the matching Set method, where Prewarp turns
 * frequency and q into the terms of the formulas and Assign stores them divided by a0. Retuning
 * replaces the coefficients but leaves z1 and z2 alone, so a sweep carries on from the current
 * signal instead of restarting from silence. That running state also means each signal needs its
 * own instance, fed in order.
 */
namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Second-order filter with the usual cookbook coefficients; can be retuned per sample for sweeps.</summary>
public sealed class Biquad : ISampleProcessor
{
    private double b0;
    private double b1;
    private double b2;
    private double a1;
    private double a2;
    private double z1;
    private double z2;

    public static Biquad LowPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.SetLowPass(frequency, q);
        return filter;
    }

    public static Biquad HighPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.SetHighPass(frequency, q);
        return filter;
    }

    public static Biquad BandPass(double frequency, double q)
    {
        var filter = new Biquad();
        filter.SetBandPass(frequency, q);
        return filter;
    }

    /// <summary>A filter from its normalised coefficients (a0 = 1).</summary>
    public static Biquad FromCoefficients(double b0, double b1, double b2, double a1, double a2)
    {
        var filter = new Biquad();
        filter.Assign(b0, b1, b2, 1, a1, a2);
        return filter;
    }

    public void SetLowPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        // At a quarter of the sample rate with q 0.5, cos is 0 and alpha 1, so b0, b1 and b2
        // become 0.25, 0.5 and 0.25. They sum to 1, which passes a constant input unchanged.
        Assign((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        Assign((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB at the centre.</summary>
    public void SetBandPass(double frequency, double q)
    {
        var (cos, alpha) = Prewarp(frequency, q);
        Assign(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float input)
    {
        double output = b0 * input + z1;
        // z1 has to be updated before z2, because it needs the z2 left by the previous sample.
        z1 = b1 * input - a1 * output + z2;
        z2 = b2 * input - a2 * output;
        return (float)output;
    }

    private static (double Cos, double Alpha) Prewarp(double frequency, double q)
    {
        // Keeps the frequency between 10 Hz and 19845 Hz, below half the sample rate, so a sweep
        // that overshoots still gets usable coefficients. q is not clamped and must be above zero.
        double clamped = Math.Clamp(frequency, 10, AudioFormat.SampleRate * 0.45);
        double omega = 2 * Math.PI * clamped / AudioFormat.SampleRate;
        return (Math.Cos(omega), Math.Sin(omega) / (2 * q));
    }

    private void Assign(double nb0, double nb1, double nb2, double a0, double na1, double na2)
    {
        b0 = nb0 / a0;
        b1 = nb1 / a0;
        b2 = nb2 / a0;
        a1 = na1 / a0;
        a2 = na2 / a0;
    }
}
