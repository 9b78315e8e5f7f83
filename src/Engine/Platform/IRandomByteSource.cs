namespace SeasonTiles.Engine.Platform;

/// <summary>Random bytes handed out one at a time, so callers can reject and redraw single bytes.</summary>
public interface IRandomByteSource
{
    byte NextByte();
}
