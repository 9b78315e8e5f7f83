namespace SeasonTiles.Engine.Core;

/// <summary>Yielded by a routine to resume in the next frame's routine phase.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
