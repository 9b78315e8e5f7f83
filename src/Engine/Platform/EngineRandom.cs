namespace SeasonTiles.Engine.Platform;

/// <summary>The engine's uniform random numbers for visual variety; not for anything that must be fair.</summary>
public sealed class EngineRandom
{
    // 2^24 steps: every step is a distinct float in 0..1, and both ends can come up.
    private const int Steps = 1 << 24;

    private readonly Random random;

    public EngineRandom() => random = new Random();

    public EngineRandom(int seed) => random = new Random(seed);

    /// <summary>A uniform value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        var t = random.Next(Steps + 1) / (float)Steps;
        var value = min * (1 - t) + max * t;
        return Math.Clamp(value, Math.Min(min, max), Math.Max(min, max));
    }
}
