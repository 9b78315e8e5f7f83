namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Phase-accumulating oscillator; the frequency is given per sample so callers can add vibrato or sweeps.</summary>
public sealed class Oscillator
{
    // Low drive keeps the square round: odd harmonics fall off fast, so nothing buzzes or aliases.
    private const double SquareDrive = 2.2;
    private static readonly double SquareNormaliser = 1.0 / Math.Tanh(SquareDrive);

    private readonly Waveform waveform;
    private readonly Prng? noise;
    private double phase;

    public Oscillator(Waveform waveform, double startPhase = 0, Prng? noise = null)
    {
        if (waveform == Waveform.Noise && noise is null)
        {
            throw new ArgumentException("A noise oscillator needs a generator.", nameof(noise));
        }

        this.waveform = waveform;
        this.noise = noise;
        phase = startPhase - Math.Floor(startPhase);
    }

    public float Next(double frequency)
    {
        double value = waveform switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * phase),
            Waveform.Triangle => 4 * Math.Abs(Wrap(phase + 0.75) - 0.5) - 1,
            Waveform.SoftSquare => Math.Tanh(SquareDrive * Math.Sin(2 * Math.PI * phase)) * SquareNormaliser,
            _ => noise!.NextSigned(),
        };
        phase = Wrap(phase + frequency / AudioFormat.SampleRate);
        return (float)value;
    }

    private static double Wrap(double value) => value - Math.Floor(value);
}
