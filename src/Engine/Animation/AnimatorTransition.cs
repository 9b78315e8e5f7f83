namespace SeasonTiles.Engine.Animation;

/// <summary>On <see cref="Trigger"/>, move from <see cref="From"/> (null: from any state) to <see cref="To"/>.</summary>
public sealed record AnimatorTransition(string? From, string Trigger, string To);
