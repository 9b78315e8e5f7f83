namespace SeasonTiles.Tools.ArtGen.Tiles;

/// <summary>
/// Proportions of a tile picture: 161 by 219 at half scale. The face takes the top-left
/// nine tenths; the last tenth to the right and below is the side showing the stack's depth.
/// </summary>
internal static class TileGeometry
{
    public const int Width = 322;
    public const int Height = 438;
    public const float Depth = 0.1f;
    public const float FaceWidth = Width * (1f - Depth);
    public const float FaceHeight = Height * (1f - Depth);
    public const float CornerRadius = 30f;
}
