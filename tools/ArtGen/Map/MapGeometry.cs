namespace SeasonTiles.Tools.ArtGen.Map;

/// <summary>
/// The size of a season's map picture and the rules its level points keep, in pixels of the picture.
/// The map is drawn as one tall canvas and cut into parts the game stacks, each as wide as the map and
/// 1.218 times as tall. Beside the map, the part the path crosses, the same canvas goes on with scenery to
/// either side, so a window up to 16:9 whose height shows the map at 9:16 is filled.
/// </summary>
internal static class MapGeometry
{
    public const int Width = 810;
    public const int PartHeight = 987;
    public const int Parts = 5;
    public const int Height = PartHeight * Parts;
    public const int Levels = 50;

    /// <summary>
    /// The parts come painted a second time this wide, "Strip0@540.png", for a portrait window 540 wide, which
    /// draws the map at two thirds of its pixels: the game decodes that size there instead of the whole one.
    /// </summary>
    public const int SmallWidth = 540;
    public const int SmallPartHeight = PartHeight * SmallWidth / Width;

    /// <summary>Scenery on each side: (16/9 − 9/16) / 2 of the height that draws the map 9:16, rounded up to whole pixels.</summary>
    public const int SideWidth = 876;
    public const int WideWidth = Width + (2 * SideWidth);

    /// <summary>
    /// The sides are kept at three quarters of the map's pixels, the density a 1920 × 1080 window draws them at:
    /// nothing there needs the sharpness of the points and their path, and their textures stay small.
    /// </summary>
    public const int SidePixelWidth = 657;
    public const int SidePixelHeight = 740;

    /// <summary>Centres of two points stay this far apart, so the points, their stars and the next mark never touch.</summary>
    public const float MinSpacing = 0.15f * Width;

    /// <summary>Centres stay between these shares of the width, so a point never reaches the edge.</summary>
    public const float MinX = 0.12f * Width;
    public const float MaxX = 0.88f * Width;

    /// <summary>The screen's footer and header cover these bands at the map's two ends.</summary>
    public const float BottomBand = 0.40f * Width;
    public const float TopBand = 0.55f * Width;
}
