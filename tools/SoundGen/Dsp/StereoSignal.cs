/*
 * Holds a left and a right sample buffer for mixing. The add methods write into these buffers in
 * place and need sources at least as long as the target, while Process leaves them untouched and
 * returns a new pair.
 */
namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>Two equally long channels.</summary>
public sealed record StereoSignal(float[] Left, float[] Right)
{
    public StereoSignal(int length)
        : this(new float[length], new float[length])
    {
    }

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    /// <summary>Adds a mono source placed by constant-power panning: -1 hard left, 0 centre, 1 hard right.</summary>
    public void AddPanned(float[] source, float gain, float pan)
    {
        // Pan -1, 0 and 1 become 0, 45 and 90 degrees; the root of 2 then gives centre a gain of 1
        // per side and a hard side about 1.41.
        double angle = (Math.Clamp(pan, -1f, 1f) + 1) * Math.PI / 4;
        Signal.AddScaled(Left, source, (float)(gain * Math.Cos(angle) * Math.Sqrt(2)));
        Signal.AddScaled(Right, source, (float)(gain * Math.Sin(angle) * Math.Sqrt(2)));
    }

    public void Add(StereoSignal other, float gain)
    {
        Signal.AddScaled(Left, other.Left, gain);
        Signal.AddScaled(Right, other.Right, gain);
    }

    /// <summary>
    /// Calls the factory once per channel, so left and right can each have their own filter state.
    /// </summary>
    public StereoSignal Process(Func<ISampleProcessor> processor, bool circular) =>
        new(Signal.Process(Left, processor(), circular), Signal.Process(Right, processor(), circular));
}
