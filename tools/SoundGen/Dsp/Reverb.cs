namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// Small comb/all-pass reverb; returns the wet signal only. Two of them with different spreads give
/// the left and right of a room: their tails do not line up, so the room sounds wide.
/// </summary>
public sealed class Reverb : ISampleProcessor
{
    // Mutually prime lengths (about 25-37 ms) so the combs' echoes do not line up into a flutter.
    private static readonly int[] CombDelays = [557, 593, 641, 677, 709, 757];
    private static readonly int[] AllpassDelays = [223, 173, 131];

    private readonly float[] preDelay;
    private readonly CombFilter[] combs;
    private readonly AllpassFilter[] diffusers;
    private int preDelayPosition;

    public Reverb(ReverbSettings settings, int spreadSamples = 0)
    {
        const double scale = AudioFormat.SampleRate / (double)AudioFormat.ReferenceRate;
        preDelay = new float[Math.Max(1, (int)(settings.PreDelayMs * AudioFormat.SampleRate / 1000))];
        combs = CombDelays.Select(d => new CombFilter((int)(d * scale) + spreadSamples, settings.RoomSize, settings.Damping)).ToArray();
        diffusers = AllpassDelays.Select(d => new AllpassFilter((int)(d * scale) + spreadSamples, 0.5)).ToArray();
    }

    public float Process(float input)
    {
        // Reading before writing makes the delay exactly the buffer's length in samples.
        float delayed = preDelay[preDelayPosition];
        preDelay[preDelayPosition] = input;
        preDelayPosition = (preDelayPosition + 1) % preDelay.Length;

        float sum = 0;
        foreach (CombFilter comb in combs)
        {
            sum += comb.Process(delayed);
        }

        // Averaging keeps the level independent of the number of combs.
        float output = sum / combs.Length;
        foreach (AllpassFilter diffuser in diffusers)
        {
            output = diffuser.Process(output);
        }

        return output;
    }
}
