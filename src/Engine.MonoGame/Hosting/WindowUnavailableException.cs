namespace SeasonTiles.Engine.MonoGame.Hosting;

/// <summary>The window cannot be made: there is no display, or the one named does not answer.</summary>
public sealed class WindowUnavailableException(string reason) : Exception(reason);
