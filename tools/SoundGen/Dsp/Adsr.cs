namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// Attack-decay-sustain-release envelope in seconds. Decay and release are curved
/// and the release ends with zero slope, so notes never end in a click.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    public double Length(double gateSeconds) => gateSeconds + Release;

    public double Level(double time, double gateSeconds)
    {
        if (time < 0)
        {
            return 0;
        }

        if (time < gateSeconds)
        {
            return Held(time);
        }

        double progress = (time - gateSeconds) / Release;
        if (progress >= 1)
        {
            return 0;
        }

        double remaining = 1 - progress;
        return Held(gateSeconds) * remaining * remaining;
    }

    private double Held(double time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }

        double intoDecay = time - Attack;
        if (intoDecay < Decay)
        {
            double remaining = 1 - intoDecay / Decay;
            return Sustain + (1 - Sustain) * remaining * remaining;
        }

        return Sustain;
    }
}
