namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// A mix bus. A circular bus is one loop long and wraps whatever rings past its end back to the start,
/// which is what a seamless loop sounds like when played again; an open bus drops what overhangs.
/// </summary>
public sealed class RenderBuffer(int length, bool circular)
{
    public float[] Samples { get; } = new float[length];

    public void Mix(long start, ReadOnlySpan<float> source, float gain)
    {
        int length = Samples.Length;
        if (circular)
        {
            int position = (int)(start % length);
            foreach (float sample in source)
            {
                Samples[position] += sample * gain;
                position = position + 1 == length ? 0 : position + 1;
            }

            return;
        }

        for (int i = 0; i < source.Length && start + i < length; i++)
        {
            Samples[start + i] += source[i] * gain;
        }
    }
}
