using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>A piece of text with one colour and, for rich text, the link it belongs to.</summary>
public readonly record struct TextSpan(string Text, Color? Color, string? Link, bool LineBreakAfter = false);
