namespace SeasonTiles.Engine.Windowing;

/// <summary>One screen's usable part in desktop pixels (without the desktop's own panels).</summary>
public readonly record struct DisplayArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;
}
