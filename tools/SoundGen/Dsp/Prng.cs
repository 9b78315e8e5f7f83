namespace SeasonTiles.Tools.SoundGen.Dsp;

/// <summary>
/// SplitMix64. Our own generator so the rendered bytes never depend on the
/// runtime's Random implementation.
/// </summary>
public sealed class Prng(ulong seed)
{
    private ulong state = seed;

    /// <summary>An independent stream for one note or layer, so render order never changes the result.</summary>
    public static Prng Derive(ulong seed, ulong stream, ulong index) =>
        new(Mix(Mix(Mix(seed) ^ stream) ^ index));

    public ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        return Finalise(state);
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => (float)(NextDouble() * 2.0 - 1.0);

    private static ulong Mix(ulong value) => Finalise(value + 0x9E3779B97F4A7C15UL);

    private static ulong Finalise(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
