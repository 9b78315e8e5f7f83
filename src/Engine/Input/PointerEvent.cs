using System.Numerics;

namespace SeasonTiles.Engine.Input;

/// <summary>One pointer event in canvas units; <see cref="WheelDelta"/> is in notches, positive away from the player.</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position, float WheelDelta = 0);
