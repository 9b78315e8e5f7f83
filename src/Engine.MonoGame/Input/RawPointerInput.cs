using SeasonTiles.Engine.Input;

namespace SeasonTiles.Engine.MonoGame.Input;

/// <summary>
/// A pointer event as SDL reported it, y down: mouse positions in window points, touch
/// positions as fractions of the window (<see cref="InWindowFractions"/>).
/// </summary>
public readonly record struct RawPointerInput(PointerEventKind Kind, float X, float Y, float WheelDelta = 0, bool InWindowFractions = false);
