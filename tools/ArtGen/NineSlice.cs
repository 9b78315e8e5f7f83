namespace SeasonTiles.Tools.ArtGen;

/// <summary>
/// Borders in pixels that stay unscaled when the game stretches a picture; the middle band must
/// not change along the direction it is stretched in.
/// </summary>
internal sealed record NineSlice(int Left, int Top, int Right, int Bottom)
{
    public static NineSlice Even(int border) => new(border, border, border, border);

    public static NineSlice Sides(int border) => new(border, 0, border, 0);
}
