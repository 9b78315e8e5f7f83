namespace SeasonTiles.Engine.Storage;

/// <summary>A file the game refuses to read: not a regular file, or larger than it may be.</summary>
public sealed class NotRegularFileException(string message) : IOException(message);
