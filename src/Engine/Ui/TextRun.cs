using SeasonTiles.Engine.Core;

namespace SeasonTiles.Engine.Ui;

/// <summary>A laid-out piece of text: its lower-left corner (line box, element space, y up), width, colour and link.</summary>
public readonly record struct TextRun(string Text, float X, float Y, float Width, float Height, Color Color, string? Link)
{
    public Rect Bounds => new(X, Y, Width, Height);
}
