using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Final stage for the music: clean up the extremes, bring every loop to the same loudness, catch peaks.</summary>
public static class Mastering
{
    /// <summary>Every loop's integrated loudness (EBU R128), so changing season or screen never jumps in level.</summary>
    public const double MusicLoudness = -18;

    /// <summary>Low enough that the encoder's small overshoots stay under -1 dBFS once decoded.</summary>
    public const double MusicCeilingDecibels = -3;

    // Limiting lowers the loudness a little, so the gain is corrected and the limiter rerun.
    private const int LoudnessPasses = 4;

    public static StereoSignal FinishLoop(StereoSignal mix)
    {
        StereoSignal shaped = mix
            .Process(() => Biquad.HighPass(35, 0.707), circular: true)
            .Process(() => Biquad.LowPass(16000, 0.707), circular: true);
        double ceiling = Signal.FromDecibels(MusicCeilingDecibels);
        double gain = GainTowardsTarget(shaped, 1);
        StereoSignal result = shaped;
        for (int pass = 0; pass < LoudnessPasses; pass++)
        {
            result = new StereoSignal((float[])shaped.Left.Clone(), (float[])shaped.Right.Clone());
            Signal.Scale(result.Left, gain);
            Signal.Scale(result.Right, gain);
            Limiter.ApplyAroundLoop(result.Channels, ceiling);
            gain = GainTowardsTarget(result, gain);
        }

        return result;
    }

    private static double GainTowardsTarget(StereoSignal signal, double gain)
    {
        double loudness = Loudness.Integrated(signal.Channels, AudioFormat.SampleRate, circular: true);
        return double.IsFinite(loudness) ? gain * Signal.FromDecibels(MusicLoudness - loudness) : gain;
    }
}
