using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Input;

/// <summary>The element a press reaches, the target component on it (none for a blocking group), and whether it acts.</summary>
public readonly record struct HitResult(Element? Element, Component? Target, bool Interactive);
