namespace SeasonTiles.Engine.Ui;

/// <summary>Text laid out in an element: runs in element space and the font size actually used.</summary>
public sealed record TextLayoutResult(IReadOnlyList<TextRun> Runs, float FontSize, float LineHeight, int LineCount, bool Fits);
