namespace SeasonTiles.Layout;

/// <summary>The edge of its parent that a band keeps to.</summary>
public enum CanvasPostition
{
    TOP = 0,
    BOT = 1,
}
