using SeasonTiles.Tools.SoundGen.Dsp;

namespace SeasonTiles.Tools.SoundGen.Songs;

/// <summary>Final stage for the music: clean up the extremes, bring every loop to the same loudness, catch peaks.</summary>
public static class Mastering
{
    public const double MusicRmsDecibels = -20;
    public const double MusicCeilingDecibels = -3.5;

    // Limiting lowers the loudness a little, so the gain is corrected and the limiter rerun.
    private const int LoudnessPasses = 3;

    public static float[] FinishLoop(float[] mix)
    {
        float[] shaped = Signal.Process(mix, Biquad.HighPass(35, 0.707), circular: true);
        shaped = Signal.Process(shaped, Biquad.LowPass(8000, 0.707), circular: true);
        double target = Signal.FromDecibels(MusicRmsDecibels);
        double ceiling = Signal.FromDecibels(MusicCeilingDecibels);
        double gain = target / Math.Max(Signal.Rms(shaped), 1e-9);
        float[] result = shaped;
        for (int pass = 0; pass < LoudnessPasses; pass++)
        {
            result = (float[])shaped.Clone();
            Signal.Scale(result, gain);
            Limiter.ApplyAroundLoop(result, ceiling);
            gain *= target / Math.Max(Signal.Rms(result), 1e-9);
        }

        return result;
    }
}
