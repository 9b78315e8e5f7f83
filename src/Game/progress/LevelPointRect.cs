using System.Numerics;

namespace SeasonTiles.Progress;

/// <summary>Where a level point lies on its map picture: anchors as fractions of the picture, x from the left, y from the bottom.</summary>
public readonly record struct LevelPointRect(Vector2 Min, Vector2 Max);
