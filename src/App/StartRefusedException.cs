namespace SeasonTiles.App;

/// <summary>The start was refused and its reasons already said: the process ends without a window.</summary>
public sealed class StartRefusedException : Exception;
