namespace SeasonTiles.Engine.Core;

/// <summary>
/// The frame clock: seconds since start and the time since the last frame. The backend
/// advances it with real time; tests advance it with whatever steps they choose.
/// </summary>
public sealed class FrameClock
{
    private double time;

    /// <summary>Seconds since the game started, as of the current frame.</summary>
    public float Time => (float)time;

    /// <summary>The same in double precision, for long sessions.</summary>
    public double TimeAsDouble => time;

    /// <summary>Seconds between the previous frame and this one.</summary>
    public float DeltaTime { get; private set; }

    public long FrameCount { get; private set; }

    internal void Advance(float deltaSeconds)
    {
        if (deltaSeconds < 0 || float.IsNaN(deltaSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(deltaSeconds), deltaSeconds, "A frame cannot go back in time");
        }
        DeltaTime = deltaSeconds;
        time += deltaSeconds;
        FrameCount++;
    }
}
