namespace SeasonTiles.Board;

/// <summary>Why a level text cannot be used, and on which line of the file.</summary>
public sealed record LevelTextFault(int Line, string Message);
