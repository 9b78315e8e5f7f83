namespace SeasonTiles.Engine.Input;

/// <summary>One queued input, a key press or else a pointer event, so both are routed in the order they came.</summary>
internal readonly record struct QueuedInput(PointerEvent Pointer, KeyEvent? Key);
