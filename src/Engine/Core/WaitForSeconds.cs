namespace SeasonTiles.Engine.Core;

/// <summary>Yielded by a routine to resume on the first frame at least this many clock seconds later.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
