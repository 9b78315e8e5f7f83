/*
 * Checks the random byte sources and the floats drawn from a seeded EngineRandom. A scripted
 * source must replay its bytes in order and then throw, the secure one must keep delivering over
 * thousands of draws, and equal seeds must give equal floats. Each test builds its own sources, so
 * no draw position carries over from one to another.
 */
using SeasonTiles.Engine.Platform;

namespace SeasonTiles.Engine.Tests.Platform;

public sealed class RandomSourceTests
{
    [Fact]
    public void SequenceReplaysItsBytesThenRefusesClearly()
    {
        var source = new SequenceRandomBytes(7, 255, 0);

        Assert.Equal([7, 255, 0], new[] { source.NextByte(), source.NextByte(), source.NextByte() });
        var error = Assert.Throws<InvalidOperationException>(() => source.NextByte());
        Assert.Contains("3 random bytes", error.Message);
    }

    [Fact]
    public void SecureBytesKeepComingPastTheBufferAndCoverEveryValue()
    {
        var source = new SecureRandomBytes();
        var seen = new bool[256];

        // 8192 draws miss some value with a chance of about 3e-12.
        for (var i = 0; i < 8192; i++)
        {
            seen[source.NextByte()] = true;
        }

        Assert.All(seen, Assert.True);
    }

    [Fact]
    public void SameSeedGivesSameFloats()
    {
        var first = new EngineRandom(42);
        var second = new EngineRandom(42);

        Assert.Equal(
            Enumerable.Range(0, 20).Select(_ => first.Range(-3f, 8f)),
            Enumerable.Range(0, 20).Select(_ => second.Range(-3f, 8f)));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.1f, 0.3f)]
    [InlineData(-5f, -4.5f)]
    [InlineData(2f, 2f)]
    [InlineData(9f, 1f)]
    public void FloatsStayWithinTheBounds(float min, float max)
    {
        var random = new EngineRandom(7);
        // The bounds may come reversed, as in (9, 1), while Assert.InRange needs the lower one
        // first. It accepts both ends, so the pair (2, 2) demands exactly 2.
        var low = Math.Min(min, max);
        var high = Math.Max(min, max);

        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(random.Range(min, max), low, high);
        }
    }
}
